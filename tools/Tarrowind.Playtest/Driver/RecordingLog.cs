/*
 * Sorts each message by level into lists that a playtest can read back; errors and warnings are
 * kept until a caller clears them.
 */
namespace Tarrowind.Playtest;

/// <summary>Keeps every error and warning, and the latest lines of information.</summary>
public sealed class RecordingLog : ILog
{
    private const int MostInfoLines = 1000;

    private readonly Queue<string> info = new();

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public IReadOnlyCollection<string> Info => info;

    public void ForgetInfo() => info.Clear();

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
            return;
        }

        // At 1000 lines the oldest is dropped before the new one is added, so the queue stays
        // bounded.
        if (info.Count == MostInfoLines)
            info.Dequeue();
        info.Enqueue(message);
    }
}
