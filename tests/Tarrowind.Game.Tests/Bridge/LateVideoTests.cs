/*
 * Each test asks for a video, leaves the offer in one of several ways, and only then reports the
 * video as watched. The result must give nothing, even when an offer of the same kind is on screen
 * again. The callback is sent without a zone, so it answers whichever request is open.
 * AssertDropped then checks the log, which tells a result that was dropped from one that never
 * arrived.
 */
namespace Tarrowind.Game.Tests;

/// <summary>The host answers a video after the player has moved on: the result is the offer's that asked, or no one's.</summary>
public sealed class LateVideoTests
{
    private const string GameScene = nameof(EnumSceneType.GameScene);

    public enum Late
    {
        /// <summary>The player has just closed the panel, which is still sliding away.</summary>
        PanelClosed,

        /// <summary>The same offer is shown for another level.</summary>
        OtherLevel,

        /// <summary>The same kind of panel is open again, this time without the video's button.</summary>
        NoVideoButton,
    }

    private static UserManager User => UserManager.Instance;

    [Theory]
    [InlineData(Late.PanelClosed)]
    [InlineData(Late.OtherLevel)]
    [InlineData(Late.NoVideoButton)]
    public void More_moves_go_only_to_the_offer_that_asked(Late late)
    {
        // The 30 coins are there for the purchase in the NoVideoButton case, and level 81 is
        // served for the OtherLevel case.
        using var game = FlowRig.Enter(80, 0, new GameOptions().Serving(81),
            (StoredKeys.Coins, 30), (StoredKeys.PassedLevel, 80), (StoredKeys.Payer, 1));
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.RunOutOfMoves().Tap("Free");
        if (late == Late.PanelClosed)
        {
            game.Tap("LoseBuyStepPanel/Close");
        }
        else if (late == Late.OtherLevel)
        {
            game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
            // Clears the loss sheet and the panels after it to get back to the map, from where the
            // next level is started.
            game.Advance(1).Tap(Screen.Size / 2).Tap("buyadforbaxiPanel/Close").Tap("PlayPanel/Close").WaitForMap();
            game.Tap("Levels/81").Tap("PlayPanel/Start");
            game.WaitForScene(GameScene).Settle().RunOutOfMoves();
        }
        else
        {
            // Buying moves carries on the same level. When they run out too, the panel returns
            // without its free offer, so an offer recognised by its panel type alone would be
            // taken for the old one.
            game.Tap("Buy").WaitUntil(() => game.AwaitsMove).RunOutOfMoves();
            Assert.False(game.Shows("Free"));
        }

        game.Tell("VideoAdCallBack").Advance(2);

        Assert.Equal(0, LevelManager.iNowMove);
        // The panel that was opened again must survive the late result. In the PanelClosed case it
        // has slid away by now.
        Assert.Equal(late != Late.PanelClosed, game.Shows("Buy"));
        // A dropped result must not use up one of the day's free offers either.
        Assert.Equal(0, game.Store.GetInt(StoredKeys.FreeMovesToday));
        AssertDropped(game, VideoZones.MoreMoves);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(4)]
    public void A_doubling_goes_only_to_the_win_that_asked_and_not_to_the_next_level_nor_to_one_without_the_offer(int next)
    {
        using var game = FlowRig.Enter(6, stars: 2, new GameOptions().Serving(next));
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Win().Tap("Double").Tap("Continue");
        // Continue leads to the play panel of the following level, which serves for 7. Level 4 has
        // to be picked on the map instead.
        if (next == 4)
            game.Tap("PlayPanel/Close").WaitForMap().Tap("Levels/4");
        game.Tap("PlayPanel/Start").WaitFor<ReadyGoPanel>();
        game.Settle();
        LevelManager.Instance.AddScore(1_000_001);
        game.Win().Reach("Continue");
        // Makes sure the two cases differ as meant: level 7 offers a doubling of its own, level 4
        // does not.
        Assert.Equal(next == 7, game.Shows("Double"));
        // Read once the second win has been settled, so that only the late result could still
        // change it.
        var coins = User.getGold();

        game.Tell("VideoAdCallBack").Advance(3);

        Assert.Equal((coins, true), (User.getGold(), game.Shows("Continue")));
        AssertDropped(game, VideoZones.WinBonus);
    }

    [Theory]
    [InlineData(Late.PanelClosed)]
    [InlineData(Late.OtherLevel)]
    [InlineData(Late.NoVideoButton)]
    public void A_free_start_goes_only_to_the_play_panel_that_asked(Late late)
    {
        using var game = GameDriver.OnMap(passed: 5);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Tap("Levels/6").Tap("FreeStart").Tap("PlayPanel/Close");
        if (late == Late.OtherLevel)
        {
            // Reach waits for the button without tapping it. The new offer is on screen but has
            // asked for nothing.
            game.Tap("Levels/4").Reach("FreeStart");
        }
        else if (late == Late.NoVideoButton)
        {
            // A payer who has had the day's free starts is offered none.
            game.Store.Set(StoredKeys.Payer, 1);
            game.Store.Set(StoredKeys.FreeStartsToday, 3);
            game.Tap("Levels/6").Reach("PlayPanel/Start");
            Assert.False(game.Shows("FreeStart"));
        }

        var lives = User.getPower();

        game.Tell("VideoAdCallBack").Advance(4);

        Assert.Equal((nameof(EnumSceneType.LevelScene), lives, false),
            (game.World.Scene.Name, User.getPower(), DataManager.Instance.bRetrySkill1));
        // In the last two cases the newly opened play panel must remain, neither started nor
        // closed by the old result.
        Assert.Equal(late == Late.PanelClosed ? 0 : 1, UI.Instance.GetUICount());
        AssertDropped(game, VideoZones.FreeStart);
    }

    [Theory]
    [InlineData(VideoZones.SignIn, "Map_Sign", "Sign_Double")]
    [InlineData(VideoZones.Ladder, "Map_FreeCoins", "Watch")]
    [InlineData(VideoZones.Wheel, "Map_Wheel", "Wheel_Spin")]
    public void A_map_panel_that_is_opened_again_has_a_new_offer_which_the_old_result_does_not_answer(
        string zone, string open, string watch)
    {
        using var game = GameDriver.OnMap(passed: 30);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Store.Set(StoredKeys.WheelUsed, 1);
        // The panel is closed and opened again at once, and its button is only waited for. The one
        // open request belongs to the panel that has gone.
        game.Tap(open).Tap(watch).ClosePanel().Tap(open).Reach(watch);
        var before = RewardPlay.Holdings;

        game.Tell("VideoAdCallBack").Advance(8);

        Assert.Empty(RewardPlay.GainedSince(before));
        AssertDropped(game, zone);

        // The dropped result must not block the new offer: a tap of its own makes a request that
        // is answered and rewarded.
        game.Tap(watch).Tell("VideoAdCallBack").Advance(8);
        Assert.NotEmpty(RewardPlay.GainedSince(before));
    }

    private static void AssertDropped(GameDriver game, string zone) =>
        Assert.Contains(game.Log.Info, line => line.Contains($"The video for {zone} came after its offer had gone"));
}
