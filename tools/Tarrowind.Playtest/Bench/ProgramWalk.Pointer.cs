namespace Tarrowind.Playtest;

// Tapping both, and waiting until the program has answered as its twin did.
internal sealed partial class ProgramWalk
{
    private const string EnteredScene = "Entered the scene ";

    /// <summary>A panel shows once this share of the window has grown brighter than it was before the tap.</summary>
    private const double ShownShare = 0.02;

    /// <summary>A dimmer changes most of the window; decoration changes far less in a few frames.</summary>
    private const double DimmedShare = 0.3;

    /// <summary>Longer than any panel takes to show, even on a busy machine.</summary>
    private const double Patience = 5;

    private const int MostTries = 4;

    /// <summary>How long the program may take to take in a tap or a swap that the twin took at once.</summary>
    private const double Lag = 0.3;

    private const double StillPatience = 30;

    /// <summary>
    /// More processor time than any still screen takes, in cores, and less than a frame that paints a cascade: the wheel,
    /// the costliest of them, takes a third of a core in a maximised window.
    /// </summary>
    private const double StillCores = 0.6;

    /// <summary>
    /// The win's decoration changes about a quarter of the window in half a second, a dimmer all of it. On a board at rest
    /// the hint and the figures change about 2% in a tenth of a second, and falling candies far more. A whole second of
    /// rest is asked of a board, as a program on a busy machine may show no new picture for a few tenths in a cascade.
    /// </summary>
    private static readonly Stillness WinMoved = new(0.5, 0.5, 4), BoardMoved = new(0.04, 0.1, 10);

    /// <summary>
    /// The panel that shows a level's goals at its start stands still until it leaves by itself, 2.5 s after it came, and
    /// a tap after its first second closes it: a swap made in the program while it stands, as a program that lags behind
    /// its twin may still show it, would be taken as that tap and lost. Before a play's first swap the board must have been
    /// still for longer than the panel stands.
    /// </summary>
    private static readonly Stillness LevelStarted = new(0.04, 0.1, 30);

    /// <summary>A frame of the twin, and the program's age when it showed the same.</summary>
    private (long Frame, TimeSpan Age) synced;

    private void Tap(string control) => Tap(twin.Reach(control), $"\"{control}\"", untilShown: false);

    /// <summary>Taps one control after another, and times the panel that the last one opens.</summary>
    /// <returns>The seconds from the pointer's release to the first picture that shows some of the panel.</returns>
    private double Open(string[] controls)
    {
        foreach (var control in controls[..^1])
            Tap(control);
        var last = controls[^1];
        var (dimmed, shown) = Tap(twin.Reach(last), $"\"{last}\"", untilShown: true);
        return shown?.TotalSeconds ?? throw new PlaytestException(
            $"The program dimmed its window {dimmed.TotalSeconds:0.00} s after a tap on \"{last}\", but showed no panel.");
    }

    /// <summary>
    /// Taps in both, and waits until the program's window has answered: it has changed as much as a dimmer changes it, or
    /// shown something new, and the latter too if <paramref name="untilShown"/>. A tap that is not answered is tried again.
    /// </summary>
    /// <returns>The time from the pointer's release to the first picture of each.</returns>
    private (TimeSpan Answered, TimeSpan? Shown) Tap(Vector2 point, string what, bool untilShown)
    {
        CatchUp();
        for (var tries = 0; tries < MostTries; tries++)
        {
            // The picture is taken after the press, so that the control's dip is in it, and little else has moved since.
            program.Press(point);
            var picture = program.Picture.Take();
            var released = program.Release();
            if (tries == 0)
                twin.Tap(point);
            if (AwaitAnswer(picture, released, untilShown) is { } answer)
            {
                synced = (twin.World.Frame, released + (answer.Shown ?? answer.Answered));
                return answer;
            }
        }

        throw new PlaytestException($"The program's window did not change at a tap on {what}.");
    }

