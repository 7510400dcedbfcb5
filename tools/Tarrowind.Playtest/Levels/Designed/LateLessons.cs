/*
 * Builds nine boards, each with a two-step tutorial: one step holds the guided swap and the other
 * only lights cells. The swap drops a candy between two of its colour, right beside or on the new
 * piece, so that the piece reacts at once; Fountain alone swaps sideways, to finish an upright
 * line in its chute. Cells are (row, column) from the bottom left, so the sketch and its steps
 * must be edited together. DesignedLevels joins this list last, and its tutorials make all nine
 * count as Lessons. Each read of the list builds the levels anew, but DesignedLevels keeps its own
 * copy.
 */
using static Tarrowind.Playtest.StepSketch;

namespace Tarrowind.Playtest;

/// <summary>
/// The levels from 101 on that each bring in one new thing. Their guided swap is the first move, so no refill can spoil it.
/// </summary>
public static class LateLessons
{
    /// <summary>
    /// Goals must be recounted when a drawing changes, and the rule differs by piece. Frost counts
    /// cells: Gate has 5 + 5 + 3, so 13. CO pieces count layers: the rows of Bone hold 4 + 7 + 11 +
    /// 11 + 7 + 4, so 44, though only 24 cells are covered. Pudding counts its 12 jelly cells,
    /// single or double, and leaves out the GDFSQ machine. The four QP cells of Sunflower are
    /// numbered from the top left, row by row. In Paw, the B from (5, 4) lands between (4, 3) and
    /// (4, 5), directly above the flea at (3, 4).
    /// </summary>
    public static IReadOnlyList<DesignedLevel> All => [Paw, Star, Gate, Rainbow, Fountain, Rocket, Sunflower, Pudding, Bone];

    /// <summary>Fleas in the fur, which get in the way of the frost.</summary>
    private static DesignedLevel Paw => new(101, new LevelSketch("""
        _     _     .     .     _     .     .     _     _
        _     _     .     .     _     .     .     _     _
        .     _     .     .     .     .     .     _     .
        .     .     FR1   FR1   B+FR1 FR1   FR1   .     .
        .     T     FR1   B+FR2 D+FR2 B+FR2 FR1   T     .
        _     .     FR2   FR3   FR3+T FR3   FR2   .     _
        _     .     FR2+T FR3   FR3   FR3   FR2+T .     _
        _     .     FR1   FR2   FR2   FR2   FR1   .     _
        _     _     .     .     _     .     .     _     _
        """)
    { Colours = "ABCDF", Goals = [("FR1", 25)] },
        new TutorialSketch(
            new("Lesson_Flea") { Swap = [(5, 4), (4, 4)], Lit = [(4, 3), (4, 5), (3, 4)] },
            new("Lesson_FleaMore") { Lit = Area((0, 0), (8, 8)) }));

    /// <summary>Two guns keep the star supplied with stars.</summary>
    private static DesignedLevel Star => new(111, new LevelSketch("""
        _   _   _   _   .   _   _   _   _
        _   _   _   .   .   .   _   _   _
        .   .   .   .   .   .   .   .   .
        .   .   .   C   .   .   .   .   .
        _   .   C   A   C   .   .   .   _
        _   .   .   FSQ .   FSQ .   .   _
        _   .   .   .   .   .   .   .   _
        .   .   .   .   .   .   .   .   .
        .   .   .   _   _   _   .   .   .
        """)
    { Colours = "ABCDE", Goals = [("B", 65)] },
        new TutorialSketch(
            new("Lesson_Gun") { Swap = [(5, 3), (4, 3)], Lit = [(4, 2), (4, 4), (3, 3)] },
            new("Lesson_GunMore") { Lit = [(3, 3), (3, 5)] }));

    /// <summary>Two chains bar the way to the frost, and the upper one gives at a touch.</summary>
    private static DesignedLevel Gate => new(121, new LevelSketch("""
        _ _         _         .          .          .          _         _         _
        _ .         .         .          D          .          .         .         _
        . .         .         D          E          D          .         .         .
        . .         bgs5+topQ bgs9       bgs9+bgdj1 bgs9       bgs6+topZ .         .
        . .         .         .          .          .          .         .         .
        . bgs5+topQ bgs9      bgs9+bgdj2 bgs9       bgs9+bgdj2 bgs9      bgs6+topZ .
        . .         FR1       FR1        FR1        FR1        FR1       .         .
        . .         FR1       FR2        FR2        FR2        FR1       .         .
        . .         .         FR1        FR1        FR1        .         .         .
        """)
    { Colours = "ABCDE", Goals = [("FR1", 13)] },
        new TutorialSketch(
            new("Lesson_Chain") { Swap = [(7, 4), (6, 4)], Lit = [.. Area((5, 2), (5, 6)), .. Area((6, 3), (6, 5))] },
            new("Lesson_ChainMore") { Lit = Area((3, 1), (3, 7)) }));

    /// <summary>An arch of colour changers.</summary>
    private static DesignedLevel Rainbow => new(131, new LevelSketch("""
        _   _   .   .   .   .   .   _   _
        _   .   .   D_B A   E_B .   .   _
        .   .   C_B A_B B   A_B C_B .   .
        .   B_B .   .   .   .   .   D_B .
        .   E_B .   .   .   .   .   B_B .
        .   .   .   .   .   .   .   .   .
        .   .   .   .   _   .   .   .   .
        .   .   .   _   _   _   .   .   .
        """)
    { Colours = "ABCDE", Goals = [("A", 35), ("C", 35), ("D", 35)] },
        new TutorialSketch(
            new("Lesson_Changer") { Swap = [(6, 4), (5, 4)], Lit = [(5, 3), (5, 5)] },
            new("Lesson_ChangerMore") { Lit = Area((0, 0), (7, 8)) }));

