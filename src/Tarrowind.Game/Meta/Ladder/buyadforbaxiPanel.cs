namespace Tarrowind.Game;

// STAND-IN
public sealed class buyadforbaxiPanel : BasePanel<buyadforbaxiPanel>
{
    public static bool isGameEnd { get; set; }

    public static bool isOpenPlay { get; set; }

    public static int BaXiAdsNumber => 1;

    public static bool IsHaveAds() => false;

    public void Reward() { }

    protected override Node Build() => new();
}