    /// <summary>
    /// A dimmer behind a panel changes most of the window. The panel's own face, or the screen that a panel uncovers as it
    /// leaves, brightens a part of it, which no dimmer, blur or drifting decoration does.
    /// </summary>
    private (TimeSpan Answered, TimeSpan? Shown)? AwaitAnswer(uint[] before, TimeSpan since, bool untilShown)
    {
        TimeSpan? answered = null;
        for (var age = TimeSpan.Zero; age < TimeSpan.FromSeconds(Patience); age = program.Age - since)
        {
            var now = program.Picture.Take();
            if (WindowPicture.Brightened(before, now) >= ShownShare)
                return (answered ?? age, age);
            if (WindowPicture.Changed(before, now) >= DimmedShare)
                answered ??= age;
            if (answered is { } soon && !untilShown)
                return (soon, null);
        }

        return answered is { } dimmed ? (dimmed, null) : null;
    }

    /// <summary>
    /// Taps a control that leads to another scene, in both. The tap is tried again only while the program has entered no
    /// scene at all, not even the loading screen on the way: on a busy machine a scene can take longer to load than a tap
    /// is waited for, and a second tap would land on it, on a candy of the board.
    /// </summary>
    private void Enter(EnumSceneType scene, string control)
    {
        var point = twin.Reach(control);
        var entered = EnteredScene + scene;
        var (before, anyBefore) = (program.Logged(entered), program.Logged(EnteredScene));
        CatchUp();
        program.Drag(point, point);
        twin.Tap(point);
        for (var tries = 1; tries < MostTries && !program.TryAwaitLogged(EnteredScene, anyBefore + 1, Patience); tries++)
            program.Drag(point, point);
        if (!program.TryAwaitLogged(entered, before + 1, StillPatience))
            throw new PlaytestException($"The program never entered the scene {scene}.");
        twin.WaitForScene(scene.ToString());
        synced = (twin.World.Frame, program.Age);
    }

    /// <summary>
    /// Waits until the program's window has for a while changed no more than decoration changes it, while the program
    /// took no more processor time than a still screen takes. The program can fall behind its twin through a cascade, and
    /// seconds behind through the bonus of a won level, as its frames then take longer than the steps that they show; and
    /// a frame that takes a second or more, as one that first shows a colour bomb's burst on a busy machine may, leaves
    /// the window unchanged all that while, though its board is far from rest.
    /// </summary>
    private void AwaitStill(Stillness moved)
    {
        var (picture, used, still) = (program.Picture.Take(), program.ProcessorTime, 0);
        for (var deadline = program.Age + TimeSpan.FromSeconds(StillPatience); still < moved.Steps; still++)
        {
            if (program.Age > deadline)
            {
                throw new PlaytestException(
                    $"The program's window did not come to rest in {StillPatience} s. Its log ends:\n{program.LogEnd()}");
            }

            var since = program.Age;
            Thread.Sleep(TimeSpan.FromSeconds(moved.Step));
            var (now, usedNow) = (program.Picture.Take(), program.ProcessorTime);
            if (WindowPicture.Changed(picture, now) >= moved.Share || (usedNow - used) / (program.Age - since) > StillCores)
                still = -1;
            (picture, used) = (now, usedNow);
        }
    }

    /// <summary>
    /// Waits until the program has had the time that the twin has had since they last showed the same, and sets the twin's
    /// clock to the machine's, which is the program's: the walk waits on the program far longer than the twin's frames last,
    /// the longer the busier the machine, and the lives, the offers and the timed rewards of both go by the time of day.
    /// </summary>
    private void CatchUp()
    {
        var twinSeconds = (twin.World.Frame - synced.Frame) / (double)Time.FramesPerSecond;
        var ahead = TimeSpan.FromSeconds(twinSeconds + Lag) - (program.Age - synced.Age);
        if (ahead > TimeSpan.Zero)
            Thread.Sleep(ahead);
        if (DateTimeOffset.UtcNow - twin.Clock.GetUtcNow() is { Ticks: > 0 } behind)
            twin.Clock.Jump(behind);
    }

    /// <summary>More than <paramref name="Share"/> of the window changing in a step of so many seconds is motion.</summary>
    private readonly record struct Stillness(double Share, double Step, int Steps);
}
