/*
 * Halts a level and offers to resume, restart or quit it. Quitting and restarting both open the
 * exit panel on top, which asks for confirmation and does the work. The two differ only in what is
 * stored beforehand, as a restart sets bOpenResumeUI.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed class PausePanel : BasePanel<PausePanel>
{
    protected override PanelSlide Slide => PanelSlide.Brisk;

    private static DataManager Data => DataManager.Instance;

    // It stays where it is under the exit panel.
    public override void OnPauseBase() => Node.TakesInput = false;

    public override void OnResumeBase() => Node.TakesInput = true;

    protected override Node Build() => new("", Dialog("Game_Interface_Pause", OnS_CloseButton,
        Text(LevelBrief.Title, Look.Heading),
        Create(new AudioSwitches(clicksWhenSwitchedOff: true)),
        Row(14,
            IconButton(Tone.Stop, "glyph/home", Texts.Get("Game_Interface_Quit"), OnQuit, 248, 84).Named("Quit"),
            IconButton(Tone.Info, "glyph/replay", Texts.Get("Game_Interface_Reset"), OnReset, 248, 84).Named("Replay")),
        Button(Tone.Go, "Exit_Resume", OnResumes, 380, 108).Named("Resume")));

    protected override void InitUI()
    {
        LevelRecord.Send("pauseshow");
        // Drops an earlier replay request, so one found after this panel opened comes from its own
        // reset button.
        Data.bReplay = false;
        GameLogic.action.isTouch = false;
    }

    private static void OnQuit()
    {
        PlayClick();
        LevelRecord.Send("quit1");
        UI.Instance.OpenPanel(UIPanelType.Exit);
    }

    private static void OnReset()
    {
        Replay.Request();
        // Must be set before the exit panel opens, because that panel reads it while building to
        // label its button as a retry.
        Data.bOpenResumeUI = true;
        UI.Instance.OpenPanel(UIPanelType.Exit);
    }

    private void OnResumes() => ClickAndClose();
}
