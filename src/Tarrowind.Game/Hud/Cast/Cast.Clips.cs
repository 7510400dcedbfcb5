/*
 * Holds the motions that all of the characters share, as one table of clips keyed by name. Figure
 * hands the table to each character's ClipPlayer, and the tracks find their targets by the part
 * names declared here, so one clip fits guide, panda, wolf and tiger alike. The helpers at the end
 * add the tracks that several clips have in common, such as paired arms or an open mouth.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class Cast
{
    /// <summary>
    /// The pose a figure starts in unless told otherwise, and the one that Happy, Talk and Hit lead
    /// back to.
    /// </summary>
    public const string Idle = "idle";

    /// <summary>One leap of joy.</summary>
    public const string Happy = "Happy";

    /// <summary>Leaps for joy without end.</summary>
    public const string Cheer = "cheer";

    /// <summary>Says a sentence, with a wave of the paw.</summary>
    public const string Talk = "talk";

    /// <summary>
    /// Flinches for 0.45 seconds with the eyes nearly shut, then goes back to idle.
    /// </summary>
    public const string Hit = "hit";

    /// <summary>Hangs its head without end.</summary>
    public const string Sad = "sad";

    /// <summary>Reels and stays slumped.</summary>
    public const string Defeated = "defeated";

    /// <summary>Shrinks away and stays away. It begins with an event of the same name.</summary>
    public const string Hide = "hide";

    /// <summary>
    /// The node around body, head and arms, so a track on it moves the entire figure. The other
    /// names also complete the sprite paths in Figure, as in "cast/wolf_head", so renaming one
    /// changes the picture that is asked for.
    /// </summary>
    private const string Whole = "figure";
    private const string Head = "head";
    private const string Eyes = "eyes";
    private const string Mouth = "mouth";
    private const string OpenMouth = "mouth_open";
    private const string LeftArm = "arm_left";
    private const string RightArm = "arm_right";

    /// <summary>
    /// Happy, Talk and Hit name a follower and Idle, Cheer and Sad loop; Defeated and Hide do
    /// neither, which leaves the figure in its last pose.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(Idle, 4.8f).Looping()
            .Squash(Whole, Swing(4.8f, 1, 1.022f, 2))
            .Rotate(Head, (0, 0), (1.3f, 2.5f), (3.6f, -2.5f), (4.8f, 0))
            .RaiseArms(Swing(4.8f, 0, 7, 2))
            .ScaleY(Eyes, (1.7f, 1), (1.78f, 0.1f), (1.9f, 1), (4.2f, 1), (4.28f, 0.1f), (4.4f, 1)),
        Leap(Happy).FollowedBy(Idle).RaiseArms((0, 0), (0.25f, 115), (0.4f, 92), (0.55f, 115), (0.9f, 0)).Gape(0.1f, 0.75f),
        Leap(Cheer).Looping().RaiseArms(Swing(0.9f, 88, 118, 2)).Gape(0, 1),
        new Clip(Talk, 1.8f).FollowedBy(Idle)
            .Squash(Whole, Swing(1.8f, 1, 1.02f, 3))
            .Rotate(Head, (0, 0), (0.4f, -4), (1.1f, 3), (1.8f, 0))
            .Rotate(RightArm, (0, 0), (0.3f, 80), (0.65f, 58), (1, 84), (1.35f, 62), (1.8f, 0))
            .Fade(OpenMouth, Stepped(Swing(1.6f, 0, 1, 6)))
            .Fade(Mouth, Stepped(Swing(1.6f, 1, 0, 6))),
        new Clip(Hit, 0.45f).FollowedBy(Idle)
            .Squash(Whole, (0, 1), (0.06f, 0.86f), (0.2f, 1.07f), (0.45f, 1))
            .Rotate(Head, (0, 0), (0.07f, 14), (0.2f, -9), (0.32f, 5), (0.45f, 0))
            .RaiseArms((0, 0), (0.08f, 70), (0.45f, 0))
            .ScaleY(Eyes, (0, 0.15f), (0.3f, 0.15f), (0.45f, 1))
            .Gape(0, 0.35f),
        new Clip(Sad, 3).Looping().Frown()
            .Squash(Whole, Swing(3, 0.97f, 0.99f))
            .Rotate(Head, Swing(3, 6, 10))
            .MoveY(Head, (0, -6))
            .RaiseArms((0, -14))
            .ScaleY(Eyes, (0, 0.6f)),
        new Clip(Defeated, 1.3f).Frown()
            .Squash(Whole, (0, 1), (0.15f, 1.12f), (0.9f, 1), (1.3f, 0.88f, Ease.OutBounce))
            .Rotate(Whole, (0, 0), (0.2f, -9), (0.5f, 8), (0.8f, -5), (1.1f, 0))
            .Rotate(Head, (0, 0), (0.25f, 14), (0.55f, -14), (0.9f, 8), (1.3f, 17))
            .MoveY(Head, (0.9f, 0), (1.3f, -9))
            .RaiseArms((0, 0), (0.15f, 110), (0.9f, 70), (1.3f, -14))
            .ScaleY(Eyes, (0, 1.2f), (0.9f, 1.2f), (1.1f, 0.12f)),
        new Clip(Hide, 0.4f).Event(0, Hide).Scale(Whole, (0, 1), (0.4f, 0, Ease.InBack)),
    ];

    /// <summary>
    /// The body dips at 0.1 before it leaves the ground at 0.12, peaks 22 pixels up at 0.33, lands
    /// at 0.54 and gives again at 0.6. Shifting one track alone would break that match.
    /// </summary>
    private static Clip Leap(string name) => new Clip(name, 0.9f)
        .Squash(Whole, (0, 1), (0.1f, 0.9f), (0.22f, 1.08f), (0.5f, 1), (0.6f, 0.92f), (0.75f, 1.02f), (0.9f, 1))
        .MoveY(Whole, (0.12f, 0), (0.33f, 22, Ease.OutQuad), (0.54f, 0, Ease.InQuad))
        .Rotate(Head, (0, 0), (0.3f, 6), (0.6f, -4), (0.9f, 0));

    /// <summary>
    /// Turns both arms as mirror images: 115 for the right arm becomes -115 for the left, with
    /// times and easing kept.
    /// </summary>
    private static Clip RaiseArms(this Clip clip, params Key[] degrees) =>
        clip.Rotate(RightArm, degrees).Rotate(LeftArm, Array.ConvertAll(degrees, key => key with { Value = -key.Value }));

    /// <summary>Holds the mouth open between two times.</summary>
    private static Clip Gape(this Clip clip, float from, float to) => clip
        .Fade(OpenMouth, Stepped((-1, 0), (from, 1), (to, 0)))
        .Fade(Mouth, Stepped((-1, 1), (from, 0), (to, 1)));

    /// <summary>
    /// Turns the mouth upside down by a negative height, at four fifths of its size.
    /// </summary>
    private static Clip Frown(this Clip clip) => clip.ScaleY(Mouth, (0, -0.8f));

    /// <summary>
    /// Makes values jump instead of blend, so that the open and the closed mouth are not both half
    /// visible.
    /// </summary>
    private static Key[] Stepped(params Key[] keys) => Array.ConvertAll(keys, key => key with { Ease = Ease.Step });
}
