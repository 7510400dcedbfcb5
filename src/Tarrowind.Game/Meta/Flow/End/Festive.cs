namespace Tarrowind.Game;

/// <summary>The particles of good news.</summary>
public static class Festive
{
    /// <summary>A shower over the whole screen, from an emitter above it, that stops after a few seconds.</summary>
    public static readonly ParticleStyle Rain = Paper with
    {
        Rate = 22,
        Duration = 3,
        Life = (4, 5),
        Area = new Vector2(Screen.Width, 0),
        Direction = (255, 285),
        Speed = (170, 300),
        Gravity = 30,
    };

    /// <summary>A party popper that fires upward.</summary>
    public static readonly ParticleStyle Popper = Paper with
    {
        Burst = 45,
        Life = (1.3f, 2.2f),
        Direction = (60, 120),
        Speed = (600, 1900),
        Drag = 2.6f,
        Gravity = 330,
    };

    public static readonly ParticleStyle Sparkles = new("fx/twinkle", "fx/star")
    {
        Burst = 18,
        Life = (0.5f, 0.9f),
        Speed = (300, 640),
        Drag = 3,
        Size = (22, 46),
        Growth = 0.3f,
        Spin = (-200, 200),
        Colors = [Rgba.White, Palette.Yellow.Light, Palette.Yellow],
    };

    private static ParticleStyle Paper => new("fx/confetti", "fx/confetti", "fx/ribbon", "fx/star")
    {
        Size = (18, 34),
        Spin = (-260, 260),
        FadeOut = 0.2f,
        Colors = [Palette.Pink, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple, Palette.Orange, Palette.Teal],
    };

    public static Node Emitter(ParticleStyle style) => new Node("Particles").With(new Particles(style));

    /// <summary>Two poppers that fire inward from the sides of the screen.</summary>
    public static Node Poppers(float delay = 0) => new("Poppers",
        Emitter(Popper with { Delay = delay }).At(-340, -260).Rotated(-22),
        Emitter(Popper with { Delay = delay }).At(340, -260).Rotated(22));
}
