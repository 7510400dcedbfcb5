using Tarrowind.Desktop;

try
{
    if (Options.Parse(args) is { } options)
        Application.Run(options);
    else
        Console.WriteLine(Options.Help);
    return 0;
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"Tarrowind: {fault.Message} Try --help.");
    return 2;
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or WindowException)
{
    Console.Error.WriteLine($"Tarrowind: {fault.Message}");
    return 1;
}
