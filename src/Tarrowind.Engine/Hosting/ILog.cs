namespace Tarrowind.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where a running game reports what happened.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
