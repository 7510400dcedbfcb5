namespace Tarrowind.Game;

// STAND-IN
public sealed class LevelSceneUI : Component
{
    public static LevelSceneUI? action => Published<LevelSceneUI>.Instance;

    public bool bOpenUI { get; set; }

    /// <summary>The red dot of the sign-in button.</summary>
    public Node Signhongdian { get; } = new();

    /// <summary>The red dot of the prize wheel's button.</summary>
    public Node LotterUIHongdian { get; } = new();

    public void RefreshUI() { }

    public void InitUserInfo() { }

    public void ResEn() { }

    public void ShowViewUI() { }

    public void IEUpdateGold(int iPercentage) { }

    /// <summary>Starts the flight of coins to the counter.</summary>
    public void CreateGoldIcon(int iGold) { }

    public void CreateLiveIcon(int iLive) { }

    public void ResChallenge() { }

    public void RefreshAdsUI() { }

    public void CloseActivity() { }

    public void OpenCdKey() { }
}
