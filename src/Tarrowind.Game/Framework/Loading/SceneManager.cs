/*
 * Leads each change of scene through LoadingScene under the loading overlay. ChangeScene only
 * notes the target and loads LoadingScene, which then reads the target, asks GetSceneName for its
 * name and loads it. InitSceneInfo must have registered the names by then.
 */
namespace Tarrowind.Game;

public enum EnumSceneType
{
    None,
    StartGame,

    /// <summary>The title.</summary>
    MainScene,

    /// <summary>The level map.</summary>
    LevelScene,
    GameScene,
    LevelEditor,
}

/// <summary>Changes scenes, always by way of the loading screen.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    private readonly Dictionary<EnumSceneType, string> dicSceneInfos = [];

    public void InitSceneInfo()
    {
        // Walks the enum in order, so a scene declared outside this range is not registered here.
        for (var scene = EnumSceneType.MainScene; scene <= EnumSceneType.LevelEditor; scene++)
            RegisterScene(scene, scene.ToString());
    }

    /// <summary>The first name given to a scene stays.</summary>
    public void RegisterScene(EnumSceneType scene, string name) => dicSceneInfos.TryAdd(scene, name);

    public string? GetSceneName(EnumSceneType scene)
    {
        // An unregistered scene is logged and gives null, on which LoadingScene loads nothing.
        if (!dicSceneInfos.TryGetValue(scene, out var name))
            Log.Error($"This Scene is not register! ID: {scene}");
        return name;
    }

    public void ChangeScene(EnumSceneType scene)
    {
        LoadingSceneUI.action.ShowLoadingSceneUI();
        UIManager.Instance.CloseUIAll();
        // Set before the load, as LoadingScene picks its target from here.
        DataManager.Instance.ChangeSceneType = scene;
        SceneTemplates.Load(nameof(LoadingScene));
    }

    public Routine IEChangeScene(EnumSceneType scene)
    {
        yield return Wait.Seconds(0.1f);
        ChangeScene(scene);
    }
}
