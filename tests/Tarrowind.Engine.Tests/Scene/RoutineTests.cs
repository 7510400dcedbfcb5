/*
 * Checks when routines run and when they end, through the lines that they trace while the
 * inherited Advance moves time on at 60 frames a second.
 */
namespace Tarrowind.Engine.Tests;

public sealed class RoutineTests : Rig
{
    [Fact]
    public void A_routine_runs_at_once_and_each_wait_lasts_its_frames()
    {
        Wait[] waits = [Wait.Seconds(0), Wait.EndOfFrame, Wait.EndOfFrame, Wait.NextFrame, Wait.Seconds(0.1f), Wait.Seconds(0.11f)];
        Spawn().Add(new Probe()).StartRoutine(TraceFrames(waits));
        Expect("0");
        Advance(1);
        // After Seconds(0) the first end of frame still falls in frame 1, the second in frame 2. A
        // wait of 0.1 s takes 6 frames (3 to 9), and 0.11 s is 6.6 frames, rounded up to 7 (9 to
        // 16).
        Expect("1", "1", "2", "3", "9", "16");
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("all stopped")]
    [InlineData("destroyed")]
    [InlineData("hidden for a moment")]
    public void A_routine_ends_for_good_when_it_or_its_owner_is(string fate)
    {
        var parent = Spawn();
        var owner = parent.Add(new Node()).Add(new Probe());
        var routine = owner.After(0.1f, () => Trace.Add("ended"));
        Spawn().Add(new Probe()).After(0.1f, () => Trace.Add("other"));

        switch (fate)
        {
            case "stopped": routine.Stop(); break;
            case "all stopped": owner.StopAllRoutines(); break;
            case "destroyed": parent.Destroy(); break;
            // The parent is active again before any time passes, yet the routine does not resume.
            default: parent.Hidden().Active = true; break;
        }

        Advance(1);
        Expect("other");
    }

    private IEnumerator<Wait> TraceFrames(Wait[] waits)
    {
        Trace.Add($"{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            Trace.Add($"{Time.Frame}");
        }
    }
}
