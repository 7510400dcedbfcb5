/*
 * Builds either half of the whirlwind from the same two nodes, "wind" for size and fade and
 * "whirl" for spin, so that one set of clips drives both.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class PieceRigs
{
    private const int FlossPuffs = 12;

    /// <summary>
    /// Each clip begins at the scale 1 that the one before it ends on, so open, shake and close
    /// join smoothly.
    /// </summary>
    private static readonly Clip[] ShuffleClips =
    [
        new Clip("open", 0.8f).Spin("whirl").Scale("wind", (0, 0), (0.5f, 1, Ease.OutBack)),
        new Clip("shake", 1.1f).Spin("whirl", 1080).Squash("wind", Swing(1.1f, 1, 1.1f, 5)),
        new Clip("close", 0.6f).Spin("whirl")
            .Scale("wind", (0, 1), (0.12f, 0.88f), (0.6f, 1.9f, Ease.OutQuad))
            .Fade("wind", (0.15f, 1), (0.55f, 0)),
    ];

    /// <summary>Half of a reshuffle's whirlwind: its eye behind the gathered candies, or a ring of floss before them.</summary>
    public static ClipPlayer xipai(bool front) => Rig("Shuffle", new ClipPlayer(ShuffleClips),
        new Node("wind", new Node("whirl", front ? [.. Enumerable.Range(0, FlossPuffs).Select(Floss)] : WhirlEye())));

    private static Node[] WhirlEye() =>
    [
        Tinted("shade", "fx/glow", 640, Palette.Purple.Rim),
        Light("rays", "fx/rays", 480, Palette.Pink),
        Tinted("swirl", "fx/swirl", 330, Palette.Pink.Light),
    ];

    /// <summary>
    /// Puffs sit 30 degrees apart. Sizes repeat every 2 and shades every 3, and both divide 12, so
    /// the ring closes without a seam.
    /// </summary>
    private static Node Floss(int index)
    {
        Rgba[] shades = [Palette.Pink.Light, Palette.Cream, Palette.Blue.Light];
        return new Node("", Tinted("puff", "fx/floss", 124 - 16 * (index % 2), shades[index % shades.Length]).At(140, 0))
            .Rotated(360f * index / FlossPuffs);
    }
}
