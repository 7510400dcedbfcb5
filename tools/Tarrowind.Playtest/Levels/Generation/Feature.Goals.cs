/*
 * Gives a level its goals, and for some features its Type. Orders, the wolf and cupcakes add open
 * goals, which tuning scales, while floor, frost, waffles and ice creams add fixed goals counted
 * from what they lay. Frost, waffles and ice creams share TakesBarrier, so no two of them claim
 * the same cell. Counts and free slots are read from the draft as it stands, so the order in which
 * features are laid changes the result.
 */
namespace Tarrowind.Playtest;

// The features that are a goal and little else.
public sealed partial record Feature
{
    /// <summary>
    /// The width and height multiply to the number in the code: ICE12V is 3 by 4. ICE4 has two
    /// entries in the table that the dice pick from.
    /// </summary>
    private static readonly (string Code, int Width, int Height)[] IceCreams =
    [
        ("ICE2V", 1, 2), ("ICE2H", 2, 1), ("ICE4", 2, 2), ("ICE4", 2, 2), ("ICE6V", 2, 3), ("ICE6H", 3, 2),
        ("ICE8V", 2, 4), ("ICE8H", 4, 2), ("ICE12V", 3, 4), ("ICE12H", 4, 3), ("ICE1", 1, 1),
    ];

    private static bool LayOrders(Draft draft, Feature feature, bool isMain)
    {
        // Now and then a fifth order waits for one of the first four to be filled.
        var count = isMain ? draft.Dice.Pick<int>(draft.Number > 100 ? [2, 3, 3, 4, 5] : [2, 3, 3]) : draft.Dice.Range(1, 3);
        // Skips colours that are already goals: with colours DACBFE, A taken and a count of 3, the
        // orders are D, C and B. The query is lazy and reads OpenGoals, and the collection
        // expression below runs it to its end before AddRange changes that list.
        var colours = draft.Colours.Select(colour => colour.ToString())
            .Except(draft.OpenGoals.Select(goal => goal.Code)).Take(count);
        draft.OpenGoals.AddRange([.. colours.Select(colour => (colour, count == 5 ? 22f : isMain ? 36f : 26f))]);
        return true;
    }

    private static bool LayWolf(Draft draft, Feature feature, bool isMain)
    {
        draft.Type = LevelsType.WOLF;
        // The first colours weigh more: BDAFCE gives B 3, D 2, A 1 and F 1.
        draft.OpenGoals.AddRange(draft.Colours.Take(4).Select((colour, i) => (colour.ToString(), i == 0 ? 3f : i == 1 ? 2f : 1f)));
        return true;
    }

    /// <summary>
    /// Adds no goal, so HasGoal stays as it was.
    /// </summary>
    private static bool LayTiger(Draft draft, Feature feature, bool isMain)
    {
        draft.Type = LevelsType.TIGER;
        return true;
    }

    private static bool LayFloor(Draft draft, Feature feature, bool isMain)
    {
        if (Motif.Draw(draft, 3, 14, pos => draft.IsFree(pos, Slots.Face | Slots.Barrier) && draft.IsPlayable(pos)) is not { } seed)
            return false;
        seed.Lay(draft, 1, Slots.Barrier, _ => Codes.Floor);
        draft.Type = LevelsType.DIBAN;
        // Every cell without machinery must end up with floor, less those that start with it: 70
        // cells, 2 of them machinery and 10 seeds, give 58. Machinery laid after this point would
        // not be taken off.
        draft.FixedGoals.Add((Codes.Floor, draft.Cells.Count(pos => !draft.Holds(pos, IsMachinery)) - seed.Cells.Count));
        return true;

        static bool IsMachinery(string word) =>
            word.Contains(Codes.Gun, StringComparison.Ordinal) || word.StartsWith(Codes.Machine, StringComparison.Ordinal);
    }

    /// <summary>
    /// Piece and Top are not tested, so a barrier may lie under a cake or a box.
    /// </summary>
    private static bool TakesBarrier(Draft draft, Pos pos) => draft.IsFree(pos, Slots.Barrier) && draft.IsPlayable(pos);

    private static bool LayFrost(Draft draft, Feature feature, bool isMain)
    {
        if (Motif.AtFocus(draft, 8, 45, pos => TakesBarrier(draft, pos)) is not { } motif)
            return false;
        motif.Lay(draft, draft.Strongest(feature.MetAt, 4), Slots.Barrier, layers => $"FR{layers}");
        // Counts cells under the code FR1, however many layers each has.
        draft.FixedGoals.Add(("FR1", motif.Cells.Count));
        return true;
    }

