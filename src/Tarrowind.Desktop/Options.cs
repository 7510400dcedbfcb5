/*
 * Turns the command line into the settings for a run, with a default for each option left out.
 */
namespace Tarrowind.Desktop;

internal sealed record Options(string DataFolder, bool Debug, Platform Platform)
{
    public static string Help => $"""
        Tarrowind, a match-3 game.

        Options:
          --data-dir DIR    where the save and the log are kept (default: {DefaultFolder})
          --debug           show the test tools and the level editor, and play the levels saved in it
          --platform NAME   the identity to run under: {string.Join(", ", Enum.GetNames<Platform>())}
                            (default: {Platform.Android})
          --help            show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be empty then.
    /// </summary>
    private static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "tarrowind");

    /// <summary>Null when help was asked for.</summary>
    public static Options? Parse(string[] arguments)
    {
        var line = new CommandLine(arguments);
        // Help returns before the other options are read, so a mistake in them does not hide it.
        if (line.Flag("--help"))
            return null;
        var options = new Options(
            Path.GetFullPath(line.Option("--data-dir") ?? DefaultFolder),
            line.Flag("--debug"),
            line.Choice<Platform>("--platform") ?? Platform.Android);
        // Comes after every option has been asked for, as the line can only then tell what is left
        // over.
        line.End();
        return options;
    }
}
