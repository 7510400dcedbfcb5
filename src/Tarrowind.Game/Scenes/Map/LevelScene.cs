using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The scene of the level map: the pages, and the counters and buttons over them.</summary>
public sealed class LevelScene : View
{
    public void SelectLevel() => SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);

    protected override Node Build() => new("", Create<MapController>(), Canvas(Create<LevelSceneUI>()));
}
