using Tarrowind.Content;

try
{
    switch (args)
    {
        case ["sheet", var prefix, var picture]:
            return ContactSheet.Write(Path.Combine(FindSources(), "art"), prefix, picture) ? 0 : 1;
        default:
            Console.Error.WriteLine("""
                Usage: Tarrowind.Content VERB
                  sheet PREFIX OUT.png   draws the sprites whose names start with PREFIX, with their names
                """);
            return 2;
    }
}
catch (Exception fault) when (fault is ContentException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static string FindSources()
{
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
            return Path.Combine(folder.FullName, "content");
    }

    throw new DirectoryNotFoundException("There is no content/art in or above the current folder.");
}
