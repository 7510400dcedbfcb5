namespace Tarrowind.Game;

/// <summary>Lengths of time, in seconds.</summary>
public static class Durations
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    /// <summary>Seconds as "mm:ss", or from an hour on as "hh:mm:ss" with all of the hours.</summary>
    public static string Clock(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var rest = time.ToText(@"mm\:ss");
        return time.TotalHours < 1 ? rest : $"{((int)time.TotalHours).ToText("00")}:{rest}";
    }

    /// <summary>Seconds as "hh:mm:ss", also below an hour.</summary>
    public static string WithHours(int seconds) => (seconds < Hour ? "00:" : "") + Clock(seconds);
}
