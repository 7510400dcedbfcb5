using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The parts that the editor's sheets share.</summary>
public static class EditorKit
{
    public const float ControlHeight = 64;
    public const float TileSize = 76;

    private const float WellWidth = 680;
    private const float WellHeight = 292;
    private const float WindowHeight = WellHeight - 16;
    private const int LongestText = 12;

    private static TextStyle CaptionLook => Look.Body with { Size = 22, Wrap = false };

    /// <summary>A row of controls over a well.</summary>
    public static Node Sheet(Node controls, Node content) =>
        Column(8,
            new Node("Controls", controls).Sized(WellWidth, ControlHeight),
            Image.Of("kit/well", WellWidth, WellHeight).Holding(content));

    /// <summary>Fits a sheet's well: what is too tall for it scrolls, and anything else lies in its middle.</summary>
    public static Node Scrolling(Node content) => content.Size.Y <= WindowHeight
        ? content
        : ScrollList(WellWidth, WindowHeight, content.Sized(content.Size.X, content.Size.Y + 12));

    /// <param name="named">The field shows its name while it is empty.</param>
    public static Node Input(EditorInput input, float width, bool named = false) =>
        Field(width, named ? input.CaptionKey : null, LongestText).Named(input.CaptionKey).With(new EditorInputView(input));

    /// <summary>A field under its name.</summary>
    public static Node Captioned(EditorInput input, float width) =>
        Column(0, Caption(input.CaptionKey, width), Input(input, width));

    /// <summary>A short field after its name.</summary>
    public static Node Beside(EditorInput input) => Row(4, Caption(input.CaptionKey, 104), Input(input, 90));

    public static Node Caption(string key, float width) => Label(key, CaptionLook, width).Named("Caption");

    /// <summary>A picture on a square of the board's floor, which is what the pictures are drawn for.</summary>
    public static Node Tile(Node picture, float size = TileSize) => new Node("Tile",
        picture.Scaled(0.88f * size / Math.Max(TileSize, Math.Max(picture.Size.X, picture.Size.Y))))
        .Sized(size, size).With(new Shade(Rgba.Hex(0x5A4C9A), size / 6));
}
