/*
 * Checks that leaving a level frees its nodes, by holding them only through weak references while
 * the scene changes and then forcing a collection.
 */
using System.Runtime.CompilerServices;

namespace Tarrowind.Game.Tests;

public class LeavingTests
{
    [Fact]
    public void A_level_left_for_the_title_keeps_none_of_its_scene_in_memory()
    {
        using var game = FlowRig.Enter(2, stars: 2).Win();
        var level = NodesWithTheResultShown(game);

        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
        game.Step().WaitForScene(nameof(EnumSceneType.MainScene)).Advance(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers outlive the first collection, so a second is needed once those
        // have run.
        GC.Collect();

        // Collects the names of the nodes still alive, so a failure tells which ones were kept.
        Assert.Empty(level.Select(node => node.TryGetTarget(out var kept) ? kept.Name : null).OfType<string>());
    }

    /// <summary>Not inlined, so that no node of the scene stays on the stack of the test.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Node>[] NodesWithTheResultShown(GameDriver game)
    {
        game.Reach("Continue");
        return [.. game.World.Scene.Subtree().Select(node => new WeakReference<Node>(node))];
    }
}