    /// <summary>Two chutes lift candies up the sides of a frosted basin.</summary>
    private static DesignedLevel Fountain => new(141, new LevelSketch("""
        _        _  _   .   .   .   _   _  _
        JR       JR .   .   .   .   .   JL JL
        JU       .  .   .   .   .   .   .  JU
        JU+C     .  FR2 .   .   .   FR2 .  JU
        JU+A     C  FR2 FR1 .   FR1 FR2 .  JU
        JU+C     .  FR2 FR3 FR2 FR3 FR2 .  JU
        JU:start .  .   FR2 FR3 FR2 .   .  JU:start
        _        _  .   .   FR1 .   .   _  _
        _        _  .   .   .   .   .   _  _
        """)
    { Colours = "ABCEF", Goals = [("FR1", 15)] },
        new TutorialSketch(
            new("Lesson_Chute") { Lit = [.. Area((2, 0), (7, 0)), .. Area((2, 8), (7, 8)), (7, 1), (7, 7)] },
            new("Lesson_ChuteMatch") { Swap = [(4, 0), (4, 1)], Lit = [(5, 0), (3, 0)] }));

    /// <summary>The ejectors make the specials that reach the cakes in its fins.</summary>
    private static DesignedLevel Rocket => new(151, new LevelSketch("""
        _     _     _     .      .     .      _     _     _
        _     _     .     .      .     .      .     _     _
        _     _     .     E      .     .      .     _     _
        _     _     E     A      E     .      .     _     _
        _     .     .     JNFSQ2 .     JNFSQ2 .     .     _
        _     .     .     .      .     .      .     .     _
        .     .     .     .      .     .      .     .     .
        CAKE2 CAKE2 .     .      .     .      .     CAKE2 CAKE2
        CAKE1 _     CAKE2 CAKE3  CAKE3 CAKE3  CAKE2 _     CAKE1
        """)
    { Colours = "ABDEF", Goals = [("CAKE1", 11)] },
        new TutorialSketch(
            new("Lesson_Ejector") { Swap = [(6, 3), (5, 3)], Lit = [(5, 2), (5, 4), (4, 3)] },
            new("Lesson_EjectorMore") { Lit = [(4, 3), (4, 5)] }));

    /// <summary>The wheel is its heart, and clears the thick frost of its petals.</summary>
    private static DesignedLevel Sunflower => new(161, new LevelSketch("""
        _    .    .    _    _    .    .    _
        .    .    .    .    .    .    .    .
        .    FR2  .    B    .    .    FR2  .
        _    .    B    C    B    .    .    _
        .    FR2  .    QP:0 QP:1 .    FR2  .
        .    FR2  .    QP:2 QP:3 .    FR2  .
        _    .    .    .    .    .    .    _
        .    FR2  .    FR2  FR2  .    FR2  .
        _    .    .    .    .    .    .    _
        """)
    { Colours = "ABCDE", Goals = [("FR1", 10)] },
        new TutorialSketch(
            new("Lesson_Wheel") { Swap = [(6, 3), (5, 3)], Lit = [.. Area((3, 3), (5, 4)), (5, 2)] },
            new("Lesson_WheelMore") { Lit = Area((3, 3), (4, 4)) }));

    /// <summary>A mould of double jelly, round the machine that makes more.</summary>
    private static DesignedLevel Pudding => new(171, new LevelSketch("""
        _     _     .     .     .     .     .     _     _
        _     _     .     .     .     .     .     _     _
        _     .     .     .     A     .     .     .     _
        _     .     .     A     D     A     .     .     _
        .     .     GD    GD2   GD2   GD2   GD    .     .
        .     .     GD2   GD    GDFSQ GD    GD2   .     .
        .     .     .     GD2   GD2   GD2   .     .     .
        .     .     .     .     .     .     .     .     .
        """)
    { Colours = "ABCDF", Goals = [("GD", 12)] },
        new TutorialSketch(
            new("Lesson_DoubleJelly") { Swap = [(5, 4), (4, 4)], Lit = Area((3, 3), (4, 5)) },
            new("Lesson_JellyMachine") { Lit = [(2, 4)] }));

    /// <summary>A striped candy lies ready to split the double flea in its row.</summary>
    private static DesignedLevel Bone => new(181, new LevelSketch("""
        . .   .     _       _   _   .      .   .
        . CO2 .     .       .   .   .      CO2 .
        . CO2 C     CO1     CO1 CO1 T2     CO2 .
        _ C   A+CO2 C:h+CO2 CO3 CO2 CO2+T2 .   _
        _ .   CO2   CO2     CO3 CO2 CO2    .   _
        . CO2 T2    CO1     CO1 CO1 .      CO2 .
        . CO2 .     .       .   .   .      CO2 .
        . .   .     _       _   _   .      .   .
        """)
    { Colours = "ABCDE", Goals = [("CO1", 44)] },
        new TutorialSketch(
            new("Lesson_DoubleFlea") { Swap = [(5, 2), (4, 2)], Lit = [(4, 1), (4, 3), (4, 6)] },
            new("Lesson_DoubleFleaMore") { Lit = Area((0, 0), (7, 8)) }));
}
