/*
 * Checks what a rewarded video, an interstitial or a plug-in command does to the player's
 * holdings. Videos are requested through candysdkmanager or a tap on an offer, and Tell plays the
 * host that reports the result. A grant needs an open request of the same zone and the offer that
 * made it still standing; the refusals are seen in unchanged holdings and in the log. Each test
 * builds its own GameDriver first, because the managers are reached through singletons.
 */
using System.Text.Json.Nodes;

namespace Tarrowind.Game.Tests;

public sealed class AdTests
{
    private static candysdkmanager Bridge => candysdkmanager.Instance;

    private static UserManager User => UserManager.Instance;

    [Theory]
    [InlineData("VideoAdCallBack", "VideoAdCallBack")]
    [InlineData("VideoAdCallBack", "ResultVideo")]
    [InlineData("ResultVideo", "VideoAdCallBackTest")]
    public void One_request_gives_one_grant_however_often_it_is_answered(string first, string second)
    {
        // The callback sent here has no request behind it and must give nothing. The lives
        // therefore go from 5 to 6 and then 7, one for each request, although each is answered
        // twice.
        using var game = new GameDriver().Enter(EnumSceneType.LevelScene).Tell("VideoAdCallBack");
        for (var request = 1; request <= 2; request++)
        {
            Bridge.ShowVideoAd("any");
            game.Tell(first, "any").Tell(second, "any");
            Assert.Equal(5 + request, User.getPower());
        }
    }

    [Fact]
    public void A_result_whose_screen_has_gone_grants_nothing()
    {
        using var game = new GameDriver().Enter(EnumSceneType.LevelScene);
        // None of these zones' panels is open, so each answered request has nowhere to go.
        string[] zones = [VideoZones.SignIn, VideoZones.WeeklyChallenge, VideoZones.Ladder, VideoZones.Wheel, VideoZones.StarChest];
        foreach (var zone in zones)
            Answer(game, zone);
        game.Enter(EnumSceneType.GameScene);
        Answer(game, VideoZones.WinBonus);
        Answer(game, VideoZones.MoreMoves).Advance(3);

        // No coins came in and the boosters are as they were. The warning check makes sure the
        // results were dropped quietly, not turned away as refused grants.
        Assert.Equal((0, 4, 8), (User.getGold(), User.getPower(), BoosterKinds.All.Sum(User.getSkill)));
        Assert.DoesNotContain(game.Log.Warnings, warning => warning.Contains("Refused"));
    }

    [Theory]
    [InlineData(VideoZones.FreeStart, "FreeStart", "PlayPanel/Close")]
    [InlineData(VideoZones.Replay, "LosePanel/Video", "LosePanel/Map")]
    public void A_start_or_a_replay_whose_panel_has_gone_does_nothing_but_log(string zone, string offer, string leave)
    {
        using var game = GameDriver.OnMap(passed: 5);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        if (zone == VideoZones.FreeStart)
            game.Tap("Levels/6");
        else
            UI.Instance.OpenPanel(UIPanelType.Lose);
        // Taken before the offer is tapped, so a life lost or gained anywhere on the way shows up
        // below.
        var lives = User.getPower();
        game.Tap(offer).Tap(leave).WaitForScene(nameof(EnumSceneType.LevelScene)).Advance(4);

        game.Tell("ResultVideo", zone).Advance(4);

        // The same scene, the same lives, no retry booster and no panel open: together they rule
        // out a start, a replay and a panel brought back by the late result.
        Assert.Equal((nameof(EnumSceneType.LevelScene), lives, false, 0),
            (game.World.Scene.Name, User.getPower(), DataManager.Instance.bRetrySkill1, UI.Instance.GetUICount()));
        Assert.Contains(game.Log.Info, line => line.Contains($"The video for {zone} came after its offer had gone"));
    }

    [Theory]
    [InlineData(VideoZones.WinBonus)]
    [InlineData(VideoZones.MoreMoves)]
    public void A_video_asked_for_in_a_level_whose_result_comes_on_the_map_does_nothing_but_log(string zone)
    {
        using var game = FlowRig.Enter(zone == VideoZones.WinBonus ? 6 : 10, stars: 2);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        if (zone == VideoZones.WinBonus)
        {
            game.Win().Tap("Double").Tap("Continue");
        }
        else
        {
            game.RunOutOfMoves().Tap("Free").Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
            game.Advance(1).Tap(Screen.Size / 2);
        }

        // The lives panel is opened on purpose, since it has a video offer of its own. A late
        // result from the level must not be taken for that one.
        game.Tap("PlayPanel/Close").WaitForMap().Tap("Lives").WaitFor<BuyLivesPanel>();
        var lives = User.getPower();

        game.Tell("ResultVideo", zone).Advance(2);

        // A result credited to the wrong offer would raise the lives or the day's count of life
        // videos. The one panel counted is the lives panel, which must stay open.
        Assert.Equal((lives, 0, 1), (User.getPower(), game.Stored(StoredKeys.LifeVideosToday), UI.Instance.GetUICount()));
        Assert.Contains(game.Log.Info, line => line.Contains($"The video for {zone} came after its offer had gone"));
    }

