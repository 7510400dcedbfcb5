using System.Diagnostics;
using System.Globalization;

namespace Tarrowind.Playtest;

/// <summary>A program from this one's folder, started on a data folder of its own and watched through the log in it.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;
    private readonly Stopwatch watch;
    private readonly Process process;
    private (string Id, (int X, int Y, int Width, int Height) Area)? window;
    private WindowPicture? picture;
    private (int Width, int Height)? screenSize;

    private RunningProgram(string name, Func<RunningProgram, string[]> prepare)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, name), prepare(this));

        // Sound is mixed as ever, but not heard.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // A failed start is read from the log, not waited on in a message box.
        start.Environment["TARROWIND_NO_MESSAGE_BOX"] = "1";
        watch = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    public TimeSpan Age => watch.Elapsed;

    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public PreferenceStore Saved => new(new SaveFile(folder, new RecordingLog()).Load().Values);

    private string LogPath => Path.Combine(folder, "log.txt");

    public static RunningProgram Game(PreferenceStore save) => new("Tarrowind", program =>
    {
        new SaveFile(program.folder, new RecordingLog()).Write(save.Snapshot());
        return ["--data-dir", program.folder];
    });

    public static RunningProgram BareWindow(int width, int height) =>
        new("Tarrowind.BareWindow", program => [width.ToText(), height.ToText(), program.LogPath]);

    /// <summary>Waits for a text in the log, and returns the rest of its line.</summary>
    public string AwaitLog(string text) => TryAwaitLog(text, seconds: 60)
        ?? throw new PlaytestException($"{process.StartInfo.FileName} never logged \"{text}\":\n{Read(LogPath)}");

    public string? TryAwaitLog(string text, double seconds)
    {
        for (var deadline = Age + TimeSpan.FromSeconds(seconds); ; Thread.Sleep(1))
        {
            var isOver = process.HasExited || Age > deadline;
            if (Read(LogPath).Split(text, 2) is [_, var rest])
                return rest.Split('\n')[0];
            if (isOver)
                return null;
        }
    }

    /// <summary>How many lines of the log hold a text.</summary>
    /// <summary>The last lines of the program's log, to tell where it was when the walk could not go on.</summary>
    public string LogEnd(int lines = 12) => string.Join('\n', Read(LogPath).TrimEnd().Split('\n').TakeLast(lines));

    public int Logged(string text) => Read(LogPath).Split('\n').Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until so many lines of the log hold a text, and says whether they came in time.</summary>
    public bool TryAwaitLogged(string text, int lines, double seconds)
    {
        for (var deadline = Age + TimeSpan.FromSeconds(seconds); ; Thread.Sleep(1))
        {
            var isOver = process.HasExited || Age > deadline;
            if (Logged(text) >= lines)
                return true;
            if (isOver)
                return false;
        }
    }

    /// <summary>Presses the real pointer at one point of the logical screen, and lets it go at another.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool($"{MoveTo(from)} sleep 0.05 mousedown 1 sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

    /// <summary>Presses the real pointer at a point of the logical screen, and holds it there for a moment.</summary>
    public void Press(Vector2 at) => Xdotool($"{MoveTo(at)} sleep 0.05 mousedown 1 sleep 0.1");

    /// <summary>Lets the real pointer go, and returns the age at which it did.</summary>
    public TimeSpan Release()
    {
        Xdotool("mouseup 1");
        return Age;
    }

    /// <summary>Presses a key of the real keyboard, which goes to the window under the pointer.</summary>
    public void PressKey(string key) => Xdotool($"key {key}");

    /// <summary>The size of the whole screen, in pixels.</summary>
    public (int Width, int Height) ScreenSize => screenSize ??= ReadScreenSize();

    /// <summary>
    /// Gives the window the whole screen, which is not of the game's shape, or gives it back the place and size that it
    /// opened with, where the pointer and the pictures expect it.
    /// </summary>
    public void Maximise(bool isMaximised)
    {
        var (id, area) = Window;
        var ((x, y), (width, height)) = isMaximised ? ((0, 0), ScreenSize) : ((area.X, area.Y), (area.Width, area.Height));

        // A window that already fills the screen would never be told of a new size, which the tool waits for.
        if ((area.Width, area.Height) != ScreenSize)
            Xdotool($"windowmove {id} {x} {y} windowsize --sync {id} {width} {height}");
    }

    /// <summary>What the program's window shows, once it has shown its first frame.</summary>
    public WindowPicture Picture => picture ??= new WindowPicture(Window.Area);

    private (string Id, (int X, int Y, int Width, int Height) Area) Window => window ??= FindWindow();

    public void Dispose()
    {
        picture?.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static (int, int) ReadScreenSize()
    {
        var size = Xdotool("getdisplaygeometry").Split(' ', StringSplitOptions.TrimEntries);
        return (size[0].ToInt(), size[1].ToInt());
    }

    private (string, (int, int, int, int)) FindWindow()
    {
        var id = Xdotool($"search --onlyvisible --pid {process.Id}").Trim();
        var geometry = Xdotool($"getwindowgeometry --shell {id}").Split('\n');
        return (id, (Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT")));

        int Field(string name) =>
            geometry.First(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..].ToInt();
    }

    private string MoveTo(Vector2 point)
    {
        var (id, area) = Window;
        var scale = (float)area.Height / Screen.Height;
        return string.Create(CultureInfo.InvariantCulture,
            $"mousemove --window {id} {point.X * scale:0} {(Screen.Height - point.Y) * scale:0}");
    }

    private static string Xdotool(string arguments)
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
            var said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? said : throw new CannotMeasureException("xdotool cannot reach the game's window.");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new CannotMeasureException("It needs xdotool, to move the pointer.");
        }
    }

    private static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
