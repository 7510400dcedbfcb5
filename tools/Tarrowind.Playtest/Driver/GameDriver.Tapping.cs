namespace Tarrowind.Playtest;

public sealed partial class GameDriver
{
    private const int FramesAtRest = 3;

    /// <summary>A control that bobs for ever is tapped once it has been within reach for this long.</summary>
    private const int FramesInReach = Time.FramesPerSecond;

    private static readonly float[] AimShares = [0, -0.25f, 0.25f, -0.45f, 0.45f];

    /// <summary>
    /// Taps the control of that name as a player would: waits until it is there, uncovered and at rest, and turns the wheel
    /// if it is out of sight in a list.
    /// </summary>
    public GameDriver Tap(string name, float timeout = DefaultTimeout) => Tap(Reach(name, () => FindAll(name), timeout));

    public GameDriver Tap(Node node, float timeout = DefaultTimeout) => Tap(Reach(node.Name, () => [node], timeout));

    public GameDriver Tap(Component control, float timeout = DefaultTimeout) => Tap(control.Node, timeout);

    /// <summary>Waits as a tap does, and returns the point at which it would press.</summary>
    public Vector2 Reach(string name, float timeout = DefaultTimeout) => Reach(name, () => FindAll(name), timeout);

    /// <summary>Whether a tap would reach a control of that name right now.</summary>
    public bool CanTap(string name) => FindAll(name).Exists(node => Aim(node) is not null);

    /// <summary>The widget on a node, or else the first inside it, or else the nearest around it.</summary>
    private static Widget? ControlOf(Node node) => node.Subtree().Concat(Lineage(node.Parent))
        .Where(candidate => candidate.ActiveInTree)
        .Select(candidate => candidate.Get<Widget>())
        .FirstOrDefault(widget => widget is not null);

    private Vector2 Reach(string name, Func<List<Node>> find, float timeout)
    {
        world.MakeCurrent();
        Vector2? last = null;
        var (still, inReach) = (0, 0);
        for (var frame = 0; frame <= Time.FramesIn(timeout); frame++)
        {
            var nodes = find();
            var point = nodes.Select(Aim).FirstOrDefault(aim => aim is not null);
            inReach = point is null ? 0 : inReach + 1;
            still = point is not null && point == last ? still + 1 : 0;
            if (point is { } target && (still >= FramesAtRest || inReach >= FramesInReach))
                return target;
            last = point;
            if (point is null && nodes is [var first, ..])
                ScrollTowards(first);
            Step();
        }

        throw Failure($"Could not tap \"{name}\" within {timeout} s: {Hindrance(find().FirstOrDefault())}.");
    }

    private Vector2? Aim(Node node)
    {
        if (!node.ActiveInTree || ControlOf(node) is not { Interactable: true } control)
            return null;
        var target = Lineage(node).Contains(control.Node) ? node : control.Node;
        foreach (var y in AimShares)
        {
            foreach (var x in AimShares)
            {
                var point = world.Camera.WorldToScreen(target.ToWorld(target.Size * new Vector2(x, y)));
                if (Screen.Area.Contains(point) && world.WidgetAt(point) == control)
                    return point;
            }
        }

        return null;
    }

    private void ScrollTowards(Node node)
    {
        var view = Lineage(node.Parent).Select(link => link.Get<ScrollView>()).FirstOrDefault(found => found is not null);
        if (view is null || view.IsMoving)
            return;
        var centre = view.Node.ScreenPosition;
        var away = view.Node.FromWorld(node.WorldPosition);
        var isOpenToTheWheel = Lineage(world.WidgetAt(centre)?.Node).Contains(view.Node);
        if (!isOpenToTheWheel)
            return;
        world.Input.Move(centre);
        world.Input.Scroll((view.Horizontal ? -away.X : away.Y) / ScrollView.PixelsPerNotch);
    }

    private string Hindrance(Node? node)
    {
        if (node is not { ActiveInTree: true })
        {
            var controls = world.Root.Subtree().Where(other => other.Get<Widget>() is not null && Aim(other) is not null);
            return $"it is not there. Within reach are: {string.Join(", ", controls.Select(other => other.Name).Distinct())}";
        }

        return ControlOf(node) switch
        {
            null => "it is no control",
            { Interactable: false } => "it is not interactable",
            _ when Aim(node) is not null => "it did not come to rest",
            _ when Lineage(node).FirstOrDefault(link => !link.TakesInput) is { } deaf => $"{deaf} takes no input",
            _ when IsShown(node) && world.WidgetAt(node.ScreenPosition) is { } cover => $"it is covered by {cover.Node}",
            _ => "it is out of sight, or has no size",
        };
    }
}
