/*
 * Runs one of two verbs from the command line: an incremental content build, or a contact sheet of
 * sprites. Expected faults become plain messages on the error stream, while other exceptions pass
 * through. The exit code is 0 for success, 1 for a failure and 2 for arguments that match no verb.
 */
using Tarrowind.Content;

try
{
    switch (args)
    {
        case ["build", var sources, var work, var destination]:
            var build = new ContentBuild(new SourceFolder(Path.GetFullPath(sources)), work, ContentBuild.ThisTool);
            var done = build.Run(destination);
            // Silent when nothing was stale; otherwise names at most three jobs, with dots for the
            // rest.
            if (done.Count > 0)
                Console.WriteLine($"Content: built {string.Join(", ", done.Take(3))}{(done.Count > 3 ? ", ..." : "")}");
            return 0;
        case ["sheet", var prefix, var picture]:
            return ContactSheet.Write(Path.Combine(FindSources(), "art"), prefix, picture) ? 0 : 1;
        default:
            Console.Error.WriteLine("""
                Usage: Tarrowind.Content VERB
                  build SOURCES WORK OUT   builds what changed in SOURCES, keeping it in WORK, and copies it all to OUT
                  sheet PREFIX OUT.png     draws the sprites whose names start with PREFIX, with their names
                """);
            return 2;
    }
}
catch (Exception fault) when (fault is ContentException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
catch (AggregateException faults) when (faults.InnerExceptions.All(fault => fault is ContentException))
{
    // Jobs fail independently, so one run reports the fault of each. The filter lets an aggregate
    // through if it holds anything but content faults.
    foreach (var fault in faults.InnerExceptions)
        Console.Error.WriteLine(fault.Message);
    return 1;
}

static string FindSources()
{
    // Climbs until Parent is null at the root, so the verb also works from a subfolder of the
    // project.
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
            return Path.Combine(folder.FullName, "content");
    }

    // This is an IOException, so the handler above prints its message and returns 1.
    throw new DirectoryNotFoundException("There is no content/art in or above the current folder.");
}
