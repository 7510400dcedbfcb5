namespace Tarrowind.Game;

/// <summary>The counters and buttons over the level map. Over a level it hides, and only keeps the lives coming back.</summary>
public sealed partial class LevelSceneUI : View, IUpdatable
{
    private static readonly int[] MilestoneLevels = [200, 100, 50, 30];

    public static LevelSceneUI? action => Published<LevelSceneUI>.Instance;

    /// <summary>The top bar takes taps beside its buttons.</summary>
    public bool bOpenUI { get; set; } = true;

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static bool IsOverLevel => Data.ChangeSceneType == EnumSceneType.GameScene;

    public void Update()
    {
        if (IsOverLevel)
            return;
        SetLotterTime();
        SetLibaoTime();
        if (Pointer.Pressed && bOpenUI && !Data.bGameingOpenUI)
            PressTouchZone();
    }

    public void RefreshUI() => InitUserInfo();

    /// <summary>Shows the stored coins. The lives counter follows the lives each second.</summary>
    public void InitUserInfo()
    {
        if (!IsOverLevel)
            ShowGold(User.getGold());
    }

    /// <summary>Lets the counters and the side menu react again, after a full-screen interface.</summary>
    public void ShowViewUI()
    {
        if (!IsOverLevel)
            addGold.Interactable = addStar.Interactable = SetBtn.Interactable = true;
    }

    public void SetLevelSceneUIOpenUI(bool bBool) => bOpenUI = bBool;

    /// <summary>The node whose collider holds a point of the world.</summary>
    public Node? CandyTouchChecker(Vector2 point) => World.Current.ColliderAt(point);

    /// <summary>Tells, for two seconds, of the booster whose signpost was tapped.</summary>
    public void ShowMapRewardTip1()
    {
        var booster = Data.iClickRewardBtnLVID;
        MapRewardTipImg.Show(Rewards.IconOf(booster));
        MapRewardTipText.SetKey($"SkillOpenRemark{(int)booster}");
        MapRewardTip1.Active = true;
        MapRewardTip1.StopTweens();
        MapRewardTip1.Tween().At(2).Then(() => MapRewardTip1.Active = false);
    }

    protected override void Start()
    {
        Published<LevelSceneUI>.Instance = this;
        User.ClearBackSkill();
        foreach (var level in MilestoneLevels.Where(level => User.iNowPassLevelID >= level))
            Data.SaveDBKey(StoredKeys.ReachedLevel(level), 1);
        InitOffers();
        InitUserInfo();
        StartLives();
    }

    private static void Click() => SoundController.Sound.playNow(Sounds.Button);

    /// <summary>The zone under the pointer, where nothing lies over it: no button of the bar, and no panel.</summary>
    private Node? CandyTouchChecker1() =>
        CandyTouchChecker(Pointer.WorldPosition) is { } zone && World.Current.WidgetAt(Pointer.Position)?.Node == zone
            ? zone
            : null;

    private void PressTouchZone()
    {
        var zone = CandyTouchChecker1()?.Name;
        if (zone == RightZone)
            OpenBuyGoldUI();
        else if (zone == CenterZone)
            OpenBuyChinaDJUI();
        else if (zone == LeftZone && User.getLoveInfinite() <= 0)
            OpenBuyLivesUI();
    }
}
