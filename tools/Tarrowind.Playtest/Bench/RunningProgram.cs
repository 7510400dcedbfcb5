using System.Diagnostics;
using System.Globalization;

namespace Tarrowind.Playtest;

/// <summary>A program from this one's folder, started on a data folder of its own and watched through the log in it.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;
    private readonly Stopwatch watch;
    private readonly Process process;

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

    /// <summary>Presses the real pointer at one point of the logical screen, and lets it go at another.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var window = Xdotool($"search --onlyvisible --pid {process.Id}").Trim();
        var geometry = Xdotool($"getwindowgeometry --shell {window}").Split('\n');
        var scale = geometry.First(line => line.StartsWith("HEIGHT=", StringComparison.Ordinal))[7..].ToFloat() / Screen.Height;
        Xdotool($"{MoveTo(from)} sleep 0.05 mousedown 1 sleep 0.1 {MoveTo(to)} sleep 0.1 mouseup 1");

        string MoveTo(Vector2 point) => string.Create(CultureInfo.InvariantCulture,
            $"mousemove --window {window} {point.X * scale:0} {(Screen.Height - point.Y) * scale:0}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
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
