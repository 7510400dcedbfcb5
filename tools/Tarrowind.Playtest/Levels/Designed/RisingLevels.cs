/*
 * Turns hand-drawn text grids into level definitions that callers read through one list. Each
 * private property joins a level number, a LevelSketch holding the grid, an initializer with
 * colours and goals and, for some, a TutorialSketch with the moves to show. Grid rows are written
 * from the top down, but tutorial positions are (row, column) pairs counted from 0 at the bottom
 * left. Goals and tutorial positions are typed in beside the grid, not worked out from it here, so
 * a change to the grid means checking both.
 */
using static Tarrowind.Playtest.StepSketch;

namespace Tarrowind.Playtest;

/// <summary>Levels 21 to 30, which bring in boxes, ice creams, the wolf and chocolate, and are the first to need some thought.</summary>
public static class RisingLevels
{
    /// <summary>
    /// The list and the properties behind it are expression-bodied, so each read builds ten new
    /// levels. The properties are private, so a new level also needs an entry here, placed to keep
    /// the numbers in order. Obstacle goals count things and not layers: Castle asks for 11 of
    /// CAKE1 because 11 cells hold CAKE2 or CAKE3. In Barge, swapping (5, 4) with (4, 4) brings an
    /// F down between the two in row 4 and makes a line of three; another row at the bottom would
    /// shift those numbers.
    /// </summary>
    public static IReadOnlyList<DesignedLevel> All => [Barge, Balloon, Cone, Toffee, Castle, Wolf, Bell, Chest, Bar, Kite];

    /// <summary>The cargo is boxed, and the frost lies under it.</summary>
    private static DesignedLevel Barge => new(21, new LevelSketch("""
        _ _ _      .      .      .      _      _ _
        _ _ .      .      .      .      .      _ _
        _ . .      .      F      .      .      . _
        . . .      F      C      F      .      . .
        . . X1+FR1 X1+FR1 X1+FR1 X1+FR1 X1+FR1 . .
        . . X1+FR1 X2+FR1 X2+FR1 X2+FR1 X1+FR1 . .
        _ . FR1    FR1    FR1    FR1    FR1    . _
        _ _ .      .      .      .      .      _ _
        """)
    { Colours = "ABCDF", Goals = [("FR1", 15)] },
        new TutorialSketch(
            new("Lesson_Box") { Swap = [(5, 4), (4, 4)], Lit = Area((3, 3), (4, 5)) },
            new("Lesson_BoxMore") { Lit = Area((2, 3), (2, 5)) }));

    /// <summary>Boxes hold the cupcakes back from the basket.</summary>
    private static DesignedLevel Balloon => new(22, new LevelSketch("""
        _  _  .  DG .  DG .  _  _
        _  .  .  .  .  .  .  .  _
        .  .  .  .  .  .  .  .  .
        .  .  X1 X1 X2 X1 X1 .  .
        S  .  .  .  .  .  .  .  S
        _  S  .  .  .  .  .  S  _
        _  _  S  .  .  .  S  _  _
        _  _  _  S  S  S  _  _  _
        """)
    { Colours = "ABCEF", Goals = [("DG", 2), ("A", 30)] });

    /// <summary>Ice creams lie under the scoop, and the first is all but free.</summary>
    private static DesignedLevel Cone => new(23, new LevelSketch("""
        _        _   . .           .         .   . _        _
        _        .   . .           E         .   . .        _
        .        .   . E+FR1+ICE2H B+FR1     E   . .        .
        FR1+ICE4 FR1 . .           .         .   . FR1+ICE4 FR1
        FR1      FR1 . FR1+ICE6H   .         FR1 . FR1      FR1
        _        .   . FR1         .         FR1 . .        _
        _        _   . .           FR1+ICE2V .   . _        _
        _        _   . .           FR1       .   . _        _
        _        _   _ .           .         .   _ _        _
        """)
    { Colours = "ABCDE", Goals = [("ICE4", 5)] },
        new TutorialSketch(
            new("Lesson_IceCream") { Swap = [(7, 4), (6, 4)], Lit = [(6, 3), (6, 5)] },
            new("Lesson_IceCreamMore") { Lit = Area((3, 3), (4, 5)) }));

    /// <summary>A wrapped sweet, with locks for twists and a large ice cream inside.</summary>
    private static DesignedLevel Toffee => new(24, new LevelSketch("""
        _         _ _ .          .   .   _ _ _
        .         _ . .          .   .   . _ .
        .         . . FR2+ICE12V .   FR2 . . .
        FR1+ICE2V . Z FR2        .   FR2 Z . FR1+ICE2V
        FR1       . Z FR2        FR3 FR2 Z . FR1
        .         . . FR2        FR2 FR2 . . .
        .         _ . .          .   .   . _ .
        _         _ _ .          .   .   _ _ _
        """)
    { Colours = "ABDEF", Goals = [("ICE4", 3)] });

