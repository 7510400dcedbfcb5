/*
 * Pairs thirteen boards drawn as text with their goals and, for five of them, a tutorial that
 * points at cells of the drawing. DesignedLevels reads the list once, after the first levels, and
 * counts each entry that has a tutorial among its Lessons. The number given to a level names its
 * files, not its place in the list. Steps give cells as (row, column), counted from zero at the
 * bottom left, so a row added at the foot of a sketch shifts every step of its tutorial. Moves and
 * star scores are left unset here, since the bot's play supplies them.
 */
using static Tarrowind.Playtest.StepSketch;

namespace Tarrowind.Playtest;

/// <summary>Levels 8 to 20, which bring in frost, locks, cakes and cupcakes, and are hard to lose.</summary>
public static class GentleLevels
{
    /// <summary>
    /// A level missing from this list is reached by nothing, as its property is private. Frost and
    /// cake goals equal the cells drawn, whatever their thickness: Snowman has 17 FR1 and 6 FR2, so
    /// its goal is 23, and must change with the drawing. DG goals differ: Sundae asks for 3 but
    /// draws 2. Guided swaps depend on the letters drawn. In Sundae, swapping (1, 3) with (1, 4)
    /// brings a C between those at (2, 3) and (0, 3); clearing that column lets the DG at (3, 3)
    /// fall to the exit at (0, 3).
    /// </summary>
    public static IReadOnlyList<DesignedLevel> All =>
        [Pond, Snowflake, Snowman, Handbag, Window, Butterfly, Birthday, Toadstool, Crown, Sundae, Teapot, Fish, Windmill];

    /// <summary>A frozen pond, with open water all round it.</summary>
    private static DesignedLevel Pond => new(8, new LevelSketch("""
        _     _     .     .     .     .     .     _     _
        _     .     FR1   FR1   FR1   FR1   FR1   .     _
        .     FR1   FR1   FR1   A+FR1 FR1   FR1   FR1   .
        .     FR1   FR1   A+FR1 C+FR1 A+FR1 FR1   FR1   .
        .     FR1   FR1   FR1   FR1   FR1   FR1   FR1   .
        _     .     FR1   FR1   FR1   FR1   FR1   .     _
        _     _     .     .     .     .     .     _     _
        """)
    { Colours = "ABCDE", Goals = [("FR1", 31)] },
        new TutorialSketch(
            new("Lesson_Frost") { Swap = [(4, 4), (3, 4)], Lit = [(3, 3), (3, 5)] },
            new("Lesson_FrostGoal") { Shows = SpecialUI.TASK }));

    /// <summary>The frost runs along the arms, where lines and crosses pay best.</summary>
    private static DesignedLevel Snowflake => new(9, new LevelSketch("""
        _   _   _   .   .   .   _   _   _
        _   .   .   .   FR1 .   .   .   _
        _   .   FR1 .   FR1 .   FR1 .   _
        .   .   .   FR1 FR1 FR1 .   .   .
        .   FR1 FR1 FR1 _   FR1 FR1 FR1 .
        .   .   .   FR1 FR1 FR1 .   .   .
        _   .   FR1 .   FR1 .   FR1 .   _
        _   .   .   .   FR1 .   .   .   _
        _   _   _   .   .   .   _   _   _
        """)
    { Colours = "BCDEF", Goals = [("FR1", 20)] });

    /// <summary>His belly is the first frost that takes two matches.</summary>
    private static DesignedLevel Snowman => new(10, new LevelSketch("""
        _   _   .   .   .   _   _
        _   .   FR1 FR1 FR1 .   _
        _   .   FR1 FR1 FR1 .   _
        _   _   .   FR1 .   _   _
        _   .   FR1 FR1 FR1 .   _
        .   FR1 FR2 FR2 FR2 FR1 .
        .   FR1 FR2 FR2 FR2 FR1 .
        .   .   FR1 FR1 FR1 .   .
        _   .   .   .   .   .   _
        """)
    { Colours = "ACDEF", Goals = [("FR1", 23)] },
        new TutorialSketch(
            new StepSketch("Lesson_ThickFrost") { Lit = Area((2, 2), (3, 4)) }));

