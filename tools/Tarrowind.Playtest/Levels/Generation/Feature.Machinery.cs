/*
 * Lays the obstacles that need board cells to themselves, as recipes that LevelGenerator.LayOut
 * calls through Feature.Lay in order of stage. Blocks go through LayFixtures and Place, chains and
 * belts follow ordered cell lists from Routes, and portals end in Connect. The recipes share one
 * Draft: they write words into its slots, and add goals to OpenGoals and cells to Focus for later
 * steps. A recipe that returns false makes LayOut drop the draft, so it may leave that draft half
 * changed.
 */
using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Playtest;

// The features that need a place of their own.
public sealed partial record Feature
{
    /// <summary>
    /// Place and Routes want all of these free, even where a recipe then fills only some, as
    /// LayWheels does.
    /// </summary>
    private const Slots Everything = Slots.Face | Slots.Barrier | Slots.Ice | Slots.Transfer | Slots.Ground;

    /// <summary>A mirrored pair of blocks, or one in the middle, that lie on free cells and pass a test.</summary>
    private static List<Pos>? Place(Draft draft, int width, int height, Func<Pos, bool> suits)
    {
        // The given test sees only the first corner; the check for free cells covers both blocks.
        // Blocks 2 wide need corners at least 3 columns apart, which leaves a gap.
        var places = draft.Cells.Where(suits).Select(corner => Paired(draft, corner, width))
            .Where(corners => corners is [_] || Math.Abs(corners[0].Col - corners[1].Col) > width)
            .Where(corners => corners.SelectMany(corner => Block(corner, width, height)).All(pos => draft.IsFree(pos, Everything)))
            .ToList();
        return places.Count == 0 ? null : draft.Dice.Pick(places);
    }

    /// <summary>Puts machinery where it has candies above it, and where every cell under it can be fed from the side.</summary>
    private static bool LayFixtures(Draft draft, string code, int side, Slots slots = Everything)
    {
        if (Place(draft, side, side, corner => HasRoomAbove(corner) && FeedsBelow(corner)) is not { } corners)
            return false;
        // A block of side 2 gets the code with :0 to :3, in the order of Block; a single cell gets
        // the bare code.
        foreach (var corner in corners)
            foreach (var (index, pos) in Block(corner, side, side).Index())
                draft.Put(pos, side == 1 ? code : $"{code}:{index}", slots);
        return true;

        bool HasRoomAbove(Pos corner) => Block(corner.Above.Above, side, 2).All(draft.IsCell);

        // Only the bottom row matters. A column with no cells lower down passes; otherwise the
        // cell below must exist, and so must the one beside the block, on the left for its first
        // column and on the right for its second.
        bool FeedsBelow(Pos corner) => Block(corner + (1 - side, 0), side, 1).All(pos =>
            !draft.Cells.Any(cell => cell.Col == pos.Col && cell.Row < pos.Row)
            || draft.IsCell(pos.Below) && draft.IsCell(pos.Step(pos.Col == corner.Col ? Left : Right)));
    }

    private static bool LayGuns(Draft draft, Feature feature, bool isMain)
    {
        // Yellow goes to the front because LevelGenerator.Sketch keeps only the first few colours,
        // and a main theme's goal counts yellow.
        draft.Colours = Codes.Yellow + draft.Colours.Replace(Codes.Yellow, "");
        if (isMain)
            draft.OpenGoals.Add((Codes.Yellow, 55));
        // The second call finds the first guns' cells taken, so a main theme gets two separate
        // placements or fails.
        return LayFixtures(draft, Codes.Gun, 1) && (!isMain || LayFixtures(draft, Codes.Gun, 1));
    }

    private static bool LayEjectors(Draft draft, Feature feature, bool isMain) =>
        LayFixtures(draft, $"JNFSQ{draft.Dice.Range(isMain ? 2 : 1, isMain ? 4 : 3)}", 1);

