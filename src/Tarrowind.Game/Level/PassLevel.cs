namespace Tarrowind.Game;

/// <summary>Follows the level being played from its start to its result.</summary>
public sealed partial class PassLevel : BoardComponent, IUpdatable
{
    /// <summary>The ticks of 0.05 s that the player is left to think before a hint.</summary>
    private const int bCheckTipTime = 60;

    private const int TicksPutOffByReshuffle = 40;

    private int iNowbCheckTipTime;
    private bool isUpdate = true;

    public static PassLevel? action => Published<PassLevel>.Instance;

    /// <summary>For the board, which never outlives its level.</summary>
    public static PassLevel Required => Published<PassLevel>.Required;

    /// <summary>The ready panel has been sent away.</summary>
    public static ref bool isLevelStart => ref PerGame.Of<Flags>().Started;

    public static ref bool isWinFlag => ref PerGame.Of<Flags>().Won;

    public static ref bool isLoseFlag => ref PerGame.Of<Flags>().Lost;

    public static bool IsOver => isWinFlag || isLoseFlag;

    /// <summary>The moves made in this attempt.</summary>
    public int iMoveCount { get; set; }

    public void ResetNowbCheckTipTime() => iNowbCheckTipTime = 0;

    public void Update()
    {
        if (isWinFlag && !IsResultStored)
            RaiseWin();
        if (!isUpdate || !LevelManager.isNetLoadOver || GamePanelUI.action is not { } screen)
            return;
        isUpdate = false;
        screen.SetMovesView(LevelManager.iNowMove, 0);
        LoadPassLevellData();
        screen._Start();
        StartRoutine(_SpriteCreate());
    }

    /// <summary>For debugging: wins the level.</summary>
    public void OutAllTest() => DeclareWin();

    /// <summary>For debugging: leaves one move.</summary>
    public void OutAllTest1() => GamePanelUI.action?.SetMovesView(LevelManager.iNowMove = 1, 0.68f);

    /// <summary>For testing: switches the settle pass off or on, and tints a picture while it is off.</summary>
    public void OpencLOSEtest2(Image image)
    {
        GamePanelUI.action?.Debug1();
        image.Color = DataManager.isPlayDebug ? new Rgba(0.5f, 0.5f, 0.5f, 0.5f) : Rgba.Clear;
    }

    protected override void Awake()
    {
        Published<PassLevel>.Instance = this;
        isWinFlag = isLoseFlag = false;
    }

    protected override void Start()
    {
        // The scene of a level that could not be read is left again at once.
        if (!LevelManager.isNetLoadOver)
            return;
        UI.Instance.OpenPanel(UIPanelType.ReadyGo);
        StartRoutine(CandyTipUpdate());
        PrepareResults();
    }

    private Routine CandyTipUpdate()
    {
        while (!IsOver)
        {
            yield return Wait.Seconds(0.05f);
            if (++iNowbCheckTipTime > bCheckTipTime)
                iNowbCheckTipTime = 0;
            if (iNowbCheckTipTime == bCheckTipTime && isRestChange)
                iNowbCheckTipTime -= TicksPutOffByReshuffle;
            else if (iNowbCheckTipTime == bCheckTipTime)
                RemoveControlle.Controlle.CheckStalemateGoIEnumerator(bshuffle: false);
        }
    }

    private sealed class Flags
    {
        public bool Started;
        public bool Won;
        public bool Lost;
    }
}
