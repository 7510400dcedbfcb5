namespace Tarrowind.Game;

/// <summary>The codes of the attribute tables that the rules single out.</summary>
public static class Codes
{
    /// <summary>In a cell string: nothing, or whatever the draw gives.</summary>
    public const string None = "@";

    public const string Yellow = "B";
    public const string ColourBomb = "G";
    public const string Chocolate = "CHO";
    public const string Cupcake = "DG";
    public const string Jelly = "GD";
    public const string DoubleJelly = "GD2";
    public const string JellyMachine = "GDFSQ";
    public const string Machine = "FM";
    public const string Gun = "FSQ";
    public const string Wheel = "QP";

    /// <summary>Follows a colour's code in that of its colour changer.</summary>
    public const string ChangerSuffix = "_B";

    /// <summary>Follows a colour's code in that of the bonbon that a machine makes of it.</summary>
    public const string BonbonSuffix = "F";

    /// <summary>In the last field of a piece's cell string: the cell starts empty.</summary>
    public const string StartsEmpty = "G";

    public const string Ground = "X";
    public const string EmptyGround = "K";

    public const string NoBarrier = "N";
    public const string NoTransfer = "N";
    public const string NoIce = "X";

    public const string Floor = "PDB";
    public const string LastWaffle = "CO1";

    public const string Lock = "Z";
    public const string Box = "X1";
    public const string DoubleBox = "X2";
    public const string Flea = "T";
    public const string DoubleFlea = "T2";
    public const string Exit = "S";
    public const string PortalEntry = "I";
    public const string PortalExit = "O";
    public const string ChainStart = "topQ";
    public const string ChainEnd = "topZ";
    public const string ChainMarker = "topQC";

    /// <summary>Followed by a strength from 1 to 3.</summary>
    public const string Padlock = "bgdj";

    /// <summary>Followed by a strength from 1 to 4, or "B" for a wall that never breaks.</summary>
    public const string Wall = "SZ";

    public const string UnbreakableWall = "SZB";

    public static IReadOnlyList<string> Colours { get; } = ["A", "B", "C", "D", "E", "F"];

    /// <summary>The code of a colour from 1 to 6; null for any other type.</summary>
    public static string? OfColour(int type) => type is >= 1 and <= PieceTypes.LastColour ? Colours[type - 1] : null;

    /// <summary>A colour changer's plain colour; any other code as it is.</summary>
    public static string Folded(string code) =>
        code.Length == 3 && code.EndsWith(ChangerSuffix, StringComparison.Ordinal) ? code[..1] : code;
}

/// <summary>The piece types that the rules single out.</summary>
public static class PieceTypes
{
    public const int LastColour = 6;

    /// <summary>The type in the colour bomb's table row.</summary>
    public const int ColourBombRow = 7;

    /// <summary>The type of a colour bomb on the board, until it takes on a colour.</summary>
    public const int ColourBomb = 100;

    /// <summary>A colour changer's type is its colour plus this.</summary>
    public const int ChangerOffset = 46;

    public static bool IsColour(int type) => type <= LastColour;
}
