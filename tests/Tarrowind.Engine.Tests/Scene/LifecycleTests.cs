/*
 * Checks the life of nodes and components: waking, starting, updating, moving, destruction and
 * scene changes, and beyond that how failures, time and separate worlds are kept apart. Many tests
 * attach a Probe that writes the engine's calls to the Trace, step some frames, and compare the
 * exact order with Expect. Work such as starting and destroying waits for a step, so what is
 * checked before and after Step differs on purpose.
 */
using System.Runtime.CompilerServices;

namespace Tarrowind.Engine.Tests;

public sealed class LifecycleTests : Rig
{
    [Fact]
    public void A_component_wakes_on_entry_starts_once_active_and_updates_only_while_active()
    {
        var node = new Node().Hidden().With(new Probe(Trace.Add));
        Expect();
        World.Scene.Add(node);
        Step(2);
        // Entering the scene wakes even a hidden component, but it starts only once active.
        Expect("awake");

        node.Active = true;
        Step(2);
        Expect("start", "update", "update");

        World.Scene.Active = false;
        Step();
        World.Scene.Active = true;
        Step();
        // The frame without an active scene leaves no trace, and coming back does not start the
        // component again.
        Expect("update");
    }

    [Fact]
    public void Whatever_appears_late_in_a_frame_starts_before_that_frame_is_drawn()
    {
        var sleeper = World.Scene.Add(new Node().Hidden().With(new Probe(Trace.Add)));
        Spawn().Add(new Probe()).StartRoutine(Late());
        Step();
        // There is no update, as the updates of this frame were over when the sleeper became
        // active.
        Expect("awake", "start");

        IEnumerator<Wait> Late()
        {
            yield return Wait.EndOfFrame;
            // The new probe's start switches the sleeper on; with |= its other calls leave the
            // sleeper as it is.
            Spawn().Add(new Probe(call => sleeper.Active |= call == "start"));
        }
    }

    [Fact]
    public void A_live_node_moved_into_a_new_tree_is_not_woken_or_updated_twice()
    {
        var node = Spawn().With(new Probe(Trace.Add));
        Step();
        World.Scene.Add(new Node("Holder", node));
        Step();
        // One update for each step, and no second awake, though the node changed its parent.
        Expect("awake", "start", "update", "update");
    }

    [Fact]
    public void Destruction_takes_a_whole_branch_at_the_end_of_the_frame_and_for_good()
    {
        var parent = Spawn();
        var child = parent.Add(new Node());
        Published<Probe>.Instance = child.Add(new Probe(Trace.Add));
        parent.Destroy();
        // Asking twice must still give a single destroy call.
        parent.Destroy();
        Assert.NotNull(Published<Probe>.Instance);

        Step(2);
        // Destroy was asked for before the first step, yet the child lives through that whole
        // frame.
        Expect("awake", "start", "update", "destroy");
        Assert.Null(Published<Probe>.Instance);

        // A destroyed node can't come back, and one added under a destroyed parent never becomes
        // live.
        World.Scene.Add(child);
        var orphan = parent.Add(new Node());
        Step();
        Expect();
        Assert.Null(orphan.Live);
        Assert.True(World.Scene.Children.IsEmpty);
    }

    [Fact]
    public void A_scene_change_spares_only_what_is_kept_and_never_starts_what_left_on_waking()
    {
        var (kept, dropped) = (Spawn(), Spawn());
        kept.KeepAcrossScenes();
        var duplicate = new Node();
        duplicate.Add(new Probe(call =>
        {
            Trace.Add(call);
            // The node destroys itself on waking, so its start must not follow.
            duplicate.Destroy();
        }));

        World.LoadScene(() => new Node("Next", duplicate));
        Step();

        Assert.Equal(("Next", true, true), (World.Scene.Name, kept.ActiveInTree, dropped.IsDestroyed));
        Expect("awake", "destroy");
    }

