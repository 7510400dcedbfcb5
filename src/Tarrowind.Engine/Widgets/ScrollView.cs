namespace Tarrowind.Engine;

/// <summary>Moves its content, a child node, behind the window of its own node: by dragging, with inertia, and by the wheel.</summary>
public sealed class ScrollView(Node content) : Widget, IUpdatable
{
    public const float PixelsPerNotch = 120;

    private const float SpeedKeptPerFrame = 0.95f;
    private const float WheelShareEachFrame = 0.25f;

    private Vector2? lastPoint;
    private float speed;
    private float wheelDistance;

    public Node Content => content;

    public bool Horizontal { get; init; }

    /// <summary>What the content covers in its own space, when that is not its <see cref="Node.Area"/>.</summary>
    public Rect? ContentArea { get; set; }

    public bool IsMoving => speed != 0 || wheelDistance != 0;

    /// <summary>The content's position along the scrolling axis. Content that is too short for the window stays at its start.</summary>
    public float Offset
    {
        get => Horizontal ? content.X : content.Y;
        set
        {
            var (window, area) = (Node.Area, ContentArea ?? content.Area);
            var (least, most) = (window.Max - area.Max, window.Min - area.Min);
            if (Horizontal)
                content.X = Math.Min(Math.Max(value, least.X), most.X);
            else
                content.Y = Math.Max(Math.Min(value, most.Y), least.Y);
        }
    }

    protected internal override bool TakesDrags => true;

    /// <summary>Shows the top of the content, or its left end.</summary>
    public void ScrollToStart() => Offset = Horizontal ? float.MaxValue : float.MinValue;

    public void Halt() => speed = wheelDistance = 0;

    public void Update()
    {
        if (lastPoint is not null || !IsMoving)
            return;
        var wheelStep = Math.Abs(wheelDistance) < 1 ? wheelDistance : wheelDistance * WheelShareEachFrame;
        var before = Offset;
        Offset += speed + wheelStep;
        wheelDistance -= wheelStep;
        speed = Math.Abs(speed) < 0.2f ? 0 : speed * SpeedKeptPerFrame;
        if (Offset == before)
            Halt();
    }

    internal void Scroll(float notches)
    {
        if (Interactable)
            wheelDistance += notches * (Horizontal ? PixelsPerNotch : -PixelsPerNotch);
    }

    protected internal override void Awake() => Node.ClipsChildren = true;

    protected internal override void OnPress(Vector2 screenPoint) => lastPoint = Node.FromScreen(screenPoint);

    protected internal override void OnDrag(Vector2 screenPoint)
    {
        var point = Node.FromScreen(screenPoint);
        var moved = Interactable ? point - (lastPoint ?? point) : Vector2.Zero;
        var distance = Horizontal ? moved.X : moved.Y;
        lastPoint = point;
        Offset += distance;
        speed = float.Lerp(speed, distance, 0.5f);
    }

    protected internal override void OnRelease() => lastPoint = null;
}
