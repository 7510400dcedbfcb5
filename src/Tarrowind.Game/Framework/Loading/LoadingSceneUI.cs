namespace Tarrowind.Game;

/// <summary>The overlay that covers a change of scene, and keeps the game silent meanwhile.</summary>
public sealed class LoadingSceneUI : BaseUI
{
    private Node cover = null!;
    private LoadingCard card = null!;
    private MyFill myFill = null!;
    private RoutineHandle? leaving;
    private int iLastR;

    public static LoadingSceneUI action => Published<LoadingSceneUI>.Required;

    public bool IsShown => cover.Active;

    /// <summary>The bar is full, so the overlay may leave.</summary>
    public bool isOut { get; set; }

    /// <summary>The lines that <see cref="Wlog"/> has collected.</summary>
    public string logStr { get; private set; } = "";

    public override EnumUIType GetUIType() => EnumUIType.LoadingSceneUI;

    public void ShowLoadingSceneUI()
    {
        // A change that overtakes another must not be uncovered by that one's leave.
        leaving?.Stop();
        isOut = false;
        myFill.LoadStart();
        RandImg();
        cover.Active = true;
        MusicController.Music.LoadingOFF();
        SoundController.Sound.LoadingOFF();
    }

    /// <summary>Sends the overlay away as soon as its bar is full.</summary>
    public void HideLoadingSceneUI()
    {
        leaving?.Stop();
        leaving = StartRoutine(Out());
    }

    public void Wlog(string slog) => logStr += "\r\n" + slog;

    protected override Node Build() => Node.PixelSpace("",
        new Node("Loading_img", Create<LoadingCard>().As(out card), Create<MyFill>().At(0, -415).As(out myFill))
            .Hidden().As(out cover)).Ordered(Layers.Loading);

    protected override void Awake() => this.KeepFirst();

    // The overlay is there from the start, and never slides in. It draws a tip, so that the first change shows another,
    // but does not mute the players: only its leave unmutes them, and the title would be silent until the first change.
    protected override void Start() => RandImg();

    private Routine Out()
    {
        while (!isOut)
            yield return Wait.Seconds(0.1f);
        isOut = false;
        RandImg();
        cover.Active = false;
        MusicController.Music.PlayFor(DataManager.Instance.ChangeSceneType);
        MusicController.Music.Init_Music();
        SoundController.Sound.Init_Sound();
    }

    /// <summary>Draws any tip but the last one.</summary>
    private void RandImg()
    {
        DataManager.LoadingSceneImageIndex = iLastR = (iLastR + Dice.Decor.Range(1, LoadingCard.Tips)) % LoadingCard.Tips;
        card.Show(iLastR);
    }
}
