/*
 * Runs the game or prints the help, and turns failures into exit codes: 2 for wrong usage, 1 for a
 * failure that StartFailure reports.
 */
using Tarrowind.Desktop;

LargeBlocks.MapApart();
VideoDrivers.LeaveOutTheUnreachable();
Options? options = null;
try
{
    options = Options.Parse(args);
    if (options is not null)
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
    // No folder is passed when another copy holds it, which keeps this line out of that copy's
    // log.
    StartFailure.Tell(StartFailure.LineFor(fault), fault is FolderInUseException ? null : options?.DataFolder);
    return 1;
}
