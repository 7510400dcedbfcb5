/*
 * Builds the gun and the ejector on one shared frame, Launcher, which sets three charge lamps on a
 * body. Both take ChargeClips for filling up and add a "fire" clip with a wind-up of their own.
 * Clips find lamps, aura and muzzle by node name, so the two must agree.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class PieceRigs
{
    private const int Lamps = 3;

    /// <summary>Stands out against the brass that the lamps are set in.</summary>
    private static readonly Rgba LampGreen = Rgba.Hex(0x5CFF8A);

    /// <summary>
    /// Resting clips cover levels 0 to 2 and filling clips 1 to 3; a full launcher rests in "ready"
    /// instead.
    /// </summary>
    private static readonly Clip[] ChargeClips =
    [
        .. Enumerable.Range(0, Lamps).Select(Charged),
        .. Enumerable.Range(1, Lamps).Select(Charging),
        Lit(new Clip("ready", 0.4f), Lamps).Looping()
            .Rotate("launcher", Swing(0.4f, -2.5f, 2.5f, 2))
            .Squash("launcher", Swing(0.4f, 1, 1.06f))
            .Fade("aura", Swing(0.4f, 0.5f, 1)),
    ];

    /// <summary>
    /// Must stay below ChargeClips, as static fields are set in textual order.
    /// </summary>
    private static readonly Clip[] GunClips =
    [
        .. ChargeClips,
        Firing(0.03f)
            .MoveX("barrel", (0, 0), (0.06f, -8, Ease.OutQuad), (0.4f, 0, Ease.OutBack))
            .MoveY("barrel", (0, 0), (0.06f, -8, Ease.OutQuad), (0.4f, 0, Ease.OutBack)),
    ];

    private static readonly Clip[] EjectorClips = [.. ChargeClips, Firing(0.15f)];

    /// <summary>The gun that turns candies yellow.</summary>
    public static ClipPlayer candGuns() => Launcher("Gun", GunClips, new Vector2(24, 32),
        Part("barrel", "board/piece/FSQ_barrel").At(-8, 1),
        Part("base", "board/piece/FSQ_base"));

    /// <summary>The ejector of specials.</summary>
    public static ClipPlayer ejectorGuns(int nozzles) =>
        Launcher("Ejector", EjectorClips, new Vector2(0, 36), Part("base", $"board/piece/JNFSQ{Math.Clamp(nozzles, 1, 3)}"));

    /// <summary>
    /// Aura and muzzle flash lie outside "launcher", so its squash and tilt leave them alone.
    /// </summary>
    private static ClipPlayer Launcher(string name, Clip[] clips, Vector2 muzzle, params ReadOnlySpan<Node> body) =>
        Rig(name, new ClipPlayer(clips) { Initial = "level0_static" },
            Light("aura", "fx/glow", 160, Palette.Yellow).Faded(0),
            Standing("launcher", 34, [.. body, .. Enumerable.Range(1, Lamps).Select(Lamp)]),
            Light("muzzle", "fx/twinkle", 90, Palette.Yellow.Light).At(muzzle).Faded(0));

    /// <summary>
    /// Lamps 1, 2 and 3 sit at x -17, 0 and 17; the 2 centres a row of three.
    /// </summary>
    private static Node Lamp(int number) => Image.Of("board/piece/pip_off").At(17 * (number - 2), -27).Holding(
        Tinted($"lamp{number}", "board/piece/pip_on", 16, LampGreen).Faded(0));

    /// <summary>
    /// A single key at 0 lights each lamp from the start; with no lamps the clip comes back as it
    /// was.
    /// </summary>
    private static Clip Lit(Clip clip, int lamps) =>
        Enumerable.Range(1, lamps).Aggregate(clip, (lit, number) => lit.Fade($"lamp{number}", (0, 1)));

    /// <summary>The fuller it is, the faster it breathes.</summary>
    private static Clip Charged(int level)
    {
        // Levels 0, 1 and 2 give 2.4, 1.6 and 0.8 s; level 3 would give a length of zero.
        var breath = 2.4f - 0.8f * level;
        return Lit(new Clip($"level{level}_static", breath), level).Looping().Squash("launcher", Swing(breath, 1, 1.025f));
    }

    private static Clip Charging(int level) => Lit(new Clip($"level{level}", 0.7f), level)
        .Scale($"lamp{level}", (0, 0), (0.18f, 2, Ease.OutCubic), (0.5f, 1))
        .Squash("launcher", (0, 1), (0.1f, 0.84f), (0.26f, 1.12f), (0.44f, 0.96f), (0.7f, 1))
        .Fade("aura", (0, 0), (0.15f, 0.9f), (0.7f, 0));

    /// <summary>
    /// The last key falls at windUp + 0.22, so windUp can reach 0.18 before it passes the clip's
    /// 0.4 s.
    /// </summary>
    private static Clip Firing(float windUp) => new Clip("fire", 0.4f)
        .Squash("launcher", (0, 1), (windUp, 0.76f), (windUp + 0.07f, 1.2f), (0.4f, 1, Ease.OutBack))
        .Fade("muzzle", (windUp, 0), (windUp + 0.02f, 1), (windUp + 0.22f, 0))
        .Scale("muzzle", (windUp, 0.4f), (windUp + 0.2f, 1.3f, Ease.OutCubic));
}
