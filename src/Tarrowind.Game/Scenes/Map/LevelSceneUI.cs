namespace Tarrowind.Game;

// STAND-IN
public sealed class LevelSceneUI : Component
{
    public static LevelSceneUI? action => Published<LevelSceneUI>.Instance;

    public bool bOpenUI { get; set; }

    public void RefreshUI() { }

    public void ResEn() { }

    public void ShowViewUI() { }

    public void IEUpdateGold(int iPercentage) { }
}
