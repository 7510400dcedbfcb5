/*
 * Plays towards a goal with the pointer, reading the game's state only to choose where to press.
 * Play makes one move of a player who wants to get on: PlayBoard on an open board, elsewhere a
 * button that leads onward or a whim. GoHome repeats such steps until the map opens a level's
 * panel, and fails when its time is up.
 */
namespace Tarrowind.Playtest;

public sealed partial class Monkey
{
    private const int SecondsToGetHome = 240;

    /// <summary>The controls that lead back to the map, the most direct first.</summary>
    private static readonly string[] WaysOut =
        ["HOST_Skip", "HOST_Cancel", "HOST_Later", "HOST_Done", "Quit", "Close", "StartButton", "home", "pause"];

    private bool IsInLevel => IsIn(EnumSceneType.GameScene);

    private bool IsUncovered => !window.ShowsCard && UI.Instance.GetUICount() == 0;

    /// <summary>
    /// A scene counts only once the loading screen is gone, so IsInLevel is false while a level
    /// loads.
    /// </summary>
    private bool IsIn(EnumSceneType scene) => Game.World.Scene.Name == scene.ToString() && !LoadingSceneUI.action.IsShown;

    /// <summary>
    /// Goes by the picture on the button; a control without a face, image or sprite is simply not
    /// onward.
    /// </summary>
    private static bool IsOnward(Widget control) =>
        control.Node.Find("Face")?.Get<Image>()?.Sprite?.Name == "kit/button_go";

    /// <summary>The map's buttons for the levels that are open, the latest first.</summary>
    private IEnumerable<Widget> OpenLevels() =>
        from control in window.Controls()
        let level = control.Node.Parent?.Get<MapBtn>()?.Level
        where level <= UserManager.Instance.iNowPassLevelID + 1
        orderby level descending
        select control;

    /// <summary>Does what a player who wants to get on would do next.</summary>
    private void Play()
    {
        if (IsInLevel && IsUncovered && !PassLevel.IsOver)
        {
            PlayBoard();
            return;
        }

        window.Step(dice.Range(0, 30));
        var wanted = IsIn(EnumSceneType.LevelScene) && IsUncovered
            ? OpenLevels()
            : window.Controls().Where(IsOnward).OrderBy(_ => dice.Next());
        // The chance is tested first, so about a third of the turns ignore the wanted controls
        // even when they are in reach.
        if (Chance(0.35f) || window.TapFirst(wanted) is null)
            PressControl();
    }

    private void PlayBoard()
    {
        // The guide and the spoon come before the test for AwaitsMove, so they are served even
        // while the board takes no ordinary move.
        if (Guide.action is { isOpenGuide: true } guide)
            Follow(guide);
        else if (SkillLevel.action is { bskill_spoon: true })
            SwapAnywhere();
        else if (!Game.AwaitsMove)
            window.Step(5);
        else if (pandaSkill.action is { skillReady: true } && Chance(0.3f))
            TapPanda();
        else if (MoveChooser.Best(dice) is { } move)
            Swap(move.From, move.To);
    }

    private void Follow(Guide guide)
    {
        // Matches only a step with exactly two cells to swap.
        if (guide.Shown is { Swap: [var from, var to] })
            Swap(from, to);
        else if (guide.ClickPanda)
            TapPanda();
        else
            TapAnywhere();
    }

    private void TapPanda() => window.Tap(Game.Find(GamePanelUI.PandaIconName)?.ScreenPosition ?? Anywhere());

    private void Swap(Pos from, Pos to) => window.Drag(Game.PointOf(from), Game.PointOf(to));

    /// <summary>Gets to the map by the pointer alone, and proves that it works by opening a level's panel.</summary>
    private void GoHome()
    {
        // The limit is in frames of the game, not real time. The step after each turn makes time
        // pass even when the turn did nothing.
        for (var end = window.Frames + SecondsToGetHome * Second; window.Frames < end; window.Step(Second / 2))
        {
            // OpensLevel taps and drags, so it must come after the tests that the map is showing.
            if (IsIn(EnumSceneType.LevelScene) && IsUncovered && OpensLevel())
                return;
            // Leaving is confirmed only inside a level or the editor. On an exit panel elsewhere,
            // "Sure" is not among the names looked for.
            var isLeaving = UI.Instance.TopPanel is ExitPanel && (IsInLevel || IsIn(EnumSceneType.LevelEditor));
            var controls = window.Controls();
            // Ordered by the list of names, not by place on the screen, so a host's card is dealt
            // with before "pause".
            var ways = (isLeaving ? ["Sure"] : WaysOut).SelectMany(name => controls.Where(control => control.Node.Name == name));
            // One turn in ten passes over the ways out, so that a button that leads nowhere cannot
            // use up all the time.
            if (Chance(0.9f) && window.TapFirst(ways) is not null)
                window.Step(Second / 2);
            else if (IsInLevel && IsUncovered && !PassLevel.IsOver)
                PlayBoard();
            else if (UI.Instance.TopPanel is not ExitPanel)
                window.Tap(Chance(0.7f) ? SomeControl() : Anywhere());
        }

        var open = string.Join(", ", UI.Instance.panelStack.Select(panel => panel.uiType));
        throw Game.Failure($"The map was not reached in {SecondsToGetHome} s. Open: {open}.");
    }

    private bool OpensLevel()
    {
        if (window.TapFirst(OpenLevels()) is not null)
            window.Step(Second);
        // The caller has made sure that no panel was open, so one that is open now came from the
        // tap.
        if (UI.Instance.GetUICount() > 0)
            return true;

        // The map may have been dragged off to levels that are still locked.
        window.Drag(new Vector2(Screen.Width / 2, 200), new Vector2(Screen.Width / 2, Screen.Height - 200), 10);
        return false;
    }
}
