namespace Tarrowind.Game;

/// <summary>One position of a level: its six cell strings, whose fields are separated by "#", and what they mean.</summary>
public sealed class LevelCell
{
    /// <exception cref="FormatException">A string lacks a field, or has text where a number belongs.</exception>
    public LevelCell(string sub, string top, string obj, string ice, string transfer, string barrier)
    {
        Strings = [sub, top, obj, ice, transfer, barrier];
        Ground = GetByID(sub, 0);
        Top = GetByID(top, 0);
        TopIndex = Top is Codes.PortalEntry or Codes.PortalExit ? GetByID(top, 1) : "";
        WallEdges = Top.Contains(Codes.Wall, StringComparison.Ordinal) ? GetByID(top, 2) : "";
        Piece = GetByID(obj, 0);
        Special = GetByID(obj, 1) is not Codes.None and var special
            ? LevelManager.GetCreateSkillTypeForID(special.ToInt())
            : CreateSkillType.NONE;
        PieceIndex = GetByID(obj, 2).ToInt();
        Creates = GetByID(obj, 3);
        Ice = GetByID(ice, 0);
        HasIceAnchor = Ice != Codes.NoIce && GetByID(ice, 1) == "0";
        Transfer = GetByID(transfer, 0);
        TransferMark = Transfer == Codes.NoTransfer ? TransferMark.None : (TransferMark)GetByID(transfer, 1).ToInt();
        Barrier = GetByID(barrier, 0);
    }

    /// <summary>The names of the layers in a level file.</summary>
    public static IReadOnlyList<string> Layers { get; } = ["sub", "top", "obj", "ice", "transfer", "barrier"];

    /// <summary>The strings as the file has them, in the order of <see cref="Layers"/>.</summary>
    public IReadOnlyList<string> Strings { get; }

    public string Ground { get; }

    public string Top { get; }

    /// <summary>Pairs a portal's entry with its exit.</summary>
    public string TopIndex { get; }

    /// <summary>"1" for each edge with a wall, in the order up, down, left, right.</summary>
    public string WallEdges { get; }

    public string Piece { get; }

    public CreateSkillType Special { get; }

    /// <summary>Which cell of a larger piece this is.</summary>
    public int PieceIndex { get; }

    /// <summary>
    /// The code of every piece that is made for this cell, <see cref="Codes.None"/> or <see cref="Codes.StartsEmpty"/>.
    /// </summary>
    public string Creates { get; }

    public string Ice { get; }

    /// <summary>This is the top left cell of an ice cream.</summary>
    public bool HasIceAnchor { get; }

    public string Transfer { get; }

    public TransferMark TransferMark { get; }

    public string Barrier { get; }

    public bool StartsWithPiece => Ground != Codes.EmptyGround && Creates != Codes.StartsEmpty;

    /// <summary>The code of the pieces that refill this cell; null when they are drawn.</summary>
    public string? FixedRefill => Creates is Codes.None or Codes.StartsEmpty ? null : Creates;

    /// <summary>The code of the piece that the cell starts with; null when it is drawn.</summary>
    public string? FixedPiece => Piece == Codes.None ? FixedRefill : Piece;

    /// <summary>One field of a cell string, counted from 0.</summary>
    public static string GetByID(string cell, int index) =>
        cell.Split('#').ElementAtOrDefault(index) ?? throw new FormatException($"\"{cell}\" has too few fields.");
}
