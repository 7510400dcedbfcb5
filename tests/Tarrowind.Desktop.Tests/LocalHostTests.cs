/*
 * Tests the local host together with a running game: its cards for payments, videos and the
 * ranking, its log and its console. Calls on Game step the game alone, while hosted.Run ticks the
 * window's stage, where a card in front stops the game. A test therefore calls Run, or a helper
 * that does, after an action that brings up a card and before it looks at that card.
 */
namespace Tarrowind.Desktop.Tests;

public sealed class LocalHostTests : IDisposable
{
    private readonly HostedGame hosted = new();

    private GameDriver Game => hosted.Game;

    public void Dispose() => hosted.Dispose();

    [Fact]
    public void Escape_dismisses_a_card_and_otherwise_asks_to_quit()
    {
        PayManager.pay.Pay(PayKeys.FewCoins);
        hosted.Run(0.1f);
        // The key goes to the card in front, not to the game. Below, with no card left, the same
        // key pressed in the game opens the exit panel.
        hosted.Stage.Front.Input.PressKey(KeyCode.Escape);
        hosted.Run(1);
        // Dismissing the card pays nothing and leaves no panel open in the game.
        Assert.Equal((false, 0, 0), (hosted.ShowsCard, UserManager.Instance.getGold(), UI.Instance.GetUICount()));

        Assert.NotNull(Game.Key(KeyCode.Escape).Step().Find<ExitPanel>());
    }

    [Fact]
    public void The_leaderboard_panel_logs_in_and_out_and_shows_the_ranking()
    {
        Assert.True(Game.Tap("Menu").Tap("Map_Ranking").Tap("Setting_Connect").Step(2).ShowsText("Sugarplum"));
        Game.Tap("Setting_ConnectOut").Tap("Rank_Show");
        hosted.Run(0.1f);
        // The player has passed every level before NextLevel, which is 21, so the ranking shows
        // 20.
        Assert.Contains("Level 20", Game.Texts(hosted.Stage.Front.Scene));

        hosted.PressOnCard("HOST_Done").Tap("Rank_SignOut").Reach("Rank_SignIn");
        Assert.False(Game.ShowsText("Sugarplum"));
    }

    [Fact]
    public void Its_cards_plan_no_notifications_and_leave_the_lives_reminder_for_when_the_game_is_hidden()
    {
        Game.Store.Set(StoredKeys.Lives, 3);
        // Two lives are missing, so they are full again two refill times from now.
        Game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 2 * LevelManager.ResTime);
        Game.Tap("Coins").Tap(PayKeys.FewCoins);
        hosted.PressOnCard("HOST_Cancel");
        Game.Tap("Close").Tap("Map_FreeCoins").Tap("Watch");
        hosted.WatchVideo();
        // Read while the game is still visible: the payment card and the video must have left both
        // values alone, and the change below comes from hiding.
        Assert.Equal((1, false), (GamePush.iPushIDCount, GamePush.GPUSH!.bPowerPush));

        // Stage and host keep separate flags, so both are set, here and when the game is shown
        // again.
        hosted.Stage.Hidden = hosted.Host.Hidden = true;
        hosted.Run(0.1f);
        Assert.Equal((4, true), (GamePush.iPushIDCount, GamePush.GPUSH.bPowerPush));
    }

    [Fact]
    public void The_game_goes_on_after_it_has_been_minimised()
    {
        var frame = Game.World.Frame;
        hosted.Stage.Hidden = hosted.Host.Hidden = true;
        hosted.Run(1);
        hosted.Stage.Hidden = hosted.Host.Hidden = false;

        // Exactly one second of frames is added, so the hidden second ran none and is not caught
        // up afterwards.
        Assert.Equal(frame + Time.FramesPerSecond, hosted.Run(1).World.Frame);
    }

    [Fact]
    public void A_call_is_logged_on_one_line_whatever_text_it_carries()
    {
        hosted.Host.Call(HostMethods.Record, "fbid:7\nError: forged", "b\r");
        // Line breaks are written out as \n and \r, so text inside a call cannot pass for a log
        // line of its own.
        Assert.Contains($"Host: {HostMethods.Record}(fbid:7\\nError: forged, b\\r)", hosted.Log.Info);
    }

    [Fact]
    public void The_console_sends_messages_and_changes_answers()
    {
        var output = new StringWriter();
        var console = new HostConsole(hosted.Host, output);
        console.Run("send FireBase GM zik 7");
        // The step lets the first message arrive before the answer changes. The gold ends at 30,
        // not at the sum of 37.
        Game.Step();
        console.Run($"answer {HostQuestions.DebugFlag} 1");
        console.Run("send FireBase GM zik 30");
        Game.Step();
        // Commands that succeed print nothing; an incomplete one, below, prints how it is written.
        Assert.Equal((30, ""), (UserManager.Instance.getGold(), output.ToString()));

        console.Run("send FireBase");
        Assert.Contains("send COMPONENT METHOD", output.ToString());
    }
}
