using System.Globalization;

namespace Tarrowind.Game;

/// <summary>In the player's first week, the second win in a row of each day leads to a request for a rating.</summary>
public static class RatingPrompt
{
    private const int WinsInARow = 2;
    private const int LastDay = 6;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens what follows a win: the play panel, or the rating panel, which leads to it.</summary>
    public static void OpenPlayUITarget()
    {
        var day = DaysSinceRegistration();
        var isDue = day is >= 1 and <= LastDay
            && Data.GetDBKey(StoredKeys.WinsInARow(Util.GetNowTime_Day())) == WinsInARow
            && Data.GetDBKey(StoredKeys.RatingAskedOnDay(day)) == 0;
        if (isDue)
            Data.SaveDBKey(StoredKeys.RatingAskedOnDay(day), 1);
        if (isDue && day == 1)
            candysdkmanager.Instance.haopingocandy1();
        UI.Instance.OpenPanel(isDue && day > 1 ? UIPanelType.HaoPing : UIPanelType.Play);
    }

    private static int DaysSinceRegistration() =>
        DateTime.TryParseExact(Data.GetDBKey(StoredKeys.RegistrationDay, ""), Util.DayFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? (Util.LocalNow.Date - day).Days
            : 0;
}
