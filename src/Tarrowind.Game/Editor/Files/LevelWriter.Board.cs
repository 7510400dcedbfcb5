/*
 * Writes the board as one JSON array for each layer, with rows from the top and one string for
 * each cell. Things that can cover several cells are first spread by Cover into a lookup from cell
 * to code and index; the other strings come straight from the cell. In each string every field
 * ends with '#'.
 */
using System.Text.Json.Nodes;

namespace Tarrowind.Game;

public static partial class LevelWriter
{
    private static JsonObject BoardOf(EditorBoard board)
    {
        var ice = Cover(board, cell => cell.Ice);
        // Only pieces wider than one cell go through the lookup; the "obj" layer leaves the rest
        // to PieceString.
        var large = Cover(board, cell => cell.Piece is { Size.Width: > 1 } ? cell.Piece : null);
        // Ice tells only its anchor, "0", from its other cells, "1", while a large piece writes
        // the cell's full index.
        return new JsonObject
        {
            ["visibleSize"] = new JsonObject { ["width"] = board.Size.Width, ["height"] = board.Size.Height },
            ["ice"] = Layer(pos =>
                ice.TryGetValue(pos, out var part) ? Fields(part.key, part.index == 0 ? "0" : "1", "N") : "X#0#N#"),
            ["transfer"] = Layer(pos => BeltString(board[pos])),
            ["sub"] = Layer(pos => $"{board[pos].Ground.Key}#@#0#@#"),
            ["barrier"] = Layer(pos => $"{board[pos].Barrier?.Key ?? Codes.NoBarrier}#0#"),
            ["obj"] = Layer(pos =>
                large.TryGetValue(pos, out var part) ? $"{part.key}#@#{part.index.ToText()}#@#" : PieceString(board[pos])),
            ["top"] = Layer(pos => TopString(board[pos].Top)),
        };

        JsonArray Layer(Func<Pos, string> textOf) =>
            new([.. board.RowsFromTop().Select(row => new JsonArray([.. row.Select(pos => (JsonNode)textOf(pos))]))]);
    }

    /// <summary>Each cell under the things of one layer.</summary>
    private static Dictionary<Pos, TempObj> Cover(EditorBoard board, Func<EditorCell, EditorObj?> thingOf)
    {
        Dictionary<Pos, TempObj> cover = [];
        foreach (var anchor in board.RowsFromTop().SelectMany(row => row))
        {
            if (thingOf(board[anchor]) is not { } thing)
                continue;
            // The anchor is put first and so gets index 0. A thing reaching over the edge stops
            // the writing, and the fault names its anchor, the cell where it was painted. Where
            // two things overlap, the later one takes the cell.
            foreach (var (index, pos) in thing.GetPosList(anchor).Prepend(anchor).Index())
                cover[pos] = board.Size.Contains(pos) ? new TempObj(thing.Key, index)
                    : throw EditorFault.At(anchor, "Editor_OffBoard", thing.Key);
        }

        return cover;
    }

    /// <summary>
    /// A start or end mark counts only on a cell with a belt; without one the mark is not written.
    /// </summary>
    private static string BeltString(EditorCell cell) => cell.Belt is null ? "N#0#"
        : Fields(cell.Belt.Key, cell.BeltMark?.Key switch { EditorObj.BeltStart => "1", EditorObj.BeltEnd => "2", _ => "0" });

    /// <summary>
    /// A special piece has its kind in the second field and no drop; any other cell has the code of
    /// its drop in the last.
    /// </summary>
    private static string PieceString(EditorCell cell) => cell.Piece is { mEditorObjType: EditorObjType.SKILL } special
        ? Fields(special.Key, ((int)special.Special).ToText(), "0", Codes.None)
        : Fields(cell.Piece?.Key ?? Codes.None, Codes.None, "0", cell.Drop?.Key ?? Codes.None);

    /// <summary>
    /// A portal keeps its whole index, since that is its pair number; for other things 12 becomes
    /// 2. Edges are four binary digits, so 5 gives 0101, which LevelDraft reads back as 5.
    /// </summary>
    private static string TopString(EditorObj? top) => top is null ? "@#0#0#"
        : Fields(top.Key, (top.IsPortal || top.Index <= 10 ? top.Index : top.Index - 10).ToText(), top.Edges.ToText("b4"));

    private static string Fields(params ReadOnlySpan<string> fields) => string.Join('#', fields) + '#';

    /// <summary>A cell under a thing: the thing's code, and the cell's number in it, 0 for the anchor.</summary>
    private readonly record struct TempObj(string key, int index);
}
