namespace Tarrowind.Game;

// The slides of the full-screen interfaces. Each takes the interface's root and moves its child "Panel".
public sealed partial class BaseUIAnimation
{
    private const float OffScreen = 1500;
    private const float Overshoot = 50;

    public void StartAnimation(Node obj)
    {
        var panel = PanelOf(obj).At(0, OffScreen);
        panel.Tween().Delay(0.01f).Then(() => CameraBlur.Main?.Radius = CameraBlur.SlidIn)
            .MoveY(-Overshoot, 0.2f, Ease.OutSine).MoveY(0, 0.1f, Ease.InSine);
    }

    public void StartAnimation_WIN(Node obj) => StartAnimation(obj);

    /// <summary>Slides in, with the background and the share button raised for the first frame.</summary>
    public void StartAnimation_PLAY(Node obj)
    {
        StartAnimation(obj);
        Raise(obj, background: 2001, share: 1001);
        Destroy_Canvas(obj);
    }

    /// <summary>Lowers them again at the end of the frame.</summary>
    public void Destroy_Canvas(Node obj)
    {
        StartRoutine(Lower());

        Routine Lower()
        {
            yield return Wait.EndOfFrame;
            Raise(obj, background: null, share: null);
        }
    }

    /// <summary>Slides an interface out, taking no more input, and closes it.</summary>
    public void ReleaseAnimation(Node obj, EnumUIType enumUIType)
    {
        CameraBlur.Main?.Radius = 0;
        var panel = PanelOf(obj);
        panel.TakesInput = false;
        panel.StopTweens();
        panel.Tween().MoveY(Overshoot, 0.1f, Ease.OutSine).MoveY(-OffScreen, 0.2f, Ease.InSine).Then(() => End(enumUIType));
    }

    public void End(EnumUIType enumUIType) => UIManager.Instance.CloseUI(enumUIType);

    /// <summary>Goes to the level after half a second.</summary>
    public void ClosePlayUI() => After(0.5f, () =>
    {
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        LevelSceneUI.action?.RefreshUI();
    });

    private static Node PanelOf(Node obj) =>
        obj.Find(BaseUI.PanelName) ?? throw new InvalidOperationException($"{obj} has no panel.");

    private static void Raise(Node obj, int? background, int? share)
    {
        var back = PanelOf(obj).Find("bg");
        back?.Order = background;
        back?.Find("WinUI_FacebookShare")?.Order = share;
    }
}
