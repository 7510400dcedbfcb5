/*
 * Checks how a ClipPlayer moves a node, raises events, completes and layers its tracks. The
 * constructor puts the player on the parent of the arm that the clips name, and sends clip events
 * to the Trace. Tests then start clips, advance time, and read the arm and the trace.
 */
namespace Tarrowind.Engine.Tests;

public sealed class ClipTests : Rig
{
    private readonly Node arm = new Node("Arm").At(10, 0).Scaled(2);

    /// <summary>
    /// Keys are pairs of time and value, relative to the arm's rest: MoveX adds to its X of 10, and
    /// Scale multiplies its scale of 2.
    /// </summary>
    private readonly ClipPlayer player = new(
        new Clip("idle", 1).Scale("Arm", (0, 1), (0.5f, 1.5f), (1, 1)).Event(0, "breath").Looping(),
        new Clip("wave", 0.5f).MoveX("Arm", (0, 0), (0.5f, 8, Ease.Linear)).Event(0.5f, "peak").FollowedBy("idle"),
        new Clip("shrink", 1).Scale("Arm", (0, 0.5f)))
    { Initial = "idle" };

    public ClipTests()
    {
        Spawn().Holding(arm).Add(player);
        player.Event += Trace.Add;
    }

    [Fact]
    public void A_clip_moves_parts_from_their_rest_then_hands_over_and_completes_once()
    {
        player.Play("wave", then: () => Trace.Add("done"));
        Advance(0.25f);
        // Halfway through, 4 of the 8 are added to 10.
        Assert.Equal(14, arm.X, 0.01);

        Advance(0.75f);
        Assert.Equal(10, arm.X);
        // The wave ended at 0.5, so idle is now at 0.5 too: 2 * 1.5 = 3.
        Assert.Equal(3, arm.Scale.X, 0.01);

        Advance(2);
        // Idle has run for 2.5 seconds by now and passed its start at 0, 1 and 2.
        Expect("peak", "done", "breath", "breath", "breath");
    }

    [Fact]
    public void A_trigger_does_not_restart_its_state_and_a_replaced_clip_never_completes()
    {
        player.Play("wave", then: () => Trace.Add("done"));
        Advance(0.25f);
        player.Trigger("wave");
        Assert.Equal(14, arm.X, 0.01);

        player.Trigger("shrink");
        Advance(2);
        // X is back at rest, and the scale holds 2 * 0.5 = 1 after the clip's end. The wave was
        // replaced before its peak, so nothing is traced.
        Assert.Equal((10, 1), (arm.X, arm.Scale.X));
        Expect();
    }

    [Fact]
    public void A_higher_track_lies_over_a_lower_one_until_it_is_stopped()
    {
        player.Play("shrink", track: 1);
        Advance(0.25f);
        // The upper track replaces the scale of idle instead of multiplying with it.
        Assert.Equal(1, arm.Scale.X);

        player.Stop(1);
        Advance(0.25f);
        // Idle ran on underneath and is now at 0.5.
        Assert.Equal(3, arm.Scale.X, 0.01);
    }

    [Fact]
    public void Parts_are_decoration_while_only_loops_play_and_so_is_a_node_that_a_loop_moves_itself()
    {
        var card = Spawn("Card").Holding(new Node("Rays"));
        var pulse = card.With(new ClipPlayer(
            new Clip("beckon", 1).Scale("", (0, 1), (0.5f, 1.05f), (1, 1)).Looping(),
            new Clip("tick", 0.5f).Scale("", (0, 1.2f), (0.5f, 1)))
        { Initial = "beckon" }).Get<ClipPlayer>()!;
        Advance(0.1f);
        Assert.Equal((true, true), (arm.IsAmbient, card.IsAmbient));

        player.Play("wave");
        pulse.Play("tick");
        Advance(0.1f);
        Assert.Equal((false, false), (arm.IsAmbient, card.IsAmbient));

        Advance(1);
        // The wave handed over to the looping idle, but nothing follows the tick, so the card does
        // not count as decoration again.
        Assert.Equal((true, false), (arm.IsAmbient, card.IsAmbient));
    }
}
