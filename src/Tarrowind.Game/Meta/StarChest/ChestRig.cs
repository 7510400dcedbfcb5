/*
 * Builds the animated star chest from its pictures and holds the clips that move it. Build takes
 * the clip to start with, and a caller switches later by playing one of the names declared here,
 * as StarRewardWindow does.
 */
namespace Tarrowind.Game;

/// <summary>The cut-out of the star chest, centred on the seam under its lid.</summary>
internal static class ChestRig
{
    public const string Still = "still";
    public const string Idle = "static";

    /// <summary>Throws one prize out, and stays open.</summary>
    public const string Open = "open2";

    private static readonly Clip[] Clips =
    [
        new Clip(Still, 0.1f),
        new Clip(Idle, 1.6f).Looping()
            .Squash("body", (0, 1), (0.15f, 0.93f), (0.35f, 1.06f), (0.6f, 1))
            .Rotate("body", (0.25f, 0), (0.35f, 3), (0.47f, -3), (0.59f, 2), (0.72f, 0))
            .MoveY("lid", (0.15f, 0), (0.35f, 9), (0.55f, 0)),
        new Clip(Open, 0.7f)
            .Fade("lid", (0, 0)).Fade("lid_open", (0, 1))
            .ScaleY("lid_open", (0, 0.8f), (0.2f, 1.08f), (0.35f, 1))
            .Squash("body", (0, 1.08f), (0.2f, 1), (0.5f, 0.88f), (0.62f, 1.08f), (0.7f, 1)),
    ];

    /// <summary>
    /// Both lids are in the figure from the start, the open one transparent; the Open clip swaps
    /// them at its time 0.
    /// </summary>
    public static Node Build(string clip) => new Node("Chest",
            Cutouts.Standing("body", 150, Image.Of("chest/lid_open").Faded(0), Image.Of("chest/box"), Image.Of("chest/lid")))
        .With(new ClipPlayer(Clips) { Initial = clip });
}
