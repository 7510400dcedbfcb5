namespace Tarrowind.Game;

/// <summary>The time of day. A moment is whole seconds since 1970 began in UTC; a day is the local date as "yyyyMMdd".</summary>
public static class Util
{
    public const string DayFormat = "yyyyMMdd";

    /// <summary>Each picture of the map by its number and the levels of the first page that shows it.</summary>
    private static readonly string[] MapImages = ["map_01_01_10", "map_02_11_20", "map_03_21_30", "map_04_31_40", "map_05_41_50"];

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    private static TimeProvider Clock => World.Current.Services.Clock;

    public static int GetNowTime() => (int)((Clock.GetUtcNow().ToUnixTimeMilliseconds() + 500) / 1000);

    public static string GetTimeStamp() => GetNowTime().ToText();

    public static string GetNowTime_Day() => LocalNow.ToText(DayFormat);

    public static string GetLast_Day() => LocalNow.AddDays(-1).ToText(DayFormat);

    /// <summary>The digits of the minute, second and millisecond as one number.</summary>
    public static int GetNowTime_FF() => LocalNow.ToText("mmssfff").ToInt();

    /// <summary>The same, led by the hour of the twelve-hour clock.</summary>
    public static int GetNowTime_fff() => LocalNow.ToText("hhmmssfff").ToInt();

    public static string GetTimeTest() => LocalNow.ToText("ss fff");

    /// <summary>The moment of a local date and time.</summary>
    public static int DateTimeToStamp(DateTime time) =>
        (int)new DateTimeOffset(time.Ticks, Clock.LocalTimeZone.GetUtcOffset(time)).ToUnixTimeSeconds();

    /// <summary>The local date and time of a moment.</summary>
    public static DateTime StampToDateTime(string timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeStamp.ToInt()), Clock.LocalTimeZone).DateTime;

    /// <summary>Whether the clock counts as checked. A phone's would need a network time, which the game never fetches.</summary>
    public static bool CheckOnline() => World.Current.Services.Platform != Platform.Android;

    /// <summary>The checked moment, or nothing.</summary>
    public static string getInterNetTime1() => CheckOnline() ? GetTimeStamp() : "";

    /// <summary>Whether a name, such as that of a download, is one of the map's pictures.</summary>
    public static bool CheckMapImage(string name) => MapImages.Contains(name);

    /// <summary>The picture at a resource path. Each is drawn at the size at which it is shown, so none needs cutting.</summary>
    public static Sprite? GetResourcesSprite(string path) => Sprites.Get(path);
}
