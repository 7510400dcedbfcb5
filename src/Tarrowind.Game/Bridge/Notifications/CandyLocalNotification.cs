namespace Tarrowind.Game;

/// <summary>How punctual a notification has to be.</summary>
public enum NotificationExecuteMode
{
    Inexact,
    Exact,
    ExactAndAllowWhileIdle,
}

/// <summary>The way to the platform's notification service. None is attached, so notifications are only counted.</summary>
public static class CandyLocalNotification
{
    /// <param name="delay">In seconds.</param>
    public static void SendNotification(long delay, string title, string message, Rgba bgColor, bool sound, bool vibrate,
        bool lights, string bigIcon, NotificationExecuteMode executeMode)
    {
        if (GamePush.GPUSH is not null)
            GamePush.iPushIDCount++;
    }

    public static void CancelNotification(int id) { }
}
