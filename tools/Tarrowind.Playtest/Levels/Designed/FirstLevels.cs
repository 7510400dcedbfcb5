using static Tarrowind.Playtest.StepSketch;

namespace Tarrowind.Playtest;

/// <summary>
/// The levels that teach the swap, the specials and the meter. Every piece is fixed, and what a later step needs lies low on
/// the board, out of the way of the random pieces that drop in meanwhile.
/// </summary>
public static class FirstLevels
{
    public static IReadOnlyList<DesignedLevel> All => [FirstSwap, FourInARow, Corner, Tee, Meter, FiveInARow, Combinations];

    /// <summary>Four lines of hearts are one swap away, and the tutorial shows two of them.</summary>
    private static DesignedLevel FirstSwap => new(1, new LevelSketch("""
        _ B C B D B _
        D C D A C D B
        B A A C B A C
        C C B B D A C
        A A C D A C D
        B D A B D B B
        _ A D A A D _
        """)
    { Colours = "ABCD", Goals = [("A", 12)], Moves = 15, StarScores = [500, 25_000, 38_000], PandaScore = 6000 },
        new TutorialSketch(
            new("Guide_FirstSwap") { Swap = [(5, 3), (4, 3)], Lit = [(4, 1), (4, 2)] },
            new("Guide_Goal") { Shows = SpecialUI.TASK },
            new("Guide_Column") { Swap = [(2, 4), (2, 5)], Lit = [(3, 5), (4, 5)] },
            new("Guide_Moves") { Shows = SpecialUI.TASKCOUNT }));

    /// <summary>A round sweet.</summary>
    private static DesignedLevel FourInARow => new(2, new LevelSketch("""
        _ _ C B A _ _
        _ C A C D D _
        D B D A C A D
        A C A B A B A
        C B B A B D C
        _ D C D B B _
        _ _ B A D _ _
        """)
    { Colours = "ABCD", Goals = [("B", 30)], Moves = 18, StarScores = [1000, 25_000, 42_000], PandaScore = 6000 },
        new TutorialSketch(
            new("Guide_Four") { Swap = [(3, 3), (2, 3)], Lit = Area((2, 1), (2, 4)) },
            new("Guide_FireLine") { Swap = [(2, 3), (1, 3)], Lit = [(1, 4), (1, 5)] }));

    /// <summary>A cushion, and the first level with two goals.</summary>
    private static DesignedLevel Corner => new(3, new LevelSketch("""
        _ C E B E B A _
        D A C A C D E C
        E B D C B C D B
        A D A C A D E D
        C E C E C C D B
        E C C A B E B E
        B E A D E A E B
        _ A D A D B D _
        """)
    { Colours = "ABCDE", Goals = [("C", 25), ("E", 20)], Moves = 22, StarScores = [1000, 22_000, 38_000], PandaScore = 6000 },
        new TutorialSketch(
            new("Guide_Corner") { Swap = [(3, 2), (3, 3)], Lit = [(3, 4), (3, 5), (4, 3), (5, 3)] },
            new("Guide_FireArea") { Swap = [(3, 3), (2, 3)], Lit = [(2, 1), (2, 2)] }));

    /// <summary>A gem, whose diagonals are long.</summary>
    private static DesignedLevel Tee => new(4, new LevelSketch("""
        _ _ B F D F B _ _
        _ A B C A C A F _
        C B F A D B C A D
        D F B D A D F F C
        B C F A D F B A F
        C F A C D A D D C
        _ B C B C F A C _
        _ _ B D A D C _ _
        """)
    { Colours = "ABCDF", Goals = [("D", 28), ("F", 22)], Moves = 22, StarScores = [1000, 25_000, 42_000], PandaScore = 7000 },
        new TutorialSketch(
            new("Guide_Tee") { Swap = [(5, 4), (4, 4)], Lit = [(4, 3), (4, 5), (3, 4), (2, 4)] },
            new("Guide_FireDiagonals") { Swap = [(2, 4), (2, 5)], Lit = [(2, 6), (2, 7)] }));

    /// <summary>The panda's head. The free swap sets up a line of four.</summary>
    private static DesignedLevel Meter => new(5, new LevelSketch("""
        A D _ _ _ _ A C
        D E D B C A C D
        B D E C A E D E
        C B C B E C E B
        A D A D C A C A
        E A E E B E B D
        _ A D C D A B _
        _ _ C D B B _ _
        """)
    { Colours = "ABCDE", Goals = [("E", 25), ("D", 25)], Moves = 25, StarScores = [1000, 25_000, 42_000], PandaScore = 6000 },
        new TutorialSketch(
            new("Guide_Panda") { Shows = SpecialUI.PANDASKILL },
            new("Guide_FreeSwap") { Swap = [(4, 4), (3, 4)], Lit = Area((2, 2), (2, 5)) },
            new("Guide_AfterFreeSwap") { Swap = [(3, 4), (2, 4)], Lit = Area((2, 2), (2, 5)) },
            new("Guide_Meter") { SpeechY = OverShelf }));

    /// <summary>A heart.</summary>
    private static DesignedLevel FiveInARow => new(6, new LevelSketch("""
        _ F C _ _ _ E A _
        C B F B _ C F E C
        A E B F B F A F A
        C F E B A E C E C
        A B A A E A A F A
        _ A F B F B C B _
        _ _ E C E A E _ _
        _ _ _ B F C _ _ _
        """)
    { Colours = "ABCEF", Goals = [("A", 25), ("F", 30)], Moves = 24, StarScores = [1000, 25_000, 44_000], PandaScore = 8000 },
        new TutorialSketch(
            new("Guide_Five") { Swap = [(4, 4), (3, 4)], Lit = Area((3, 2), (3, 6)) },
            new("Guide_FireBomb") { Swap = [(3, 4), (2, 4)] }));

    /// <summary>A wide tray, on which each pair lies clear of the other's blast.</summary>
    private static DesignedLevel Combinations => new(7, new LevelSketch("""
        _   E   C   E   A   B   D   C   _
        C   A   E   A   C   E   C   E   D
        B   D   A:h C:v A   B   E   A   C
        E   A   B   D   E   A   E   D   B
        B   D   D   E   B   D   B   D   C
        E   C   A   D   C   B   E:l B:h D
        A   D   C   B   A   D   A   E   C
        _   B   E   C   B   E   D   C   _
        """)
    { Colours = "ABCDE", Goals = [("A", 30), ("B", 30), ("C", 30)], Moves = 22, StarScores = [1000, 25_000, 44_000], PandaScore = 9000 },
        new TutorialSketch(
            new("Guide_Combine") { Swap = [(5, 2), (5, 3)] },
            new("Guide_CombineMore") { Swap = [(2, 6), (2, 7)] }));
}
