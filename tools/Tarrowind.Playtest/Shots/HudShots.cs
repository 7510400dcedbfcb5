/*
 * Takes shots of the display around the board, with various goals and level types, and of the
 * figures and words that appear on it. Some boards are played for a few turns so that the counters
 * have moved, while others have their state set directly to reach a moment that play would seldom
 * give. The sketches are variations on one plain board of nine by nine.
 */
namespace Tarrowind.Playtest;

internal static class HudShots
{
    private static readonly LevelSketch Plain = new(string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9)))
    {
        Moves = 25, Colours = "ABCDE", StarScores = [200, 900, 9000],
    };

    [Shots("hud")]
    public static void Screens(Studio studio)
    {
        using (var beginner = GameDriver.OnLevel(1, studio.Options).Settle())
            studio.Take(beginner.Advance(1), "first-level");
        Play(studio, "one-goal", Plain with { Goals = [("C", 45)], Moves = 7 });
        Play(studio, "four-goals", Plain with { Goals = [("A", 3), ("ICE6V", 4), ("CHO", 120), ("DG", 12)] });
        Play(studio, "tiger", Plain with { Type = LevelsType.TIGER, Goals = [("A", 30), ("B", 30), ("E", 30)] });
        Play(studio, "wolf", Plain with { Type = LevelsType.WOLF, WolfHp = 60, Goals = [("A", 1), ("B", 1), ("C", 1), ("D", 1)] });

        // The wolf is beaten by setting its blood to nothing, not by play, and the display is then
        // told to catch up.
        using var won = GameDriver.OnBoard(Plain with { Type = LevelsType.WOLF, WolfHp = 3, Goals = [("A", 1)] }, studio.Options);
        WolfUI.action!.SetBlood(0, 0);
        WolfUI.action.UpdateBlood();
        studio.Take(won.Advance(5), "wolf-beaten");
    }

    [Shots("gather")]
    public static void Gathering(Studio studio)
    {
        // Targets are reported as removed without any move, so both flights start at a known time
        // and from known cells. The second shot is 1.9 s after that.
        using var game = GameDriver.OnBoard(Plain with { Goals = [("ICE1", 3), ("DG", 2)] }, studio.Options);
        PassLevel.Required.RemoveTarget((5, 1), "ICE6V", null);
        PassLevel.Required.RemoveTarget((0, 6), Codes.Cupcake, null);
        studio.Take(game.Advance(0.8f), "shown");
        studio.Take(game.Advance(1.1f), "flying");
    }

    [Shots("praise")]
    public static void Praise(Studio studio)
    {
        using var game = GameDriver.OnBoard(Plain, studio.Options);
        foreach (var word in (string[])["good", "great", "perfect", "wonderful"])
        {
            GameUI.action!.ShowEffectText(word);
            studio.Take(game.Advance(0.5f), word);
            game.Advance(2);
        }
    }

    /// <summary>Every character in the middle of every pose, for whoever changes them.</summary>
    [Shots("cast")]
    public static void Poses(Studio studio)
    {
        using var game = GameDriver.OnBoard(Plain, studio.Options);
        Func<string, Node>[] figures = [Cast.Guide, Cast.Panda, Cast.Wolf, Cast.Tiger];
        string[] poses = [Cast.Idle, Cast.Cheer, Cast.Talk, Cast.Hit, Cast.Sad, Cast.Defeated];
        // Poses are the outer loop, so with a column for each figure every row holds one pose: six
        // rows of four. The outer node gives each figure a cell of 160 by 190, whatever its own
        // size.
        var all = poses.SelectMany(pose => figures.Select(figure => new Node("", figure(pose).Scaled(0.62f).At(0, -90)).Sized(160, 190)));
        UI.Instance.CanvasTransform!.Add(new Node("Poses", Kit.Dimmer(1), Kit.Grid(figures.Length, all)).Ordered(Layers.Panel));
        studio.Take(game.Advance(0.25f));
    }

    private static void Play(Studio studio, string name, LevelSketch level)
    {
        using var game = GameDriver.OnBoard(level, studio.Options);
        var bot = new Bot(game);
        // Four turns change the counters but do not use up even the seven moves of "one-goal".
        for (var turn = 0; turn < 4; turn++)
            bot.TakeTurn();
        studio.Take(game.Advance(1.1f), name);
    }
}
