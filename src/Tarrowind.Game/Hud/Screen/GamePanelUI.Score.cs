namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
    private const float StarSize = 56;
    private const float StarPitch = 0.33f;
    private const float StarSetBack = 0.1f;

    /// <summary>Where the stars sit on the score bar.</summary>
    private static readonly float[] StarMarks = [BarValue(1), BarValue(2), BarValue(3)];

    private int starsFlown;

    /// <param name="iStar">The stars reached.</param>
    /// <param name="iProgress">The share of the way from the last star to the next.</param>
    public void UpdateScoreprogressUI(int iStar, float iProgress) => UpdateStar(iStar, iProgress);

    private static float BarValue(float stars) => StarPitch * stars - StarSetBack;

    private void UpdateStar(int iStar, float iProgress)
    {
        if (guide.Current != Cast.Hide)
            guide.Trigger(Cast.Happy);
        while (starsFlown < iStar)
            PlayGoalStarAnim(stars[starsFlown++]);
        foreach (var star in stars.AsSpan(iStar))
            star.Enabled = false;
        Scoreprogress.Value = iStar == stars.Length ? 1 : BarValue(iStar + iProgress);
    }

    /// <summary>A star sweeps in from the edge of the screen and lights its place on the bar.</summary>
    private void PlayGoalStarAnim(Image star)
    {
        var from = new Vector2(355, -Screen.Height / 2f);
        var flyer = Scoreprogress.Node.Add(HudEffects.par_Goal_star(2 * StarSize).At(from));
        flyer.Tween().Delay(1)
            .Curve([from, from + new Vector2(-200, -10), star.Node.Position], 1, Ease.InSine)
            .And.Scale(0.5f, 1, Ease.InSine)
            .And.RotateBy(-360, 1, Ease.InSine)
            .Then(() => PlayStarAn(star))
            .Delay(0.1f).ThenDestroy();
        PlayUiStar();
    }

    /// <summary>The chime of a star, timed to its flight.</summary>
    private void PlayUiStar() => After(1.4f, () => SoundController.Sound.playNow(Sounds.UiStar));

    /// <summary>A star lands.</summary>
    private void PlayStarAn(Image star)
    {
        star.Node.Add(HudEffects.parUI_star(StarSize)).DestroyAfter(1);
        After(0.6f, () => star.Enabled = true);
    }
}
