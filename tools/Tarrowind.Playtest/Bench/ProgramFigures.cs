using System.Globalization;
using SkiaSharp;
using static Tarrowind.Playtest.Measuring;

namespace Tarrowind.Playtest;

/// <summary>The figures of the real program, in a process of its own.</summary>
internal static class ProgramFigures
{
    private const string FirstFrame = "Showed the first frame";
    private const int Launches = 9;
    internal const int Level = 12;
    private const int MostRetries = 8;
    private const int MostMoves = 30;

    /// <summary>One walk serves two figures, which are printed one after the other.</summary>
    private static readonly Lazy<ProgramWalk> Walk = new(() =>
    {
        WindowSize();
        var save = Save(signedInToday: false);

        // The daily challenges open by themselves at level 25, which the bot wins less often than it wins this one.
        save.Set(StoredKeys.ChallengesOpen, 1);
        return ProgramWalk.Run(save);
    });

    /// <summary>Learnt once, as the video started again in one process now and then finds no display.</summary>
    private static readonly Lazy<SKSizeI> DefaultWindowSize = new(() =>
    {
        using var window = OpenWindow(SpriteLibrary.Load(DataFolder.Shipped));
        return window.Display.PixelSize;
    });

    public static double StartupRatio()
    {
        var (size, save) = (WindowSize(), Save());
        var times = Enumerable.Range(0, Launches).Select(_ => (
            Game: TimeUntil(FirstFrame, RunningProgram.Game(save)),
            Bare: TimeUntil("shown", RunningProgram.BareWindow(size.Width, size.Height)))).ToList();
        var (ofGame, ofBare) = (times.Select(time => time.Game).Median(), times.Select(time => time.Bare).Median());
        Note($"{ofGame:0} ms to the title against {ofBare:0} ms");
        return ofGame / ofBare;
    }

    /// <summary>The real program at its first frame, and a headless twin with the same save and seed.</summary>
    private static (RunningProgram Program, GameDriver Twin, ulong Seed) StartWithTwin()
    {
        WindowSize();
        var save = Save();
        var program = RunningProgram.Game(save);
        var seed = ulong.Parse(program.AwaitLog("Started with the seed ").TrimEnd('.'), CultureInfo.InvariantCulture);
        var twin = new GameDriver(new GameOptions { Seed = seed, Store = save, Clock = RealTime() });
        program.AwaitLog(FirstFrame);
        return (program, twin, seed);
    }

    /// <summary>A headless twin, with the same save and seed, finds out where to press and how long to wait.</summary>
    public static double PeakMegabytes()
    {
        var (program, twin, seed) = StartWithTwin();
        using var ownProgram = program;
        using var ownTwin = twin;
        var caughtUpTo = 0.0;

        TapTowards(EnumSceneType.LevelScene, "StartButton");
        twin.WaitForMap().Advance(2);
        TapTowards(EnumSceneType.GameScene, $"Levels/{Level}", "PlayPanel/Start");

        var dice = new Dice(seed);
        for (var moves = 0; moves < MostMoves && twin.Settle().AwaitsMove && MoveChooser.Best(dice) is { } move; moves++)
            Drag(twin.PointOf(move.From), twin.PointOf(move.To));
        if (PassLevel.isWinFlag)
            new Bot(twin).AwaitResult();
        twin.Advance(5);
        CatchUp();
        Note(program.Saved.GetInt(StoredKeys.PassedLevel) == Level ? "the level was won" : "the level was played, but not won");
        return program.PeakBytes / 1e6;

        // On a busy machine the program falls behind its twin, and misses a tap.
        void TapTowards(EnumSceneType scene, params string[] controls)
        {
            var points = Array.ConvertAll(controls, control =>
            {
                var point = twin.Reach(control);
                Drag(point, point);
                return point;
            });
            var entered = $"Entered the scene {scene}";
            for (var retry = 0; retry < MostRetries && program.TryAwaitLog(entered, seconds: 5) is null; retry++)
                program.Drag(points[retry % points.Length], points[retry % points.Length]);
            program.AwaitLog(entered);
            twin.WaitForScene(scene.ToString());
        }

        void Drag(Vector2 from, Vector2 to)
        {
            CatchUp();
            program.Drag(from, to);
            twin.Press(from).MoveTo(to).Release();
        }

        void CatchUp()
        {
            Thread.Sleep(TimeSpan.FromSeconds(Time.Now - caughtUpTo + 0.5));
            caughtUpTo = Time.Now;
        }
    }

    /// <summary>
    /// Processor seconds a second of the real program where it waits for the player, on the screen that costs most of all
    /// that <see cref="ProgramWalk"/> goes through.
    /// </summary>
    public static double IdleCpu()
    {
        Walk.Value.Unreached.ForEach(screens => Note($"not reached: {screens}"));
        return Costliest(Walk.Value.Idle, Walk.Value.WindowSize);
    }

    /// <summary>As <see cref="IdleCpu"/>, in a window maximised to the whole screen.</summary>
    public static double IdleCpuMaximised() => Costliest(Walk.Value.IdleMaximised, Walk.Value.ScreenSize);

    /// <summary>The most that a panel of the walk takes to show the first time, over the time that it takes the next.</summary>
    public static double FirstOpenRatio()
    {
        var walk = Walk.Value;
        foreach (var (panel, first, later) in walk.Openings)
            Note($"{first / later:0.00} for {panel}: {first * 1000:0} ms the first time, {later * 1000:0} ms the next");
        return walk.Openings.Max(opening => opening.First / opening.Later);
    }

    private static double Costliest(List<(string Screen, double Cores)> screens, string windowSize)
    {
        Note($"in a window of {windowSize}:");
        foreach (var (screen, cores) in screens)
            Note($"  {cores:0.00} on {screen}");
        return screens.Max(screen => screen.Cores);
    }

    /// <summary>Once what a screen does on its arrival is over, for as long as a board takes to offer its hint again.</summary>
    internal static double Idling(RunningProgram program)
    {
        const double settling = 2, measured = 3;
        Thread.Sleep(TimeSpan.FromSeconds(settling));
        var (before, start) = (program.ProcessorTime, program.Age);
        Thread.Sleep(TimeSpan.FromSeconds(measured));
        return (program.ProcessorTime - before) / (program.Age - start);
    }

    internal static GameClock RealTime() => new(DateTimeOffset.Now) { Zone = TimeZoneInfo.Local };

    private static double TimeUntil(string logged, RunningProgram program)
    {
        using (program)
        {
            program.AwaitLog(logged);
            return program.Age.TotalMilliseconds;
        }
    }

    private static SKSizeI WindowSize() => DefaultWindowSize.Value;

    /// <summary>That of a player who has been on the map today, and is about to play <see cref="Level"/>.</summary>
    /// <param name="signedInToday">Else the daily gifts open by themselves when the map is entered.</param>
    private static PreferenceStore Save(bool signedInToday = true)
    {
        using var game = GameDriver.OnMap(Level - 1, new GameOptions { Clock = RealTime() });
        if (!signedInToday)
            game.Store.Set(StoredKeys.SignedOn(Util.GetNowTime_Day()), 0);
        return game.Store;
    }
}
