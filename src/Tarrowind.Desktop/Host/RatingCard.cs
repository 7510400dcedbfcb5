/*
 * Builds a card with a row of stars to press. A press only changes the choice and redraws the row,
 * and Confirm hands the choice to onRated.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

internal static class RatingCard
{
    public const int Stars = 5;

    public static Node Build(Action<int> onRated)
    {
        // Starts with all stars chosen. The array is filled as the row is built, before a press
        // can reach Choose.
        var (chosen, stars) = (Stars, new Image[Stars]);
        var row = Row(4, [.. Enumerable.Range(0, Stars).Select(index =>
            Pressable(Icon("star", 88).As(out stars[index]).Named($"Star{index + 1}"), () => Choose(index + 1)))]);
        return HostCard.Build("HOST_Rating", "HOST_NoStore",
            Well(Icon("thumbs_up", 140), row),
            Row(14,
                Button(Tone.Info, "HOST_Later", CardQueue.Close, 228),
                Button(Tone.Go, "HOST_Confirm", () => HostCard.Finish(() => onRated(chosen)), 268)));

        void Choose(int count)
        {
            chosen = count;
            foreach (var (index, star) in stars.Index())
                star.Show(index < count ? "icon/star" : "icon/star_empty");
        }
    }
}
