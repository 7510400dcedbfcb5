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
        const float spread = 88;
        for (var i = 0; i < Math.Min(iLive, FlyingLives) && !IsOverLevel; i++)
        {
            var heart = Scatter("heart", new Vector2(-150, 150), new Vector2(spread));
            BaseUIAnimation.action.LiveAnimation(heart, Node.FromWorld(LiveIcon.WorldPosition));
        }
    }

    private Routine TickLives()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateViewLove();
        }
    }

    private void UpdateViewLove()
    {
        var unlimited = User.getLoveInfinite();
        LoveInfiniteTimeObj.Active = unlimited > 0;
        LoveTimeObj.Active = unlimited <= 0;
        if (unlimited > 0)
        {
            infiniteTime.Text = Durations.WithHours(unlimited);
            return;
        }

        var iRtime = CalcTime();
        TimeFull.Active = iRtime <= 0;
        Time0.Text = iRtime > 0 ? Durations.Clock(iRtime) : "";
        LoveText.SetNumber(User.getPower());
    }
}
