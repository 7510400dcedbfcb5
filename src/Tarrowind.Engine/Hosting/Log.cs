using System.Globalization;
using System.Text;

namespace Tarrowind.Engine;

/// <summary>The log of the running game.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>
    /// Text from outside the game as one line of the log, so that it cannot begin lines of its own: line breaks and other
    /// control characters are written as escapes.
    /// </summary>
    public static string OneLine(string text)
    {
        if (!text.Any(IsEscaped))
            return text;
        var line = new StringBuilder(text.Length + 16);
        foreach (var c in text)
        {
            if (c == '\n')
                line.Append("\\n");
            else if (c == '\r')
                line.Append("\\r");
            else if (IsEscaped(c))
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else
                line.Append(c);
        }

        return line.ToString();

        static bool IsEscaped(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
    }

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
