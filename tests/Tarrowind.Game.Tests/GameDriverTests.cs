/*
 * Tests the GameDriver itself: when it taps, waits, scrolls or gives up, and which logged errors
 * it lets pass. Most tests put small controls on a canvas of their own, and each control adds its
 * name to clicked when pressed. Comparing that list with the driver's outcome shows whether a
 * press really landed. One test plays a real board instead.
 */
namespace Tarrowind.Game.Tests;

/// <summary>Every other test trusts the driver to fail where a player would be stuck.</summary>
public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> clicked = [];
    private readonly Node canvas;

    /// <summary>
    /// The high order puts the canvas in front of game nodes of lower order, which could otherwise
    /// take the taps.
    /// </summary>
    public GameDriverTests() => canvas = game.World.Persistent.Add(Node.PixelSpace("Canvas").Ordered(1_000_000));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_waits_for_its_control_to_arrive_and_scrolls_a_list_to_it()
    {
        var rows = Layout.Column(0, [.. Enumerable.Range(1, 30).Select(i => Control($"Row{i}"))]);
        // The window is 300 high and each row 100, so Row27 starts far outside it. The whole list
        // begins off the screen and slides in only after a second.
        var list = canvas.Add(new Node("List", rows).Sized(200, 300).At(0, 2000));
        list.Add(new ScrollView(rows)).ScrollToStart();
        list.Tween().Delay(1).MoveY(0, 0.5f);

        // The first tap has to wait for the slide, the second to scroll down and the third to
        // scroll back up.
        game.Tap("Row2").Tap("List/Row27").Tap("Row1");

        Assert.Equal(["Row2", "Row27", "Row1"], clicked);
    }

    [Fact]
    public void A_tap_on_a_covered_control_fails_and_names_the_cover()
    {
        // The mask is added after the button and so lies over it, and its Blocker takes the press.
        canvas.Holding(Control("Buy"), new Node("Mask").Sized(720, 1280).With(new Blocker()));

        var failure = Assert.Throws<PlaytestException>(() => game.Tap("Buy", timeout: 1));

        Assert.Contains("covered by Persistent/Canvas/Mask", failure.Message);
        Assert.Empty(clicked);
    }

    /// <summary>
    /// The board looks ready for a while after the last move, until the offer of more moves comes; a swap then does
    /// nothing, so a driver that took it for one more turn would part from a program played beside it.
    /// </summary>
    [Fact]
    public void A_board_without_moves_awaits_none_and_settles_into_the_offer_of_more()
    {
        using var board = GameDriver.OnBoard(Hud.Boards.ThreeReds with { Moves = 1 });
        Hud.Boards.MatchThreeReds(board);
        var framesAwaiting = 0;
        // The condition runs again and again during the wait, so it doubles as a counter. It
        // counts before it looks for the offer, which includes the last check as well.
        board.WaitUntil(() =>
        {
            framesAwaiting += board.AwaitsMove ? 1 : 0;
            return UI.Instance.IsOpen(UIPanelType.LoseBuyStep);
        });

        Assert.Equal(0, framesAwaiting);
    }

    [Fact]
    public void A_logged_error_fails_the_run_unless_it_was_expected()
    {
        // The errors come after about one and two seconds: the first falls within the 1.5 s below,
        // the second within the further second.
        canvas.Tween().Delay(1).Then(() => Log.Error("foreseen")).Delay(1).Then(() => Log.Error("surprise"));

        game.ExpectError("foreseen").Advance(1.5f);

        Assert.Contains("surprise", Assert.Throws<PlaytestException>(() => game.Advance(1)).Message);
    }

    /// <summary>
    /// NoColourFound and NoRefillFound pass by themselves. NoChangerKey passes only when a
    /// NoColourFound came before it, and each of those excuses one: alone it fails, and so does the
    /// second of two after a single NoColourFound. The match is on the whole text, so an added " at
    /// 3" fails.
    /// </summary>
    [Theory]
    [InlineData(null, CandySpawner.NoColourFound)]
    [InlineData(null, CandySpawner.NoRefillFound)]
    [InlineData(null, CandySpawner.NoColourFound, CandyObj.NoChangerKey, CandySpawner.NoColourFound, CandyObj.NoChangerKey)]
    [InlineData(CandyObj.NoChangerKey, CandyObj.NoChangerKey)]
    [InlineData(CandyObj.NoChangerKey, CandySpawner.NoColourFound, CandyObj.NoChangerKey, CandyObj.NoChangerKey)]
    [InlineData("surprise", CandySpawner.NoColourFound, "surprise")]
    [InlineData(CandySpawner.NoColourFound + " at 3", CandySpawner.NoColourFound + " at 3")]
    public void Only_the_errors_that_the_game_logs_in_ordinary_play_pass_unexpected(string? culprit, params string[] errors)
    {
        canvas.Tween().Delay(0.5f).Then(() => Array.ForEach(errors, Log.Error));

        var failure = Record.Exception(() => game.Advance(1));

        // Only the first line of the message is compared; a null culprit requires that nothing was
        // thrown.
        Assert.Equal(culprit is null ? null : $"The game logged an error: {culprit}", failure?.Message.Split('\n')[0]);
    }

    [Fact]
    public void A_press_while_the_game_is_hidden_fails_in_time_and_says_why()
    {
        canvas.Add(Control("Play"));
        // Hiding the game stops its time, so a tap that waited by game time would never end; it
        // has to fail with the reason instead.
        game.Step().Tell("OnHidePlexo", "false");

        Assert.Contains("its time stands still", Assert.Throws<PlaytestException>(() => game.Tap("Play")).Message);
        Assert.Empty(clicked);
    }

    private Node Control(string name) => new Node(name).Sized(200, 100).With(new Button(() => clicked.Add(name)));
}
