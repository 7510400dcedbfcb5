namespace Tarrowind.Game;

public static partial class Kit
{
    /// <summary>One of the coloured pictures in "icon/".</summary>
    public static Node Icon(string name, float size = 96) => Image.Of($"icon/{name}", size, size);

    /// <summary>One of the white signs in "glyph/".</summary>
    public static Node Glyph(string name, float size = 56) => Image.Of($"glyph/{name}", size, size);

    /// <summary>The picture of a reward in a square, with a count at its foot. Its first image is the picture.</summary>
    public static Node RewardIcon(PropsLogType reward, string count = "", float size = 120) =>
        new Node("Reward",
            Image.Of(Rewards.IconOf(reward), size * 1.42f, size),
            Number(count, Math.Max(22, size * 0.26f), size * 1.1f).At(0, -size * 0.4f)).Sized(size, size);

    /// <summary>
    /// Turning light for behind a prize. It takes no room in a layout. Light as large as a panel would be painted again
    /// with all that lies over it whenever it moved, so it leaps from its rays to the gaps between them instead.
    /// </summary>
    public static Node Rays(float size = 360)
    {
        const float largest = 480, betweenRays = 360f / 16;
        var rays = Image.Of(new Image("fx/rays") { Color = Rgba.Hex(0xFFD65A) }).Sized(size, size);
        return new Node("Rays",
            Image.Of(new Image("fx/glow") { Color = Palette.Yellow.Light }).Sized(size * 0.8f, size * 0.8f),
            size <= largest ? rays.Turning(12) : rays.Moving(tween => tween.RotateBy(-betweenRays / 2, 0.7f, Ease.Step).Loop()));
    }

    /// <summary>A ring of dots that says "wait".</summary>
    public static Node Spinner(float size = 120)
    {
        const int dots = 8;
        var ring = new Node("Spinner").Sized(size, size).Turning(1.2f);
        for (var i = 0; i < dots; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / dots);
            var dot = size * float.Lerp(0.3f, 0.12f, (float)i / dots);
            ring.Add(Image.Of("kit/knob", dot, dot).At(new Vector2(cos, sin) * size * 0.4f));
        }

        return ring;
    }

    /// <summary>A dark counter with an icon on its left end, such as the coins.</summary>
    public static Node Pill(string icon, string text = "", float width = 180) =>
        Image.Of("kit/pill", width, 52).Holding(
            Icon(icon, 68).At(18 - width / 2, 1),
            Text(text, Look.Outlined(30, Palette.Plum), width - 70).At(20, 0));

    /// <summary>A small count for the corner of something.</summary>
    public static Node Badge(string text = "", bool green = false, float width = 44) =>
        Image.Of(green ? "kit/badge_green" : "kit/badge_red", width, 44)
            .Holding(Text(text, Look.On(green ? Tone.Go : Tone.Stop) with { Size = 24 }, width - 10).At(0, 1));
}
