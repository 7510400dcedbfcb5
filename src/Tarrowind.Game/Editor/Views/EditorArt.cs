/*
 * Draws an EditorObj as a node, which EditorBoardView places on the board layer by layer. Of sizes
 * the node by the cells that the thing covers and fills it from Parts, which picks the images by
 * layer, key and flags. Belts and specials are looked up by code, so their codes must be in
 * TransferShape.ByCode and Traits.Pieces.
 */
using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.EditorObjType;

namespace Tarrowind.Game;

/// <summary>The picture of whatever can be painted, in pixels and as large as on the board.</summary>
public static class EditorArt
{
    private const string Eraser = "editor/eraser";
    /// <summary>
    /// Belt marks and chain ends share these two badges; the corner tells them apart, left for a
    /// belt and right for a chain.
    /// </summary>
    private const string StartBadge = "board/top/chain_start";
    private const string EndBadge = "board/top/chain_end";

    public static Node Of(EditorObj thing) =>
        new Node(thing.Key, [.. Parts(thing)]).Sized(thing.Size.Width * CellPixels, thing.Size.Height * CellPixels);

    /// <summary>The picture of a goal's code.</summary>
    public static Node OfGoal(string key) => Image.Of(BoardArt.Of(key) ?? "icon/target");

    /// <summary>
    /// The order of the cases matters. Erasers come first, as their keys need not be in a table,
    /// and specials come before OBJ, because the palette's colour bomb is still of layer OBJ though
    /// it has a Special. Plain ground gives no image, as EditorBoardView draws a cell sprite there
    /// itself.
    /// </summary>
    private static IEnumerable<Node> Parts(EditorObj thing) => thing switch
    {
        { IsEraser: true, mEditorObjType: TRANSFER2 } => [Image.Of(Eraser), Badge(StartBadge, 1)],
        { IsEraser: true } => [Image.Of(Eraser)],
        { mEditorObjType: SUB } => thing.Key == Codes.Ground ? [] : [Image.Of("editor/ground_" + thing.Key)],
        { mEditorObjType: ICE } => [Image.Of(BoardArt.IceSprite(thing.Key))],
        { mEditorObjType: BARRIER } => [Image.Of(BoardArt.BarrierSprite(thing.Key))],
        { mEditorObjType: TRANSFER } => [Belt(TransferShape.ByCode[thing.Key])],
        { mEditorObjType: TRANSFER2 } => [Badge(thing.Key == EditorObj.BeltStart ? StartBadge : EndBadge, -1)],
        { mEditorObjType: OBJDROP } =>
            [Created(thing.Key).Scaled(0.8f), Image.Of("editor/refill").At(CellPixels * 0.3f, -CellPixels * 0.3f)],
        { mEditorObjType: SKILL } or { Special: not CreateSkillType.NONE } => [Special(thing)],
        { mEditorObjType: OBJ } => [Image.Of(BoardArt.CandySprite(thing.Key))],
        { IsWall: true } => Walls(thing),
        { IsPortal: true } => [Image.Of(BoardArt.TopSprite(thing.Key)), PortalNumber(thing)],
        { Key: Codes.ChainStart } => [Badge(StartBadge, 1)],
        { Key: Codes.ChainEnd } => [Badge(EndBadge, 1)],
        { Key: Codes.ChainMarker } => [Badge("board/top/chain_marker", 1)],
        _ => [Image.Of(BoardArt.TopSprite(thing.Key))],
    };

    /// <param name="side">-1 for the top left corner, 1 for the top right.</param>
    private static Node Badge(string sprite, int side) => Image.Of(sprite).At(side * CellPixels * 0.28f, CellPixels * 0.28f);

    private static Node Created(string key) => Image.Of(key == Codes.StartsEmpty ? "editor/ground_K" : BoardArt.CandySprite(key));

    /// <summary>
    /// The two enums are matched by name, so a named CreateSkillType that SkillType lacks makes
    /// Enum.Parse throw.
    /// </summary>
    private static Node Special(EditorObj candy) =>
        Image.Of(BoardArt.Special(Enum.Parse<SkillType>(candy.Special.ToString()), Traits.Pieces[candy.Key].MatchType)!);

    private static Node PortalNumber(EditorObj portal) => Kit.Text(portal.Index.ToText(),
        Look.Outlined(30, portal.Key == Codes.PortalEntry ? Palette.Orange.Rim : Palette.Teal.Rim), CellPixels);

    /// <summary>
    /// The last case keeps its flip and quarter turn on the inner image, so that the shape's
    /// rotation, set on the outer node, applies on top of them.
    /// </summary>
    private static Node Belt(TransferShape shape) => new Node("", shape.Trigger switch
    {
        null => Image.Of("board/belt/chute"),
        PieceRigs.Straight => Image.Of("board/belt/belt_full"),
        PieceRigs.Bend => Image.Of("board/belt/belt_corner_full"),
        _ => Image.Of("board/belt/belt_corner_full").Scaled(-1, 1).Rotated(-90),
    }).Rotated(shape.Rotation);

    /// <summary>
    /// Gives one image for each set bit, 0.42 of a cell out from the centre: edges 0b1010 draw up
    /// and left.
    /// </summary>
    private static IEnumerable<Node> Walls(EditorObj wall) =>
        from edge in Pos.Sides.ToArray()
        where (wall.Edges & EditorObj.BitOf(edge)) != 0
        select Image.Of(BoardArt.Wall(wall.Key, edge)).Scaled(0.9f).At(edge.Vector * CellPixels * 0.42f);
}
