using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

// What is fixed to a cell keeps to its edges and corners, where it neither hides a piece nor is hidden by one.
public static partial class PieceRigs
{
    /// <summary>One for each pair of portals, with unlike ones next to each other.</summary>
    private static readonly Hue[] PortalHues =
        [Palette.Orange, Palette.Teal, Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Red];

    private static readonly Clip Beckon = new Clip("beckon", 0.9f).Looping()
        .MoveY("arrow", Swing(0.9f, 2, -2))
        .Fade("haze", Swing(0.9f, 0.7f, 1));

    /// <summary>The sign under a cell where cupcakes are gathered.</summary>
    /// <param name="hasRoom">There is no cell beyond the edge, so the sign can hang out over it.</param>
    public static Node pararrows(bool hasRoom) => Rig("Exit", new ClipPlayer(Beckon) { Initial = Beckon.Name },
        Haze(Palette.Green.Body.Faded(0.6f), -1),
        Image.Of("board/top/exit_sign").At(0, hasRoom ? -57 : -41).Scaled(hasRoom ? 1 : 0.64f).Holding(
            Image.Of(BoardArt.CandySprite(Codes.Cupcake), 31, 31).At(-13, 0),
            Part("arrow", "board/top/arrow_down").At(15, -1).Scaled(0.8f))).Node;

    /// <summary>An entry on the bottom edge of a cell, or an exit on its top edge. A pair shares a colour and a number.</summary>
    /// <param name="pair">From 0.</param>
    /// <param name="hasRoom">There is no cell beyond the edge. Otherwise the tag is smaller, and keeps to a corner.</param>
    public static Node Portal(int pair, bool isExit, bool hasRoom)
    {
        var (hue, side) = (PortalHues[pair % PortalHues.Length], isExit ? 1 : -1);
        var glaze = Rgba.Lerp(hue, hue.Light, 0.25f);
        return Rig("Portal", new ClipPlayer(Beckon) { Initial = Beckon.Name },
            Haze(hue, side),
            Image.Of(new Image("board/top/portal_mouth") { Color = glaze }).At(0, side * (hasRoom ? 42 : HalfCell))
                .Scaled(1, hasRoom ? 1 : 0.7f),
            Emitter("motes", Sprays.PortalMotes(hue)).At(0, isExit ? 38 : -14),
            Image.Of(new Image("board/top/portal_tag") { Color = glaze }).Named("arrow")
                .At(hasRoom ? new Vector2(0, side * 49) : new Vector2(-26, side * 33)).Scaled(hasRoom ? 1 : 0.8f)
                .Holding(Kit.Text((pair + 1).ToText(), Look.Outlined(19, hue.Rim), 26).At(0, 2))).Node;
    }

    /// <summary>An ice cream on a napkin of that many cells, with a small likeness where four of them meet.</summary>
    public static Node IceCream(string sprite, int columns, int rows)
    {
        var (width, height) = (columns * CellPixels, rows * CellPixels);
        return Node.PixelSpace("pixels",
            Image.Of("board/ice/napkin", width, height),
            Image.Of(sprite),
            Image.Of("board/ice/hem", width + 2, height + 2).Ordered(Layers.PieceUnderHighlight),
            Image.Of("board/ice/seal").At(columns % 2 * Math.Min(HalfCell, width / 2 - 6), rows % 2 * -HalfCell)
                .Ordered(Layers.Signpost).Holding(Image.Of(BoardArt.IceSprite("ICE1"), 32, 32)));
    }

    /// <summary>Light behind the piece, from the top edge of its cell (1) or the bottom one (-1).</summary>
    private static Node Haze(Rgba colour, int side) => Image.Of(new Image("board/top/haze") { Color = colour })
        .At(0, side * 8).Scaled(1, -side).Ordered(Layers.PieceUnderHighlight);
}
