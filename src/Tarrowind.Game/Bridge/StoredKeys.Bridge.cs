/*
 * Names the entries under which logins, purchases, ads and daily allowances are kept in the
 * player's save. The strings are the stored names themselves, so changing one leaves the values
 * saved under it unread. Most are fixed, while the daily ones are put together by Today and the
 * activity ones from an id.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    /// <summary>
    /// SDKFBinfo writes this and the next three together from one profile message.
    /// </summary>
    public const string SocialId = "SDKFBFID";
    public const string SocialName = "SDKFBname";
    public const string SocialPicture = "SDKFBFImage";
    public const string SocialLink = "SDKFBFlinnk";
    public const string SocialUser = "QuorbelDB_FaceBookID";
    public const string SocialLoginAwarded = "QuorbelDB_FaceBookLoginAward25";
    public const string FriendsInvited = "QuorbelDB_DYCYQ";
    public const string RegisteredAt = "drelmRegTimeint";
    public const string RegisteredOn = "drelmRegTime";
    /// <summary>
    /// Also the lower bound of the next upload: with 5000 saved and a sum of 4200, 5000 is sent
    /// again.
    /// </summary>
    public const string HighScoreSent = "sethighscore";
    /// <summary>
    /// Overwritten at each upload with the passed level, without such a bound.
    /// </summary>
    public const string BestLevelSent = "beststage";
    public const string RatingAsked = "haopingocandy1";

    /// <summary>Holds 1 for a payer, who gets fewer video offers.</summary>
    public const string Payer = "QuorbelDB_PaySuccessFirst";

    /// <summary>Holds 1 once anything has been bought in this installation, which ends the interstitials.</summary>
    public const string HasBought = "QuorbelDB_PaySuccessFirst_My";

    public const string AdFree = "Quorbeldb_ADFree";
    public const string PurchaseStartedAt = "QuorbelDB_PayLastTime";
    public const string PurchaseToMakeUp = "QuorbelBUFAPay";
    public const string SavingsJar = "MyJingZhuNum";
    public const string FamilyPackBought = "QuorbelDB_FamilyPackage";
    public const string PrimaryPackBought = "QuorbelDB_BuyPrimaryPackageBtn";
    public const string BravePackBought = "QuorbelDB_BuyBravePackageBtn";
    public const string SalesBought = "QuorbelDB_huoDongCount";
    public const string VipFrom = "QuorbeldbVipOpenTime";
    public const string VipUntil = "QuorbeldbVipCloseTime";
    public const string RegionalVipUntil = "QuorbelCnVipOverTime";

    public const string AdShownAt = "QuorbelDB_PayWinInterstitialLastTime";
    /// <summary>
    /// AdManager sends banners, interstitials and the icon ad only while this holds 0; its video
    /// and native commands do not look at it.
    /// </summary>
    public const string PlugInAdsOff = "QuorbelhasAD";

    public static string FreeStartsToday => Today("QuorbelDB_FreePowerTime");

    public static string ReplayVideosToday => Today("QuorbelGGLoseVideoCount");

    public static string FreeLivesToday => Today("QuorbelDB_FreeLiveNumber");

    public static string FreeCoinsToday => Today("QuorbelDB_FreeCoinsNumber");

    public static string FreeCoinsRoundToday => Today("QuorbelDB_FreeCoinsTime");

    public static string FreeMovesToday => Today("QuorbelGGVideoErrorCallBack");

    public static string LifeVideosToday => Today("QuorbelGGVideoCallBack");

    /// <summary>
    /// Each activity has its own entry: id 7 gives "QuorbelGameActivity7".
    /// </summary>
    public static string ActivityWon(int id) => $"QuorbelGameActivity{id}";

    /// <summary>
    /// The day becomes part of the name, so a new day begins with an unused entry and nothing has
    /// to be reset. The name is built at each access; one kept in a variable stays with its day.
    /// </summary>
    private static string Today(string key) => key + Util.GetNowTime_Day();
}
