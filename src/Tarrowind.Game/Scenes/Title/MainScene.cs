using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The title.</summary>
public sealed class MainScene : View
{
    private Node StartBtn = null!;

    public void PlayGame() => BaseUIAnimation.action.GuardedPress(this, StartBtn, () =>
    {
        var isFirstRun = InitGame.Action.iDB_FirstLogin == 0;
        InitGame.Action.iDB_FirstLogin = 1;
        SceneManager.Instance.ChangeScene(isFirstRun ? EnumSceneType.GameScene : EnumSceneType.LevelScene);
    });

    protected override Node Build() => new("", Canvas(
        Image.Of("title/background"),
        Image.Of("title/sails").At(90, 61).Turning(18),
        Image.Of("title/logo").At(0, 430),
        Button(Tone.Go, "Common_Start", PlayGame, 400, 110).Named("StartButton").At(0, -400).As(out StartBtn)));

    protected override void Start() => BaseUIAnimation.action.CreateButton(StartBtn, bloop: true);
}
