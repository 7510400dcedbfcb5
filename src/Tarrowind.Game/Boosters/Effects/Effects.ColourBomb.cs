/*
 * Builds what a colour bomb shows: its lasting halo, the big bomb that winds up, and the bursts of
 * each step of its firing. The clips and particle styles are made once, and the public methods put
 * them on nodes built at each call. Clips find their targets by part name, so the names in
 * ColorRound and Bomb must match those used in ColorAnimator and WindingUp. Bomb names no initial
 * clip and hands back its player, while ColorRound returns only a node that already idles in its
 * loop.
 */
using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.Sprays;

namespace Tarrowind.Game;

public static partial class Effects
{
    /// <summary>The circling of a colour bomb's halo.</summary>
    private static readonly Clip ColorAnimator =
        new Clip("circle", 6).Looping().Spin("ring").Scale("ring", Swing(6, 0.94f, 1.02f, 4));

    /// <summary>
    /// Sets no Duration, unlike the Glitter styles of "ColorTarget" and "CC", because it belongs to
    /// a halo that loops.
    /// </summary>
    private static readonly ParticleStyle RingGlitter = Glitter(3, new Vector2(56), Pastels);

    private static readonly Clip[] BombClips = [WindingUp("Play", 1.9f, 4), WindingUp("Play_Long", 4.4f, 12)];

    /// <summary>
    /// Named looks a step up by its exact, case-sensitive key, and an unknown name throws. The
    /// "with" parts turn general sprays into timed ones: "ColorDown" swaps the ring's single burst
    /// for a rate of 3 over 0.9 s, which makes about three rings.
    /// </summary>
    private static readonly Dictionary<string, ParticleStyle[]> NamedStyles = new()
    {
        ["ColorStart"] =
        [
            Flash(Rgba.White, 200),
            Closing(320, 0.4f) with { Burst = 1 },
            Inrush(190, Pastels) with { Rate = 50, Duration = 0.7f },
        ],
        ["ColorDown"] = [Ring(Palette.Purple, 380, 0.6f) with { Burst = 0, Rate = 3, Duration = 0.9f, Colors = Pastels }],
        ["ColorTop"] = [Stars(0, 620, Rainbow) with { Rate = 40, Duration = 0.6f, Radius = (70, 90) }],
        ["ColorEnd"] =
        [
            Flash(Palette.Pink.Light.Faded(0.6f), 480, 0.4f),
            Ring(Palette.Pink.Light, 760, 0.55f, "fx/shock"),
            Shards(26, 44, Rainbow) with { Direction = (0, 360), Speed = (350, 900), Life = (0.6f, 0.95f) },
            Sparks(20, 1300, Pastels) with { Size = (36, 64) },
        ],
        ["ColorTarget"] =
        [
            Ring(Rgba.White, 120),
            Glitter(22, new Vector2(64), Rgba.White, Palette.Yellow.Light) with { Duration = 0.45f },
        ],
        ["CC"] =
        [
            Inrush(420, Rainbow) with { Rate = 70, Duration = 3.6f, Life = 0.38f },
            Closing(700, 0.7f) with { Rate = 2.2f, Duration = 3.3f },
            Glitter(24, new Vector2(380), Pastels) with { Duration = 3.8f, Size = (24, 48) },
        ],
    };

    /// <summary>The lasting halo of a colour bomb.</summary>
    public static Node ColorRound() =>
        Rig(nameof(ColorRound), new ClipPlayer(ColorAnimator), Part("ring", "board/piece/G_ring"), Emitter("glitter", RingGlitter))
            .Idling(ColorAnimator.Name).Node;

    /// <summary>The big colour bomb, which spins faster and faster until it goes off.</summary>
    public static ClipPlayer Bomb() => Rig("Candy2C", new ClipPlayer(BombClips),
        Tinted("shade", "fx/glow", 820, Palette.Plum),
        Light("glow", "fx/glow", 420, Palette.Purple),
        Light("rays", "fx/rays", 420, Palette.Yellow.Body.Faded(0.7f)),
        new Node("bomb",
            Part("head", "board/piece/G_big"),
            Part("ring", "board/piece/G_ring_big"),
            Light("heat", "fx/glow", 280, Rgba.White).Faded(0)));

    /// <summary>A step of a colour bomb's firing, such as "ColorStart".</summary>
    public static Node Named(string name) => Effect(name, NamedStyles[name]);

    /// <summary>A ring that closes in from that size.</summary>
    private static ParticleStyle Closing(float size, float life) =>
        new("fx/ring") { Life = life, Size = size, Growth = 0.2f, Colors = Pastels, FadeIn = 0.5f, Additive = true };

    /// <summary>
    /// Turns the head by whole turns, so it ends at the angle it began with. InQuad makes it speed
    /// up: "Play" has done only one of its 4 turns at half time. The white heat comes in between
    /// 55% and 90% of the duration, from about 1.05 s to 1.71 s in "Play", so it is at its
    /// brightest just before the end.
    /// </summary>
    private static Clip WindingUp(string name, float duration, int turns) => new Clip(name, duration)
        .Spin("rays", 70 * duration)
        .Spin("ring", -120 * duration)
        .Rotate("head", (0, 0), (duration, -360 * turns, Ease.InQuad))
        .Scale("bomb", Swing(duration, 1, 1.07f, turns))
        .Fade("heat", (duration * 0.55f, 0), (duration * 0.9f, 1, Ease.InQuad));
}