    [Fact]
    public void A_doubling_whose_calendar_has_gone_leaves_the_offer_for_later()
    {
        using var game = GameDriver.OnMap(passed: 30);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Tap("Map_Sign").Tap("Sign_Double").ClosePanel();

        game.Tell("ResultVideo", VideoZones.SignIn).Advance(2);

        // The doubling can still be tapped, so the lost result did not use it up.
        Assert.True(game.Tap("Map_Sign").Advance(1).CanTap("Sign_Double"));
        Assert.Contains(game.Log.Info, line => line.Contains($"The video for {VideoZones.SignIn} came after its offer had gone"));
    }

    [Fact]
    public void A_spin_whose_wheel_has_gone_does_nothing_but_log()
    {
        using var game = GameDriver.OnMap(passed: 30);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        // Marks the wheel as used before it is opened, so that the tap on the spin button asks for
        // a video.
        game.Store.Set(StoredKeys.WheelUsed, 1);
        game.Tap("Map_Wheel").Tap("Wheel_Spin").ClosePanel().Advance(1);
        var before = RewardPlay.Holdings;

        game.Tell("ResultVideo", VideoZones.Wheel).Advance(8);

        Assert.Equal(before, RewardPlay.Holdings);
        Assert.Contains(game.Log.Info, line => line.Contains($"The video for {VideoZones.Wheel} came after its offer had gone"));
    }

    [Fact]
    public void A_result_counts_only_for_the_open_request_of_its_own_zone()
    {
        using var game = GameDriver.OnMap(passed: 30);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Store.Set(StoredKeys.WheelUsed, 1);
        // Sign-in and free coins are asked for and answered in full. The wheel's request is left
        // open with its panel closed, so it is the one pending while the other zones report below.
        game.Tap("Map_Sign").Tap("Sign_Double").Tell("VideoAdCallBack").Advance(4);
        game.ClosePanel().Tap("Map_FreeCoins").Tap("Watch").Tell("VideoAdCallBack").Advance(1);
        game.ClosePanel().Tap("Map_Wheel").Tap("Wheel_Spin").ClosePanel();
        var before = RewardPlay.Holdings;

        game.Tap("Map_Sign").Advance(1).Tell("ResultVideo", VideoZones.SignIn).Tell("VideoAdCallBackTest", VideoZones.SignIn);
        game.Advance(4).ClosePanel().Tap("Map_FreeCoins").Advance(1).Tell("ResultVideo", VideoZones.Ladder).Advance(1);

        Assert.Empty(RewardPlay.GainedSince(before));
        // Two results for sign-in and one for the ladder make the three refusals.
        Assert.Equal(3, game.Log.Warnings.Count(warning => warning.Contains("is waiting for its result")));

        // The request outlived those refusals, but its wheel has been closed: the wheel opened again needs a request of its own.
        game.ClosePanel().Tap("Map_Wheel").Advance(1).Tell("ResultVideo", VideoZones.Wheel);
        Assert.False(game.Shows("Wheel_Stop"));
        // This tap makes a fresh request from the wheel that is now open, so the same message is
        // accepted and the count of refusals stays at three.
        game.Tap("Wheel_Spin").Tell("ResultVideo", VideoZones.Wheel);
        Assert.True(game.Shows("Wheel_Stop"));
        Assert.Equal(3, game.Log.Warnings.Count(warning => warning.Contains("is waiting for its result")));
        Assert.Single(game.Log.Info, line => line == "  VideoCallBack  2");
    }

    [Fact]
    public void Under_a_desktop_identity_the_loss_panel_that_closes_for_its_video_still_replays_with_the_boosters()
    {
        using var game = GameDriver.OnMap(passed: 5, new GameOptions { Platform = Platform.WindowsPlayer });
        UI.Instance.OpenPanel(UIPanelType.Lose);

        // No result is sent by hand here: under this platform the tap alone has to lead into the
        // level.
        game.Tap("LosePanel/Video");

        // The level takes up the boosters as it starts.
        Assert.True(DataManager.Instance is { IsInLevel: true, bRetrySkill1: true });
    }

