/*
 * Overlaps the slow parts of starting up on pool threads while the window opens on the calling
 * thread, then runs the frame loop there until the window, the game or a signal asks to stop. Each
 * round passes input to the front world, runs console lines, shares the window's visibility, ticks
 * the stage by the time due, updates the save, and draws or waits. The save is flushed once after
 * the loop.
 */
namespace Tarrowind.Desktop;

/// <summary>Puts the game together with the window, the speaker and the save, and runs it until it is closed.</summary>
internal static class Application
{
    public static void Run(Options options)
    {
        var clock = TimeProvider.System;
        using var signals = new StopSignals();
        // Taken before the log and the save open in the folder, and released only when Run ends,
        // so the last flush still happens under the lock.
        using var folderLock = StartFailure.TakeFolder(options.DataFolder);
        var log = new LogFile(options.DataFolder, clock);
        var files = options.Debug ? EditedLevels.Over(DataFolder.Shipped, options.DataFolder) : DataFolder.Shipped;

        // Getting the title ready takes about as long as opening the window, which must be done on this thread. The tables
        // and the sprites are read meanwhile on others, from the start.
        TarrowindGame.ReadAhead(files);
        var pages = Task.Run(() => new PageReader(StartFailure.FromShippedFiles(() => SpriteLibrary.Load(DataFolder.Shipped)), log));
        var mixer = new Mixer(DataFolder.Shipped);
        var cards = new CardQueue();
        var host = new LocalHost(cards, log, options.Debug);
        var starting = Task.Run(StartGame);
        using var window = StartFailure.FromShippedFiles(() => new GameWindow(pages, log));
        using var speaker = new Speaker(mixer, log);
        // GetResult rethrows a fault of the task as it is, not wrapped in an AggregateException,
        // so the exception filters in Program still match it.
        var (save, game) = starting.GetAwaiter().GetResult();
        game.MakeCurrent();

        var console = options.Debug ? new HostConsole(host, Console.Out).Reading(Console.In) : null;
        var stage = new Stage(game, cards);
        var pacer = new FramePacer();
        while (!window.CloseRequested && !game.QuitRequested && !signals.Received)
        {
            window.ReadEvents(stage.Front.Input);
            console?.Update();
            // Set before the tick, so the message that host.Hidden queues and the stage's pause
            // both precede it. The window is asked once and all three get the same value.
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

        // Throwing here makes Program report the loss and return 1.
        if (!save.Flush())
            throw new IOException($"The latest progress could not be saved in {options.DataFolder}.");

        (SaveKeeper, World) StartGame()
        {
            var reader = pages.GetAwaiter().GetResult();
            reader.ReadAhead(reader.Library.Find(MainScene.Background));
            var keeper = new SaveKeeper(options.DataFolder, clock, log);
            var world = TarrowindGame.Start(new Services
            {
                Clock = clock,
                Seed = (ulong)Random.Shared.NextInt64(),
                Preferences = keeper.Store,
                Files = files,
                Sprites = reader.Library,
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
            reader.ReadAhead(world.Root);
            return (keeper, world);
        }
    }
}
