/*
 * Photographs the reward panels over a map with 30 levels passed. A script gets its driver from
 * OnMap, which stores the starting values, and calls Open to show a panel and let it settle.
 * Between pictures it taps, edits the store, moves the clock or calls the game directly. Values
 * are stored before the Open call whose picture depends on them.
 */
namespace Tarrowind.Playtest;

internal static class RewardShots
{
    [Shots("wheel")]
    public static void Wheel(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.Lottery));
        studio.Take(game.Tap("Wheel_Free").Advance(0.7f), "spinning");
        studio.Take(game.Tap("Wheel_Stop").WaitUntil(() => game.Find<RewardDisplay>() is not null).Advance(0.9f), "prize");
        studio.Take(Open(game.Advance(3), UIPanelType.Lottery), "resting");
        // Moves the clock on by the whole cool-down while the panel stays open, so a single step
        // leads from "resting" to "video".
        game.Clock.Jump(TimeSpan.FromSeconds(PrizeWheel.CoolDown));
        studio.Take(game.Step(), "video");
        game.Store.Set(StoredKeys.Payer, 1);
        // The key is built from today's date, so the full count of spins is stored for this day
        // alone.
        game.Store.Set(StoredKeys.SpinsOn(Util.GetNowTime_Day()), PrizeWheel.SpinsPerDay);
        studio.Take(Open(game.Tap("Close").Advance(1), UIPanelType.Lottery), "used-up");
    }

    [Shots("sign")]
    public static void Calendar(Studio studio)
    {
        using var game = OnMap(studio, (StoredKeys.DaysSigned, 3));
        // Three days are signed, yesterday is marked and today is not, which leaves today's reward
        // for the tap below to claim.
        game.Store.Set(StoredKeys.SignedOn(Util.GetNowTime_Day()), 0);
        game.Store.Set(StoredKeys.SignedOn(Util.GetLast_Day()), 1);
        studio.Take(Open(game, UIPanelType.Sign));
        studio.Take(game.Tap("Reward_Claim").Advance(4), "signed");
        // Calls the video callback directly instead of playing a video; it comes after the claim
        // because it is that reward which gets doubled.
        PayManager.pay.VideoCallBack(VideoZones.SignIn);
        studio.Take(game.Advance(4), "doubled");
    }

    [Shots("daily")]
    public static void Daily(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.Challenge), "first");
        foreach (var (slot, id, progress) in new[] { (1, 2, 200), (2, 11, 22), (3, 17, 9) })
        {
            // The id goes in first, because InSlot then looks up the slot's challenge to find the
            // Event that the progress is set for. Slot 1, for example, gets id 2 and then progress
            // 200.
            game.Store.Set(StoredKeys.ChallengeSlot(slot), id);
            DataManager.Instance.SetChallenge(DailyChallenge.InSlot(slot)!.Event, progress);
        }

        studio.Take(Open(game.Tap("Close").Advance(1), UIPanelType.Challenge));
    }

    [Shots("weekly")]
    public static void Weekly(Studio studio)
    {
        // Task 1 is claimed and doubled while task 2 is only claimed, so the panel has both states
        // to show.
        using var game = OnMap(studio, (StoredKeys.WeeklyLevels, 7), (StoredKeys.WeeklyStars, 21), (StoredKeys.WeeklyCoinsSpent, 12),
            (StoredKeys.TaskClaimed(1), 1), (StoredKeys.TaskDoubled(1), 1), (StoredKeys.TaskClaimed(2), 1));
        studio.Take(Open(game, UIPanelType.Challenge2));
        // Searches inside Button5, since the name Reward_Claim alone would not say which row is
        // meant.
        studio.Take(game.Tap(game.Find("Button5")!.Find("Reward_Claim")!).Advance(0.3f), "hint");
    }

    [Shots("chest")]
    public static void Chest(Studio studio)
    {
        using var game = OnMap(studio, (StoredKeys.ChestStars, 13));
        studio.Take(Open(game, UIPanelType.StarReward), "filling");
        game.Store.Set(StoredKeys.ChestStars, StarRewardWindow.openStarCount);
        studio.Take(game.Tap("Close").Advance(1), "on-map");
        studio.Take(Open(game, UIPanelType.StarReward));
        studio.Take(game.Tap("Chest_Open").Advance(6), "opened");
    }

    [Shots("debug")]
    public static void Debug(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.Cdk));
        foreach (var name in CdKeyPanel.HiddenPanels)
        {
            // One name is both the tap target and the picture detail. The panel is then closed and
            // given time to go before the next name is tapped.
            studio.Take(game.Tap(name).Advance(1), name);
            UI.Instance.ClosePanel();
            game.Advance(1.5f);
        }
    }

    private static GameDriver OnMap(Studio studio, params (string Key, int Value)[] saved)
    {
        var game = GameDriver.OnMap(passed: 30, studio.Options);
        // Coins are appended last, so 120 replaces any coin amount that a caller passes in.
        foreach (var (key, value) in saved.Append((StoredKeys.Coins, 120)))
            game.Store.Set(key, value);
        return game;
    }

    private static GameDriver Open(GameDriver game, UIPanelType panel)
    {
        UI.Instance.OpenPanel(panel);
        return game.Advance(1);
    }
}
