/*
 * Builds the jelly, the jelly machine and the fleas as rigs of named nodes, each moved by a
 * ClipPlayer. Clips and skins reach nodes by name, so a node renamed in a factory method must be
 * renamed in its clips and skins too. The resting and the jumping flea share FleaBody and
 * FleaSkins, so either skin fits both; only their clips differ.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class PieceRigs
{
    private static readonly Skin[] JellySkins =
        [new("jelly1", ("jelly", "board/piece/GD")), new("jelly2", ("jelly", "board/piece/GD2"))];

    /// <summary>
    /// "add" starts as a speck, splats to 1.2 wide by 0.5 high at 0.2 s, then wobbles with width
    /// and height on opposite sides of 1 until both settle there.
    /// </summary>
    private static readonly Clip[] JellyClips =
    [
        new Clip("static", 1.8f).Looping().Squash("body", Swing(1.8f, 1, 1.045f)),
        new Clip("add", 0.7f)
            .ScaleX("body", (0, 0.2f), (0.2f, 1.2f, Ease.OutQuad), (0.38f, 0.86f), (0.54f, 1.07f), (0.7f, 1))
            .ScaleY("body", (0, 0.1f), (0.2f, 0.5f), (0.38f, 1.2f), (0.54f, 0.92f), (0.7f, 1)),
        new Clip("skill", 0.6f).Squash("body", (0, 1), (0.1f, 0.72f), (0.24f, 1.24f), (0.38f, 0.88f), (0.5f, 1.05f), (0.6f, 1)),
    ];

    /// <summary>
    /// Swells slowly until 1.4 s, then hiccups; first and last keys are both 1, so the loop has no
    /// jump.
    /// </summary>
    private static readonly Clip JellyMachineClip = new Clip("static", 2.2f).Looping()
        .Squash("body", (0, 1), (0.7f, 1.03f), (1.4f, 1), (1.55f, 0.94f), (1.72f, 1.05f), (1.9f, 0.98f), (2.2f, 1));

    private static readonly ParticleStyle JellyFumes = Sprays.Bubbles with { Colors = [Palette.Teal.Light], Area = new(26, 4) };

    private static readonly Skin[] FleaSkins = [FleaSkin("flea1"), FleaSkin("flea2")];

    /// <summary>
    /// In "remove" the event comes at 0.33 s, just as the flea starts to fade; it is gone by 0.4 s.
    /// </summary>
    private static readonly Clip[] FleaClips =
    [
        new Clip("idle", 3.6f).Looping()
            .Squash("trunk", Swing(3.6f, 1, 1.06f, 3))
            .ScaleY("eyes", (2.5f, 1), (2.58f, 0.1f), (2.7f, 1)),
        new Clip("split", 0.36f).Looping()
            .Squash("trunk", Swing(0.36f, 1.08f, 0.76f))
            .MoveX("flea", Swing(0.36f, -2.5f, 2.5f, 3))
            .Scale("eyes", (0, 1.2f)),
        new Clip("remove", 0.45f).Event(0.33f, "even_remove")
            .ScaleX("flea", (0, 1), (0.08f, 1.2f), (0.33f, 1.4f), (0.4f, 1.7f))
            .ScaleY("flea", (0, 1), (0.08f, 0.7f), (0.33f, 1.4f), (0.4f, 1.5f))
            .Rotate("trunk", Swing(0.33f, -7, 7, 3))
            .Scale("eyes", (0, 1), (0.15f, 1.4f))
            .Fade("flea", (0.33f, 1), (0.4f, 0)),
    ];

    /// <summary>
    /// The crouch is deepest at 0.22 s, before the feet leave at 0.25 s. The hop peaks 70 up at
    /// 0.375 s and lands at 0.5 s, and the squash to 0.8 follows at 0.53 s.
    /// </summary>
    private static readonly Clip FleaJumpClip = new Clip("jump", 0.65f)
        .Squash("flea", (0, 1), (0.22f, 0.62f), (0.3f, 1.28f), (0.46f, 1.05f), (0.53f, 0.8f), (0.65f, 1))
        .MoveY("flea", (0.25f, 0), (0.375f, 70, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
        .ScaleY("eyes", (0, 1), (0.18f, 0.3f), (0.28f, 1.2f), (0.5f, 1));

    private static readonly ParticleStyle[] FleaPop =
    [
        Sprays.Ring(Palette.Sky, 120),
        Sprays.Puffs(Palette.Blue.Light, Palette.Pink.Light, Rgba.White),
        Sprays.Stars(7, 300, Palette.Yellow, Palette.Yellow.Light),
    ];

    public static ClipPlayer jellyObj() =>
        Rig("Jelly", new ClipPlayer(JellyClips) { Skins = JellySkins }, Standing("body", 32, Part("jelly", "board/piece/GD")))
            .Idling("static");

    public static ClipPlayer jellyMachineObj() => Rig("JellyMachine", new ClipPlayer(JellyMachineClip),
        Standing("body", 34, Image.Of("board/piece/GDFSQ")),
        Emitter("fumes", JellyFumes).At(0, 22)).Idling("static");

    /// <summary>A flea at rest.</summary>
    public static ClipPlayer tiaosaoObj() =>
        Rig("Flea", new ClipPlayer(FleaClips) { Skins = FleaSkins }, FleaBody(), Emitter("par_flea", FleaPop).Hidden())
            .Idling("idle");

    /// <summary>A flea that crouches for a quarter of a second and hops for another, while its owner carries it along.</summary>
    public static ClipPlayer jumpObj() =>
        Rig("FleaJump", new ClipPlayer(FleaJumpClip) { Skins = FleaSkins, Initial = FleaJumpClip.Name }, FleaBody());

    /// <summary>
    /// The trunk stands inside the flea: squashing "trunk" carries body and eyes but leaves the
    /// legs still, while "flea" moves them all.
    /// </summary>
    private static Node FleaBody() => Standing("flea", 30,
        Part("legs", "board/top/flea1_legs"),
        Standing("trunk", 22, Part("body", "board/top/flea1_body"), Part("eyes", "board/top/flea1_eyes").At(0, 4)));

    /// <summary>
    /// The skin's name is also its sprite prefix: "flea2" gives board/top/flea2_legs.
    /// </summary>
    private static Skin FleaSkin(string name) =>
        new(name, ("legs", $"board/top/{name}_legs"), ("body", $"board/top/{name}_body"), ("eyes", $"board/top/{name}_eyes"));
}
