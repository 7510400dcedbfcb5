namespace Tarrowind.Game;

/// <summary>The short scene between two others, in which the old one is let go.</summary>
public sealed class LoadingScene : View
{
    private LoadingCard card = null!;

    protected override Node Build() => new("", Kit.Canvas(Create<LoadingCard>().As(out card)));

    protected override void Start()
    {
        card.Show(DataManager.LoadingSceneImageIndex);
        StartRoutine(StartLoading());
    }

    private static Routine StartLoading()
    {
        MapController.controller?.Node.Active = false;
        yield return Wait.Seconds(0.1f);
        var target = DataManager.Instance.ChangeSceneType;
        if (SceneManager.Instance.GetSceneName(target) is not { } name)
            yield break;
        UI.Instance.ClearUI();
        SceneTemplates.Load(name);

        // The map sends the overlay away itself, once its pages are there.
        if (target != EnumSceneType.LevelScene)
            LoadingSceneUI.action.HideLoadingSceneUI();
    }
}
