using System.Globalization;
using System.Text;

namespace Tarrowind.Engine;

/// <summary>Writes to "log.txt", which becomes "log.old.txt" when it is full. A log that cannot be written is done without.</summary>
public sealed class LogFile(string folder, TimeProvider clock, long mostBytes = 512 * 1024) : ILog
{
    private readonly Lock gate = new();
    private readonly FileInfo file = new(Path.Combine(folder, "log.txt"));
    private string? lastError;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // An error that comes back in every frame would soon push out the lines that led to it.
            if (message == lastError)
                return;
            lastError = level == LogLevel.Error ? message : null;
            try
            {
                Append(string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}\n"));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                lastError = null;
            }
        }
    }

    private void Append(string line)
    {
        file.Refresh();
        if (file.Exists && file.Length >= mostBytes)
            File.Move(file.FullName, Path.Combine(folder, "log.old.txt"), overwrite: true);
        File.AppendAllBytes(file.FullName, Encoding.UTF8.GetBytes(line));
    }
}
