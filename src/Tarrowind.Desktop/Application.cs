namespace Tarrowind.Desktop;

/// <summary>Puts the game together with the window, the speaker and the save, and runs it until it is closed.</summary>
internal static class Application
{
    public static void Run(Options options)
    {
        var clock = TimeProvider.System;
        using var signals = new StopSignals();
        using var folderLock = StartFailure.TakeFolder(options.DataFolder);
        var log = new LogFile(options.DataFolder, clock);
        var sprites = StartFailure.FromShippedFiles(() => SpriteLibrary.Load(DataFolder.Shipped));
        var pages = new PageReader(sprites, log);
        var mixer = new Mixer(DataFolder.Shipped);
        var cards = new CardQueue();
        var host = new LocalHost(cards, log, options.Debug);

        // Opening the window takes about as long as getting the title ready, and must be done on this thread.
        var starting = Task.Run(StartGame);
        using var window = StartFailure.FromShippedFiles(() => new GameWindow(pages, log));
        using var speaker = new Speaker(mixer, log);
        var (save, game) = starting.GetAwaiter().GetResult();
        game.MakeCurrent();

        var console = options.Debug ? new HostConsole(host, Console.Out).Reading(Console.In) : null;
        var stage = new Stage(game, cards);
        var pacer = new FramePacer();
        while (!window.CloseRequested && !game.QuitRequested && !signals.Received)
        {
            window.ReadEvents(stage.Front.Input);
            console?.Update();
            stage.Hidden = host.Hidden = speaker.Paused = window.Hidden;
            stage.Tick(pacer.TakeDueTime());
            if (save.Update() is { } trouble)
                cards.Show(SaveNotice.For(trouble));
            if (window.Hidden)
                window.WaitForEvent();
            else
                window.Draw(stage);
            pacer.Sleep();
        }

        if (!save.Flush())
            throw new IOException($"The latest progress could not be saved in {options.DataFolder}.");

        (SaveKeeper, World) StartGame()
        {
            pages.ReadAhead(sprites.Find(MainScene.Background));
            var keeper = new SaveKeeper(options.DataFolder, clock, log);
            var world = TarrowindGame.Start(new Services
            {
                Clock = clock,
                Seed = (ulong)Random.Shared.NextInt64(),
                Preferences = keeper.Store,
                Files = options.Debug ? EditedLevels.Over(DataFolder.Shipped, options.DataFolder) : DataFolder.Shipped,
                Sprites = sprites,
                Audio = mixer,
                Log = log,
                Host = host,
                DataFolder = options.DataFolder,
                Platform = options.Platform,
            });
            TableCheck.Run();
            log.Write(LogLevel.Info, $"Started with the seed {world.Services.Seed}.");
            host.Greet(world);
            world.Tick(Time.Delta);
            pages.ReadAhead(world.Root);
            return (keeper, world);
        }
    }
}
