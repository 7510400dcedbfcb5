/*
 * Sets up ten boards so that one guided swap shows each new obstacle at work. In every one, the
 * candy in the upper cell moves down to finish a row of three that lies on the obstacle or next to
 * it, and the other tutorial step lights cells or shows the task panel. Cells are (row, column)
 * from the bottom left, so the letters around a swap and its coordinates depend on each other.
 * Cottage and Tiger also set a level type, which the rest leave at its default. DesignedLevels
 * takes the list in this order and finds its Lessons by their tutorials.
 */
using static Tarrowind.Playtest.StepSketch;

namespace Tarrowind.Playtest;

/// <summary>
/// The levels from 31 to 91 that each bring in one new thing. Their guided swap is the first move, so no refill can spoil it.
/// </summary>
public static class ObstacleLessons
{
    public static IReadOnlyList<DesignedLevel> All =>
        [WaffleIron, Garden, Cottage, Cellar, PieDish, Tiger, JamJar, Carousel, Factory, Assortment];

    /// <summary>A round waffle, thickest in the middle, in a pan with a handle.</summary>
    private static DesignedLevel WaffleIron => new(31, new LevelSketch("""
        _     _     .     .     .     .     .     _     _
        _     .     CO1   CO1   A+CO1 CO1   CO1   .     _
        .     .     CO1   A+CO2 D+CO2 A+CO2 CO1   .     .
        .     CO1   CO2   CO3   CO3   CO3   CO2   CO1   .
        .     CO1   CO2   CO3   CO3   CO3   CO2   CO1   .
        .     .     CO1   CO2   CO2   CO2   CO1   .     .
        _     .     .     CO1   CO1   CO1   .     .     _
        _     _     .     .     .     .     .     _     _
        _     _     _     _     .     _     _     _     _
        """)
    { Colours = "ABCDF", Goals = [("CO1", 54)] },
        new TutorialSketch(
            new("Lesson_Waffle") { Swap = [(7, 4), (6, 4)], Lit = [(6, 3), (6, 5)] },
            new("Lesson_WaffleMore") { Shows = SpecialUI.TASK }));

    /// <summary>A frosted bed within a wall, which is stronger at its foot.</summary>
    private static DesignedLevel Garden => new(36, new LevelSketch("""
        _ .          .         .         _         .         .         .          _
        . .          .         .         .         .         .         .          .
        . .          .         .         C         .         .         .          .
        . SZ1:d      SZ1:d     C+SZ1:d   A+SZ1:d   C+SZ1:d   SZ1:d     SZ1:d      .
        . FR1+SZ1:l  FR2       FR2       FR2       FR2       FR2       FR1+SZ1:r  .
        . FR1+SZ1:l  FR2       FR3       FR3       FR3       FR2       FR1+SZ1:r  .
        . FR1+SZ2:dl FR1+SZ2:d FR1+SZ2:d FR1+SZ2:d FR1+SZ2:d FR1+SZ2:d FR1+SZ2:dr .
        _ .          .         .         .         .         .         .          _
        """)
    { Colours = "ABCDE", Goals = [("FR1", 21)] },
        new TutorialSketch(
            new("Lesson_Wall") { Swap = [(5, 4), (4, 4)], Lit = Area((3, 3), (4, 5)) },
            new("Lesson_WallMore") { Lit = Area((1, 1), (1, 7)) }));

    /// <summary>The floor starts as a rug in the middle of the room.</summary>
    private static DesignedLevel Cottage => new(41, new LevelSketch("""
        _     _     .     .     .     _     _
        _     .     .     .     .     .     _
        .     .     .     .     .     .     .
        .     .     .     F     .     .     .
        .     F     F+PDB B+PDB PDB   .     .
        .     .     PDB   PDB   PDB   .     .
        .     .     .     .     .     .     .
        .     .     .     .     .     .     .
        """)
    { Type = LevelsType.DIBAN, Colours = "ABDF", Goals = [("PDB", 44)] },
        new TutorialSketch(
            new("Lesson_Floor") { Swap = [(4, 3), (3, 3)], Lit = [(3, 1), (3, 2)] },
            new("Lesson_FloorMore") { Shows = SpecialUI.TASK }));

    /// <summary>The lower room is fed by the portals alone.</summary>
    private static DesignedLevel Cellar => new(46, new LevelSketch("""
        _     _     .     .     .     _     _
        _     .     .     .     .     .     _
        .     .     .     .     .     .     .
        I:1   I:2   I:3   I:4   I:5   I:6   I:7
        #     #     #     #     #     #     #
        O:1   O:2   O:3   O:4   O:5   O:6   O:7
        .     FR2   FR2   D+FR2 FR2   FR2   .
        .     FR2   D+FR2 A+FR2 D+FR2 FR2   .
        .     .     FR1   FR1   FR1   .     .
        """)
    { Colours = "ABCDE", Goals = [("FR1", 13), ("C", 30)] },
        new TutorialSketch(
            new("Lesson_Portal") { Lit = [.. Area((3, 0), (3, 6)), .. Area((5, 0), (5, 6))] },
            new("Lesson_PortalMatch") { Swap = [(2, 3), (1, 3)], Lit = [(1, 2), (1, 4)] }));

    /// <summary>A lattice of pies, which sink as the dish is cleared.</summary>
    private static DesignedLevel PieDish => new(51, new LevelSketch("""
        _    _    .    .    .    .    .    _    _
        _    .    .    .    C    .    .    .    _
        .    .    .    C    F    C    .    .    .
        .    PIE2 .    PIE1 PIE2 PIE1 .    PIE2 .
        .    .    PIE3 .    .    .    PIE3 .    .
        _    PIE2 .    PIE3 PIE4 PIE3 .    PIE2 _
        _    .    .    .    .    .    .    .    _
        """)
    { Colours = "ABCDF", Goals = [("PIE1", 12)] },
        new TutorialSketch(
            new("Lesson_Pie") { Swap = [(5, 4), (4, 4)], Lit = Area((3, 3), (4, 5)) },
            new("Lesson_PieMore") { Lit = Area((1, 3), (1, 5)) }));

