namespace Tarrowind.Game;

/// <summary>The names of the board's sprites, which follow from the codes of the attribute tables.</summary>
public static class BoardArt
{
    public static string Piece(string code) => "board/piece/" + code;

    public static string Barrier(string code) => "board/barrier/" + code;

    public static string Ice(string code) => "board/ice/" + code;

    public static string Top(string code) => "board/top/" + code;

    public static string Wall(string strength, OrientationType edge) => Top(strength + (edge.IsVertical ? "_h" : "_v"));

    public static string Tile(Pos pos) => (pos.Row + pos.Col) % 2 == 0 ? "board/ground/tile_0" : "board/ground/tile_1";

    /// <summary>The picture of a special of a colour; null for the kinds that keep the picture of their piece.</summary>
    public static string? Special(SkillType kind, int colour) => kind switch
    {
        SkillType.H_SKILL => Piece(Codes.OfColour(colour) + "_h"),
        SkillType.V_SKILL => Piece(Codes.OfColour(colour) + "_v"),
        SkillType.L_SKILL => Piece(Codes.OfColour(colour) + "_l"),
        SkillType.T_SKILL => Piece(Codes.OfColour(colour) + "_t"),
        SkillType.X_5_SKILL => Piece("burst_x"),
        SkillType.C_5_SKILL => Piece("burst_plus"),
        SkillType.C_SKILL => Piece(Codes.ColourBomb),
        _ => null,
    };

    /// <summary>The picture of a piece, barrier, ice cream or top object; null for a code that no table has.</summary>
    public static string? Of(string code) => PassLevel.getTargetObjType(code) switch
    {
        ObjType.CANDY => Piece(code),
        ObjType.BARRIER => Barrier(code),
        ObjType.ICE => Ice(code),
        ObjType.TOP => code.StartsWith(Codes.Wall, StringComparison.Ordinal) ? Wall(code, OrientationType.Up) : Top(code),
        _ => null,
    };
}
