namespace Tarrowind.Game;

/// <summary>The door to the host application. Off Android every call is skipped and every question has a fixed answer.</summary>
public sealed partial class candysdkmanager : Component
{
    private const string VideoLadderCountry = "BR";

    private bool isInLadderCountry;

    public static candysdkmanager Instance => Published<candysdkmanager>.Required;

    /// <summary>The ladder of coins for videos stands in for the coin shop.</summary>
    public static bool isbruser { get => Instance.isInLadderCountry; set => Instance.isInLadderCountry = value; }

    /// <summary>The host; absent off Android.</summary>
    public static IHostApplication? androidjava => Platform == Platform.Android ? World.Current.Services.Host : null;

    /// <summary>Under the Windows identities a purchase or a video offer grants at once.</summary>
    public static bool GrantsAtOnce => Platform is Platform.WindowsPlayer or Platform.WindowsEditor;

    /// <summary>Whether the hidden test tools are on.</summary>
    public static bool IsDebug => Instance.getDebug() == 1;

    private static Platform Platform => World.Current.Services.Platform;

    private static DataManager Data => DataManager.Instance;

    public int getDebug() => Ask(HostQuestions.DebugFlag, withoutHost: true) ? 1 : 0;

    public string getCountryZipCode() => androidjava?.Ask(HostQuestions.Country) ?? "";

    /// <summary>The host reports the player's country.</summary>
    public void cty(string country) => isInLadderCountry |= country == VideoLadderCountry;

    /// <summary>Asks for a rating.</summary>
    public void haopingocandy() => Call(HostMethods.AskForRating);

    /// <summary>Asks for a rating, once for each installation.</summary>
    public void haopingocandy1()
    {
        if (Data.GetDBKey(StoredKeys.RatingAsked) != 0)
            return;
        Data.SaveDBKey(StoredKeys.RatingAsked, 1);
        haopingocandy();
    }

    /// <summary>Takes a player who has agreed to rate the game to the host's form.</summary>
    public void haopingocandy2() => Call(HostMethods.Rate);

    protected override void Awake()
    {
        if (this.KeepFirst())
            World.Current.Receiver = HostMessages.Receive;
    }

    protected override void Start()
    {
        StartRoutine(PollForVideos());
        StartRoutine(PollForPicture());
    }

    private static void Call(string method, params string[] arguments) => androidjava?.Call(method, arguments);

    private static bool Ask(string question, bool withoutHost) =>
        androidjava is { } host ? host.Ask(question) is "true" or "1" : withoutHost;
}