    /// <summary>
    /// HasRoomAbove already gives the upper quarters a cell above. The last check is for the lower
    /// ones, which FeedsBelow accepts with no cell beside them when nothing lies below.
    /// </summary>
    private static bool LayWheels(Draft draft, Feature feature, bool isMain)
    {
        var fits = LayFixtures(draft, Codes.Wheel, 2, Slots.Face | Slots.Transfer);

        // Each quarter must be within reach of a match.
        return fits && draft.Cells.Where(IsWheel)
            .All(pos => Pos.Sides.ToArray().Any(side => draft.IsCell(pos.Step(side)) && !IsWheel(pos.Step(side))));

        // Matches by prefix, since each quarter's word ends in its index.
        bool IsWheel(Pos pos) => draft.Holds(pos, word => word.StartsWith(Codes.Wheel, StringComparison.Ordinal));
    }

    private static bool LayMachines(Draft draft, Feature feature, bool isMain)
    {
        // Sketch scales open goals: at effort 2 the 9 becomes 18 and is rounded to 20. The colours
        // come from the front of the list, the part that Sketch keeps.
        draft.OpenGoals.AddRange(draft.Colours.Take(draft.Dice.Range(1, 4)).Select(colour => (colour + Codes.BonbonSuffix, 9f)));
        return LayFixtures(draft, Codes.Machine, 2);
    }

    /// <summary>The cells of a straight run, or of a ring clockwise from its top left.</summary>
    private static List<Pos> Outline(Pos corner, int width, int height) => width == 1 || height == 1
        ? [.. Block(corner, width, height)]
        : [
            .. Enumerable.Range(0, width - 1).Select(i => corner + (0, i)),
            .. Enumerable.Range(0, height - 1).Select(i => corner + (-i, width - 1)),
            .. Enumerable.Range(0, width - 1).Select(i => corner + (1 - height, width - 1 - i)),
            .. Enumerable.Range(0, height - 1).Select(i => corner + (1 - height + i, 0)),
        ];

    /// <summary>Runs or rings of one of the given sizes, as a mirrored pair or one in the middle.</summary>
    private static List<List<Pos>> Routes(Draft draft, (int Width, int Height)[] sizes, int highestRow)
    {
        // A size that fits nowhere costs one attempt; after twelve, the empty list makes the
        // caller return false.
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var (width, height) = draft.Dice.Pick(sizes);
            // On a board 9 wide, a run of 3 may start at columns 0 to 3, where 3 is the middle.
            // Pairs may touch but not overlap, so two rings 4 wide fit only at columns 0 and 5.
            // The inside of a ring need not be free.
            var places = draft.Cells
                .Where(corner => corner.Row <= highestRow && corner.Col <= draft.Size.Width - width - corner.Col)
                .Select(corner => (Corners: Paired(draft, corner, width), Route: Outline(corner, width, height)))
                .Where(place => place.Corners is [_] || place.Corners[1].Col - place.Corners[0].Col >= width)
                .Where(place => place.Route.TrueForAll(pos => draft.IsFree(pos, Everything)))
                .ToList();
            // Mirroring keeps the order of the list, so a clockwise ring runs anticlockwise on the
            // other side.
            if (places.Count > 0 && draft.Dice.Pick(places) is var (corners, route))
                return corners is [_] ? [route] : [route, route.ConvertAll(draft.Mirror)];
        }