    /// <summary>The tiger's face, with chocolate for stripes, and his order of four.</summary>
    private static DesignedLevel Tiger => new(56, new LevelSketch("""
        _     .     .     _     _     _     .     .     _
        _     .     .     .     .     .     .     .     _
        .     .     .     CHO   CHO   CHO   .     .     .
        CHO   CHO   .     .     F     .     .     CHO   CHO
        .     .     CAKE2 F     A     F     CAKE2 .     .
        CHO   CHO   .     .     .     .     .     CHO   CHO
        .     .     .     .     CAKE3 .     .     .     .
        _     .     .     .     .     .     .     .     _
        _     _     .     .     .     .     .     _     _
        """)
    { Type = LevelsType.TIGER, Colours = "ABCDF", Goals = [("F", 35), ("B", 35), ("CHO", 11), ("CAKE1", 3)] },
        new TutorialSketch(
            new("Lesson_Tiger") { Shows = SpecialUI.TASK },
            new("Lesson_TigerFeed") { Swap = [(5, 4), (4, 4)], Lit = [(4, 3), (4, 5)] }));

    /// <summary>The jelly has settled at the bottom of the jar, and climbs if it is let be.</summary>
    private static DesignedLevel JamJar => new(61, new LevelSketch("""
        _  .  .  .  .  .  .  _
        _  _  .  .  .  .  _  _
        _  .  .  .  .  .  .  _
        .  .  .  .  .  .  .  .
        .  .  .  E  .  .  .  .
        .  .  E  B  E  .  .  .
        GD GD GD GD GD GD GD GD
        GD GD GD GD GD GD GD GD
        _  GD GD GD GD GD GD _
        """)
    { Colours = "ABCDE", Goals = [("GD", 22)] },
        new TutorialSketch(
            new("Lesson_Jelly") { Swap = [(4, 3), (3, 3)], Lit = Area((2, 2), (3, 4)) },
            new("Lesson_JellyMore") { Lit = Area((0, 0), (8, 7)) }));

    /// <summary>A ring of belts carries cakes round a pillar.</summary>
    private static DesignedLevel Carousel => new(71, new LevelSketch("""
        _ _ .               .      .      .      .          _ _
        _ . .               .      B      .      .          . _
        . . CUL:start+CAKE4 LHLR+B LHLR+E LHLR+B CUR+CAKE4  . .
        . . LVDU:end        .      .      .      LVUD       . .
        . . LVDU+CAKE3      .      _      .      LVUD+CAKE3 . .
        . . LVDU            .      .      .      LVUD       . .
        . . CDL+CAKE4       LHRL   LHRL   LHRL   CDR+CAKE4  . .
        _ . .               .      .      .      .          . _
        _ _ .               .      .      .      .          _ _
        """)
    { Colours = "ABCEF", Goals = [("CAKE1", 6), ("E", 45)] },
        new TutorialSketch(
            new("Lesson_Belt")
            {
                Lit = [.. Area((2, 2), (2, 6)), .. Area((6, 2), (6, 6)), .. Area((3, 2), (5, 2)), .. Area((3, 6), (5, 6))],
            },
            new("Lesson_BeltMove") { Swap = [(7, 4), (6, 4)], Lit = [(6, 3), (6, 5)] }));

    /// <summary>One machine, with room for a match on every side.</summary>
    private static DesignedLevel Factory => new(81, new LevelSketch("""
        .    .    _    _    _    _    _    _
        .    .    _    .    _    .    _    .
        .    .    .    .    .    .    .    .
        .    .    .    A    .    .    .    .
        .    .    A    D    A    .    .    .
        .    .    .    FM:0 FM:1 .    .    .
        .    .    .    FM:2 FM:3 .    .    .
        .    .    .    .    .    .    .    .
        .    .    .    .    .    .    .    .
        """)
    { Colours = "ABCDE", Goals = [("AF", 6), ("CF", 6)] },
        new TutorialSketch(
            new("Lesson_Machine") { Swap = [(5, 3), (4, 3)], Lit = [.. Area((2, 3), (4, 4)), (4, 2)] },
            new("Lesson_MachineMore") { Shows = SpecialUI.TASK }));

    /// <summary>A chocolate box with a row of each flavour.</summary>
    private static DesignedLevel Assortment => new(91, new LevelSketch("""
        _ .         . .        _        .        . .         _
        _ _         . .        .        .        . _         _
        . .         . .        A        .        . .         .
        . .         . A        C        A        . .         .
        . CHO_HUANG . CHO_HONG CHO_HONG CHO_HONG . CHO_HUANG .
        . CHO_HUANG . CHO_LAN  CHO_LAN  CHO_LAN  . CHO_HUANG .
        . CHO_HUANG . CHO_LV   CHO_LV   CHO_LV   . CHO_HUANG .
        . CHO_HONG  . CHO_HONG CHO_HONG CHO_HONG . CHO_HONG  .
        . .         . .        .        .        . .         .
        """)
    { Colours = "ABCD", Goals = [("CHO", 20)] },
        new TutorialSketch(
            new("Lesson_Flavour") { Swap = [(6, 4), (5, 4)], Lit = Area((4, 3), (5, 5)) },
            new("Lesson_FlavourMore") { Lit = Area((2, 3), (3, 5)) }));
}
