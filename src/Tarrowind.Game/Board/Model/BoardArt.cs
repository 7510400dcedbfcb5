namespace Tarrowind.Game;

/// <summary>The names of the board's sprites, which follow from the codes of the attribute tables.</summary>
public static class BoardArt
{
    public static string CandySprite(string code) => "board/piece/" + code;

    public static string BarrierSprite(string code) => "board/barrier/" + code;

    public static string IceSprite(string code) => "board/ice/" + code;

    public static string TopSprite(string code) => "board/top/" + code;

    public static string Wall(string strength, OrientationType edge) => TopSprite(strength + (edge.IsVertical ? "_h" : "_v"));

    public static string CellSprite(Pos pos) => (pos.Row + pos.Col) % 2 == 0 ? "board/ground/tile_0" : "board/ground/tile_1";

    /// <summary>The picture of a special of a colour; null for the kinds that keep the picture of their piece.</summary>
    public static string? Special(SkillType kind, int colour) => kind switch
    {
        SkillType.H_SKILL => CandySprite(Codes.OfColour(colour) + "_h"),
        SkillType.V_SKILL => CandySprite(Codes.OfColour(colour) + "_v"),
        SkillType.L_SKILL => CandySprite(Codes.OfColour(colour) + "_l"),
        SkillType.T_SKILL => CandySprite(Codes.OfColour(colour) + "_t"),
        SkillType.X_5_SKILL => CandySprite("burst_x"),
        SkillType.C_5_SKILL => CandySprite("burst_plus"),
        SkillType.C_SKILL => CandySprite(Codes.ColourBomb),
        _ => null,
    };

    /// <summary>The picture of a piece, barrier, ice cream or top object; null for a code that no table has.</summary>
    public static string? Of(string code) => PassLevel.getTargetObjType(code) switch
    {
        ObjType.CANDY => CandySprite(code),
        ObjType.BARRIER => BarrierSprite(code),
        ObjType.ICE => IceSprite(code),
        ObjType.TOP => code.StartsWith(Codes.Wall, StringComparison.Ordinal) ? Wall(code, OrientationType.Up) : TopSprite(code),
        _ => null,
    };
}
