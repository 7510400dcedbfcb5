namespace Tarrowind.Desktop.Tests;

/// <summary>The headless game under the real local host, whose cards are pressed by the pointer too.</summary>
internal sealed class HostedGame : IDisposable
{
    public const int NextLevel = 21;

    private static readonly LevelSketch Plain =
        new(string.Join('\n', Enumerable.Repeat(". . . . . . .", 7))) { Goals = [("A", 90)] };

    private readonly CardQueue cards = new();

    /// <summary>On the map, as a player who has passed every level before <see cref="NextLevel"/>.</summary>
    public HostedGame()
    {
        Host = new LocalHost(cards, Log, debug: false);
        Game = GameDriver.OnMap(NextLevel - 1, new GameOptions
        {
            Host = new ScriptedHost { Behind = Host },
            OnStart = game =>
            {
                Host.Greet(game.World);
                Stage = new Stage(game.World, cards);
            },
        }.WithFile($"Level/lv{NextLevel}.data", Plain.ToJson()));
    }

    public GameDriver Game { get; }

    public LocalHost Host { get; }

    public RecordingLog Log { get; } = new();

    public Stage Stage { get; private set; } = null!;

    public bool ShowsCard => Stage.Front != Game.World;

    public void Dispose() => Game.Dispose();

    /// <summary>Runs the window's loop, in which a card stops the game.</summary>
    public GameDriver Run(float seconds)
    {
        for (var frame = 0; frame < Time.FramesIn(seconds); frame++)
            Stage.Tick(Time.Delta);
        return Game.Step(0);
    }

    public GameDriver PressOnCard(string name)
    {
        Run(0.5f);
        Assert.True(ShowsCard, "The host shows no card.");
        var card = Stage.Front;
        card.MakeCurrent();
        card.Input.Move(card.Scene.Find(name)!.ScreenPosition);
        card.Input.Press();
        card.Input.Release();
        return Run(0.1f);
    }

    public GameDriver WatchVideo()
    {
        Run(0.5f);
        Assert.True(ShowsCard, "The host shows no video.");
        var frame = Game.World.Frame;
        Assert.Equal(frame, Run(VideoCard.Seconds - 0.6f).World.Frame);
        return Run(0.2f);
    }
}
