/*
 * Takes shots of the boosters and of what surrounds them: aiming and use, placement at the start
 * of a level, the panel that offers them, the panda's meter and the tutorials. Most methods start
 * from the same full board, and set stock, flags or score before the step that shows them. Shots
 * within one method often follow on from each other in the same game, so their times add up.
 */
using static Tarrowind.Game.Put_SkillType;

namespace Tarrowind.Playtest;

internal static class BoosterShots
{
    private static readonly LevelSketch FullBoard = LevelSketch.Around(". .") with { PandaScore = 1000 };

    [Shots("booster")]
    public static void InLevel(Studio studio)
    {
        (Put_SkillType, float)[] climaxes =
            [(skill_spoon, 0.33f), (skill_dropper, 1.8f), (skill_brush, 0.6f), (skill_xipai, 0.5f), (skill_cream, 0.45f)];
        foreach (var (kind, climax) in climaxes)
        {
            // The press is held while the aim is shown, and the climax is counted from the
            // release.
            using var game = GameDriver.OnBoard(FullBoard, studio.Options).StockBoosters(3).Advance(1);
            studio.Take(game.TapBooster(kind).Press(game.PointOf((3, 5))).Advance(0.6f), $"{kind}-aimed");
            studio.Take(game.Release().Advance(climax), $"{kind}-used");
        }
    }

    [Shots("booster-placed")]
    public static void Placements(Studio studio)
    {
        using var game = GameDriver.OnBoard(FullBoard, studio.Options).StockBoosters(3);
        // The choices are made before the level is entered again, since the first entry in OnBoard
        // came without them.
        DataManager.Instance.bSelectPlaySkill1 = DataManager.Instance.bSelectPlaySkill2 = DataManager.Instance.bSelectPlaySkill3 = true;
        game.EnterLevel(GameDriver.SketchLevel).WaitUntil(() => game.Shows("AddMove5"));
        studio.Take(game.Advance(1), "moves");
        studio.Take(game.Advance(1.4f), "special");
    }

    [Shots("booster-select")]
    public static void PlayPanel(Studio studio)
    {
        using var game = GameDriver.OnBoard(FullBoard, studio.Options).StockBoosters(2);
        // The store is changed before the panel opens, so that the buttons differ from each other.
        game.Store.Set(StoredKeys.BoosterStock(play2.SkillName!), 0);
        game.Store.Set(StoredKeys.BoosterLocked(play3), 1);
        UI.Instance.OpenPanel(UIPanelType.Play);
        studio.Take(game.Tap("S_SkillPlayButton1").Advance(1));
    }

    [Shots("meter")]
    public static void Meter(Studio studio)
    {
        // With PandaScore at 1000, the first 600 points leave the meter part full, and the second
        // bring the sum to 1200, past the mark, before the panda is tapped.
        using var game = GameDriver.OnBoard(FullBoard, studio.Options).StockBoosters(0);
        LevelManager.Instance.AddScore(600);
        studio.Take(game.Advance(2), "filling");
        LevelManager.Instance.AddScore(600);
        studio.Take(game.Advance(2).TapPanda().Advance(1), "on");
    }

    [Shots("tutorial")]
    public static void Tutorials(Studio studio)
    {
        foreach (var level in FirstLevels.All)
        {
            using var game = GameDriver.OnLevel(level.Number, studio.Options);
            // A level without a tutorial gives null here, the comparison is false, and only the
            // "done" shot is taken.
            for (var step = 1; step <= level.Tutorial?.Steps.Length; step++)
            {
                studio.Take(game.WaitUntil(() => game.IsPrompted).Advance(0.8f), $"{level.Number}-{step}");
                game.FollowPrompt();
            }

            studio.Take(game.Settle().Advance(1), $"{level.Number}-done");
        }
    }
}
