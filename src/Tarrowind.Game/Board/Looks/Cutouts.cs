namespace Tarrowind.Game;

/// <summary>The pieces that the board's rigs and effects are put together from. Sizes are in pixels.</summary>
internal static class Cutouts
{
    public const float CellPixels = 76;

    /// <summary>A loose node in world units that plays clips on its parts.</summary>
    public static ClipPlayer Rig(string name, ClipPlayer player, params ReadOnlySpan<Node> parts) =>
        new Node(name, Node.PixelSpace("pixels", parts)).Add(player);

    /// <summary>A loose node in world units that throws out particles.</summary>
    public static Node Effect(string name, params ReadOnlySpan<ParticleStyle> styles) =>
        new(name, Emitting(Node.PixelSpace("pixels"), styles));

    public static Node Emitter(string name, params ReadOnlySpan<ParticleStyle> styles) => Emitting(new Node(name), styles);

    public static Node Part(string name, string sprite) => Image.Of(sprite).Named(name);

    public static Node Tinted(string name, string sprite, float size, Rgba colour) =>
        new Node(name).Sized(size, size).With(new Image(sprite) { Color = colour });

    /// <summary>A sprite that adds its light to what is behind it.</summary>
    public static Node Light(string name, string sprite, float size, Rgba colour) =>
        new Node(name).Sized(size, size).With(new Image(sprite) { Color = colour, Additive = true });

    /// <summary>A joint that far below the middle of its parts, so that they squash against the ground.</summary>
    public static Node Standing(string name, float depth, params ReadOnlySpan<Node> parts) =>
        new Node(name, new Node("", parts).At(0, depth)).At(0, -depth);

    /// <summary>A look of the candy of that colour, such as "_h"; the colour bomb for anything that is no candy colour.</summary>
    public static string CandyPicture(int colour, string look = "") =>
        Palette.IsCandy(colour) ? $"board/piece/{(char)('A' + colour - 1)}{look}" : "board/piece/G";

    /// <summary>Turns a part clockwise at an even pace for the length of the clip.</summary>
    public static Clip Spin(this Clip clip, string part, float degrees = 360) =>
        clip.Rotate(part, (0, 0), (clip.Duration, -degrees, Ease.Linear));

    /// <summary>Keys that go from one value to another and back, several times in a span.</summary>
    public static Key[] Swing(float duration, float from, float to, int times = 1) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Key(duration * i / (2 * times), i % 2 == 0 ? from : to))];

    /// <summary>Starts a loop at a random moment, so that neighbours do not move in step.</summary>
    public static ClipPlayer Idling(this ClipPlayer player, string clip)
    {
        player.Play(clip);
        player.Stagger();
        return player;
    }

    private static Node Emitting(Node node, ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
            node.Add(new Particles(style));
        return node;
    }
}
