using System.Diagnostics;
using SkiaSharp;
using static Tarrowind.Playtest.Measuring;

namespace Tarrowind.Playtest;

internal static class HeadlessFigures
{
    /// <summary>Walls round all 81 candies leave no move in any deal, and four colours give the search the most pairs to try.</summary>
    public static double WorstReshuffleMilliseconds()
    {
        var row = string.Join(' ', Enumerable.Repeat(".+SZB:udlr", 9));
        var sketch = new LevelSketch(string.Join('\n', Enumerable.Repeat(row, 9))) { Colours = "ABCD" };
        var times = Enumerable.Range(0, 3).Select(_ =>
        {
            using var game = GameDriver.OnBoard(sketch, withoutReshuffles: true);
            var reshuffle = new Reshuffle(Board.Current);
            reshuffle.Lift();
            return Milliseconds(() =>
            {
                if (reshuffle.DealListOver.Count != 81 || reshuffle.TryDeal())
                    throw game.Failure("The reshuffle was meant to deal every candy, and to fail.");
            });
        }).ToList();
        Note($"{times[0]:0} ms the first time, {times[^1]:0} ms the last");
        return times.Max();
    }

    public static double IdleBytesPerFrame()
    {
        using var board = GameDriver.OnBoard(LevelSketch.Around(". ."));
        var onBoard = BytesPerFrame(board);

        // With a life missing, its clock runs.
        using var map = GameDriver.OnMap(passed: 30);
        UserManager.Instance.delPower();
        var onMap = BytesPerFrame(map);
        Note($"{onBoard:0} bytes a frame on the board, {onMap:0} on the map");
        return Math.Max(onBoard, onMap);
    }

    /// <summary>One game goes through level after level, and is weighed on the title, which unlike the map is always the same.</summary>
    public static double HeapGrowth()
    {
        using var game = GameDriver.OnMap(passed: 0);
        var (early, late) = (HeapAfter(1, 10), HeapAfter(11, 100));
        Note($"{early / 1e6:0.00} MB live after 10 levels, {late / 1e6:0.00} MB after 100");
        return late / early;

        double HeapAfter(int first, int last)
        {
            for (var level = first; level <= last; level++)
                PlayAndReturn(game, level);
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
            game.Step().WaitForScene(nameof(EnumSceneType.MainScene)).Advance(5);

            // These are the driver's records, not the game's.
            game.Log.ForgetInfo();
            game.Audio.Effects.Clear();
            game.Audio.Effects.TrimExcess();
            game.Host.Calls.Clear();
            game.Host.Calls.TrimExcess();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>Divides by the processor time of all threads, so that the collector and the compiler get no core for free.</summary>
    public static double SimulationSpeed()
    {
        var before = Environment.CpuUsage.TotalTime;
        var seconds = 0.0;
        for (var level = 10; level <= DataManager.LevelFiles; level += 20)
        {
            var run = BotRun.Play(level, new GameOptions());
            seconds += run.Failure is null ? run.GameSeconds : throw new PlaytestException(run.Failure);
        }

        return seconds / (Environment.CpuUsage.TotalTime - before).TotalSeconds;
    }

    private static void PlayAndReturn(GameDriver game, int level)
    {
        game.Store.Set(StoredKeys.PassedLevel, level - 1);
        var bot = new Bot(game.EnterLevel(level));
        if (bot.Play() == Outcome.Won)
            bot.AwaitResult();
        game.Advance(5);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        game.Step().WaitForMap().Advance(5);
    }

    /// <summary>Updating and drawing. The surface is small only to save time: its size changes no allocation.</summary>
    private static double BytesPerFrame(GameDriver game)
    {
        const int frames = 20 * Time.FramesPerSecond;
        var info = new SKImageInfo(Screen.Width / 8, Screen.Height / 8);
        using var surface = SKSurface.Create(info);
        using var painter = new SkiaPainter(SpriteLibrary.Load(DataFolder.Shipped), game.Log);

        // The runtime compiles what runs often once more, better, when it has been running for a while by the clock. The
        // frames before the count are spread over the time that they take in the game, so that this happens as it does there.
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < frames / 4; frame++)
        {
            Step();
            if (TimeSpan.FromSeconds((frame + 1) * Time.Delta) - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } early)
                Thread.Sleep(early);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            Step();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;

        void Step()
        {
            painter.BeginFrame(surface, info.Rect);
            game.Step().World.Draw(painter);
            painter.EndFrame();
        }
    }
}
