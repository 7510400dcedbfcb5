/*
 * Holds the aimless acts: stray taps and drags, typing, keys, hiding the window and moving the
 * clock. Acts that want a control ask SomeControl, which takes the first of Curiosities and falls
 * back to a random point. The counts in presses steer that choice towards controls that have had
 * few turns. Input goes into window.Input, and window.Step then passes the frames.
 */
namespace Tarrowind.Playtest;

public sealed partial class Monkey
{
    private static readonly string[] Words =
    [
        "0", "1", "3", "9", "12", "26", "670", "-1", "1.5", "1,5", "99999999999", " ", "lv", "../x", "a#b@c|d", "\"{0}\\", "İı",
        "糖果", "حلوى", "🍬", "٣",
    ];

    /// <summary>
    /// One day is listed twice, which gives it two of the seven places.
    /// </summary>
    private static readonly TimeSpan[] Leaps =
    [
        TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(31), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8), TimeSpan.FromDays(45),
    ];

    /// <summary>
    /// Keyed by the node's text without its digits, as in the grouping of Curiosities.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    private Vector2 Anywhere() => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    /// <summary>The controls in a random order that favours those pressed least, and counts namesakes as one.</summary>
    private IEnumerable<Widget> Curiosities() => window.Controls()
        .GroupBy(control => string.Concat(control.Node.ToString().Where(letter => !char.IsAsciiDigit(letter))))
        .OrderBy(kind => dice.Range(0, 1f) * (1 + presses.GetValueOrDefault(kind.Key)))
        .SelectMany(kind => kind.OrderBy(_ => dice.Next()).Where(control => window.Aim(control) is not null).Take(1).Select(control =>
        {
            // Runs only for a control that the caller takes, so SomeControl counts one at a time.
            // The lowest product comes first: a draw of 0.5 stays 0.5 for a kind never chosen, but
            // becomes 2 after three turns.
            presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
            return control;
        }));

    private Vector2 SomeControl() => Curiosities().Select(window.Aim).FirstOrDefault() ?? Anywhere();

    private void PressControl()
    {
        // Usually a short tap, otherwise a hold of up to just under a second.
        window.Tap(SomeControl(), Chance(0.9f) ? 2 : dice.Range(1, Second));
        if (window.Input.Focus is not null && Chance(0.8f))
            Type();
    }

    private void DoubleClick()
    {
        // The point is chosen once, so later clicks hit whatever the first has brought up there.
        var point = SomeControl();
        for (var clicks = dice.Range(2, 5); clicks > 0; clicks--)
            window.Tap(point, dice.Range(1, 8));
    }

    /// <summary>Both as they were before the first could have an effect.</summary>
    private void PressTwoControls() => Array.ForEach([SomeControl(), SomeControl()], point => window.Tap(point, 1));

    private void DragFromControl() => window.Drag(SomeControl(), Anywhere(), dice.Range(1, 20));

    private void TapAnywhere() => window.Tap(Anywhere());

    /// <summary>Also beyond the edge of the window.</summary>
    private void DragAnywhere() => window.Drag(Anywhere(), Anywhere() * 1.4f - new Vector2(150, 250), dice.Range(1, 40));

    private void SwapAnywhere()
    {
        // Needs at least one cell. The neighbour is not checked, so the drag may lead off the
        // board or to a cell that cannot be swapped.
        if (IsInLevel && Board.Current.ByColumn is [_, ..] cells && dice.Pick(cells) is var cell)
            Swap(cell, cell.Step(Pos.Sides[dice.Range(0, Pos.Sides.Length)]));
        else
            DragAnywhere();
    }

    private void TurnWheel()
    {
        window.Input.Move(Anywhere());
        window.Input.Scroll(dice.Range(-30f, 30f));
        window.Step();
    }

    private void Type()
    {
        for (var letters = dice.Range(0, 5); letters > 0; letters--)
            window.Input.PressKey(KeyCode.Backspace);
        string[] commands = [DebugWords.Coins, DebugWords.Lives, DebugWords.Levels];
        // One time in ten a debug word goes in front, as the command with an argument such as
        // "26".
        window.Input.Type((Chance(0.1f) ? dice.Pick(commands) + " " : "") + dice.Pick(Words));
        if (Chance(0.6f))
            window.Input.PressKey(KeyCode.Enter);
        // No frame passes between the keys and the text until here.
        window.Step();
    }

    private void PressEscape() => Press(KeyCode.Escape);

    private void PressKey() => Press(dice.Pick(Enum.GetValues<KeyCode>()));

    private void Press(KeyCode key)
    {
        window.Input.PressKey(key);
        window.Step();
    }

    /// <summary>Perhaps with the button down, and perhaps for long.</summary>
    private void Hide()
    {
        // The button stays down while the window is hidden, and is released only after it shows
        // again.
        if (Chance(0.3f))
        {
            window.Input.Move(SomeControl());
            window.Input.Press();
            window.Step();
        }

        window.Hidden = true;
        window.Step(dice.Range(1, Second));
        // The clock leaps while the window is hidden, so the game comes back to a changed time.
        if (Chance(0.4f))
            MoveClock();
        window.Hidden = false;
        // Released in either case, so a release without a press is tried too.
        window.Input.Release();
        window.Step();
    }

    /// <summary>
    /// About one leap in three goes back in time, by as much as 45 days.
    /// </summary>
    private void MoveClock() => Game.Clock.Jump(dice.Pick(Leaps) * (Chance(0.65f) ? 1 : -1));
}
