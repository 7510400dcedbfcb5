/*
 * Draws three places for stars and either shows the earned ones at once or stamps them on with
 * sound and sparkles. Build fills the array that Show, Award and the indexer use, so the view has
 * to be built first.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Three stars in an arc, over their empty places.</summary>
public sealed class StarRow : View
{
    private const float SecondsApart = 0.8f;

    private static readonly (float X, float Y, float Size, float Tilt)[] Places =
        [(-188, -22, 168, 14), (0, 12, 204, 0), (188, -22, 168, -14)];

    private readonly Node[] stars = new Node[Places.Length];

    public Node this[int index] => stars[index];

    public void Show(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Active = index < count;
    }

    /// <summary>Stamps the stars on their places, one after another.</summary>
    public void Award(int count)
    {
        // Hides the stars beyond the count first, so that only earned ones are left to animate.
        Show(count);
        foreach (var (index, star) in stars.Take(count).Index())
        {
            // The stars start at 0, 0.8 and 1.6 seconds. Each shrinks from five times its size and
            // fades in meanwhile.
            var delay = SecondsApart * index;
            star.Faded(0).Scaled(5).Tween().Delay(delay)
                .Scale(0.9f, 0.2f, Ease.InOutSine).Scale(1.1f, 0.06f, Ease.OutSine).Scale(1, 0.05f, Ease.OutSine)
                .At(delay).Fade(1, 0.7f);
            // Sound and sparkles come 0.16 seconds into the 0.2-second drop, just as the star
            // lands, so for the third star at 1.76 seconds.
            After(delay + 0.16f, () => PlayStar(star, index));
        }
    }

    /// <summary>
    /// Each star is a child of its empty place and so takes over its position and tilt.
    /// </summary>
    protected override Node Build() => new Node("", [.. Places.Select((place, i) =>
        Icon("star_empty", place.Size).At(place.X, place.Y).Rotated(place.Tilt)
            .Holding(Icon("star", place.Size).Named("Star").Hidden().As(out stars[i])))]).Sized(550, 210);

    private static void PlayStar(Node star, int index)
    {
        SoundController.Sound.playNow(Sounds.WinStar(index + 1));
        // Added to the place and not to the star, whose scale is still changing.
        star.Parent!.Add(parUI_winStar()).DestroyAfter(1);
    }

    /// <summary>The sparkles of a star that lands.</summary>
    private static Node parUI_winStar() => Festive.Emitter(Festive.Sparkles);
}
