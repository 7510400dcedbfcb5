namespace Tarrowind.Engine;

/// <summary>The log of the running game.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs an action so that a failure ends only that action.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    public static void Guard<T>(Action<T> action, T argument) => Guard(() => action(argument));

    private static void Write(LogLevel level, string message) => World.Current.Services.Log.Write(level, message);
}
