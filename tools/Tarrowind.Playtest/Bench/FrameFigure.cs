/*
 * Gives the game's time per frame as a multiple of the time for its bare sprites. Record plays the
 * swap once and keeps a BareFrame of each step, and Ratio picks the second with the most sprites.
 * Each round then plays the same swap anew up to that second and times game and bare frame in
 * turn. This needs SetOff to lead to the same course on each call.
 */
using SDL;
using Tarrowind.Desktop;
using static Tarrowind.Playtest.Measuring;

namespace Tarrowind.Playtest;

/// <summary>Times the busiest second of a double colour bomb in the game's window, against <see cref="BareFrame"/>s.</summary>
internal static class FrameFigure
{
    private const int Frames = Time.FramesPerSecond;
    private const int Rounds = 9;

    public static double Ratio()
    {
        var sprites = SpriteLibrary.Load(DataFolder.Shipped);
        using var window = OpenWindow(sprites);
        // Without this, presenting could wait for the display's refresh, and the times would
        // measure that.
        SDL3.SDL_GL_SetSwapInterval(0);
        var (display, size) = (window.Display, window.Display.PixelSize);
        using var pages = new AtlasPages(new PageReader(sprites, log: null), new SkiaDevice(display.Context));
        var recorded = Record(() => new BareFrame(pages, (float)size.Height / Screen.Height));
        var first = Enumerable.Range(0, recorded.Count - Frames).MaxBy(start => recorded.GetRange(start, Frames).Sum(frame => frame.Sprites));
        var busiest = recorded.GetRange(first, Frames);

        // The two take turns frame by frame, so that whatever else the machine does slows both alike.
        var rounds = Enumerable.Range(0, Rounds).Select(_ =>
        {
            // Frame n was recorded after n + 1 steps, so the first Tick in Play reaches the first
            // of the busiest frames.
            using var game = SetOff().Step(first);
            var stage = new Desktop.Stage(game.World, new CardQueue());
            return busiest.ConvertAll(frame => (Game: TimeToScreen(() => Play(stage)), Bare: TimeToScreen(() => Replay(frame))));
        }).ToList();
        var (ofGame, ofBare) = (Typical(times => times.Game), Typical(times => times.Bare));
        Note($"{ofGame:0.00} ms a frame against {ofBare:0.00} ms, for {busiest.Average(frame => frame.Sprites):0} sprites "
            + $"in {size.Width} x {size.Height} pixels");
        recorded.ForEach(frame => frame.Dispose());
        return ofGame / ofBare;

        // For each frame the median of the nine rounds drops a stray slow one, before the frames
        // are averaged.
        double Typical(Func<(double Game, double Bare), double> pick) =>
            Enumerable.Range(0, Frames).Average(frame => rounds.Select(round => pick(round[frame])).Median());

        double TimeToScreen(Action draw) => Milliseconds(() =>
        {
            draw();
            // Waits for the graphics processor to finish; otherwise its work could fall into the
            // next measurement.
            display.Context!.Flush(submit: true, synchronous: true);
        });

        void Play(Desktop.Stage stage)
        {
            window.ReadEvents(stage.Front.Input);
            stage.Tick(Time.Delta);
            window.Draw(stage);
        }

        void Replay(BareFrame frame)
        {
            var surface = display.SurfaceOf(size);
            frame.Draw(surface.Canvas);
            display.Present(surface);
        }
    }

    private static GameDriver SetOff() => GameDriver.OnBoard(LevelSketch.Around("G G")).Swap((4, 3), (4, 4));

    /// <summary>Every frame from the swap until the board is at rest again.</summary>
    private static List<BareFrame> Record(Func<BareFrame> createFrame)
    {
        using var game = SetOff();
        List<BareFrame> frames = [];
        do
        {
            // The new frame goes in before the step, whose result is drawn into it. Going on past
            // Frames steps, even with the board at rest, leaves Ratio at least one start to
            // choose.
            frames.Add(createFrame());
            game.Step().World.Draw(frames[^1]);
        }
        while (frames.Count <= Frames || !game.AwaitsMove);
        return frames;
    }
}
