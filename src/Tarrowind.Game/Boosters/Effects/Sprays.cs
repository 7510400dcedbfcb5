/*
 * Builds the particle settings that effects hand to their emitters, and holds two shared colour
 * sets. Most builders return a fresh style from the caller's size, count or colours, and the
 * caller may adjust it further with a "with" expression. Some are layered: Shards, Crumbs and
 * Droplets start from Chips, Stars from Sparks, and PortalMotes and Wake from Glitter. A change to
 * one of those bases therefore reaches each style on top of it, except in the properties that
 * style replaces.
 */
namespace Tarrowind.Game;

/// <summary>The kinds of particle that the board's effects are mixed from. Sizes are in pixels.</summary>
internal static class Sprays
{
    /// <summary>
    /// One array is shared by all its users, and readonly guards only the reference, so writing to
    /// an element would change it everywhere.
    /// </summary>
    public static readonly Rgba[] Rainbow =
        [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public static readonly Rgba[] Pastels =
        [Palette.Pink.Light, Palette.Yellow.Light, Palette.Green.Light, Palette.Blue.Light, Palette.Purple.Light];

    /// <summary>
    /// Directions centre on 90, opposite the 270 at which PortalMotes sinks, so bubbles rise,
    /// swaying up to 10 degrees either way.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new("board/piece/bubble")
    {
        Rate = 3, Life = (0.8f, 1.2f), Area = new(50, 30), Direction = (80, 100), Speed = (22, 40), Size = (7, 13), FadeIn = 0.2f,
    };

    /// <summary>A blink of light.</summary>
    public static ParticleStyle Flash(Rgba colour, float size, float life = 0.28f) => new("fx/glow")
    {
        Burst = 1, Life = life, Size = size * 0.7f, Growth = 1.45f, Colors = [colour], FadeOut = 0.8f, Additive = true,
    };

    /// <summary>A ring that widens to that size.</summary>
    public static ParticleStyle Ring(Rgba colour, float size, float life = 0.32f, string sprite = "fx/ring") => new(sprite)
    {
        Burst = 1, Life = life, Size = size / 3, Growth = 3, Colors = [colour], FadeOut = 0.6f, Additive = true,
    };

    /// <summary>Solid bits that are thrown up and fall.</summary>
    public static ParticleStyle Chips(int count, float size, params string[] sprites) => new(sprites)
    {
        Burst = count, Life = (0.5f, 0.75f), Direction = (-20, 200), Radius = (6, 22), Speed = (170, 380), Drag = 2.5f,
        Gravity = 900, Size = (size * 0.8f, size * 1.3f), Growth = 0.75f, Spin = (-480, 480), FadeOut = 0.25f,
    };

    /// <summary>
    /// Chips spreads the size from 0.8 to 1.3 times, so 20 gives shards of 16 to 26.
    /// </summary>
    public static ParticleStyle Shards(int count, float size, params Rgba[] colours) =>
        Chips(count, size, "fx/shard_1", "fx/shard_2", "fx/shard_3") with { Colors = colours };

    /// <summary>
    /// Size 14 gives crumbs of about 11 to 18. The lower speeds replace the 170 to 380 of Chips,
    /// while its gravity, drag and spin stay.
    /// </summary>
    public static ParticleStyle Crumbs(params Rgba[] colours) =>
        Chips(10, 14, "fx/crumb") with { Colors = colours, Speed = (90, 330) };

    /// <summary>
    /// Negative gravity lifts the smoke, where the 900 of Chips pulls down. Growth takes a puff of
    /// 30 to 44 up to 45 to 66.
    /// </summary>
    public static ParticleStyle Puffs(params Rgba[] colours) => new("fx/smoke")
    {
        Burst = 6, Life = (0.35f, 0.55f), Radius = (10, 20), Speed = (90, 170), Drag = 5, Gravity = -60, Size = (30, 44),
        Growth = 1.5f, Spin = (-60, 60), Colors = colours, FadeOut = 0.7f,
    };

    /// <summary>Glints that shoot out and hang in the air.</summary>
    public static ParticleStyle Sparks(int count, float speed, params Rgba[] colours) => new("fx/spark", "fx/twinkle")
    {
        Burst = count, Life = (0.35f, 0.7f), Radius = (8, 20), Speed = (speed / 2, speed), Drag = 5, Size = (22, 40), Growth = 0.3f,
        Angle = 0, Colors = colours, Additive = true,
    };

    /// <summary>
    /// Count, radius, size and the speed range come from Sparks, so a speed of 300 gives 150 to
    /// 300. Gravity and spin make the stars tumble down, where sparks hang upright.
    /// </summary>
    public static ParticleStyle Stars(int count, float speed, params Rgba[] colours) => Sparks(count, speed, colours) with
    {
        Sprites = ["fx/star"],
        Life = (0.5f, 0.85f),
        Drag = 4,
        Gravity = 160,
        Angle = (0, 360),
        Spin = (-300, 300),
        Additive = false,
    };

    /// <summary>Glints that come and go in a box.</summary>
    public static ParticleStyle Glitter(float rate, Vector2 area, params Rgba[] colours) => new("fx/spark", "fx/twinkle")
    {
        Rate = rate, Life = (0.35f, 0.6f), Area = area, Size = (16, 30), Growth = 0.4f, Angle = 0, Colors = colours, FadeIn = 0.25f,
        Additive = true,
    };

    /// <summary>Streaks of light that are drawn in from that far away.</summary>
    public static ParticleStyle Inrush(float radius, params Rgba[] colours) => new("fx/beam")
    {
        Life = 0.35f, Radius = (radius * 0.85f, radius), Speed = -radius * 2.1f, Size = (radius * 0.4f, radius * 0.65f),
        Growth = 0.5f, FacesDirection = true, Colors = colours, FadeIn = 0.3f, Additive = true,
    };

    /// <summary>Glints that sink through a portal.</summary>
    public static ParticleStyle PortalMotes(Hue hue) =>
        Glitter(4, new Vector2(60, 6), hue.Light) with { Life = (0.6f, 0.8f), Direction = 270, Speed = (28, 40), Size = (12, 20) };

    /// <summary>
    /// Starts at half the size and doubles, so 120 grows from 60 to 120. A caller that replaces
    /// Size must replace Growth too, or the final size shifts.
    /// </summary>
    public static ParticleStyle Splat(Rgba colour, float size) => new("fx/splat")
    {
        Burst = 1, Life = 0.4f, Size = size / 2, Growth = 2, Colors = [colour], FadeOut = 0.5f,
    };

    /// <summary>
    /// Zero spin and a tilt of at most 20 degrees override the tumbling of Chips, so the drops stay
    /// nearly upright.
    /// </summary>
    public static ParticleStyle Droplets(params Rgba[] colours) =>
        Chips(9, 18, "fx/drop") with { Colors = colours, Angle = (-20, 20), Spin = 0 };

    /// <summary>What a flying thing leaves behind.</summary>
    public static ParticleStyle Wake(params Rgba[] colours) => Glitter(60, new Vector2(14), colours) with
    {
        Life = (0.2f, 0.4f),
        Speed = (0, 40),
        Size = (20, 36),
        FadeIn = 0,
    };
}
