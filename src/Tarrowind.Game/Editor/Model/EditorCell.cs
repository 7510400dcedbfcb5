/*
 * Holds what is painted on one board position, one slot per layer, as an immutable record. Painted
 * and Without hand back a changed copy, which EditorBoard stores in place of the old cell. Records
 * compare by value, so painting what is already there gives an equal cell, and that is how
 * EditorBoard.Paint tells that nothing changed.
 */
using static Tarrowind.Game.EditorObjType;

namespace Tarrowind.Game;

/// <summary>Everything that has been painted on one position.</summary>
public sealed record EditorCell
{
    public static EditorCell Blank { get; } = new();

    public EditorObj Ground { get; init; } = new(SUB, Codes.Ground);

    public EditorObj? Ice { get; init; }

    public EditorObj? Belt { get; init; }

    /// <summary>
    /// Can be set on a cell with no belt; EditorBoardView then leaves it undrawn.
    /// </summary>
    public EditorObj? BeltMark { get; init; }

    public EditorObj? Barrier { get; init; }

    /// <summary>A candy, an obstacle or a special.</summary>
    public EditorObj? Piece { get; init; }

    /// <summary>What the cell creates.</summary>
    public EditorObj? Drop { get; init; }

    public EditorObj? Top { get; init; }

    /// <summary>
    /// A brush of layer OBJ also empties Drop, and OBJDROP empties Piece, while SKILL leaves Drop
    /// alone. A wall adds its edges to those already there: up (0b1000) over left (0b0010) gives
    /// 0b1010.
    /// </summary>
    public EditorCell Painted(EditorObj brush)
    {
        // An eraser becomes null and so empties its layer; SUB stores the brush itself, because
        // Ground may not be null.
        var piece = brush.IsEraser ? null : brush;
        return brush.mEditorObjType switch
        {
            SUB => this with { Ground = brush },
            ICE => this with { Ice = piece },
            TRANSFER => this with { Belt = piece, BeltMark = piece is null ? null : BeltMark },
            TRANSFER2 => this with { BeltMark = piece },
            BARRIER => this with { Barrier = piece },
            OBJ => this with
            {
                Piece = piece is { Special: not CreateSkillType.NONE } ? piece with { mEditorObjType = SKILL } : piece,
                Drop = null,
            },
            OBJDROP => this with { Piece = null, Drop = piece },
            SKILL => this with { Piece = piece },
            TOP => this with { Top = piece?.resetTop(piece.Edges | (Top?.Edges ?? 0)) },
            _ => this,
        };
    }

    /// <summary>The cell with one layer deleted. A special leaves its plain candy; a colour bomb has none to leave.</summary>
    public EditorCell Without(EditorObjType layer) => layer switch
    {
        SUB => this with { Ground = Blank.Ground },
        ICE => this with { Ice = null },
        TRANSFER => this with { Belt = null, BeltMark = null },
        BARRIER => this with { Barrier = null },
        OBJ => this with { Piece = null },
        OBJDROP => this with { Drop = null },
        TOP => this with { Top = null },
        SKILL when Piece is { mEditorObjType: SKILL } =>
            this with { Piece = Piece.Key == Codes.ColourBomb ? null : new(OBJ, Piece.Key) },
        _ => this,
    };
}
