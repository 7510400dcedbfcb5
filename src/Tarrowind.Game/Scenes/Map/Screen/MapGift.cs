/*
 * Builds the present as a node that runs on a single 2.3-second clip. The box lands at 0.8,
 * rattles from 1 to 1.5 and bursts; the clip's event at 1.8 calls onOpen, and the clip's end
 * destroys the node. The caller only has to add the returned node to the scene.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A present that drops in, rattles and bursts open.</summary>
public static class MapGift
{
    private const string Appear = "fx_christmas_gift_appear";
    private const string Opened = "fx_christmas_star";
    private const string Box = "gift";
    private const string Light = "Rays";

    private static readonly Clip Opening = new Clip(Appear, 2.3f)
        .Fade("", (0, 0), (0.25f, 1), (2, 1), (2.3f, 0))
        .MoveY(Box, (0, 760), (0.8f, 0, Ease.OutBounce))
        .Rotate(Box, (1, 0), (1.1f, 10), (1.2f, -10), (1.3f, 12), (1.4f, -12), (1.5f, 0))
        .Scale(Box, (1.5f, 1), (1.68f, 0.8f), (1.9f, 1.7f, Ease.OutQuad))
        .Fade(Box, (1.75f, 1), (1.9f, 0))
        .Scale(Light, (0.4f, 0), (1, 1), (1.7f, 1), (2, 1.6f))
        .Event(1.8f, Opened);

    /// <summary>The present, which plays at once and then removes itself.</summary>
    public static Node christmas(Action onOpen)
    {
        var player = new ClipPlayer(Opening);
        var gift = new Node("Gift", Dimmer(), Rays(620).At(0, 120), Icon(Box, 260).At(0, 120))
            .Ordered(Layers.Reward).With(player);
        // The handler does not look at which event came, so a second event in the clip would run
        // onOpen again.
        player.Event += _ => onOpen();
        player.Play(Appear, then: gift.Destroy);
        return gift;
    }
}
