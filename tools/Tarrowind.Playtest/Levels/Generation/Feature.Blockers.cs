/*
 * Lays obstacles on a Draft as figures drawn by Motif. Blocking finds a figure on cells whose
 * slots are free and adds it to draft.Focus, from which LayIceCreams later takes its corners. The
 * callers then put words on the figure, and some also add a fixed goal. They return false when no
 * figure fits, but false can also come after words have been put, so it does not promise an
 * unchanged draft.
 */
namespace Tarrowind.Playtest;

// The features that are laid out in a motif, on the pieces or over them.
public sealed partial record Feature
{
    /// <summary>
    /// Has a key for each of the six letters that Draft.Colours is shuffled from; a colour without
    /// a key would throw in LayColouredChocolate.
    /// </summary>
    private static readonly Dictionary<char, string> ChocolateOf = new()
    {
        ['A'] = "CHO_HONG", ['B'] = "CHO_HUANG", ['C'] = "CHO_LAN", ['D'] = "CHO_LV", ['E'] = "CHO_ZI", ['F'] = "CHO_CHENG",
    };

    /// <summary>A figure that leaves the top of the board open, where the first moves are made and new pieces come in.</summary>
    private static Motif? Blocking(Draft draft, int fewest, int most, Slots slots = Slots.Face)
    {
        // Rows count up from 0 at the bottom, so on a board 9 high the figure keeps to rows 0 to
        // 6. IsFree wants all the given slots empty, so the default Face turns down a cell with
        // either a piece or a cover.
        var motif = Motif.Draw(draft, fewest, most, pos => draft.IsFree(pos, slots) && pos.Row < draft.Size.Height - 2);
        // A null motif adds nothing, so Focus grows only when a figure was found.
        draft.Focus.AddRange(motif?.Positions ?? []);
        return motif;
    }

    private static bool LayPieces(Draft draft, bool isMain, int most, int strongest, string goal, Func<int, string> word)
    {
        // The main feature gets a larger figure: with a most of 28 it has 12 to 28 cells, and
        // otherwise 4 to 14.
        if (Blocking(draft, isMain ? most / 2 - 2 : 4, isMain ? most : most / 2) is not { } motif)
            return false;
        // Only the Piece slot is passed on, though Blocking asked for the whole Face, so LayWalls,
        // which asks for Top alone, can still fence these cells.
        motif.Lay(draft, strongest, Slots.Piece, word);
        // A main feature sets its goal without a throw of the dice; a lesser one sets it only on a
        // 0, and is otherwise just in the way. The count is of cells, whatever their layers.
        if (isMain || draft.Dice.Range(0, 2) == 0)
            draft.FixedGoals.Add((goal, motif.Cells.Count));
        return true;
    }

    /// <summary>
    /// Strongest hands the dice an upper bound of 3 at first, which for a main feature rises to 4
    /// after 40 levels and 5 after 80. The goal code stays CAKE1 even where CAKE3 is laid.
    /// </summary>
    private static bool LayCakes(Draft draft, Feature feature, bool isMain) =>
        LayPieces(draft, isMain, 28, draft.Strongest(feature.MetAt, isMain ? 4 : 2), "CAKE1", layers => $"CAKE{layers}");

    /// <summary>
    /// A strength of 1 is raised to 2, so Lay is given at least 2 here, unlike for cakes.
    /// </summary>
    private static bool LayPies(Draft draft, Feature feature, bool isMain) =>
        LayPieces(draft, isMain, 22, Math.Max(2, draft.Strongest(feature.MetAt, isMain ? 4 : 2)), "PIE1", layers => $"PIE{layers}");

    private static bool LayChocolate(Draft draft, Feature feature, bool isMain) =>
        LayPieces(draft, isMain, 32, 1, Codes.Chocolate, _ => Codes.Chocolate);

    /// <summary>
    /// Ignores isMain: the size range is fixed and the goal is set each time.
    /// </summary>
    private static bool LayColouredChocolate(Draft draft, Feature feature, bool isMain)
    {
        if (Blocking(draft, 8, 18) is not { } motif)
            return false;
        var colours = draft.Dice.Range(2, 5);
        // Taking the nearer edge's column gives upright stripes that match left and right. On a
        // board 9 wide with 3 colours, columns 0 to 8 use colours 0, 1, 2, 0, 1, 0, 2, 1, 0.
        foreach (var pos in motif.Positions)
            draft.Put(pos, ChocolateOf[draft.Colours[Math.Min(pos.Col, draft.Mirror(pos).Col) % colours]], Slots.Piece);
        draft.FixedGoals.Add((Codes.Chocolate, motif.Cells.Count));
        return true;
    }

    private static bool LayJelly(Draft draft, Feature feature, bool isMain) => LayJelly(draft, 1);