    /// <summary>The locked candies on its clasp are the ones that the goal asks for.</summary>
    private static DesignedLevel Handbag => new(11, new LevelSketch("""
        _   _   .   .   .   .   _   _
        _   _   .   _   _   .   _   _
        _   .   .   .   .   .   .   _
        .   .   .   .   B   .   .   .
        .   A+Z B+Z B+Z D   A+Z B+Z .
        .   .   .   .   .   .   .   .
        .   .   A+Z .   .   A+Z .   .
        _   .   .   .   .   .   .   _
        """)
    { Colours = "ABCDE", Goals = [("A", 30), ("B", 30)] },
        new TutorialSketch(
            new("Lesson_Lock") { Swap = [(4, 4), (3, 4)], Lit = [(3, 2), (3, 3)] },
            new("Lesson_LockMore") { Lit = [(1, 2), (1, 5)] }));

    /// <summary>Four frosted panes, with locks for glazing bars.</summary>
    private static DesignedLevel Window => new(12, new LevelSketch("""
        _   _   .   .   .   .   .   _   _
        _   .   .   .   .   .   .   .   _
        .   .   FR1 FR1 Z   FR1 FR1 .   .
        .   .   FR1 FR1 Z   FR1 FR1 .   .
        .   .   Z   Z   .   Z   Z   .   .
        .   .   FR1 FR1 Z   FR1 FR1 .   .
        .   .   FR1 FR1 Z   FR1 FR1 .   .
        .   .   .   .   .   .   .   .   .
        """)
    { Colours = "ABCEF", Goals = [("FR1", 16)] });

    /// <summary>Each wing has a special for an eye, which is locked until it is matched.</summary>
    private static DesignedLevel Butterfly => new(13, new LevelSketch("""
        .     .     _     _     _     _     _     .     .
        .     .     .     .     _     .     .     .     .
        .     E:t+Z .     .     .     .     .     F:t+Z .
        .     .     .     .     Z     .     .     .     .
        _     .     .     .     Z     .     .     .     _
        _     _     .     .     Z     .     .     _     _
        _     .     F:h+Z .     .     .     E:h+Z .     _
        _     .     .     .     _     .     .     .     _
        """)
    { Colours = "ABDEF", Goals = [("E", 30), ("F", 30)] });

    /// <summary>A cake with three candles, and a filling of cakes.</summary>
    private static DesignedLevel Birthday => new(14, new LevelSketch("""
        _     .     _     .     _     .     _
        _     .     .     .     .     .     _
        _     .     .     D     .     .     _
        .     .     D     B     D     .     .
        .     CAKE2 CAKE1 CAKE1 CAKE1 CAKE2 .
        .     .     .     .     .     .     .
        .     .     .     .     .     .     .
        .     CAKE2 CAKE2 CAKE3 CAKE2 CAKE2 .
        """)
    { Colours = "ABCDF", Goals = [("CAKE1", 10)] },
        new TutorialSketch(
            new("Lesson_Cake") { Swap = [(5, 3), (4, 3)], Lit = Area((3, 2), (4, 4)) },
            new("Lesson_CakeLayers") { Lit = Area((0, 1), (0, 5)) }));

    /// <summary>Cakes spot the cap, and the frost has crept up the stalk.</summary>
    private static DesignedLevel Toadstool => new(15, new LevelSketch("""
        _     _     .     .     .     .     .     _     _
        _     .     .     .     .     .     .     .     _
        .     .     CAKE3 .     CAKE3 .     CAKE3 .     .
        .     .     .     .     .     .     .     .     .
        .     CAKE2 .     FR2   FR2   FR2   .     CAKE2 .
        _     _     .     FR2   FR2   FR2   .     _     _
        _     _     .     FR2   FR2   FR2   .     _     _
        _     _     .     FR1   FR1   FR1   .     _     _
        _     _     _     .     .     .     _     _     _
        """)
    { Colours = "ABCDE", Goals = [("CAKE1", 5), ("FR1", 12)] });

