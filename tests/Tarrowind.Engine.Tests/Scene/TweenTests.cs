/*
 * Checks what tweens make of a node's position, rotation and alpha as Advance moves time on by 60
 * frames a second. The constructor spawns the node, and xUnit builds a new instance for each test,
 * so no tween reaches into another test.
 */
namespace Tarrowind.Engine.Tests;

public sealed class TweenTests : Rig
{
    private readonly Node node;

    public TweenTests() => node = Spawn();

    [Fact]
    public void A_motion_takes_its_start_value_after_its_delay_and_eases_out()
    {
        node.Tween().Delay(0.5f).MoveX(200, 1);
        Advance(0.25f);
        node.X = 100;
        Advance(0.75f);
        // Half the motion is over, and the default ease has then covered 1 - 0.5 × 0.5 = 0.75 of
        // the way: 100 + 0.75 × 100 = 175.
        Assert.Equal(175, node.X, 0.01);
    }

    [Fact]
    public void A_sequence_ends_on_the_frame_that_its_durations_add_up_to()
    {
        node.Tween().MoveX(3, 0.1f).And.Fade(0, 0.05f).MoveY(4, 0.2f)
            .Then(() => Trace.Add($"{Time.Frame} {node.X} {node.Y} {node.Alpha}"));
        Advance(1);
        // The fade runs beside the first move and adds no time: 0.1 s + 0.2 s is 18 frames.
        Expect("18 3 4 0");
    }

    [Fact]
    public void The_motion_started_last_wins_only_the_property_that_it_moves()
    {
        node.Tween().Delay(0.2f).MoveX(-5, 0.1f);
        node.Tween().Move(new Vector2(10, 10), 1).Then(() => Trace.Add("done"));
        Advance(1);
        // The delayed tween is made first but starts to move last, so it takes X. The other keeps
        // Y and still reaches its end.
        Assert.Equal(new Vector2(-5, 10), node.Position);
        Expect("done");
    }

    [Fact]
    public void A_tween_dies_silently_with_its_node_or_when_stopped()
    {
        var stopped = Spawn();
        node.Tween().MoveX(1, 1).Then(() => Trace.Add("destroyed"));
        stopped.Tween().MoveX(1, 1, Ease.Linear).Then(() => Trace.Add("stopped"));
        Advance(0.5f);
        node.Destroy();
        stopped.StopTweens();
        Advance(1);
        Expect();
        Assert.Equal(0.5, stopped.X, 0.001);
    }

    [Fact]
    public void A_loop_keeps_time_when_its_length_is_no_whole_number_of_frames()
    {
        node.Tween().RotateBy(10, 0.125f).Loop();
        Advance(10);
        // A turn lasts 7.5 frames, and 10 s hold 80 of them. Rounding each up to 8 frames would
        // leave 75 turns, or 750 degrees.
        Assert.Equal(800, node.Rotation, 0.5);
    }

    [Fact]
    public void A_curve_passes_through_its_points_and_bends_between_them()
    {
        node.Tween().Curve([new(10, 10), new(20, 0)], 1, Ease.Linear);
        Advance(0.3f);
        Assert.True(node.Y > node.X + 0.5f);
        Advance(0.2f);
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 10), node.Position), 0.01);
        Advance(0.5f);
        Assert.Equal(new Vector2(20, 0), node.Position);
    }

    [Fact]
    public void Shakes_that_overlap_leave_the_node_where_it_was()
    {
        var home = node.At(3, 4).Position;
        for (var i = 0; i < 3; i++)
        {
            node.Tween().Shake(0.5f, 10);
            Advance(0.1f);
            Assert.NotEqual(home, node.Position);
        }

        Advance(1);
        // A shake that took the shaken position for its home would leave the node displaced here.
        Assert.Equal(home, node.Position);
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.Equal(0, ease.At(0), 0.001);
            // Steps of a thousandth may change the value by less than 0.02, so a steep ease passes
            // and a break does not.
            for (var i = 1; i <= 1000; i++)
                Assert.True(Math.Abs(ease.At(i / 1000f) - ease.At((i - 1) / 1000f)) < 0.02f, $"{ease} jumps at {i}");
        }
    }
}
