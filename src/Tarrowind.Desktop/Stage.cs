namespace Tarrowind.Desktop;

/// <summary>The cards that wait to be laid over the game.</summary>
internal sealed class CardQueue
{
    private readonly Queue<Func<Node>> waiting = new();

    /// <summary>
    /// The card is built between frames, as the scene of a world of its own, so the game's static names are not its own.
    /// It closes by <see cref="World.Quit"/>.
    /// </summary>
    public void Show(Func<Node> build) => waiting.Enqueue(build);

    public Func<Node>? Take() => waiting.TryDequeue(out var build) ? build : null;
}

/// <summary>The game, and at most one card over it. The game is paused while it is under a card or hidden.</summary>
internal sealed class Stage(World game, CardQueue cards)
{
    private World? card;
    private bool isPaused;

    /// <summary>The world that takes the input.</summary>
    public World Front => card ?? game;

    public bool Hidden { get; set; }

    public void Tick(double seconds)
    {
        if (card is { QuitRequested: true })
            card = null;
        if (card is null && cards.Take() is { } build)
            card = Deal(build);

        if (isPaused != (Hidden || card is not null))
        {
            isPaused = !isPaused;

            // The game would never hear of a button let go in the meantime.
            if (isPaused)
                game.Input.Release();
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
        var world = new World(game.Services);
        Log.Guard(() => world.Scene.Add(build()));

        // A card that could not be built could not be closed either.
        return world.Scene.Children.IsEmpty ? null : world;
    }
}
