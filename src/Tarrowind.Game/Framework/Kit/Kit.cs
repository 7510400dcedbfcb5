namespace Tarrowind.Game;

/// <summary>
/// The parts that every screen is built from; import it with <c>using static</c>. Each returns a loose node that knows its
/// size in pixels, so that rows, columns and surfaces fit themselves around it.
/// </summary>
public static partial class Kit
{
    /// <summary>The room inside a dialog of the usual width. The widest dialog has 570.</summary>
    public const float ContentWidth = 510;

    private const float Gap = 20;

    /// <summary>A scene's widgets, with the mask and the blur that panels and interfaces need. Each scene has one.</summary>
    public static Node Canvas(params ReadOnlySpan<Node> widgets) =>
        Node.PixelSpace(UI.CanvasName, widgets).Sized(Screen.Width, Screen.Height).Ordered(Layers.Hud)
            .Holding(Dimmer().Named(UI.MaskName).Ordered(Layers.Panel).Hidden(), View.Create<CameraBlur>());

    /// <summary>Darkens the whole screen and keeps the pointer from what is behind.</summary>
    public static Node Dimmer(float opacity = 0.68f) =>
        new Node("Dimmer").Sized(Screen.Width, Screen.Height).With(new Shade(Rgba.Hex(0x1A1038, opacity))).With(new Blocker());

    public static Node Column(params ReadOnlySpan<Node> nodes) => Layout.Column(Gap, nodes);

    public static Node Column(float gap, params ReadOnlySpan<Node> nodes) => Layout.Column(gap, nodes);

    public static Node Row(params ReadOnlySpan<Node> nodes) => Layout.Row(Gap, nodes);

    public static Node Row(float gap, params ReadOnlySpan<Node> nodes) => Layout.Row(gap, nodes);

    public static Node Grid(int columns, IEnumerable<Node> nodes, float gap = 12) => Layout.Grid(columns, gap, nodes);

    /// <summary>Nodes on top of each other, the first at the back.</summary>
    public static Node Stack(params ReadOnlySpan<Node> nodes) => Layout.Stack(nodes);

    public static Node Space(float length) => Layout.Space(length);

    /// <summary>Hands the first <typeparamref name="T"/> in a part to a field, such as the label of a button.</summary>
    public static Node Part<T>(this Node node, out T field) where T : Component
    {
        field = node.Subtree().Select(inner => inner.Get<T>()).FirstOrDefault(part => part is not null)
            ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Drains the colour from every picture in a part, or gives it back.</summary>
    public static Node Greyed(this Node node, bool grey = true)
    {
        foreach (var inner in node.Subtree())
            inner.Get<SpriteGraphic>()?.Grey = grey;
        return node;
    }

    /// <summary>Sets a decoration going when it first shows: <c>sails.Moving(tween => tween.RotateBy(360, 9).Loop())</c>.</summary>
    /// <remarks>A motion that loops is decoration (see <see cref="Node.IsAmbient"/>).</remarks>
    public static Node Moving(this Node node, Action<Tween> motion) => node.With(new Motion(motion));

    /// <param name="seconds">The time of one turn, clockwise.</param>
    public static Node Turning(this Node node, float seconds) =>
        node.Moving(tween => tween.RotateBy(-360, seconds, Ease.Linear).Loop());

    /// <summary>Swells and shrinks a little, for ever.</summary>
    public static Node Breathing(this Node node) =>
        node.Moving(tween => tween.Scale(1.06f, 0.7f, Ease.InOutSine).Scale(1, 0.7f, Ease.InOutSine).Loop());

    private sealed class Motion(Action<Tween> motion) : Component
    {
        protected override void Start()
        {
            var tween = Node.Tween();
            motion(tween);
            Node.IsAmbient |= tween.Loops;
        }
    }
}
