using System.Globalization;
using System.Text.Json.Nodes;
using static Tarrowind.Game.EditorObjType;

namespace Tarrowind.Game;

public sealed partial class LevelDraft
{
    private int sourceNumber;

    /// <summary>It will be saved as another level than it was loaded from, and a tutorial's file belongs to one level.</summary>
    public bool IsRenumbered => NumberIn(level.Text) != sourceNumber;

    /// <param name="number">That of the file, which also names a level whose own name would save it as another.</param>
    /// <param name="goals">The panels until now; those of the other kinds keep what they hold.</param>
    /// <exception cref="EditorFault">A cell holds what the editor cannot keep.</exception>
    public static LevelDraft From(LevelFile file, int number, EditorLevelType? goals = null)
    {
        var draft = new LevelDraft
        {
            Board = new(file.Size), Source = JsonNode.Parse(file.Text), sourceNumber = number, mEditorLevelType = goals ?? new(),
        };
        foreach (var pos in file.Size.ByRow())
            draft.Board[pos] = ReadCell(file[pos], pos);

        draft.level.Text = NumberIn(file.LevelName) == number ? file.LevelName : number.ToText();
        draft.mapH.Set(file.Size.Height);
        draft.mapV.Set(file.Size.Width);
        draft.move.Set(file.iConfigMove);
        draft.IPandaScore.Set(file.PandaScore);
        foreach (var (input, score) in draft.Iscore.Zip(file.StarScores))
            input.Set(score);

        var people = draft.Source?[LevelWriter.Objective]?[LevelWriter.People] as JsonObject;
        draft.mEditorLevelType.Load(file, goal => people?[goal.ToText()]?.ToString());
        draft.SourceCustomers = [.. draft.mEditorLevelType.Customers];
        return draft;
    }

    private static EditorCell ReadCell(LevelCell cell, Pos pos) => new()
    {
        Ground = new(SUB, cell.Ground),
        Ice = cell.HasIceAnchor ? new(ICE, cell.Ice) : null,
        Belt = cell.Transfer == Codes.NoTransfer ? null : new(TRANSFER, cell.Transfer),
        BeltMark = cell.TransferMark switch
        {
            TransferMark.Start => new(TRANSFER2, EditorObj.BeltStart),
            TransferMark.End => new(TRANSFER2, EditorObj.BeltEnd),
            _ => null,
        },
        Barrier = cell.Barrier == Codes.NoBarrier ? null : new(BARRIER, cell.Barrier),
        Piece = cell.Piece == Codes.None || cell.PieceIndex != 0 ? null
            : new(cell.Special == CreateSkillType.NONE ? OBJ : SKILL, cell.Piece) { Special = cell.Special },
        Drop = cell.Creates == Codes.None ? null : new(OBJDROP, cell.Creates),
        Top = cell.Top == Codes.None ? null : ReadTop(cell, pos),
    };

    private static EditorObj ReadTop(LevelCell cell, Pos pos)
    {
        var top = new EditorObj(TOP, cell.Top, Palettes.PictureOf(cell.Top))
        {
            Edges = cell.WallEdges.PadRight(4)[..4].Aggregate(0, (bits, edge) => bits << 1 | (edge == '1' ? 1 : 0)),
        };
        return !top.IsPortal ? top
            : int.TryParse(cell.TopIndex, CultureInfo.InvariantCulture, out var pair) ? top with { Index = pair }
            : throw EditorFault.At(pos, "Editor_BadPortal", cell.TopIndex);
    }
}
