namespace Tarrowind.Desktop;

/// <summary>Puts the game together with the window, the speaker and the save, and runs it until it is closed.</summary>
internal static class Application
{
    public static void Run(Options options)
    {
        var clock = TimeProvider.System;
        using var signals = new StopSignals();
        using var folderLock = FolderLock.Take(options.DataFolder);
        var log = new LogFile(options.DataFolder, clock);
        var sprites = SpriteLibrary.Load(DataFolder.Shipped);
        using var window = new GameWindow(sprites, log);
        var save = new SaveKeeper(options.DataFolder, clock, log);
        var mixer = new Mixer(DataFolder.Shipped);
        var cards = new CardQueue();
        var host = new LocalHost(cards, log, options.Debug);
        var game = TarrowindGame.Start(new Services
        {
            Clock = clock,
            Seed = (ulong)Random.Shared.NextInt64(),
            Preferences = save.Store,
            Files = options.Debug ? EditedLevels.Over(DataFolder.Shipped, options.DataFolder) : DataFolder.Shipped,
            Sprites = sprites,
            Audio = mixer,
            Log = log,
            Host = host,
            DataFolder = options.DataFolder,
            Platform = options.Platform,
        });
        TableCheck.Run();
        using var speaker = new Speaker(mixer, log);
        log.Write(LogLevel.Info, $"Started with the seed {game.Services.Seed}.");

        host.Greet(game);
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
    }
}
