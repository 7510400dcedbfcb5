namespace Tarrowind.Game;

// "Love" means lives.
public sealed partial class LevelSceneUI
{
    private const int FlyingLives = 5;

    /// <summary>Brings back the lives whose time has come, and returns the seconds to the next; 0 when all are there.</summary>
    public static int CalcTime()
    {
        var (most, perLife, now) = (Data.iLoveMaxAll, LevelManager.ResTime, Util.GetNowTime());
        var (lives, untilFull) = (Math.Max(User.getPower(), 0), Data.GetDBKey(StoredKeys.LivesFullAt) - now);
        if (lives >= most || untilFull < 0)
        {
            Data.SaveDBKey(StoredKeys.Lives, Math.Max(lives, most));
            Data.SaveDBKey(StoredKeys.LivesFullAt, 0);
            return 0;
        }

        // A clock that was set back neither takes lives away nor stretches the wait.
        untilFull = Math.Min(untilFull, (most - lives) * perLife);
        var missingAfterNext = Math.Max(untilFull - 1, 0) / perLife;
        Data.SaveDBKey(StoredKeys.LivesFullAt, now + untilFull);
        Data.SaveDBKey(StoredKeys.Lives, most - 1 - missingAfterNext);
        return untilFull - missingAfterNext * perLife;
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

    /// <summary>Keeps the lives counter up to date, limited or not.</summary>
    private Routine UpdateViewLove()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            ShowLives();
        }
    }

    private void ShowLives()
    {
        var unlimited = User.getLoveInfinite();
        LoveInfiniteTimeObj.Active = unlimited > 0;
        LoveTimeObj.Active = unlimited <= 0;
        if (unlimited > 0)
        {
            LoadLoveInfiniteTime(unlimited);
            return;
        }

        LoadTime(CalcTime());
        LoadLove();
    }

    private void LoadLove() => LoveText.SetNumber(User.getPower());

    /// <param name="iRtime">The seconds to the next life.</param>
    private void LoadTime(int iRtime)
    {
        TimeFull.Active = iRtime <= 0;
        Time0.Text = iRtime > 0 ? Durations.Clock(iRtime) : "";
    }

    private void LoadLoveInfiniteTime(int seconds) => infiniteTime.Text = Durations.WithHours(seconds);
}
