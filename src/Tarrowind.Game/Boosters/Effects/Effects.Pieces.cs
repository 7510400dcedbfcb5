using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.Sprays;

namespace Tarrowind.Game;

/// <summary>
/// What the board's effects show. Each is a loose node in world units, which its caller places, orders and destroys.
/// </summary>
public static partial class Effects
{
    /// <summary>The look of a bursting candy, by its colour.</summary>
    private static readonly ParticleStyle[][] ParticleTexture =
    [
        .. Enumerable.Range(0, 7).Select(Palette.Candy).Select(hue => new[]
        {
            Flash(hue.Body.Faded(0.5f), 130), Ring(hue.Body, 100), Shards(6, 30, hue, Rgba.Lerp(hue, hue.Light, 0.4f), hue.Light),
            Sparks(3, 280, hue.Light),
        }),
    ];

    private static readonly ParticleStyle[] Cake =
    [
        Puffs(Palette.Cream, Palette.Pink.Light),
        Chips(6, 34, "fx/chip_cake"),
        Crumbs(Palette.Biscuit, Palette.Cream, Palette.Pink),
    ];

    private static readonly ParticleStyle[] Chocolate =
        [Puffs(Palette.Caramel.Faded(0.7f)), Chips(8, 34, "fx/chip_chocolate"), Crumbs(Palette.Cocoa, Palette.Caramel)];

    private static readonly ParticleStyle[] Chain =
        [Flash(Palette.Pink, 140), Ring(Palette.Pink.Light, 104), Shards(10, 28, Palette.Red, Palette.Pink, Palette.Cream)];

    private static readonly ParticleStyle[] Jelly =
    [
        Splat(Palette.Teal, 110), Droplets(Palette.Teal, Palette.Teal.Light), Chips(5, 30, "board/piece/jelly_blob"),
    ];

    private static readonly ParticleStyle[] Icing = [Ring(Palette.Cream, 110), Droplets(Palette.Cream, Palette.Pink.Light)];

    private static readonly ParticleStyle[] Gathered =
    [
        Flash(Palette.Yellow, 220, 0.5f),
        Ring(Palette.Yellow.Light, 170, 0.45f),
        Stars(10, 420, Palette.Yellow, Palette.Yellow.Light) with { Direction = (20, 160) },
        Stars(6, 260, Palette.Pink, Palette.Red.Light) with
        {
            Sprites = ["fx/heart"], Direction = (40, 140), Life = (0.8f, 1.2f), Gravity = -110,
            Angle = (-20, 20), Spin = 0, Growth = 0.8f,
        },
    ];

    private static readonly ParticleStyle[] Recolouring =
    [
        Ring(Rgba.White, 100, 0.45f, "fx/swirl") with { Size = 60, Growth = 1.6f, Spin = -620 },
        Sparks(8, 220, Pastels),
    ];

    private static readonly ParticleStyle CellLight = new("board/ground/flash")
    {
        Burst = 1, Life = 0.35f, Size = 88, Growth = 1.06f, Angle = 0, Colors = [Rgba.White.Faded(0.18f)],
        FadeOut = 0.9f, Additive = true,
    };

    private static readonly ParticleStyle[] Crust = PastryDust();
    private static readonly ParticleStyle Slices = Chips(3, 34, "fx/chip_pie");
    private static readonly ParticleStyle[] Jam = [Splat(Palette.Red, 100), Droplets(Palette.Red, Palette.Red.Rim)];

    private static readonly Clip HintPulse = new Clip("pulse", 0.6f).Looping()
        .Fade("tip", Swing(0.6f, 0.55f, 1))
        .Scale("tip", Swing(0.6f, 0.96f, 1.05f));

    public static Node CandyParticle(int colour) =>
        Effect(nameof(CandyParticle), ParticleTexture[Palette.IsCandy(colour) ? colour : 0]);

    public static Node CakeParticle() => Effect(nameof(CakeParticle), Cake);

    /// <summary>The burst of a chocolate.</summary>
    public static Node ChoParticle() => Effect(nameof(ChoParticle), Chocolate);

    /// <summary>The more is left of the pie (types 19 to 22), the more slices fly.</summary>
    public static Node PieParticle(int type) =>
        Effect(nameof(PieParticle), [.. Crust, Slices with { Burst = 2 + Math.Clamp(type - 18, 1, 3) }]);

    /// <summary>The burst of a chain link.</summary>
    public static Node HuaSuoParticle() => Effect(nameof(HuaSuoParticle), Chain);

    /// <summary>A cake loses a layer.</summary>
    public static Node par_block_cake() => Effect(nameof(par_block_cake), Icing);

    /// <summary>A pie is hit. The first two stages lose only pastry; any other spills its jam.</summary>
    public static Node par_block_pie(int stage) =>
        Effect(nameof(par_block_pie), stage is 1 or 2 ? [Slices with { Burst = stage + 1 }] : [.. Jam, Slices]);

    /// <summary>A cake is collected.</summary>
    public static Node par_block_cake_end() => Effect(nameof(par_block_cake_end), Gathered);

    public static Node JellyFXObj() => Effect(nameof(JellyFXObj), Jelly);

    /// <summary>A candy changes its colour.</summary>
    public static Node BianseFx() => Effect(nameof(BianseFx), Recolouring);

    /// <summary>The flash of a tile.</summary>
    public static Node par_underframe_light() => Effect("CellFlash", CellLight);

    public static Node HintGlow() =>
        Rig("HintGlow", new ClipPlayer(HintPulse) { Initial = HintPulse.Name }, Part("tip", "board/ground/tip")).Node;
}
