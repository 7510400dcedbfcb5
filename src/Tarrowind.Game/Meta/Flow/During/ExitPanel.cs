/*
 * Confirms a departure with one button to stay and one to go on, and lets shared flags in
 * DataManager decide what going on means. The pause panel's reset sets bOpenResumeUI before
 * opening this panel, which turns the second button into a retry. Without that flag the current
 * scene decides: a level leads to the map, the map to the main scene, and elsewhere the game
 * quits. The flags outlive the panel, so both buttons have to settle them.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Asks before a level is started again, or a level, the map or the game is left.</summary>
public sealed class ExitPanel : BasePanel<ExitPanel>
{
    private Node MainBody = null!;

    private static DataManager Data => DataManager.Instance;

    private static bool IsInLevel =>
        Data.ChangeSceneType is not (EnumSceneType.None or EnumSceneType.MainScene or EnumSceneType.LevelScene);

    private static bool CostsLife => PassLevel.action is not null && !PassLevel.IsOver;

    public override void OnS_CloseButton() => OnContinue_Button();

    // Its dimmer stays, over the pause panel.
    public override void OnPauseBase() => MainBody.Active = false;

    /// <summary>
    /// OnPauseBase hid only the body, so running the entrance again is what brings it back.
    /// </summary>
    public override void OnResumeBase() => StartRoutine(OnEnter());

    protected override Node Build() => new("",
        Dimmer(IsInLevel ? 0.6f : 0),
        Dialog("ExitTitle", OnS_CloseButton,
            Row(30, Space(170).Holding(Cast.Guide(Cast.Sad).Scaled(0.58f).At(0, -88)),
                Icon(CostsLife ? "heart_broken" : "gift", 130)),
            Body(CostsLife ? "ExitUIRemark2" : "ExitUIRemark1"),
            Button(Tone.Go, "Exit_Play", OnContinue_Button, 380).Named("Stay"),
            Button(Tone.Stop, Data.bOpenResumeUI ? "Exit_Retry" : "Exit_Quit", OnSure_Button, 300, 80).Named("Sure"))
        .As(out MainBody));

    protected override void InitUI() => LevelRecord.Send("quit2");

    protected override Routine OnEnter()
    {
        Node.Position = Vector2.Zero;
        MainBody.Active = true;
        // Pops from half size past full size and settles at 1 in about half a second (0.13 + 0.1 +
        // 0.06 + 0.08 + 0.11 = 0.48).
        MainBody.Scaled(0.5f).Tween().Scale(1.055f, 0.13f, Ease.OutSine)
            .Scale(0.95f, 0.1f, Ease.Linear).Scale(1.06f, 0.06f, Ease.Linear)
            .Scale(0.99f, 0.08f, Ease.Linear).Scale(1, 0.11f, Ease.Linear);
        yield break;
    }

    protected override void OnExitBase(bool isShowExit, bool closeMsk)
    {
        Node.Alpha = 0;
        OnExitBase1(closeMsk);
    }

    private static void OnSure_Button()
    {
        PlayClick();
        PassLevel.action?.PlayWinInterstitial("exit");
        // Tested before the scene, because a retry is asked for inside a level too and would
        // otherwise leave it.
        if (Data.bOpenResumeUI)
        {
            UI.Instance.OpenPanel(UIPanelType.Play);
            // The retry is served here, so the replay that the pause panel requested for the map
            // is withdrawn.
            Data.bOpenResumeUI = Data.bReplay = false;
        }
        else if (IsInLevel)
        {
            LeaveLevel();
        }
        else if (Data.ChangeSceneType == EnumSceneType.LevelScene)
        {
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
        }
        else
        {
            World.Current.Quit();
        }
    }

    /// <summary>
    /// bOpenReplay is read for the record and for the replay request before it is cleared, so the
    /// clearing has to stay below both.
    /// </summary>
    private static void LeaveLevel()
    {
        LevelRecord.Send(Data.bOpenReplay ? "replay" : "exit");
        if (Data.bOpenReplay)
            Replay.Request();
        (Data.bOpenReplay, Data.isPauseExit) = (false, true);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    private void OnContinue_Button()
    {
        ClickAndClose();
        Data.bOpenResumeUI = false;

        // Left set, the map would offer this level when it is next shown, however it ended.
        Data.bReplay &= !IsInLevel;
    }
}
