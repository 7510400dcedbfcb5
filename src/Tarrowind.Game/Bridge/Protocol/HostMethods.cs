/*
 * Holds the strings that cross to the host: HostMethods for calls, HostQuestions for calls whose
 * answer the game reads. Each value must match the host's spelling exactly, odd as it looks, while
 * the C# names may change freely.
 */
namespace Tarrowind.Game;

/// <summary>The names by which the game calls its host.</summary>
public static class HostMethods
{
    /// <summary>
    /// Takes the store id first, then the key of the product row.
    /// </summary>
    public const string Pay = "pay_candysdkmanagers";
    public const string PlayVideo = "PlayRewardVideo_candysdkmanagers";
    public const string ShowInterstitial = "chaping_candysdkmanagers";
    public const string TestAds = "admob__candysdkmanagers";
    public const string AskForRating = "haoping_candysdkmanagers";
    public const string Rate = "haoping_candysdkmanagers2";
    /// <summary>
    /// Takes one finished record line; candysdkmanager.UpdataALY writes the line to the log instead
    /// when there is no host.
    /// </summary>
    public const string Record = "aliyun_candysdkmanagers";
    /// <summary>
    /// Takes five texts in this order: flow (0 spends, 1 gains), currency, amount, item type and
    /// item id.
    /// </summary>
    public const string ResourceEvent = "AaddResourceEventWithFlowType";
    public const string SocialLogin = "fblogin_candysdkmanagers";
    public const string SocialLogout = "fbout_candysdkmanagers";
    public const string SignIn = "sdkgooglelogin";
    public const string SignOut = "sdkgoogleloginout";
    public const string ShowLeaderboards = "sdkgoogleshowpaihangbang";
    public const string SignInAndShowLeaderboards = "loginandshowpaihangbang";
    public const string RefreshLeaderboards = "sdkgoogleshowpaihangbangUpdate";
    public const string SetHighScore = "sethighscore";
    public const string SetBestLevel = "beststage";
    public const string OpenLink = "OpenURL";
}

/// <summary>The names of the questions that the host answers at once. A yes is "true" or "1".</summary>
public static class HostQuestions
{
    public const string IsVideoReady = "checkad_candysdkmanagers";
    public const string DebugFlag = "debug_candysdkmanagers";
    public const string Country = "getCountryZipCode_candysdkmanagers";
    public const string IsSocialLoginActive = "fbstate_candysdkmanagers";
    public const string IsSignedIn = "isSignedIn";
}
