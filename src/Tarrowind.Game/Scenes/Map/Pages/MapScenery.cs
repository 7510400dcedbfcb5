/*
 * Builds the moving things that lie over a page's painted picture, and the cloud bank that closes
 * the map. MapCell asks Of for one region's nodes whenever it takes up an item, wrapping the
 * item's index round to the regions held here. Kites and clouds come as an outer node that keeps
 * the place and an inner one that the tween moves, so placing the result does not disturb its
 * motion.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>What moves on the painted pages. Places are in pixels from the top left of a page, as in its picture.</summary>
public static class MapScenery
{
    /// <summary>
    /// The order matches the pictures: MapCell shows Candy_map1 with the first entry and Candy_map5
    /// with the last, so a further entry needs a picture too.
    /// </summary>
    private static readonly Region[] All =
    [
        new(Mills: [(150, 1209, 1.15f), (590, 870, 1), (175, 383, 1.05f)], Kite: (600, 110), Cloud: (70, 620)),
        new(Mills: [(150, 1363, 1.05f), (600, 817, 0.95f)], Kite: (440, 990), Cloud: (640, 280)),
        new(Mills: [(105, 1108, 0.8f), (645, 1234, 0.72f)], Kite: (270, 300), Cloud: (660, 1480)),
        new(Mills: [(480, 599, 0.9f), (540, 1413, 1.05f)], Kite: (330, 130), Cloud: (60, 420)),
        new(Mills: [(590, 467, 0.95f), (590, 1277, 0.95f)], Kite: (400, 1420), Cloud: (650, 700)),
    ];

    public static int Regions => All.Length;

    /// <summary>
    /// Moves the origin to the middle of the bottom edge and turns y upward: a y of 0 gives
    /// PageHeight, and an x of half the screen's width gives 0.
    /// </summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x - Screen.Width / 2, MapController.PageHeight - y);

    public static IEnumerable<Node> Of(int region)
    {
        // This runs only once the result is enumerated, so a region outside the table throws there
        // and not at the call.
        var (mills, kite, cloud) = All[region];
        foreach (var (x, y, scale) in mills)
            yield return Image.Of("map/sails").At(FromTopLeft(x, y)).Scaled(scale)
                .Rotated(Dice.Decor.Range(0, 90f)).Turning(Dice.Decor.Range(12, 18f));
        yield return Kite($"map/kite_{region % 2 + 1}", 0.7f).At(FromTopLeft(kite.X, kite.Y));
        // Cloud pictures repeat after three regions, so region 4 takes cloud_2; it swings 45
        // pixels to either side of its place.
        yield return Drifting(Image.Of($"map/cloud_{region % 3 + 1}").Scaled(0.55f).Faded(0.85f), 45, 8)
            .At(FromTopLeft(cloud.X, cloud.Y));
    }

    /// <summary>The clouds in which the road ends.</summary>
    public static Node End() => new Node("",
        Image.Of("map/cloud_bank").Scaled(1.15f).At(0, 660),
        Image.Of("map/cloud_2").Scaled(1.3f).At(0, 190),
        Drifting(Image.Of("map/cloud_1"), 30, 7).At(-220, 170),
        Drifting(Image.Of("map/cloud_3"), -30, 9).At(230, 160),
        Drifting(Image.Of("map/cloud_3"), 12, 6).At(-280, 490),
        Drifting(Image.Of("map/cloud_1"), -12, 8).At(290, 500),
        Cast.Guide().At(0, 470).Scaled(0.9f),
        Drifting(Image.Of("map/cloud_2"), 8, 5).At(0, 440),
        Label("Map_End", Look.Outlined(38, Palette.Blue.Rim), 440, 110).At(0, 880)).Ordered(Layers.BoardEffect);

    /// <summary>A kite that tugs and sways about its place.</summary>
    public static Node Kite(string sprite, float scale) => new("Kite", Image.Of(sprite).Scaled(scale).Moving(tween => tween
        .Move(new Vector2(16, 14), 1.9f, Ease.InOutSine).And.Rotate(-13, 1.9f, Ease.InOutSine)
        .Move(new Vector2(4, -6), 1.4f, Ease.InOutSine).And.Rotate(3, 1.4f, Ease.InOutSine)
        .Move(new Vector2(-14, 10), 1.7f, Ease.InOutSine).And.Rotate(11, 1.7f, Ease.InOutSine).Loop()));

    /// <summary>Lets a cloud drift to and fro about its place, taking <paramref name="seconds"/> each way.</summary>
    public static Node Drifting(Node cloud, float reach, float seconds) => new("Cloud", cloud.At(-reach, 0).Moving(tween =>
        tween.MoveX(reach, seconds, Ease.InOutSine).MoveX(-reach, seconds, Ease.InOutSine).Loop()));

    private sealed record Region((float X, float Y, float Scale)[] Mills, (float X, float Y) Kite, (float X, float Y) Cloud);
}
