namespace Tarrowind.Game;

/// <summary>The interface of the game scene itself, which brings up the in-game screen.</summary>
public sealed class GameSceneUI : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.GameSceneUI;

    /// <summary>Leaves for the map.</summary>
    public void Stop() => SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);

    protected override Node Build() => new();

    protected override void Start()
    {
        // The flag, left over from the map, would refuse the screen, and no level starts without it.
        var data = DataManager.Instance;
        data.bGameingOpenUI = false;
        UIManager.Instance.OpenUI(EnumUIType.GamePanelUI);
        data.bGameingOpenUI = false;
    }
}
