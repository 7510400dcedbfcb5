namespace Tarrowind.Game;

// "paihangbang" means leaderboard.
public sealed partial class candysdkmanager
{
    /// <summary>Whether the player is signed in to the leaderboards.</summary>
    public bool checkgoogleloginstate() => Ask(HostQuestions.IsSignedIn, withoutHost: false);

    /// <summary>Sends both of the player's results, and has the leaderboards refreshed.</summary>
    public void udgooglescore()
    {
        sdkgoogle_sethighscore();
        sdkgoogle_beststage();
        sdkgoogleshowpaihangbangUpdate();
    }

    public void sdkgooglelogin()
    {
        udgooglescore();
        Call(HostMethods.SignIn);
    }

    public void sdkgoogleloginout()
    {
        if (checkgoogleloginstate())
            Call(HostMethods.SignOut);
    }

    public void sdkgoogleshowpaihangbang()
    {
        udgooglescore();
        if (checkgoogleloginstate())
            Call(HostMethods.ShowLeaderboards);
        else
            loginandshowpaihangbang();
    }

    public void loginandshowpaihangbang() => Call(HostMethods.SignInAndShowLeaderboards);

    public void sdkgoogleshowpaihangbangUpdate() => Call(HostMethods.RefreshLeaderboards);

    public void sdkgoogle_beststage() =>
        Upload(HostMethods.SetBestLevel, StoredKeys.BestLevelSent, UserManager.Instance.iNowPassLevelID);

    /// <summary>Sends the sum of the level scores, but never less than before.</summary>
    public void sdkgoogle_sethighscore()
    {
        var user = UserManager.Instance;
        var total = Enumerable.Range(1, Math.Max(0, user.iNowPassLevelID)).Sum(level => (long)user.ScoreOf(level));
        Upload(HostMethods.SetHighScore, StoredKeys.HighScoreSent,
            (int)Math.Clamp(total, Data.GetDBKey(StoredKeys.HighScoreSent), int.MaxValue));
    }

    private static void Upload(string method, string key, int value)
    {
        Data.SaveDBKey(key, value);
        Call(method, value.ToText());
    }
}
