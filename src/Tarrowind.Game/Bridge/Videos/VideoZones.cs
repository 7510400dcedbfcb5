namespace Tarrowind.Game;

/// <summary>The offers that a rewarded video can be watched for. On the map any other name gives a life.</summary>
public static class VideoZones
{
    public const string SignIn = "QuorbelSignDayFree";
    public const string WeeklyChallenge = "QuorbelChallenge2";
    public const string Ladder = "BaXiAds";
    public const string FreeStart = "QuorbelFreePower";
    public const string Replay = "QuorbelRetryt_AD";
    public const string Wheel = "QuorbelLottery";
    public const string StarChest = "StarRewardVideo";
    public const string FreeLives = "QuorbelFreelive";
    public const string FreeCoins = "QuorbelFreeCoins";
    public const string MoreMoves = "QuorbelLoseBuyStep";
    public const string WinBonus = "QuorbelWinFree";
    public const string Retry = "QuorbelRetryt";
    public const string Notice = "Quorbelfree";
}
