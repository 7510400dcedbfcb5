/*
 * Builds the projectiles of the board: the two guns' shots, the hopping jelly and the ball of a
 * colour bomb. The caller moves them; the clips here only animate their parts. A gun's shot
 * carries its impact along as a hidden child, and Land swaps the body for it on arrival.
 */
using static Tarrowind.Game.Cutouts;
using static Tarrowind.Game.Sprays;

namespace Tarrowind.Game;

public static partial class Effects
{
    private const string ShotBody = "shot";
    /// <summary>
    /// Shared by Shot, Land, FlyBallClips and caiqiu_flyball, which find the trail by this name.
    /// </summary>
    private const string ShotTrail = "trail";

    private static readonly ParticleStyle StarWake = Wake(Palette.Yellow, Palette.Yellow.Light);
    private static readonly ParticleStyle SparkWake = Wake(Palette.Purple, Palette.Pink.Light, Palette.Sky);
    private static readonly ParticleStyle[] StarHit = Impact(Palette.Yellow);
    private static readonly ParticleStyle[] SparkHit = Impact(Palette.Purple);

    /// <summary>
    /// The hop is over at 0.45 s and the blob is flattest at 0.52 s, so the owner should have it on
    /// the victim by then. It fades from 0.7 s to 1 s.
    /// </summary>
    private static readonly Clip Lob = new Clip("lob", 1)
        .MoveY("blob", (0, 0), (0.22f, 36, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
        .Squash("blob", (0, 1.3f), (0.22f, 0.9f), (0.42f, 1.2f), (0.52f, 0.5f))
        .Fade("blob", (0.7f, 1), (1, 0));

    /// <summary>
    /// "fly" loops until another clip is played. In "remove" the trail needs a fade of its own,
    /// because it is a sibling of "ball" and not a part of it.
    /// </summary>
    private static readonly Clip[] FlyBallClips =
    [
        new Clip("fly", 0.4f).Looping().Spin("core", 180).Scale("glow", Swing(0.4f, 1, 1.25f, 2)),
        new Clip("remove", 0.35f)
            .Scale("ball", (0, 1), (0.35f, 1.9f, Ease.OutCubic))
            .Fade("ball", (0.08f, 1), (0.35f, 0))
            .Fade(ShotTrail, (0, 1), (0.25f, 0)),
    ];

    /// <summary>The gun's shot.</summary>
    public static Node par_candGuns() => Shot("GunShot", "board/piece/shot_star", StarWake, Emitter("par_star", StarHit));

    /// <summary>The ejector's shot.</summary>
    public static Node par_ejectorGuns() =>
        Shot("EjectorShot", "board/piece/shot_spark", SparkWake, Emitter("par_hit", SparkHit));

    /// <summary>Ends a shot's flight in the burst of that name.</summary>
    public static void Land(Node shot, string hitChild)
    {
        // The name must be that of the shot's own hit child, "par_star" or "par_hit"; any other
        // fails here, before the body is hidden.
        shot.Find(hitChild)!.Active = true;
        shot.Find(ShotBody)!.Active = false;
        // Only stopped, with its node left active, since hiding it would cut off the particles
        // already laid.
        shot.Find(ShotTrail)!.Get<Particles>()!.Stop();
    }

    /// <summary>A lump of jelly that hops for half a second, while its owner carries it along, and melts away on its victim.</summary>
    public static Node Jellymove() =>
        Rig("JellyBlob", new ClipPlayer(Lob) { Initial = Lob.Name }, Part("blob", "board/piece/jelly_blob").Scaled(1.3f)).Node;

    /// <summary>The ball that a colour bomb throws at each candy of its colour.</summary>
    public static ClipPlayer caiqiu_flyball(int colour)
    {
        var hue = Palette.Candy(colour);
        return Rig(nameof(caiqiu_flyball), new ClipPlayer(FlyBallClips),
            new Node(ShotTrail).With(new ParticleTrail(Wake(hue, hue.Light))),
            new Node("ball", Light("glow", "fx/glow", 120, hue), Light("core", "fx/twinkle", 66, Rgba.White)));
    }

    /// <summary>
    /// The glow takes the first of the wake's colours, so their order matters. It shares the body's
    /// node with the sprite, and so both vanish together in Land.
    /// </summary>
    private static Node Shot(string name, string sprite, ParticleStyle wake, Node hit) => new(name, Node.PixelSpace("pixels",
        new Node(ShotTrail).With(new ParticleTrail(wake)),
        fx_prop_rotation.Create(Light("glow", "fx/glow", 100, wake.Colors[0]), Image.Of(sprite)).Node.Named(ShotBody),
        hit.Hidden()));

    private static ParticleStyle[] Impact(Hue hue) => [Flash(hue, 190), Ring(hue.Light, 130), Stars(8, 340, hue, hue.Light)];
}
