/*
 * Shows how specials are made and fired: the flash and sparks of their making, the widening
 * circle, the beams and the swelling arrow candy. Methods that return a ClipPlayer leave it to the
 * caller to play a clip by name, while Growth starts its loop by itself. Clips move parts by name,
 * so a part and its clip must be renamed together.
 */
using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.Sprays;

namespace Tarrowind.Game;

public static partial class Effects
{
    /// <summary>
    /// The glint peaks at 0.08 s and is gone by 0.26 s, while the rays open until 0.3 s and have
    /// faded out by 0.55 s, before the clip ends.
    /// </summary>
    private static readonly Clip Composing = new Clip("add", 0.7f).Spin("rays", 70).Spin("glint", -90)
        .Scale("rays", (0, 0.2f), (0.3f, 1, Ease.OutCubic), (0.7f, 0.8f))
        .Fade("rays", (0.12f, 0.7f), (0.55f, 0))
        .Scale("glint", (0, 0), (0.08f, 1, Ease.OutQuad), (0.26f, 0));

    /// <summary>
    /// The scales apply to the sizes in ExplodeCircle: the wave of 192 ends at about 154 in "add"
    /// and at 336 in "add_big".
    /// </summary>
    private static readonly Clip[] CircleClips = [Widening("add", 0.4f, 0.8f), Widening("add_big", 0.5f, 1.75f)];

    private static readonly ParticleStyle[] ComposeGlints =
        [Sparks(10, 420, Rgba.White, Palette.Yellow.Light) with { Radius = 34 }, Stars(6, 340, Pastels) with { Radius = 34 }];

    private static readonly Clip Straining =
        new Clip("strain", 0.6f).Looping().Spin("rays", 60).Rotate("candy", Swing(0.6f, -3, 3, 5));

    private static readonly ParticleStyle GrowthPull = Inrush(130, Rgba.White, Palette.Yellow.Light) with { Rate = 36 };

    /// <summary>The flash in which a special is made.</summary>
    public static ClipPlayer CandyCompose() => Rig(nameof(CandyCompose), new ClipPlayer(Composing),
        Light("rays", "fx/rays", 230, Palette.Yellow.Light),
        Light("glint", "fx/twinkle", 170, Rgba.White));

    /// <summary>The sparks under an explosion circle.</summary>
    public static Node parCompose() => Effect(nameof(parCompose), ComposeGlints);

    public static ClipPlayer ExplodeCircle() => Rig("ExplodeCircle", new ClipPlayer(CircleClips),
        Light("wave", "fx/shock", 192, Palette.Orange),
        Light("echo", "fx/ring", 150, Rgba.White));

    /// <summary>The beams of a special, by the name of its pattern.</summary>
    public static ClipPlayer CandyImpulse()
    {
        var player = new ClipPlayer(ImpulseBeams.Clips);
        // The clips move this marker by its name and ImpulseBeams reads its x and alpha to draw,
        // so both must get the same node. Likewise the player must be the one that is rigged, as
        // its current clip selects the pattern.
        var front = new Node(ImpulseBeams.Front);
        return Rig(nameof(CandyImpulse), player, new Node("beams", front).With(new ImpulseBeams(player, front)));
    }

    /// <summary>The big arrow candy that swells before three rows or columns are cleared.</summary>
    public static Node Growth(int colour, bool vertical) => Rig("Growth", new ClipPlayer(Straining) { Initial = Straining.Name },
        Tinted("shade", "fx/glow", 380, Palette.Plum),
        Light("rays", "fx/rays", 230, Palette.Candy(colour)),
        Emitter("pull", GrowthPull),
        Part("candy", CandyPicture(colour, vertical ? "_v_big" : "_h_big")).Sized(114, 114)).Node;

    /// <summary>
    /// The echo sets off 0.06 s after the wave, so the duration must be longer than that. Both end
    /// fully faded: in "add" the wave fades from 0.12 s and the echo from 0.16 s, until 0.4 s.
    /// </summary>
    private static Clip Widening(string name, float duration, float scale) => new Clip(name, duration)
        .Scale("wave", (0, 0.15f), (duration, scale, Ease.OutCubic))
        .Fade("wave", (duration * 0.3f, 1), (duration, 0))
        .Scale("echo", (0.06f, 0), (duration, scale, Ease.OutQuad))
        .Fade("echo", (duration * 0.4f, 0.8f), (duration, 0));
}
