namespace Tarrowind.Game;

/// <summary>The layer of a palette entry or a painted piece.</summary>
public enum EditorObjType
{
    NONE,

    /// <summary>The ground.</summary>
    SUB,
    ICE,

    /// <summary>Belts and chutes.</summary>
    TRANSFER,

    /// <summary>The marks on a belt's start and end.</summary>
    TRANSFER2,
    OBJ,
    TOP,
    BARRIER,

    /// <summary>Special candies.</summary>
    SKILL,

    /// <summary>What a cell creates.</summary>
    OBJDROP,
}

/// <summary>One thing that can be painted: an entry of a palette, the brush, or a piece on the board.</summary>
/// <param name="mEditorObjType">Its layer.</param>
/// <param name="Index">The number that pairs a portal; for any other top object, that of its picture.</param>
public sealed record EditorObj(EditorObjType mEditorObjType, string Key, int Index = 0)
{
    public const string BeltStart = "Q";
    public const string BeltEnd = "Z";

    public CreateSkillType Special { get; init; } = CreateSkillType.NONE;

    /// <summary>The walled edges, one bit each from the highest: up, down, left, right.</summary>
    public int Edges { get; init; }

    public bool IsEraser { get; init; }

    public bool IsPortal => mEditorObjType == EditorObjType.TOP && Key is (Codes.PortalEntry or Codes.PortalExit);

    public bool IsWall => mEditorObjType == EditorObjType.TOP && Key.Contains(Codes.Wall, StringComparison.Ordinal);

    /// <summary>The rectangle that it covers, to the right of and below its own cell.</summary>
    public Size Size => mEditorObjType switch
    {
        EditorObjType.ICE when !IsEraser => Traits.Ice[Key].Size,
        EditorObjType.OBJ when Key is Codes.Machine or Codes.Wheel => IceTraits.SizeOf(Traits.Pieces[Key].Shape, upright: true),
        _ => new Size(1, 1),
    };

    public static int BitOf(OrientationType edge) => 1 << (OrientationType.Right - edge);

    /// <summary>A wall with these edges; anything else stays as it is.</summary>
    public EditorObj resetTop(int edges) => IsWall ? this with { Edges = edges } : this;

    /// <summary>The other cells that it covers from an anchor, row by row from the top.</summary>
    public IEnumerable<Pos> GetPosList(Pos anchor) => Size.ByRow().Skip(1).Select(pos => anchor + (-pos.Row, pos.Col));
}