    private static bool LayWaffles(Draft draft, Feature feature, bool isMain)
    {
        if (Motif.AtFocus(draft, 8, 40, pos => TakesBarrier(draft, pos)) is not { } motif)
            return false;
        // Unlike frost, the goal is the number that Lay returns and not the number of cells.
        var hits = motif.Lay(draft, draft.Strongest(feature.MetAt, 4), Slots.Barrier, layers => $"CO{layers}");
        draft.FixedGoals.Add((Codes.LastWaffle, hits));
        return true;
    }

    private static bool LayIceCreams(Draft draft, Feature feature, bool isMain)
    {
        var (count, covered, layers) = (0, new List<Pos>(), draft.Strongest(feature.MetAt, 3));
        var wanted = draft.Dice.Range(12, 33);
        // Stops after 80 tries or once enough cells are covered. The last pair may overshoot: with
        // 30 of 32 covered, two ICE4 make 38.
        for (var attempt = 0; attempt < 80 && covered.Count < wanted; attempt++)
        {
            var (code, width, height) = draft.Dice.Pick(IceCreams);
            // The first 40 tries start from the Focus cells, if there are any, so that ice creams
            // lie under the obstacles; later ones may start anywhere.
            var anchor = draft.Dice.Pick(attempt < 40 && draft.Focus.Count > 0 ? draft.Focus : [.. draft.Cells]);
            var anchors = Paired(draft, anchor, width);
            var cells = anchors.SelectMany(corner => Block(corner, width, height)).ToList();
            // Refuses a block that overlaps its own mirror image, as one 3 wide from column 2 does
            // on a board 9 wide, where both cover column 4. Positions off the board fail IsFree.
            // All this comes before the first Put, so a refused try leaves no trace.
            if (cells.Distinct().Count() < cells.Count
                || !cells.TrueForAll(pos => TakesBarrier(draft, pos) && draft.IsFree(pos, Slots.Transfer)))
                continue;
            anchors.ForEach(corner => draft.Put(corner, code, Slots.Ice));
            // The frost hides the ice cream and also takes the Barrier slot, which is what keeps
            // later blocks off these cells.
            cells.ForEach(pos => draft.Put(pos, $"FR{layers}", Slots.Barrier));
            covered.AddRange(cells);
            count += anchors.Count;
        }

        // Every size counts under the one code ICE4, and a mirrored pair counts as two.
        draft.FixedGoals.Add(("ICE4", count));
        return count >= 2;
    }

    private static bool LayCupcakes(Draft draft, Feature feature, bool isMain)
    {
        var columns = draft.Cells.GroupBy(pos => pos.Col).ToList();
        // Cells come from the bottom row up, so the last of a column is its highest and the first
        // its lowest. Only columns 1 to 4 are searched, as Paired adds the mirror image; with 6
        // cells or more, start and exit never share a cell.
        var highest = columns.Where(column => column.Count() >= 6).Select(column => column.Last())
            .Where(pos => pos.Col is > 0 and < 5).ToList();
        if (highest.Count == 0 || !columns.TrueForAll(column => draft.IsFree(column.First(), Slots.Top)))
            return false;
        var starts = Paired(draft, draft.Dice.Pick(highest), 1);
        // The last check before anything is put, so a refusal leaves the draft's cells as they
        // were.
        if (!starts.TrueForAll(pos => draft.IsFree(pos, Slots.Face)))
            return false;
        columns.ForEach(column => draft.Put(column.First(), Codes.Exit, Slots.Top));
        starts.ForEach(pos => draft.Put(pos, Codes.Cupcake, Slots.Face));
        draft.OpenGoals.Add((Codes.Cupcake, 3));
        return true;
    }

    /// <summary>The top left corners of a block and of its mirror image; one, when the block lies in the middle.</summary>
    private static List<Pos> Paired(Draft draft, Pos corner, int width) =>
        [.. ((Pos[])[corner, draft.Mirror(corner + (0, width - 1))]).Distinct()];

    /// <summary>
    /// Runs row by row downwards from the top left corner, hence the minus on the row. In a block 2
    /// wide, i = 3 is one row down and one column right.
    /// </summary>
    private static IEnumerable<Pos> Block(Pos corner, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => corner + (-(i / width), i % width));
}
