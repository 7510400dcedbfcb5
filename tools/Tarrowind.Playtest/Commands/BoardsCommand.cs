/*
 * Opens each level in a game of its own, waits until it has started, and saves a half-size
 * screenshot, several levels at a time through Batch.
 */
namespace Tarrowind.Playtest;

internal static class BoardsCommand
{
    private const float Scale = 0.5f;

    public static readonly Verb Verb = new("boards", "DIR --levels A-B",
        "a small PNG of each level as it starts, for contact sheets", Run);

    private static bool Run(CommandLine line)
    {
        var levels = line.Range("--levels") ?? throw new UsageException("Name the levels.");
        var folder = line.Operand("DIR");
        line.End();
        return Batch.Run(levels, level => $"--levels {level}", level =>
        {
            using var game = GameDriver.OnLevel(level);
            // A started level can still be behind the mask, so the picture waits for both. Level 7
            // is then saved as lv007.png.
            game.WaitUntil(() => PassLevel.isLevelStart && UI.Instance.MaskTransform is { Active: false });
            game.Screenshot(Path.Combine(folder, $"lv{level:000}.png"), Scale);
        });
    }
}
