/*
 * Names product rows and groups them by what a purchase does besides granting the row's contents.
 * PayManager tests a paid key against these constants and lists to choose the shop panel to close,
 * the flags to save and the extras to give. A key must equal its row's key in the table, and is
 * distinct from the row's store id.
 */
namespace Tarrowind.Game;

/// <summary>The rows of the product table that the code knows by name.</summary>
public static class PayKeys
{
    public const string Gift = "VlelamoGift_1299";
    public const string FewCoins = "VlelamoCoin_50";
    public const string SomeCoins = "VlelamoCoin_135";
    public const string ManyCoins = "VlelamoCoin_600";
    public const string FiveLives = "VlelamoLive_099";
    public const string TwoHoursOfLives = "VlelamoLive_199";
    public const string HourOfLives = "CandyGoogleHour";
    public const string SavingsJar = "CadnyJZ_50";
    public const string PrimaryPack = "VlelamoPack_199";
    public const string BravePack = "Vellamo_BravePackage";
    public const string SignInPack = "Vellamo_DaySignPackage";
    public const string Vip = "VIP";
    /// <summary>
    /// Like Vip, starts a period instead of going through Deliver, but its row must still exist or
    /// the purchase is refused.
    /// </summary>
    public const string RegionalVip = "Vellamo_BUYLB10";

    public static IReadOnlyList<string> CoinShop { get; } =
        [Gift, FewCoins, SomeCoins, ManyCoins, "VlelamoCoin_1500", "VlelamoGift_2199", "VlelamoGift_2999", "VlelamoGift_4999"];

    public static IReadOnlyList<string> LivesShop { get; } = [FiveLives, TwoHoursOfLives];

    public static IReadOnlyList<string> FamilyPacks { get; } =
        ["VlelamoPack_499", "VlelamoPack_1999", "VlelamoPack_1499", "VlelamoPack_3999"];

    /// <summary>
    /// Days 0 to 5, so CandyGoogleCoinsDay00 to CandyGoogleCoinsDay05.
    /// </summary>
    public static IReadOnlyList<string> Sales { get; } = [.. Enumerable.Range(0, 6).Select(day => $"CandyGoogleCoinsDay0{day}")];

    public static IReadOnlyList<string> WithBonus { get; } =
    [
        "Vellamo_099_01", "Vellamo_199_01", "Vellamo_499_01", "Vellamo_999_01",
        "Vellamo_1999_01", "Vellamo_4999_01", "Vellamo_9999_01",
    ];
}
