namespace Tarrowind.Game;

/// <summary>Every scene by its name.</summary>
public static class SceneTemplates
{
    private static readonly Dictionary<string, Func<Node>> Builders = new()
    {
        [nameof(LoadingScene)] = View.Create<LoadingScene>,
        [nameof(EnumSceneType.MainScene)] = View.Create<MainScene>,
        [nameof(EnumSceneType.LevelScene)] = View.Create<LevelScene>,
        [nameof(EnumSceneType.GameScene)] = GameScene.Build,
        [nameof(EnumSceneType.LevelEditor)] = View.Create<LevelEditor>,
    };

    /// <summary>Replaces the scene at the end of the frame. The game goes through <see cref="SceneManager.ChangeScene"/>.</summary>
    public static void Load(string name)
    {
        var build = Builders[name];
        World.Current.LoadScene(() => build().Named(name).With(new FaceBookApi()));
    }
}