    /// <summary>
    /// The machines go first, so the jelly is drawn around what they take. If the jelly then finds
    /// no room, the machines are already on the draft.
    /// </summary>
    private static bool LayJellyMachines(Draft draft, Feature feature, bool isMain) =>
        LayFixtures(draft, Codes.JellyMachine, 1) && LayJelly(draft, 2);

    private static bool LayJelly(Draft draft, int strongest)
    {
        if (Blocking(draft, 9, 24) is not { } motif)
            return false;
        // Anything above one layer becomes double jelly, which suits the callers' strengths of 1
        // and 2. The goal below still counts such a cell once.
        motif.Lay(draft, strongest, Slots.Face, layers => layers == 1 ? Codes.Jelly : Codes.DoubleJelly);
        draft.FixedGoals.Add((Codes.Jelly, motif.Cells.Count));
        return true;
    }

    /// <summary>
    /// Sets no goal, so the level needs one from another feature. The colour index (row * 2 +
    /// column) % 4 moves by 1 sideways and by 2 upwards: row 2, column 3 gives 3, and the cell
    /// above it gives 1.
    /// </summary>
    private static bool LayChangers(Draft draft, Feature feature, bool isMain)
    {
        if (Blocking(draft, isMain ? 8 : 4, isMain ? 16 : 8) is not { } motif)
            return false;

        // No two neighbours get the same colour, so that the board starts without a line.
        foreach (var pos in motif.Positions)
            draft.Put(pos, draft.Colours[(pos.Row * 2 + pos.Col) % 4] + Codes.ChangerSuffix, Slots.Face);
        return true;
    }

    /// <summary>
    /// Without a motif the comparison is null &gt; 0, which is false, so one test covers both no
    /// figure and nothing laid. No goal is added for covers.
    /// </summary>
    private static bool LayCovers(Draft draft, int fewest, int most, int strongest, Func<int, string> word) =>
        Blocking(draft, fewest, most)?.Lay(draft, strongest, Slots.Face, word) > 0;

    private static bool LayLocks(Draft draft, Feature feature, bool isMain) =>
        LayCovers(draft, isMain ? 9 : 4, isMain ? 24 : 10, 1, _ => Codes.Lock);

    private static bool LayBoxes(Draft draft, Feature feature, bool isMain) =>
        LayCovers(draft, isMain ? 9 : 4, isMain ? 24 : 12, draft.Strongest(feature.MetAt, 2), layers => $"X{layers}");

    private static bool LayFleas(Draft draft, Feature feature, bool isMain) =>
        LayCovers(draft, isMain ? 6 : 2, isMain ? 12 : 5, 1, _ => Codes.Flea);

    /// <summary>
    /// The strength is a plain 2 and not drawn from Strongest, so it does not depend on the level
    /// number.
    /// </summary>
    private static bool LayDoubleFleas(Draft draft, Feature feature, bool isMain) =>
        LayCovers(draft, isMain ? 6 : 2, isMain ? 12 : 5, 2, layers => layers == 1 ? Codes.Flea : Codes.DoubleFlea);

    /// <summary>Fences a figure in. Walls that never break stand only upright, where they starve no cell.</summary>
    private static bool LayWalls(Draft draft, Feature feature, bool isMain)
    {
        // Asks for Top alone, so the fence may run round cells that already hold a piece.
        if (Blocking(draft, 8, 28, Slots.Top) is not { } motif)
            return false;
        // The level is tested first, so the dice are not thrown until more than 30 levels after
        // the first meeting: met at 50, from 81 on.
        var lasts = draft.Number > feature.MetAt + 30 && draft.Dice.Range(0, 3) == 0;
        var code = lasts ? Codes.UnbreakableWall : Codes.Wall + draft.Strongest(feature.MetAt, 4);
        var inside = motif.Positions.ToHashSet();
        var edges = 0;
        foreach (var pos in inside)
        {
            // A side is fenced only where the neighbour is a cell outside the figure; holes and
            // the board's edge need no wall. Each side is written as the first letter of its name
            // in lower case, so the names of the sides are part of the sketch format.
            var sides = string.Concat(Pos.Sides.ToArray()
                .Where(side => draft.IsCell(pos.Step(side)) && !inside.Contains(pos.Step(side)) && !(lasts && side.IsVertical))
                .Select(side => char.ToLowerInvariant(side.ToString()[0])));
            // Cells deep inside the figure get no word and keep their Top slot free.
            if (sides != "")
                draft.Put(pos, $"{code}:{sides}", Slots.Top);
            edges += sides.Length;
        }

        // Judged after the walls are put, so a refused draft still carries them. A block 4 wide
        // and 2 high in open board has 12 edges, but only 4 if the walls last, which is too few.
        return edges is >= 6 and <= 28;
    }
}
