/*
 * Builds the brushes that can be painted on a layer, as EditorObj entries made afresh on each call
 * of Of. Most init methods read their codes from the attribute tables, but the specials come from
 * the skill table, so DataManager.Instance must be ready before that layer is asked for. Pictured
 * numbers the top objects for both the top palette and PictureOf, which keeps the two in
 * agreement.
 */
using static Tarrowind.Game.EditorObjType;

namespace Tarrowind.Game;

/// <summary>What can be painted on each layer, from the attribute tables.</summary>
public static class Palettes
{
    private const int PortalPairs = 9;
    /// <summary>
    /// Both bounds count: types 7 and 22 can be created, 6 and 23 cannot.
    /// </summary>
    private const int FirstCreatedType = 7;
    private const int LastCreatedType = 22;
    /// <summary>
    /// The number of the first entry of Pictured. The rest count up from it, so a code put in the
    /// middle of PicturedTops shifts the numbers after it.
    /// </summary>
    private const int FirstTopPicture = 21;

    /// <summary>The top objects after the lock and the portals, in the order of their pictures.</summary>
    private static readonly string[] PicturedTops =
    [
        Codes.Exit, Codes.Flea, Codes.DoubleFlea, Codes.Box, Codes.DoubleBox, "SZ1", "SZ2", "SZ3", "SZ4", "SZB",
        "bgdj1", "bgdj2", "bgdj3", Codes.ChainStart, Codes.ChainEnd,
    ];

    /// <summary>The layers that can be shown or deleted, with the labels of their options.</summary>
    public static IReadOnlyList<(EditorObjType Type, string Label)> Layers { get; } =
    [
        (SUB, "地形 Ground"), (ICE, "雪糕 Ice cream"), (TRANSFER, "传送带 Belts"), (BARRIER, "底层 Barriers"),
        (OBJ, "糖果 Candies"), (OBJDROP, "掉落糖果 Drops"), (TOP, "顶部 Top"), (SKILL, "技能 Specials"),
    ];

    /// <summary>
    /// TRANSFER2 gives an empty list, since its brushes are part of the TRANSFER palette.
    /// </summary>
    public static IReadOnlyList<EditorObj> Of(EditorObjType layer) => layer switch
    {
        SUB => initSub(),
        ICE => initIce(),
        TRANSFER => initTransfer(),
        BARRIER => initBarrier(),
        OBJ => initObj(),
        OBJDROP => initCandyDrop(),
        TOP => initTop(),
        SKILL => initSkill(),
        _ => [],
    };

    /// <summary>The picture number of a top object that is no portal.</summary>
    public static int PictureOf(string top) => Pictured().FirstOrDefault(entry => entry.Key == top)?.Index ?? 0;

    /// <summary>
    /// Has no eraser, because a cell's ground can only be replaced.
    /// </summary>
    private static EditorObj[] initSub() => [.. Entries(SUB, Traits.Grounds.Keys)];

    private static EditorObj[] initIce() => [Eraser(ICE), .. Entries(ICE, Traits.Ice.Keys)];

    /// <summary>
    /// Codes without a shape are left out, because EditorArt looks the shape up by code and would
    /// throw. The first eraser takes the belt and its mark, the last only the mark.
    /// </summary>
    private static EditorObj[] initTransfer() =>
    [
        Eraser(TRANSFER, "TRANSFER_DELECT"),
        .. Entries(TRANSFER, Traits.Transfers.Keys.Where(TransferShape.ByCode.ContainsKey)),
        .. Entries(TRANSFER2, [EditorObj.BeltStart, EditorObj.BeltEnd]), Eraser(TRANSFER2, "QC"),
    ];

    private static EditorObj[] initBarrier() => [Eraser(BARRIER), .. Entries(BARRIER, Traits.Barriers.Keys)];

    private static EditorObj[] initObj() => [Eraser(OBJ), .. Entries(OBJ, Traits.Pieces.Keys).Select(Armed)];

    private static EditorObj[] initCandyDrop() => [.. Entries(OBJDROP, Traits.Pieces.Keys.Where(CanBeCreated))];

    private static EditorObj[] initTop() =>
    [
        Eraser(TOP, Codes.ChainMarker), new(TOP, Codes.Lock), .. Pictured(),
        .. Portals(Codes.PortalEntry), .. Portals(Codes.PortalExit),
    ];

    private static EditorObj[] initSkill() => [.. DataManager.Instance.dDataSkill.Rows.Select(Special)];

    private static IEnumerable<EditorObj> Entries(EditorObjType layer, IEnumerable<string> keys) =>
        keys.Select(key => new EditorObj(layer, key));

    private static bool CanBeCreated(string piece) => Traits.Pieces[piece].Type is >= FirstCreatedType and <= LastCreatedType;

    private static EditorObj Eraser(EditorObjType layer, string key = "Eraser") => new(layer, key) { IsEraser = true };

    /// <summary>A colour bomb goes off only when it is placed as a special, and it becomes one as it is painted.</summary>
    private static EditorObj Armed(EditorObj piece) =>
        piece.Key == Codes.ColourBomb ? piece with { Special = CreateSkillType.C_SKILL } : piece;

    /// <summary>
    /// A row with skill type 0 becomes the eraser. A colour with no code falls back to the colour
    /// bomb.
    /// </summary>
    private static EditorObj Special(Row row) => row.Int("SkillType") is not 0 and var kind
        ? new(SKILL, Codes.OfColour(row.Int("CandyType")) ?? Codes.ColourBomb) { Special = (CreateSkillType)kind }
        : Eraser(SKILL);

    private static IEnumerable<EditorObj> Portals(string key) =>
        Enumerable.Range(1, PortalPairs).Select(pair => new EditorObj(TOP, key, pair));

    /// <summary>
    /// Walls are split into four brushes of one edge (8, 4, 2, 1: up, down, left, right) before the
    /// numbering, so each part gets its own number: if the up part is n, the right part is n + 3.
    /// </summary>
    private static IEnumerable<EditorObj> Pictured() => Entries(TOP, PicturedTops)
        .SelectMany(top => top.IsWall ? Enumerable.Range(0, 4).Select(part => top with { Edges = 0b1000 >> part }) : [top])
        .Select((top, i) => top with { Index = FirstTopPicture + i });
}
