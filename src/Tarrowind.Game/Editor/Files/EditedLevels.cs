using System.Text.RegularExpressions;

namespace Tarrowind.Game;

/// <summary>Lets a designer play the levels that the editor has saved, in place of the shipped ones.</summary>
public static partial class EditedLevels
{
    [GeneratedRegex(@"^Level/(lv\d+)\.data$")]
    private static partial Regex LevelPath { get; }

    public static string Folder(string dataFolder) => Path.Combine(dataFolder, "Resources", "Data", "level");

    public static IDataFiles Over(IDataFiles shipped, string dataFolder) => new TextOverlay(shipped, path =>
    {
        if (LevelPath.Match(path) is not { Success: true } level)
            return null;
        var edited = Path.Combine(Folder(dataFolder), $"{level.Groups[1]}.txt");
        return File.Exists(edited) ? File.ReadAllText(edited) : null;
    });
}