    [Fact]
    public void A_scene_is_let_go_when_it_is_left_though_a_node_of_it_was_to_go_later()
    {
        var left = NodeToGoLater();
        var kept = Spawn();
        kept.KeepAcrossScenes();
        kept.DestroyAfter(1);

        World.LoadScene(() => new Node("Next"));
        Step();
        // The second collection takes what finalizers were still holding after the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // The node's pending end, 5 seconds off, must not keep it in memory.
        Assert.False(left.TryGetTarget(out _));
        Assert.False(kept.IsDestroyed);

        Advance(1);
        // For a kept node the delay runs on through the scene change.
        Assert.True(kept.IsDestroyed);
    }

    [Fact]
    public void A_failure_ends_only_the_call_routine_or_tween_in_which_it_arose()
    {
        // Each call throws its own name, which later shows in the log where the failure arose.
        var faulty = Spawn().Add(new Probe(call => throw new InvalidOperationException(call)));
        faulty.After(0, () => throw new InvalidOperationException("routine"));
        // The step after the throwing one must not run, as the failure ends the tween.
        faulty.Node.Tween().Then(() => throw new InvalidOperationException("tween")).Then(() => Trace.Add("unreached"));
        faulty.Node.Destroy();
        var sound = Spawn().Add(new Probe(Trace.Add));
        sound.After(0, () => Trace.Add("routine"));
        sound.Node.Tween().Then(() => Trace.Add("tween"));
        sound.Node.Destroy();

        Step();

        string[] calls = ["awake", "start", "update", "routine", "tween", "destroy"];
        Expect(calls);
        // The second word of a logged line is the name thrown. TakeErrors also empties the log,
        // without which the rig would fail the test on disposal.
        Assert.Equal(calls, TakeErrors().Select(error => error.Split()[1]));
    }

    [Fact]
    public void Time_passes_in_whole_steps_and_a_stall_is_not_caught_up()
    {
        // A step lasts 1/60, about 0.0167: the first 0.01 is too short, the second makes 0.02 and
        // gives one step. The stall of 3 seconds is cut to 5 steps and the rest dropped, as the
        // last tick gives just one.
        Assert.Equal([0, 1, 5, 1], new[] { 0.01, 0.01, 3, 1 / 60.0 }.Select(World.Tick));
        Assert.Equal(7, Time.Frame);
    }

    [Fact]
    public void Games_side_by_side_share_nothing_and_decoration_does_not_change_them()
    {
        var results = new string[8];
        // World 0 has a seed of its own. The other seven share one and differ only in how many
        // decorative numbers they draw, so their paths must match exactly.
        Parallel.For(0, results.Length, i => results[i] = Wander(seed: i == 0 ? 5u : 7u, sparkles: i));

        Assert.Single(results[1..].Distinct());
        Assert.NotEqual(results[0], results[1]);
    }

    private static string Wander(ulong seed, int sparkles)
    {
        var world = NewWorld(seed, new ListLog());
        var walker = world.Scene.Add(new Node());
        // Every 0.1 seconds this notes the position, then sends the walker to a random place that
        // takes 0.3 seconds to reach, so moves overlap.
        walker.Tween().Delay(0.1f).Loop().Then(() =>
        {
            for (var i = 0; i < sparkles; i++)
                Dice.Decor.Next();
            // The list belongs to the running world, so worlds on other threads do not write into
            // it.
            PerGame.Of<List<float>>().Add(walker.X);
            walker.Tween().MoveX(Dice.Rules.Range(0f, 9), 0.3f);
        });
        for (var frame = 0; frame < 20_000; frame++)
            world.Tick(1 / 60.0);
        return string.Join(' ', PerGame.Of<List<float>>());
    }

    /// <summary>Not inlined, so that the node stays on no stack.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Node> NodeToGoLater()
    {
        var node = Spawn();
        node.DestroyAfter(5);
        return new(node);
    }
}
