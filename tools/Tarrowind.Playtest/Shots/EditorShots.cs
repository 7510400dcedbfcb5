/*
 * Walks through the level editor in one session, from an empty sheet through the layers and setup
 * to the goals. Each step starts from the screen and selection that the one before has left, so a
 * step moved or removed changes the shots after it. The sample level mixes many kinds of piece, so
 * that the layers have something to show.
 */
namespace Tarrowind.Playtest;

internal static class EditorShots
{
    private static readonly LevelSketch Sample = new("""
        #     .     .     .        I:1        .        .        .        #
        .     A:h   .     FM:0     FM:1       .        CHO      =PIE2    .
        Z+C   .     .     FM:2     FM:3       DG       .        .        X2
        .     T     .     .        G          .        SZ2:ur   .        .
        LHLR:start LHLR LHLR LHLR  LHLR       LHLR     CUR      .        K
        .     .     .     .        _          .        LVUD:end GD       GD2
        FR2+ICE6H FR2 FR2 .        O:1        .        CO1      CO2      CO3
        FR1   FR1   FR1   E:t      .          B:l      CAKE2    CAKE4    .
        #     .     .     .        .          S        .        .        #
        """) { Goals = [("A", 30), ("DG", 1), ("CO1", 6)], Colours = "ABCDE", Moves = 28 };

    [Shots("editor")]
    public static void Sheets(Studio studio)
    {
        // The sample stands in for level 40's file, which is why Load(40) below opens it.
        using var game = EditorDriver.Open(studio.Options.WithFile("Level/lv40.data", Sample.ToJson()));
        studio.Take(game, "new");
        studio.Take(game.Load(40).Choose("Layer", "Candies").Tap("Palette/CHO").Advance(0.5f));
        // The layer's label also names its shot, so "Ice cream" becomes "ice-cream".
        foreach (var layer in new[] { "Ice cream", "Belts", "Barriers", "Drops", "Top", "Specials" })
            studio.Take(game.Choose("Layer", layer).Step(), layer.Replace(' ', '-').ToLowerInvariant());
        studio.Take(game.Choose("Layer", "Ice cream").Paint("ICE4", (3, 8)).Tap("save").Tap("Editor_Setup").Step(), "setup");
        studio.Take(game.Tap("Editor_Colours").Step(), "colours");
        studio.Take(game.Tap("Editor_Goals").Step(), "order");
        studio.Take(game.Tap("Slot1/Key").Step(), "picker");
        studio.Take(game.Tap("Close").Choose("GoalType", "Wolf").Step(), "wolf");
        studio.Take(game.Choose("GoalType", "Biscuit").Tap("save").Advance(0.5f), "biscuit");
    }
}
