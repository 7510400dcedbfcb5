namespace Tarrowind.Game;

/// <summary>The player's social identity and friends. Every scene has one; no social service stands behind it.</summary>
public sealed class FaceBookApi : Component
{
    private const int LoginAward = 25;

    public static FaceBookApi? Action => Published<FaceBookApi>.Instance;

    public static int FacebookFriendOnline { get => PerGame.Of<Online>().Friends; set => PerGame.Of<Online>().Friends = value; }

    public string UserId { get; set; } = "";

    public string MyFaceBookName { get; set; } = "";

    public byte[]? MyFacebookImage { get; set; }

    public List<string> LFacebookFriend { get; } = [];

    public Dictionary<string, string> dFacebookName { get; } = [];

    public Dictionary<string, byte[]> dFacebookImage { get; } = [];

    /// <summary>The social service has been set up.</summary>
    public bool binit { get; set; }

    public bool bLoginSuccess { get; set; }

    // What TestRank fills in.
    public (string? Rank1FID, string? Rank1Name, string? Rank1Score) First { get; private set; }

    public (string? Rank2FID, string? Rank2Name, string? Rank2Score, string? Rank2Rank) Second { get; private set; }

    private static DataManager Data => DataManager.Instance;

    /// <summary>Stops game time while the game is hidden.</summary>
    public static void OnHidePlexo(bool isGameShown) => World.Current.IsTimeStopped = !isGameShown;

    /// <summary>Whether the social service knows the player. The host's own login is <see cref="candysdkmanager"/>'s.</summary>
    public bool bLoginState() => false;

    /// <summary>The place at which a social service would be asked for a login.</summary>
    public void FackBookLogin() { }

    /// <summary>The place at which a social service would hear of a purchase.</summary>
    public void FbEvPay(float price, string currency, string payKey) { }

    public void Invite() => Data.SaveDBKey(StoredKeys.FriendsInvited, 1);

    /// <summary>Grants the coins for the first login.</summary>
    public void FaceBookLoginAward()
    {
        if (Data.GetDBKey(StoredKeys.SocialLoginAwarded) != 0)
            return;
        Data.SaveDBKey(StoredKeys.SocialLoginAwarded, 1);
        UserManager.Instance.addGold(LoginAward);
    }

    public void FackBookLoginOut()
    {
        LoginOutExit();
        Data.SaveDBKey(StoredKeys.SocialUser, "");
    }

    public void LoginOutExit()
    {
        bLoginSuccess = false;
        dFacebookImage.Clear();
        LFacebookFriend.Clear();
        FacebookFriendOnline = 0;
        FireBase.Action.bPlexoSearchFriendSum = false;
        MainScene.action?.ShowLoggedOut();
    }

    /// <summary>Shows the badge of the login award on a button only once the service is set up.</summary>
    public void CheckLoginIcon(Node obj) => obj.Find(nameof(FaceBookLoginAward))?.Active = binit;

    /// <summary>Fills in a sample ranking.</summary>
    public void TestRank() => (First, Second) = (("1111111", "name1", "100000"), ("22222", "name2", "20000", "1"));

    protected override void Awake() => Published<FaceBookApi>.Instance = this;

    protected override void Start()
    {
        if (UserId.Length == 0)
            UserId = Data.GetDBKey(StoredKeys.SocialUser, "");
    }

    private sealed class Online
    {
        public int Friends;
    }
}
