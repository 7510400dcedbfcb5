namespace Tarrowind.Game;

public static class Durations
{
    /// <summary>Seconds as "mm:ss", or from an hour on as "hh:mm:ss" with all of the hours.</summary>
    public static string Clock(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var rest = time.ToText(@"mm\:ss");
        return time.TotalHours < 1 ? rest : $"{((int)time.TotalHours).ToText("00")}:{rest}";
    }

    /// <summary>Seconds as "hh:mm:ss", also below an hour.</summary>
    public static string WithHours(int seconds) => (seconds < TimeSpan.SecondsPerHour ? "00:" : "") + Clock(seconds);
}
