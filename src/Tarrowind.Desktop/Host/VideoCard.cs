/*
 * Fills a bar over a few seconds and then finishes the card with onWatched. Skip closes the card
 * first, and HostCard.Finish gives no result for a card that is already closing.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

/// <summary>A few seconds of a picture in place of a rewarded video.</summary>
internal static class VideoCard
{
    public const float Seconds = 3;

    public static Node Build(Action onWatched)
    {
        var bar = Bar(470, gold: true).As(out Slider progress);
        bar.Moving(tween => tween.Value(0, 1, Seconds, share => progress.Value = share, Ease.Linear)
            .Then(() => HostCard.Finish(onWatched)));
        return HostCard.Build("HOST_Video", "HOST_NoAd",
            Well(Image.Of(Dice.Decor.Pick(LoadingCard.LLoadingImg), 470, 362), bar),
            Button(Tone.Stop, "HOST_Skip", CardQueue.Close, 420, 84));
    }
}
