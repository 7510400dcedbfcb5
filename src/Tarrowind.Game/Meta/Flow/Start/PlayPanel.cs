/*
 * Shows the dialog before a level and routes its buttons. Build stores the nodes in fields, then
 * InitUI fills them; it runs again on each resume, so its steps must bear repeating. Two start
 * layouts share one place and ShowStartLayout swaps them. Their presses go through GuardedPress to
 * OnStartButton, which checks the lives and changes the scene, or to Free, which offers a video.
 * Closing clears the chosen boosters, and ClickAds leaves for the ladder, which can open this
 * panel again.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Offers a level, with its best stars and the boosters that can be taken into it.</summary>
public sealed class PlayPanel : PlayPanelBase<PlayPanel>
{
    private const int FreeStartsOfPayer = 3;
    private const int LastLevelWithLoneStart = 3;
    private const int LastLevelWithoutAds = 9;

    private readonly SkillPlayBtn[] boosters = new SkillPlayBtn[3];
    /// <summary>
    /// Filled by Build: 0 is the start button beside the video's, 1 the free start, 2 the lone
    /// start. InitUI pops in all three, whichever layout shows.
    /// </summary>
    private readonly Node[] btanim = new Node[3];
    private StarRow star = null!;
    private Label Level_Interface_LevelS = null!;
    private Node HasVideoBtn_Image = null!;
    private Node adsObj = null!;
    private ClipPlayer animator = null!;

    protected override PanelSlide Slide { get; } = PanelSlide.Brisk with { Wait = 0.25f };

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Needs power above 0, so unlimited lives alone do not count. A player whose Payer key is not
    /// 1 has no daily limit; for a payer a stored count of 2 still passes and 3 does not.
    /// </summary>
    private static bool OffersFreeStart => User.getPower() > 0
        && (Data.GetDBKey(StoredKeys.Payer) != 1 || Data.GetDBKey(StoredKeys.FreeStartsToday) < FreeStartsOfPayer);

    private Node StartButton_Button => btanim[2];

    public void OnStartButton()
    {
        PlayClick();
        // Too few lives stop the start only when no unlimited lives are running. This branch
        // returns before Close, so the offer is not given up.
        if (User.getPower() < User.iCutLove && User.getLoveInfinite() <= 0)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyLives);
            return;
        }

        Close();
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    public override void OnS_CloseButton()
    {
        // Cleared so that a booster picked here is not carried along once the offer is turned
        // down.
        Data.bSelectPlaySkill1 = Data.bSelectPlaySkill2 = Data.bSelectPlaySkill3 = false;
        ClickAndClose();
        if (Data.ChangeSceneType == EnumSceneType.GameScene)
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    protected override Node Build() => new("",
        Dialog(out Level_Interface_LevelS, OnS_CloseButton,
            View.Create<StarRow>().Scaled(0.72f).As(out star),
            Row(0,
                Space(130).Holding(Cast.Guide().Scaled(0.48f).At(-4, -70).As(out animator)),
                Label("Level_Orders", Look.Heading with { Wrap = true }, 350, 110).Named("TextRemark")),
            Well(
                Note("Play_Boosters", width: 460),
                Row(32, [.. boosters.Select((_, i) =>
                    View.Create<SkillPlayBtn>().Named($"S_SkillPlayButton{i + 1}").As(out boosters[i]))]).Named("SkillFather")),
            Stack(
                Row(20, FreeStartButton().As(out btanim[1]), StartButton(OnPlayBtn0, width: 294).As(out btanim[0]))
                    .As(out HasVideoBtn_Image),
                StartButton(OnPlayBtn2, width: 380).As(out btanim[2]))).At(0, 20),
        IconButton(Tone.Gold, "icon/coins_1", Texts.Get("Play_Ads"), ClickAds, 380, 84).Named("Ads").At(0, -490).As(out adsObj));

    protected override void InitUI()
    {
        adsObj.Active = false;
        After(0.8f, ShowIIII);
        foreach (var button in btanim)
            PopIn(button);
        // Must come before TypeForImage, which looks up the level's brief by this index.
        if (LevelManager.iLevelIndex <= 0)
            LevelManager.iLevelIndex = 1;
        InitLanguageFont();
        // A count that no result stores shows all three.
        star.Show(User.StarsOf(DataManager.iSelectNowLv) is var best and >= 0 and < 3 ? best : 3);
        TypeForImage();
        InitSkill();
        PlayAnimator();
        ShowStartLayout(withVideo: OffersFreeStart && User.iNowPassLevelID > LastLevelWithLoneStart);
    }

    protected override void OnResume() => InitUI();

    protected override void OnUpdate()
    {
        if (StartButton_Button.Active && OffersFreeStart)
            ShowStartLayout(withVideo: true);
    }

    private static void PopIn(Node button)
    {
        // InitUI can run again while a button is still popping in; stopping that tween and going
        // back to scale 1 gives the new one a full-sized start.
        button.StopTweens();
        BaseUIAnimation.action.CreateButton(button.Scaled(1), bloop: true);
    }

    private static void Free()
    {
        PlayClick();
        candysdkmanager.Instance.OfferVideo(VideoZones.FreeStart);
    }

    private static Node StartButton(Action onClick, float width) =>
        Button(Tone.Go, "Common_Start", onClick, width, 108).Named("Start");

    private Node FreeStartButton() => Button(Tone.Info,
        Row(2, Glyph("video", 44), RewardIcon(Rewards.LineSpecial, size: 54), RewardIcon(Rewards.AreaSpecial, size: 54)),
        OnFreePowerBtn, 196, 84).Named("FreeStart");

    /// <summary>The start button beside the video's.</summary>
    private void OnPlayBtn0() => GuardedPress(btanim[0], OnStartButton);

    /// <summary>The button that offers a start with two free specials for a video.</summary>
    private void OnFreePowerBtn() => GuardedPress(btanim[1], Free);

    /// <summary>The lone start button.</summary>
    private void OnPlayBtn2() => GuardedPress(btanim[2], OnStartButton);

    private void InitLanguageFont() => Level_Interface_LevelS.Text = LevelBrief.Title;

    private void PlayAnimator() => After(0.3f, () => animator.Trigger(Cast.Talk));

    /// <summary>
    /// Keeps exactly one layout active, so OnUpdate can tell the current layout from the lone
    /// button alone.
    /// </summary>
    private void ShowStartLayout(bool withVideo) =>
        (HasVideoBtn_Image.Active, StartButton_Button.Active) = (withVideo, !withVideo);

    /// <summary>The start button's text is rimmed in pink before a tiger.</summary>
    private void TypeForImage()
    {
        // A level without a brief gives null here and keeps its usual rim.
        if (LevelBrief.CurrentVariant?.Kind != BriefKind.Tiger)
            return;
        foreach (var button in new[] { btanim[0], StartButton_Button })
        {
            button.Part(out Label text);
            text.Style = text.Style with { Outline = Rgba.Hex(0xEC1E8D) };
        }
    }

    private void InitSkill()
    {
        // Zip pairs by position and stops at the shorter list, so the order of
        // BoosterKinds.BeforeLevel decides which slot gets which booster.
        foreach (var (button, kind) in boosters.Zip(BoosterKinds.BeforeLevel))
            button.InitSkill(kind.Reward);
    }

    /// <summary>Shows the way to the ladder of coins, when there is a video left on it.</summary>
    private void ShowIIII()
    {
        // The first value of iNowPassLevelID that passes is 10. InitUI hides the button
        // beforehand, so each resume judges it afresh.
        adsObj.Active = User.iNowPassLevelID > LastLevelWithoutAds && Data.ChangeSceneType == EnumSceneType.GameScene
            && buyadforbaxiPanel.IsHaveAds();
        if (adsObj.Active)
            PopIn(adsObj);
    }

    private void ClickAds()
    {
        // Set before the ladder opens: isOpenPlay makes it come back to this panel after a reward
        // or a close.
        buyadforbaxiPanel.isOpenPlay = buyadforbaxiPanel.isGameEnd = true;
        Close();
        UI.Instance.OpenPanel(UIPanelType.buyadforbaxiPanel);
    }
}