    /// <summary>The cakes are kept behind a gate of boxes.</summary>
    private static DesignedLevel Castle => new(25, new LevelSketch("""
        .     _     .     _     .     _     .     _     .
        .     .     .     _     .     _     .     .     .
        .     .     .     .     .     .     .     .     .
        .     CAKE2 .     .     .     .     .     CAKE2 .
        .     .     .     .     .     .     .     .     .
        .     .     .     X1    X2    X1    .     .     .
        .     .     X1    CAKE2 CAKE3 CAKE2 X1    .     .
        .     .     X2    CAKE3 _     CAKE3 X2    .     .
        CAKE2 .     .     CAKE2 _     CAKE2 .     .     CAKE2
        """)
    { Colours = "ABCDE", Goals = [("CAKE1", 11)] });

    /// <summary>The wolf's own head, with nothing in the way but his eyes and his nose.</summary>
    private static DesignedLevel Wolf => new(26, new LevelSketch("""
        .     _     _     _     _     _     _     _     .
        .     .     _     _     _     _     _     .     .
        .     .     .     .     .     .     .     .     .
        .     .     .     .     A     .     .     .     .
        .     .     _     A     E     A     _     .     .
        .     .     .     .     .     .     .     .     .
        _     .     .     .     .     .     .     .     _
        _     _     .     .     CAKE2 .     .     _     _
        _     _     _     .     .     .     _     _     _
        """)
    { Type = LevelsType.WOLF, WolfHp = 260, Colours = "ABCDE", Goals = [("A", 3), ("B", 2), ("C", 1), ("D", 1)] },
        new TutorialSketch(
            new("Lesson_Wolf") { Shows = SpecialUI.WOLFUI },
            new("Lesson_WolfHit") { Swap = [(5, 4), (4, 4)], Lit = [(4, 3), (4, 5)] }));

    /// <summary>The cupcakes wear the frost away as they come down to the rim.</summary>
    private static DesignedLevel Bell => new(27, new LevelSketch("""
        _   _   _   .   .   .   _   _   _
        _   _   .   DG  .   DG  .   _   _
        _   _   .   .   .   .   .   _   _
        _   .   .   FR1 FR1 FR1 .   .   _
        _   .   FR1 FR2 Z   FR2 FR1 .   _
        _   .   FR1 FR2 FR2 FR2 FR1 .   _
        .   .   FR1 FR1 .   FR1 FR1 .   .
        S   S   S   .   .   .   S   S   S
        _   _   _   S   S   S   _   _   _
        """)
    { Colours = "ACDEF", Goals = [("DG", 2), ("FR1", 16)] });

    /// <summary>Two ice creams under a lid of cakes, with boxes between them.</summary>
    private static DesignedLevel Chest => new(28, new LevelSketch("""
        _     _         .     . .     . .         _     _
        _     .         .     . .     . .         .     _
        .     .         .     . .     . .         .     .
        CAKE2 CAKE2     CAKE3 . CAKE4 . CAKE3     CAKE2 CAKE2
        .     .         .     . X2    . .         .     .
        .     FR2+ICE8V FR2   . X2    . FR2+ICE8V FR2   .
        .     FR2       FR3+Z . G+X2  . FR3+Z     FR2   .
        .     FR2       FR2   . X2    . FR2       FR2   .
        .     FR1       FR1   _ _     _ FR1       FR1   .
        """)
    { Colours = "ABCEF", Goals = [("ICE4", 2), ("CAKE1", 7)] });

    /// <summary>A bar of chocolate with a bite out of its corner.</summary>
    private static DesignedLevel Bar => new(29, new LevelSketch("""
        .   .   .   .   .   _   _   _
        .   .   .   .   .   .   _   _
        .   .   .   B   .   .   .   _
        .   .   B   D   B   .   .   .
        .   CHO CHO CHO CHO CHO CHO .
        .   CHO CHO CHO CHO CHO CHO .
        .   CHO CHO CHO CHO CHO CHO .
        .   CHO CHO CHO CHO CHO CHO .
        .   .   .   .   .   .   .   .
        """)
    { Colours = "ABCDE", Goals = [("CHO", 24)] },
        new TutorialSketch(
            new("Lesson_Chocolate") { Swap = [(6, 3), (5, 3)], Lit = Area((4, 2), (5, 4)) },
            new("Lesson_ChocolateMore") { Lit = Area((0, 0), (8, 7)) }));

    /// <summary>Chocolate spars cross on a frosted sail.</summary>
    private static DesignedLevel Kite => new(30, new LevelSketch("""
        _   _   _   .   .   .   _   _   _
        _   _   .   .   CHO .   .   _   _
        _   .   FR1 FR2 CHO FR2 FR1 .   _
        .   CHO CHO CHO CHO CHO CHO CHO .
        .   FR1 FR2 FR2 CHO FR2 FR2 FR1 .
        _   .   FR1 FR2 CHO FR2 FR1 .   _
        _   _   .   FR1 CHO FR1 .   _   _
        _   _   .   .   CHO .   .   _   _
        _   _   _   .   .   .   _   _   _
        """)
    { Colours = "ABDEF", Goals = [("CHO", 13), ("FR1", 16)] });
}
