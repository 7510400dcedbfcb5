namespace Tarrowind.Game;

/// <summary>Plans local notifications when the game goes to the background, and withdraws them when it comes back.</summary>
public sealed partial class GamePush : Component
{
    private const string Title = "Tarrowind - Match 3";
    private const int ShortestDelay = 5;
    private const int MostLivesToRemind = 4;

    private static readonly int[] TestDelays = [5, 15, 30];
    private static readonly int[] ReturnDays = [1, 2, 3, 5];

    public static GamePush? GPUSH => Published<GamePush>.Instance;

    /// <summary>One more than the notifications sent since the last withdrawal.</summary>
    public static int iPushIDCount { get => PerGame.Of<Ids>().Next; set => PerGame.Of<Ids>().Next = value; }

    /// <summary>The reminder that the lives are full has been planned in this run.</summary>
    public bool bPowerPush { get; private set; }

    private static DataManager Data => DataManager.Instance;

    /// <summary>Plans a notification for a local time, unless that has passed. It is only logged.</summary>
    public static void NotificationMessage(string message, DateTime newDate, bool isRepeatDay = false, int p_id = 0)
    {
        if (newDate > Util.LocalNow)
            Log.Info($"Notification {p_id} at {newDate.ToText("s")}{(isRepeatDay ? " and daily" : "")}: {message}");
    }

    /// <summary>Plans a notification for an hour of today.</summary>
    public static void NotificationMessage(string message, int hour) =>
        NotificationMessage(message, Util.LocalNow.Date.AddHours(hour));

    /// <param name="itime">The delay in seconds.</param>
    public static void LocalNotificationPushAndroid(string message, int itime)
    {
        if (itime < ShortestDelay)
            return;
        Log.Info($"Notification in {itime} s: {message}");
        CandyLocalNotification.SendNotification(itime, Title, message, Rgba.Hex(0xFF4444),
            sound: true, vibrate: true, lights: true, bigIcon: "", NotificationExecuteMode.Inexact);
    }

    /// <summary>For the title's debug button. Nothing about notifications is stored, so there is nothing to clear.</summary>
    public void TestClearDB() { }

    protected override void Awake()
    {
        if (GPUSH is not null)
            return;
        Withdraw();
        Published<GamePush>.Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void Start() => Published<GamePush>.Instance = this;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Plan();
        else
            Withdraw();
    }

    private static void Withdraw()
    {
        if (World.Current.Services.Platform != Platform.Android)
            return;
        for (var id = 1; id <= iPushIDCount; id++)
            CandyLocalNotification.CancelNotification(id);
        iPushIDCount = 1;
    }

    private void Plan()
    {
        foreach (var (index, delay) in TestDelays.Index())
            LocalNotificationPushAndroid($"Push 测试 {index + 1}！", delay);

        var (user, now) = (UserManager.Instance, Util.LocalNow);
        if (!bPowerPush && user.getPower() <= MostLivesToRemind && user.getLoveInfinite() <= 0)
        {
            bPowerPush = true;
            NotificationMessage(Texts.Get("Push_LivesFull"),
                now.AddSeconds(Data.GetDBKey(StoredKeys.LivesFullAt) - Util.GetNowTime()));
        }

        foreach (var days in ReturnDays)
            NotificationMessage(Texts.Get("Push_Return"), now.AddDays(days));
    }

    private sealed class Ids
    {
        public int Next = 1;
    }
}
