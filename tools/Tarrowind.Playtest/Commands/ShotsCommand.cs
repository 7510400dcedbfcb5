/*
 * Finds the static methods that carry a named ShotsAttribute and plays each chosen one against a
 * new Studio, which gets the folder, prefix, game options and window size. Run reads the command
 * line first, so a malformed size or an unmatched prefix throws a UsageException before any script
 * plays. Batch.Run supplies the verb's result.
 */
using System.Reflection;
using SkiaSharp;

namespace Tarrowind.Playtest;

internal static class ShotsCommand
{
    public static readonly Verb Verb = new("shots", "DIR [--only PREFIX] [--language NAME] [--size WIDTHxHEIGHT]",
        "a PNG of every scene, panel and overlay, named after it, as a window of that size shows it", Run);

    private static bool Run(CommandLine line)
    {
        var only = line.Option("--only") ?? "";
        var language = line.Choice<LanguageType>("--language") ?? LanguageType.English;
        // GameDriver calls OnStart after each start, Restart included, so every new world is given
        // the language again.
        var options = new GameOptions { OnStart = _ => Speak(language) };
        var window = line.Option("--size") is { } size ? WindowOf(size) : (SKSizeI?)null;
        var folder = line.Operand("DIR");
        line.End();

        // An empty prefix matches every name. A prefix may also reach past a script's name:
        // "Shop-Buy" picks a script named "Shop" as well as one named "Shop-Buy-2". ToList binds
        // every delegate here, so a method of another signature throws before any script plays.
        var scripts = (
            from type in typeof(Studio).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let name = method.GetCustomAttribute<ShotsAttribute>()?.Name
            where name is not null
            where name.StartsWith(only, StringComparison.Ordinal) || only.StartsWith(name + "-", StringComparison.Ordinal)
            select (Name: name, Play: method.CreateDelegate<Action<Studio>>())).ToList();
        if (scripts.Count == 0)
            throw new UsageException($"No shot's name starts with \"{only}\".");
        return Batch.Run(scripts, script => script.Name, script => script.Play(new Studio(folder, script.Name, only, options, window)));
    }

    /// <summary>A window's size, such as "1600x900".</summary>
    private static SKSizeI WindowOf(string size) =>
        size.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
            ? new SKSizeI(w, h)
            : throw new UsageException($"--size takes a size such as 1600x900, not \"{size}\".");

    private static void Speak(LanguageType language)
    {
        DataManager.LanguageTp = language;
        DataManager.Instance.LoadLanguage(GameControllerStart.Instance.lLanguage[(int)language]);
    }
}