    /// <summary>Cakes are its jewels, behind a band of locks.</summary>
    private static DesignedLevel Crown => new(16, new LevelSketch("""
        .     _     _     _     .     _     _     _     .
        .     .     _     .     .     .     _     .     .
        .     .     .     .     .     .     .     .     .
        .     .     .     .     CAKE3 .     .     .     .
        .     .     CAKE2 .     .     .     CAKE2 .     .
        .     Z     .     Z     .     Z     .     Z     .
        _     .     .     .     .     .     .     .     _
        _     .     .     CAKE1 CAKE2 CAKE1 .     .     _
        """)
    { Colours = "ABCEF", Goals = [("CAKE1", 6), ("B", 25)] });

    /// <summary>The first cupcake is one swap from its exit, and the next has the whole glass to go.</summary>
    private static DesignedLevel Sundae => new(17, new LevelSketch("""
        _   _   .   DG  .   _   _
        _   .   .   .   .   .   _
        .   .   .   .   .   .   .
        S   .   .   DG  .   .   S
        _   .   .   C   .   .   _
        _   S   B   E   C   S   _
        _   _   S   C+S S   _   _
        """)
    { Colours = "ABCE", Goals = [("DG", 3)] },
        new TutorialSketch(
            new("Lesson_Exit") { Lit = [(3, 3), (0, 2), (0, 3), (0, 4)] },
            new("Lesson_Cupcake") { Swap = [(1, 3), (1, 4)], Lit = Area((0, 3), (3, 3)) },
            new("Lesson_CupcakeMore") { Shows = SpecialUI.TASK }));

    /// <summary>The cupcakes must drop through a shelf of cakes.</summary>
    private static DesignedLevel Teapot => new(18, new LevelSketch("""
        _     _     _     DG    .     DG    _     _     _
        _     _     .     .     .     .     .     _     _
        .     _     .     .     .     .     .     .     .
        .     .     .     .     .     .     .     _     .
        S     .     CAKE1 CAKE2 CAKE2 CAKE2 CAKE1 _     .
        _     S     .     .     .     .     .     S     S
        _     _     .     .     .     .     .     _     _
        _     _     S     S     S     S     S     _     _
        """)
    { Colours = "ADEF", Goals = [("DG", 3), ("CAKE1", 5)] });

    /// <summary>Its scales are frosted, and its eye is a colour bomb.</summary>
    private static DesignedLevel Fish => new(19, new LevelSketch("""
        _   _   _   .   .   .   _   _   _
        _   .   .   .   FR1 .   .   _   .
        .   .   G   FR1 .   FR1 .   .   .
        .   .   FR1 .   FR2 .   FR1 .   .
        _   .   .   FR2 .   FR2 .   .   .
        .   .   FR1 .   FR1 .   .   _   .
        _   .   .   .   .   .   _   _   _
        """)
    { Colours = "ABCDF", Goals = [("FR1", 10), ("C", 35)] });

    /// <summary>Four frosted sails turn about a hub of cakes.</summary>
    private static DesignedLevel Windmill => new(20, new LevelSketch("""
        _     .     .     .     _     _     _     _     _
        _     .     FR1   .     .     _     .     .     .
        _     .     FR1   FR1   .     .     FR1   FR1   .
        _     _     .     .     CAKE2 .     FR1   .     .
        _     .     .     CAKE2 _     CAKE2 .     .     _
        .     .     FR1   .     CAKE2 .     .     _     _
        .     FR1   FR1   .     .     FR1   FR1   .     _
        .     .     .     _     .     .     FR1   .     _
        _     _     _     _     _     .     .     .     _
        """)
    { Colours = "ABCDE", Goals = [("FR1", 12), ("CAKE1", 4)] });
}
