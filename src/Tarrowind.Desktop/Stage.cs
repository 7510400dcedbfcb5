namespace Tarrowind.Desktop;

/// <summary>The cards that wait to be laid over the game.</summary>
internal sealed class CardQueue
{
    private readonly Queue<Func<Node>> waiting = new();

    /// <summary>Closes the card from one of its own handlers.</summary>
    public static void Close() => World.Current.Quit();

    /// <summary>
    /// A card is built between frames with the game's static names at hand, its texts among them. It then lives in a world
    /// of its own, so its handlers must do without them.
    /// </summary>
    public void Show(Func<Node> build) => waiting.Enqueue(build);

    public Func<Node>? Take() => waiting.TryDequeue(out var build) ? build : null;
}

/// <summary>
/// The game, and at most one card over it. Time stands still for the game under a card; only a hidden game is told that
/// the application has gone to the background, which is what plans its notifications.
/// </summary>
internal sealed class Stage(World game, CardQueue cards)
{
    private World? card;
    private bool isPaused;
    private bool isCovered;

    /// <summary>The world that takes the input.</summary>
    public World Front => card ?? game;

    public bool Hidden { get; set; }

    /// <summary>The game's scene, which a card does not change.</summary>
    public Node Scene => game.Scene;

    public void Tick(double seconds)
    {
        if (card is { QuitRequested: true })
            card = null;
        if (card is null && cards.Take() is { } build)
            card = Deal(build);

        var covered = Hidden || card is not null;

        // The game would never hear of a button let go in the meantime.
        if (covered && !isCovered)
            game.Input.Release();
        isCovered = covered;

        if (isPaused != Hidden)
        {
            isPaused = Hidden;
            game.SetPaused(isPaused);
        }

        if (!Hidden)
            Front.Tick(seconds);
    }

    public void Draw(IPainter painter)
    {
        game.Draw(painter);
        card?.Draw(painter);
    }

    private World? Deal(Func<Node> build)
    {
        World? world = null;
        game.MakeCurrent();
        Log.Guard(() =>
        {
            var face = build();
            world = new World(game.Services);
            world.Scene.Add(face);
        });
        return world;
    }
}