        return [];
    }

    /// <summary>
    /// Cells that are not neighbours give the default value, which callers read as NONE.
    /// </summary>
    private static OrientationType Way(Pos from, Pos to) => Pos.Sides.ToArray().FirstOrDefault(side => from.Step(side) == to);

    private static bool LayChains(Draft draft, Feature feature, bool isMain)
    {
        (int, int)[] sizes =
            [(7, 1), (6, 1), (9, 1), (8, 1), (5, 4), (6, 4), (7, 3), (5, 5), (4, 4), (3, 4), (3, 3), (1, 5), (1, 6)];
        // Rows count up from 0, so this limit leaves at least three rows above the chain.
        var routes = Routes(draft, sizes, draft.Size.Height - 4);
        var strength = draft.Strongest(feature.MetAt, 3);
        foreach (var route in routes)
        {
            // A ring is known by its last cell touching its first. A run of two would pass too, so
            // the sizes must not include one.
            var (isRing, left, right) = (Way(route[^1], route[0]) != NONE, route.Min(pos => pos.Col), route.Max(pos => pos.Col));
            foreach (var (i, pos) in route.Index())
            {
                var back = i > 0 || isRing ? Way(pos, route[(i + route.Count - 1) % route.Count]) : NONE;
                var on = i < route.Count - 1 || isRing ? Way(pos, route[(i + 1) % route.Count]) : NONE;
                // Trying both orders finds the link whichever way the route is walked. First
                // throws if no shape joins the two sides.
                var link = Chain.Ends.First(entry => entry.Value == (back, on) || entry.Value == (on, back)).Key;

                // Padlocks hang where matches can reach them: along the top, or every other link of an upright chain.
                var isLocked = left == right
                    ? i % 2 == 1
                    : pos.Row == route[0].Row && Math.Min(pos.Col - left, right - pos.Col) % 2 == 1;
                // Start and end win over a padlock: an upright chain of 6 picks indexes 1, 3 and
                // 5, but 5 is the end. In a top row 7 wide, the distances to the nearer edge are 0
                // 1 2 3 2 1 0, which picks 1, 3 and 5.
                var top = i == 0 ? Codes.ChainStart
                    : i == route.Count - 1 ? Codes.ChainEnd
                    : isLocked ? Codes.Padlock + strength
                    : null;
                draft.Put(pos, top is null ? link : $"{link}+{top}", Slots.Face | Slots.Transfer);
            }

            // Takes in the inside of a ring and one row beneath the chain. The first cell is in
            // the top row, mirrored or not.
            var (low, high) = (route.Min(link => link.Row) - 1, route[0].Row);
            draft.Focus.AddRange(draft.Cells.Where(pos => pos.Col >= left && pos.Col <= right && pos.Row >= low && pos.Row <= high));
        }

        return routes.Count > 0;
    }

    private static bool LayBelts(Draft draft, Feature feature, bool isMain)
    {
        (int, int)[] sizes = isMain
            ? [(7, 7), (5, 5), (7, 5), (6, 6), (8, 6), (6, 4), (5, 7), (3, 5), (4, 4), (3, 7), (9, 3), (4, 6)]
            : [(9, 1), (8, 1), (7, 1), (1, 7), (1, 6), (3, 3), (4, 4), (5, 3)];
        var routes = Routes(draft, sizes, draft.Size.Height - 1);
        foreach (var route in routes)
        {
            var isRing = Way(route[^1], route[0]) != NONE;
            foreach (var (i, pos) in route.Index())
            {
                // The ends of a straight run borrow their missing direction from their one
                // neighbour, so BeltCode sees no turn there.
                var leaves = i < route.Count - 1 ? Way(pos, route[i + 1]) : isRing ? Way(pos, route[0]) : Way(route[i - 1], pos);
                var arrives = i > 0 ? Way(route[i - 1], pos) : isRing ? Way(route[^1], pos) : leaves;
                var mark = i == 0 ? ":start" : i == route.Count - 1 ? ":end" : "";
                draft.Put(pos, BeltCode(arrives, leaves) + mark, Slots.Transfer | Slots.Top | Slots.Piece);
            }

            // What lies on every other cell rides round, and leaves the belt itself to be seen.
            foreach (var (i, pos) in route.Index())
            {
                if (isMain && i % 2 == 0)
                    draft.Focus.Add(pos);
                else
                    draft.Put(pos, null, Slots.Barrier);
            }
        }

        return routes.Count > 0;
    }

    private static string BeltCode(OrientationType arrives, OrientationType leaves)
    {
        // The cross product is 0 when the belt runs straight on, and its sign tells the two turns
        // apart: (1, 0) then (0, -1) gives -1 and "static_corner".
        var turn = arrives.Vector.X * leaves.Vector.Y - arrives.Vector.Y * leaves.Vector.X;
        var trigger = turn == 0 ? "right" : turn < 0 ? "static_corner" : "static_corner2";
        return TransferShape.ByCode.First(entry => entry.Value.Direction == leaves && entry.Value.Trigger == trigger).Key;
    }

    /// <summary>Chutes that rise at both sides of the board, and turn inward along its lower rows or its top.</summary>
    private static bool LayChutes(Draft draft, Feature feature, bool isMain)
    {
        var col = draft.Dice.Range(0, 3);
        var column = draft.Cells.Where(pos => pos.Col == col).ToList();
        var length = Math.Min(draft.Dice.Range(4, 9), column.Count - 1);
        // Rows 0, 1, 3 and 4 span 4 rather than 3, so a column with a hole is refused. The length
        // test comes first and keeps an empty column from being indexed.
        if (length < 4 || column[length - 1].Row - column[0].Row != length - 1)
            return false;
        var route = column[..length];
        var isTopmost = route[^1].Row >= draft.Size.Height - 2;
        if (isTopmost && draft.IsFree(route[^1] + (0, 1), Everything) && col < 2)
            route.Add(route[^1] + (0, 1));

        foreach (var side in (List<Pos>[])[route, route.ConvertAll(draft.Mirror)])
        {
            foreach (var (i, pos) in side.Index())
            {
                var way = i < side.Count - 1 ? Way(pos, side[i + 1]) : Way(side[i - 1], pos);
                // The word takes the first letter of the direction's enum name, so renaming a
                // member of OrientationType would change it.
                draft.Put(pos, $"J{way.ToString()[0]}{(i == 0 ? ":start" : "")}", Slots.Transfer | Slots.Face | Slots.Barrier);
            }

            // Added unchecked, even column -1 beside a chute in column 0; Motif.AtFocus filters
            // the focus by its caller's test.
            draft.Focus.AddRange(side.SelectMany(pos => (Pos[])[pos + (0, -1), pos + (0, 1)]));
        }

        return true;
    }

    /// <summary>Shuts a room off from the rest of the board, and feeds it only through portals.</summary>
    private static bool LayPortals(Draft draft, Feature feature, bool isMain) =>
        draft.Size.Width == 9 && draft.Dice.Range(0, 2) == 0 ? LaySideRoom(draft) : LayCellar(draft);

    /// <summary>The lower half is the room, and each column feeds the one that mirrors it.</summary>
    private static bool LayCellar(Draft draft)
    {
        if (draft.Size.Height < 8)
            return false;
        var row = draft.Dice.Range(3, draft.Size.Height - 4);
        var (ceiling, floor) = (Cells(row - 1), Cells(row + 1));
        // Connect pairs by position, so both rows must have the same columns.
        if (ceiling.Count < 5 || !ceiling.Select(pos => pos.Col).SequenceEqual(floor.Select(pos => pos.Col)))
            return false;
        foreach (var col in Enumerable.Range(0, draft.Size.Width))
            draft.Wall((row, col));
        // On a board 9 wide, what enters at column 0 comes out at column 8.
        Connect(draft, floor, ceiling.ConvertAll(draft.Mirror), pos => pos.Row < row);
        return true;

        List<Pos> Cells(int at) => [.. draft.Cells.Where(pos => pos.Row == at)];
    }

    /// <summary>One half is the room, and what leaves the bottom of the other enters at its top.</summary>
    private static bool LaySideRoom(Draft draft)
    {
        var middle = draft.Size.Width / 2;
        foreach (var row in Enumerable.Range(0, draft.Size.Height))
            draft.Wall((row, middle));
        var isLeft = draft.Dice.Range(0, 2) == 0;
        // Keeps the half that is not the room. The middle column would count as right by this
        // test, so the walls are laid first.
        var columns = draft.Cells.Where(pos => pos.Col < middle != isLeft).GroupBy(pos => pos.Col).ToList();
        var entries = columns.ConvertAll(column => column.First());
        Connect(draft, entries, columns.ConvertAll(column => draft.Mirror(column.Last())), pos => pos.Col < middle == isLeft);
        return draft.Cells.Count() >= 56;
    }

    private static void Connect(Draft draft, List<Pos> entries, List<Pos> exits, Func<Pos, bool> isInRoom)
    {
        foreach (var (i, (entry, exit)) in entries.Zip(exits).Index())
        {
            // The shared number, from 1, ties an entry to its exit.
            draft.Put(entry, $"{Codes.PortalEntry}:{i + 1}", Slots.Face | Slots.Transfer);
            draft.Put(exit, $"{Codes.PortalExit}:{i + 1}", Slots.Face | Slots.Transfer);
        }

        // Later features that use Motif.AtFocus can then settle in the room.
        draft.Focus.AddRange(draft.Cells.Where(isInRoom));
    }
}
