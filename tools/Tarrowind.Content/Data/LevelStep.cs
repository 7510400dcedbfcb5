using System.Text.RegularExpressions;
using Tarrowind.Game;

namespace Tarrowind.Content;

/// <summary>
/// Puts levels and tutorials in containers once the game's own reader has read them and, for a level, its validator has
/// found nothing against it. Both read the tables, so a change to a table checks every level again.
/// </summary>
internal static partial class LevelStep
{
    /// <summary>The code that the checks run lives in the game, and is checked again when that changes.</summary>
    private static readonly string RulesVersion = typeof(LevelFile).Assembly.ManifestModule.ModuleVersionId.ToString();

    public static IEnumerable<Job> Jobs(SourceFolder sources)
    {
        var rules = new Rules(sources);
        string[] tables = [.. TableStep.Tables(sources).SelectMany(table => table.Files), .. sources.Files("tables", "*.json")];
        var levels = new Dictionary<string, string>();
        foreach (var file in sources.Files("levels", "lv*.json").Concat(sources.Files("levels", "lv*.txt")))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            levels.TryAdd(name, file);
            yield return Checked($"Level/{name}.data", file, [file, .. tables], text => rules.CheckLevel(text));
        }

        foreach (var file in sources.Files("tutorials", "*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var level = levels.GetValueOrDefault(LevelOf().Match(name).Value);
            yield return level is null
                ? Checked($"GuideLevel/{name}.data", file, [file], _ => throw new LevelFileException("It has no level."))
                : Checked($"GuideLevel/{name}.data", file, [file, level, .. tables], text => rules.CheckTutorial(text, level));
        }
    }

    private static Job Checked(string output, string file, string[] sources, Action<string> check)
    {
        var job = Job.For(output, sources, () =>
        {
            var text = JsonStep.Checked(file);
            try
            {
                check(text);
            }
            catch (LevelFileException fault)
            {
                throw new ContentException(file, LineOf(text, fault.Message), fault.Message);
            }

            return BinaryFormat.Serialize(text);
        });
        return job with { CodeVersion = RulesVersion };
    }

    /// <summary>The line of the field that a fault names first, such as "Objective.imove"; 1 when it names none.</summary>
    private static int LineOf(string text, string fault)
    {
        var at = 0;
        foreach (var name in FieldOf().Match(fault).Groups[1].Value.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var found = text.IndexOf($"\"{name.Split('[')[0]}\"", at, StringComparison.Ordinal);
            if (found < 0)
                break;
            at = found;
        }

        return text.AsSpan(0, at).Count('\n') + 1;
    }

    [GeneratedRegex("^lv[0-9]+")]
    private static partial Regex LevelOf();

    [GeneratedRegex("^\"([^\"]+)\"")]
    private static partial Regex FieldOf();
}
