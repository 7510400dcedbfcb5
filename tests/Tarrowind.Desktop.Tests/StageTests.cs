/*
 * Checks how a Stage shares time between the game and the cards in front of it. The tests queue
 * cards or hide the stage, tick it by 0.05 s, and read the world's frame count and the pauses that
 * PauseWatcher recorded. The watcher joins the world before the stage is made, so it misses no
 * call.
 */
namespace Tarrowind.Desktop.Tests;

public sealed class StageTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CardQueue cards = new();
    private readonly PauseWatcher watcher = new();
    private readonly Stage stage;

    public StageTests()
    {
        game.World.Persistent.Add(watcher);
        stage = new Stage(game.World, cards);
    }

    public void Dispose() => game.Dispose();

    // Told that it has gone to the background, the game would plan its notifications under every card.
    [Fact]
    public void The_game_stands_still_until_every_card_has_been_closed_and_is_not_told_that_it_was_hidden()
    {
        foreach (var trouble in Enum.GetValues<SaveTrouble>())
            cards.Show(SaveNotice.For(trouble));

        foreach (var _ in Enum.GetValues<SaveTrouble>())
        {
            // The card has to be on the front scene before its button can be found.
            stage.Tick(0.05);
            Assert.Equal(0, game.World.Frame);
            stage.Front.Input.Move(stage.Front.Scene.Find("SAVE_OK")!.ScreenPosition);
            stage.Front.Input.Press();
            stage.Front.Input.Release();
            stage.Tick(0.05);
        }

        stage.Tick(0.05);
        // One tick of 0.05 s makes three frames; time spent under the cards is not made up for
        // afterwards.
        Assert.Equal(3, game.World.Frame);
        Assert.Empty(watcher.Calls);
    }

    [Fact]
    public void A_hidden_game_is_paused_and_a_card_that_cannot_be_built_does_not_hold_it_up()
    {
        stage.Hidden = true;
        stage.Tick(0.05);
        stage.Hidden = false;
        // Announced before the tick that builds the card and throws.
        game.ExpectError("torn");
        cards.Show(() => throw new InvalidOperationException("torn"));
        stage.Tick(0.05);

        Assert.Equal(3, game.World.Frame);
        Assert.Equal([true, false], watcher.Calls);
    }

    private sealed class PauseWatcher : Component
    {
        public List<bool> Calls { get; } = [];

        protected override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }
}
