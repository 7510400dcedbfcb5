namespace Tarrowind.Game;

// "Love" means lives.
public sealed partial class LevelSceneUI
{
    private const int FlyingLives = 5;

    /// <summary>The lives as they stood before a prize that is still on its way to the screen.</summary>
    private (int Lives, int FullAt, int UnlimitedUntil)? livesBeforePrize;

    /// <summary>Brings back the lives whose time has come, and returns the seconds to the next; 0 when all are there.</summary>
    public static int CalcTime()
    {
        var (lives, fullAt, next) = LivesAt(User.getPower(), Data.GetDBKey(StoredKeys.LivesFullAt), Util.GetNowTime());
        Data.SaveDBKey(StoredKeys.Lives, lives);
        Data.SaveDBKey(StoredKeys.LivesFullAt, fullAt);
        return next;
    }

    /// <summary>
    /// Lets the lives counter go on showing, and counting down, the lives as they are now, while a prize of lives that is
    /// granted already makes its way to the screen; <see cref="ShowPrizedLives"/> shows it.
    /// </summary>
    public void HoldLivesForPrize() => livesBeforePrize ??=
        (User.getPower(), Data.GetDBKey(StoredKeys.LivesFullAt), Util.GetNowTime() + User.getLoveInfinite());

    /// <summary>Lets the lives counter take up the prize on its next second.</summary>
    public void ShowPrizedLives() => livesBeforePrize = null;

    /// <summary>The lives that have come back by a moment, the moment at which all are back (0 once they are), and the seconds to the next life.</summary>
    private static (int Lives, int FullAt, int Next) LivesAt(int stored, int fullAt, int now)
    {
        var (most, perLife) = (Data.iLoveMaxAll, LevelManager.ResTime);
        var (lives, untilFull) = (Math.Max(stored, 0), fullAt - now);
        if (lives >= most || untilFull < 0)
            return (Math.Max(lives, most), 0, 0);

        // A clock that was set back neither takes lives away nor stretches the wait.
        untilFull = Math.Min(untilFull, (most - lives) * perLife);
        var missingAfterNext = Math.Max(untilFull - 1, 0) / perLife;
        return (most - 1 - missingAfterNext, now + untilFull, untilFull - missingAfterNext * perLife);
    }

    /// <summary>Flies hearts to the lives counter, at most five however many were gained.</summary>
    public void CreateLiveIcon(int iLive)
    {
        for (var i = 0; i < Math.Min(iLive, FlyingLives) && !IsOverLevel; i++)
            _CreateLiveIcon(fRang: 88);
    }

    /// <summary>Flies one heart, from within <paramref name="fRang"/> of a point below the counter.</summary>
    private void _CreateLiveIcon(float fRang)
    {
        var heart = Scatter("heart", new Vector2(-150, 150), new Vector2(fRang));
        BaseUIAnimation.action.LiveAnimation(heart, Node.FromWorld(LiveIcon.WorldPosition));
    }

    /// <summary>
    /// Shows the lives, or the unlimited lives, and keeps them up to date. The stored count shows first, and the lives
    /// that have come back since it was stored show a second later.
    /// </summary>
    private void StartLives()
    {
        if (User.getLoveInfinite() is > 0 and var unlimited)
        {
            ShowUnlimited(unlimited);
            StartRoutine(UpdateLoveInfinite());
            return;
        }

        (LoveInfiniteTimeObj.Active, LoveTimeObj.Active) = (false, true);
        LoveText.SetNumber(User.getPower());
        LoadTime(CalcTime());
        StartRoutine(UpdateViewLove());
    }

    /// <summary>Each second, the lives and the time to the next; unlimited lives take over on the second after they start.</summary>
    private Routine UpdateViewLove()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var (lives, next, unlimited) = LivesShown();
            (LoveInfiniteTimeObj.Active, LoveTimeObj.Active) = (false, true);
            LoadTime(next);
            LoveText.SetNumber(lives);
            if (unlimited > 0)
            {
                StartRoutine(UpdateLoveInfinite());
                yield break;
            }
        }
    }

    /// <summary>Each second, the time of unlimited lives left; the lives take over on the second after it has run out.</summary>
    private Routine UpdateLoveInfinite()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var unlimited = LivesShown().Unlimited;
            ShowUnlimited(unlimited);
            if (unlimited <= 0)
            {
                StartRoutine(UpdateViewLove());
                yield break;
            }
        }
    }

    private void ShowUnlimited(int seconds)
    {
        (LoveInfiniteTimeObj.Active, LoveTimeObj.Active) = (true, false);
        LoadLoveInfiniteTime(seconds);
    }

    /// <summary>The lives that the counter shows, the seconds to the next, and the seconds of unlimited lives.</summary>
    private (int Lives, int Next, int Unlimited) LivesShown()
    {
        if (livesBeforePrize is not { } before)
        {
            var unlimited = User.getLoveInfinite();
            var next = unlimited > 0 ? 0 : CalcTime();
            return (User.getPower(), next, unlimited);
        }

        var now = Util.GetNowTime();
        var (lives, _, untilNext) = LivesAt(before.Lives, before.FullAt, now);
        return (lives, untilNext, Math.Max(before.UnlimitedUntil - now, 0));
    }

    /// <param name="iRtime">The seconds to the next life.</param>
    private void LoadTime(int iRtime)
    {
        TimeFull.Active = iRtime <= 0;
        Time0.Text = iRtime > 0 ? Durations.Clock(iRtime) : "";
    }

    private void LoadLoveInfiniteTime(int seconds) => infiniteTime.Text = Durations.WithHours(seconds);
}
