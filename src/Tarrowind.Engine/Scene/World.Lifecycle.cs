/*
 * Takes components from entering the game to their end. Admit wakes a component at once and lists
 * it in unstarted; StartNewComponents starts those on active nodes and moves the updatable ones to
 * updated. Doomed nodes queue until DestroyDoomed reaches their frame, and their components come
 * back through Dismiss. Callbacks run through Call, which logs an exception so that the step goes
 * on.
 */
namespace Tarrowind.Engine;

public sealed partial class World
{
    private readonly List<Component> unstarted = [];
    private readonly List<(Component Component, IUpdatable Updatable)> updated = [];
    private readonly PriorityQueue<Node, (long Frame, long Turn)> doomed = new();
    private long doomTurn;
    private bool anyMayStart;

    internal void Admit(Component component)
    {
        unstarted.Add(component);
        anyMayStart = true;
        Call(component, static c => c.Awake());
    }

    internal void NoteActivation() => anyMayStart = true;

    internal void Dismiss(Component component) => Call(component, static c => c.OnDestroy());

    /// <summary>
    /// The turn settles ties, since the queue keeps no order among equal priorities. At frame 100,
    /// a delay of 0 falls due at 100 and one of 30 at 130.
    /// </summary>
    internal void Doom(Node node, int frames) => doomed.Enqueue(node, (Frame + frames, doomTurn++));

    private static void Call<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private void StartNewComponents()
    {
        // One component's start may activate another that has been passed over already.
        while (anyMayStart)
        {
            // Cleared before the pass, so that an activation during it brings another.
            anyMayStart = false;
            StartActiveComponents();
        }
    }

    private void StartActiveComponents()
    {
        var waiting = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.Node.ActiveInTree)
            {
                Call(component, static c => c.Start());
                if (component is IUpdatable updatable)
                    updated.Add((component, updatable));
            }
            else if (!component.IsDestroyed)
            {
                // Packs those still waiting to the front, in order: of A, B and C with only B
                // inactive, B lands in slot 0 and the last two slots are cut.
                unstarted[waiting++] = component;
            }
        }

        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
    }

    private void UpdateComponents()
    {
        updated.RemoveAll(static entry => entry.Component.IsDestroyed);
        foreach (var (component, updatable) in updated)
            if (component.Enabled && component.Node.ActiveInTree)
                Call(updatable, static u => u.Update());
    }

    private void DestroyDoomed()
    {
        while (doomed.TryPeek(out _, out var due) && due.Frame <= Frame)
            doomed.Dequeue().DestroyNow();
    }

    /// <summary>A node that went with its scene before its time came would keep that scene in memory until then.</summary>
    private void ForgetDoomedGone()
    {
        if (!doomed.UnorderedItems.Any(static entry => entry.Element.IsDestroyed))
            return;
        // Copied before Clear, as UnorderedItems is a live view. The priorities come along, so the
        // order holds.
        var waiting = doomed.UnorderedItems.Where(static entry => !entry.Element.IsDestroyed).ToList();
        doomed.Clear();
        doomed.EnqueueRange(waiting);
    }
}