    [Fact]
    public void A_weekly_video_that_no_task_asked_for_grants_nothing()
    {
        using var game = GameDriver.OnMap(passed: 30);
        UI.Instance.OpenPanel(UIPanelType.Challenge2);
        var before = RewardPlay.Holdings;
        // The panel is open, but the request comes straight from the bridge and not from a task's
        // button, so no task can claim the reward.
        Answer(game.Advance(1), VideoZones.WeeklyChallenge).Advance(1);
        Assert.Empty(RewardPlay.GainedSince(before));
    }

    [Fact]
    public void Free_coins_go_by_tier_and_the_third_of_a_day_ends_the_first_round()
    {
        using var game = new GameDriver().Enter(EnumSceneType.LevelScene);
        for (var tier = 1; tier <= 3; tier++)
        {
            // The tier is read from this shared field when the result arrives, so it has to be set
            // before each request.
            DataManager.Instance.RewardCoinNumber = tier;
            Answer(game, VideoZones.FreeCoins);
        }

        Assert.Equal(15, User.getGold());
        Assert.Equal([2, 1, 1, 1, 1, 1, 2, 2], BoosterKinds.All.Select(User.getSkill));
        // The third video sets the day's count back to 0 and moves the round from 0 to 1.
        Assert.Equal((0, 1), (game.Store.GetInt(StoredKeys.FreeCoinsToday), game.Store.GetInt(StoredKeys.FreeCoinsRoundToday)));
    }

    [Fact]
    public void Without_a_video_the_notice_shows_for_a_moment()
    {
        using var game = new GameDriver().Step();
        // The host has not been told to answer that a video is ready, so the request must end in
        // the notice and PlayVideo must not be called.
        Bridge.ShowVideoAd(VideoZones.Wheel);

        Assert.True(game.Advance(1).ShowsText("Ads are loading..."));
        Assert.False(game.Advance(1).ShowsText("Ads are loading..."));
        Assert.Empty(game.Host.CallsTo(HostMethods.PlayVideo));
    }

    [Fact]
    public void Interstitials_keep_fifty_seconds_apart_and_end_with_a_purchase()
    {
        using var game = new GameDriver().Step();
        // The first is shown at once. After 49 seconds the total is still 1, and one second later,
        // at 50, it becomes 2. ToList runs the three steps in order before the purchase is
        // reported.
        Assert.Equal([1, 1, 2], new[] { 0, 49, 1 }.Select(ShownAfter).ToList());
        game.Tell("PaySuccessCallBack", PayKeys.FewCoins);
        Assert.Equal(2, ShownAfter(600));

        // Returns the total shown so far, not whether this request was shown. The clock jumps
        // without a step of the game.
        int ShownAfter(int seconds)
        {
            game.Clock.Jump(TimeSpan.FromSeconds(seconds));
            Bridge.ShowInterstitialAd("win");
            return game.Host.CallsTo(HostMethods.ShowInterstitial).Count;
        }
    }

    [Theory]
    [InlineData(Platform.IPhone, new[] { 6, 7, 3 })]
    [InlineData(Platform.Android, new int[0])]
    public void The_plug_in_hears_commands_on_its_own_platform_only(Platform platform, int[] expected)
    {
        using var game = new GameDriver(new GameOptions { Platform = platform });
        var ads = new ListeningAdManager();
        ads.OpenPlatformShowVideo(1);
        ads.invokeMetaCallback("6, true");
        // Stored between the calls, so the first two run with the plug-in's ads on and the last
        // two with them off.
        game.Store.Set(StoredKeys.PlugInAdsOff, 1);
        ads.ShowAd("");
        ads.HideAd();

        Assert.Equal(expected, ads.Commands);
        // Empty messages are allowed; any other must be a JSON object with a page.
        Assert.All(ads.Texts.Where(text => text.Length > 0), text => Assert.NotNull(JsonNode.Parse(text)!.AsObject()["page"]));
    }

    /// <summary>Asks for a video and reports it watched.</summary>
    private static GameDriver Answer(GameDriver game, string zone)
    {
        Bridge.ShowVideoAd(zone);
        return game.Tell("ResultVideo", zone);
    }

    /// <summary>
    /// Stands in at the one point where commands leave for the plug-in, recording number and text
    /// in call order. The empty reply means nothing native is needed.
    /// </summary>
    private sealed class ListeningAdManager : AdManager
    {
        public List<int> Commands { get; } = [];

        public List<string> Texts { get; } = [];

        protected override string invokeMeta(Command type, string msg)
        {
            Commands.Add((int)type);
            Texts.Add(msg);
            return "";
        }
    }
}
