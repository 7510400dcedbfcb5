using System.Diagnostics;

namespace Tarrowind.Desktop.Tests;

/// <summary>The real program, started on a data folder whose save and backup are links.</summary>
public sealed class SaveLinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("/dev/zero", "holds nothing")]
    [InlineData("/dev/urandom", "holds nothing")]
    [InlineData("a pipe", "holds nothing")]
    [InlineData("a file of 100 MB", "holds 104857600 bytes")]
    public void A_save_and_a_backup_that_lead_to_no_save_are_set_aside_and_the_game_starts_afresh(string target, string fault)
    {
        var aim = target.StartsWith('/') ? target : Path.Combine(folder, "elsewhere");
        if (target == "a pipe")
        {
            using var making = Process.Start("mkfifo", aim);
            making.WaitForExit();
        }
        else if (!target.StartsWith('/'))
        {
            using var file = File.Create(aim);
            file.SetLength(100 << 20);
        }

        foreach (var name in new[] { "save.json", "save.backup.json" })
            File.CreateSymbolicLink(Path.Combine(folder, name), aim);

        using var program = Start();
        try
        {
            SpinWait.SpinUntil(() => program.HasExited || Log().Contains("Started with the seed"), TimeSpan.FromSeconds(60));
            if (program.HasExited)
                Assert.Fail($"The program ended with {program.ExitCode}: {program.StandardError.ReadToEnd()}{Log()}");
            Assert.True(Log().Contains("Started with the seed"), "The start waits for ever.");
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }

        var setAside = $"has been kept as {folder}/save.damaged-";
        Assert.Equal(2, Log().Split('\n').Count(line => line.Contains(fault) && line.Contains(setAside)));
        Assert.All(new[] { "save.damaged-1.json", "save.damaged-2.json" },
            name => Assert.Equal(aim, new FileInfo(Path.Combine(folder, name)).LinkTarget));
    }

    private Process Start()
    {
        // The copy of the program beside the tests lacks its runtime; the one that the build made for itself has it.
        var tests = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var program = Path.Combine(tests.Parent!.Parent!.FullName, "Tarrowind.Desktop", tests.Name, "Tarrowind");
        var start = new ProcessStartInfo(program, ["--data-dir", folder])
        {
            RedirectStandardError = true,
        };

        // Drawn off screen, the game starts as far as its title with or without a display.
        start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment[StartFailure.NoBoxVariable] = "1";

        // A start that reads without bound fails here at once, not once it has taken the machine's memory.
        start.Environment["DOTNET_GCHeapHardLimit"] = "0x40000000";
        return Process.Start(start)!;
    }

    private string Log()
    {
        var path = Path.Combine(folder, "log.txt");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
