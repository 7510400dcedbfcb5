/*
 * Shows what a loss has cost and leads back into play. InitUI shows either the endless heart or a
 * row of hearts, in which the life just lost breaks after a second. The close and retry buttons,
 * and the map button while lives remain, show an interstitial first. Most ways out ask the map to
 * offer the level again, and PlayAgain picks the exceptions.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A loss as a panel, with the lives that are left and ways to try again.</summary>
public sealed class LosePanel : BasePanel<LosePanel>
{
    private const int Hearts = 5;
    private const int LastLevelReplayedAtOnce = 2;

    /// <summary>
    /// The full hearts, which Build lays over faded grey ones, so hiding one uncovers its empty
    /// place.
    /// </summary>
    private readonly Node[] star = new Node[Hearts];
    private Label Level_Interface_LevelS = null!;
    private Node hearts = null!;
    private Node loveicon = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnS_CloseButton()
    {
        PlayClick();
        ShowInterstitial();
        ReplayFromMap();
    }

    protected override Node Build() => new("", Dialog(out Level_Interface_LevelS, OnS_CloseButton,
        Stack(
            Row(8, [.. star.Select((_, i) => Stack(Icon("heart", 84).Greyed().Faded(0.3f), Icon("heart", 84).As(out star[i])))])
                .As(out hearts),
            Icon("heart_infinite", 110).As(out loveicon)),
        Body("LOSE_SHOW_TEXT"),
        Well(Note("Win_InterFace_Score", width: 400), Number(LevelManager.LevelScore.ToText(), 52, 400)),
        Row(14,
            RoundButton(Tone.Stop, "home", OnRetryt2_Button).Named("Map"),
            Button(Tone.Go, "Fail_InterFace_Restart", OnRetryt_Button, 290).Named("Retry"),
            RoundButton(Tone.Info, "video", OnRetryt_AD_Button).Named("Video"))));

    protected override void InitUI()
    {
        Data.OpenLevelLosePanel = PassLevel.isLoseFlag = true;
        SoundController.Sound.playNow(Sounds.UiLose);
        Level_Interface_LevelS.Text = LevelBrief.Title;
        loveicon.Active = UserManager.Instance.getLoveInfinite() > 0;
        hearts.Active = !loveicon.Active;

        // The index of the heart that breaks; the life is already gone from getPower. With 2 lives
        // left it is 5 - 1 - 2 = 2: hearts 2 to 4 are shown, then heart 2 breaks and two remain.
        var lost = Hearts - 1 - UserManager.Instance.getPower();
        foreach (var (index, heart) in star.Index())
            heart.Active = index >= lost;
        // With all five lives the index is -1: the whole row is shown and no heart breaks.
        if (lost >= 0)
            After(1, () => Break(star[lost]));
    }

    protected override void OnExit() => Data.OpenLevelLosePanel = true;

    private static void Break(Node heart)
    {
        heart.Active = false;
        // Added to the parent because the heart itself has just been switched off and would hide
        // its child.
        heart.Parent!.Add(LoseLiveObj());
    }

    /// <summary>A broken heart, which falls and fades away.</summary>
    private static Node LoseLiveObj() => Icon("heart_broken", 84)
        .Moving(tween => tween.Scale(1.3f, 0.2f).MoveY(-70, 0.6f, Ease.InQuad).And.Fade(0, 0.6f).ThenDestroy());

    private static void ShowInterstitial() => PassLevel.action?.PlayWinInterstitial("lose");

    private static void ReplayFromMap()
    {
        Replay.Request();
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    private void OnRetryt_Button()
    {
        PlayClick();
        ShowInterstitial();
        // Waits for the button's animation, as PlayAgain may change the scene.
        After(DataManager.btnAnimationTime, PlayAgain);
    }

    private void OnRetryt2_Button()
    {
        // With a life left this does the same as the close button. With none it skips the
        // interstitial and goes on to PlayAgain.
        if (UserManager.Instance.getPower() > 0)
        {
            OnS_CloseButton();
            return;
        }

        PlayClick();
        After(DataManager.btnAnimationTime, PlayAgain);
    }

    private void OnRetryt_AD_Button()
    {
        PlayClick();

        // Offered before the panel leaves, as a panel that is leaving offers nothing.
        candysdkmanager.Instance.OfferVideo(VideoZones.Replay);
        // Closes only when the video's reward is granted at once; otherwise the panel stays open
        // behind the offer.
        if (candysdkmanager.GrantsAtOnce)
            Close();
    }

    private void PlayAgain()
    {
        // A pending sale comes first and goes to the map without asking for a replay. Past level 2
        // the map offers the level again, while levels 1 and 2 restart directly.
        if (Data.bLoseOpenSale)
        {
            Close();
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        }
        else if (DataManager.iSelectNowLv > LastLevelReplayedAtOnce)
        {
            ReplayFromMap();
        }
        else
        {
            Data.OpenLevelLosePanel = false;
            // The game scene is entered without passing the map, so the level to play is set here.
            LevelManager.iLevelIndex = DataManager.iSelectNowLv;
            SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        }
    }
}
