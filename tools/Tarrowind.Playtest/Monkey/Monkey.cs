namespace Tarrowind.Playtest;

/// <summary>
/// Uses the whole program at random. It plays in earnest for a spell, so as to get deep into the game, and then fidgets or
/// flails for another. The same start gives the same run.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    public const string Won = "a win";
    public const string Lost = "a loss";

    private const int Second = Time.FramesPerSecond;

    private readonly HeadlessWindow window;
    private readonly Dice dice;
    private readonly (int Weight, Action Act)[] whims;

    public Monkey(MonkeyStart start)
    {
        dice = new Dice(start.Options.Seed ^ 0x5EED_0000_0000);
        window = new HeadlessWindow(start.Options, start.Debug) { AfterFrame = Watch };
        whims =
        [
            (300, PressControl), (80, DoubleClick), (60, PressTwoControls), (70, DragFromControl), (70, TapAnywhere),
            (50, DragAnywhere), (60, SwapAnywhere), (20, TurnWheel), (20, Type), (25, PressEscape), (10, PressKey),
            (12, Hide), (10, MoveClock), (2, window.Restart),
        ];
    }

    public GameDriver Game => window.Game;

    /// <summary>How often each scene, panel and outcome has come up.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    /// <summary>Runs after each thing that the monkey does.</summary>
    public Action? AfterAction { get; set; }

    /// <param name="minutes">Of game time.</param>
    /// <exception cref="PlaytestException">An invariant is broken.</exception>
    public void Run(double minutes) => Watchdog.Run(() =>
    {
        var end = window.Frames + (long)(minutes * 60 * Second);
        window.Step();
        while (window.Frames < end)
        {
            var homeTime = Math.Min(end, window.Frames + dice.Range(60, 300) * Second);
            while (window.Frames < homeTime)
                Spell(until: Math.Min(homeTime, window.Frames + dice.Range(5, 40) * Second));
            GoHome();
        }

        if (Game.DesignedErrorsLogged > 0)
            Seen["an error logged by design"] = Game.DesignedErrorsLogged;
    }, () => window.Frames);

    public void Dispose() => window.Dispose();

    private void Spell(long until)
    {
        var (earnestness, longestPause) = dice.Pick<(float, int)>([(0.97f, 20), (0.97f, 20), (0.7f, 30), (0.2f, 50), (0.2f, 6)]);
        while (window.Frames < until)
        {
            if (Chance(earnestness))
                Play();
            else
                Indulge();
            window.Step(dice.Range(0, longestPause));
            AfterAction?.Invoke();
        }
    }

    private void Indulge()
    {
        var lot = dice.Range(0, whims.Sum(whim => whim.Weight));
        Array.Find(whims, whim => (lot -= whim.Weight) < 0).Act();
    }

    private bool Chance(float share) => dice.Range(0, 1f) < share;

    private void Note(string sight) => Seen[sight] = Seen.GetValueOrDefault(sight) + 1;
}
