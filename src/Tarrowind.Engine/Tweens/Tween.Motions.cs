namespace Tarrowind.Engine;

// Positions are in the space of the node's parent unless the name says otherwise.
public sealed partial class Tween
{
    public Tween Move(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new ToStep(Channel.X, Channel.Y, to), seconds, ease);

    public Tween MoveInWorld(Vector2 to, float seconds, Ease ease = Ease.OutQuad) => Move(FromWorld(to), seconds, ease);

    public Tween MoveX(float to, float seconds, Ease ease = Ease.OutQuad) => To(Channel.X, to, seconds, ease);

    public Tween MoveY(float to, float seconds, Ease ease = Ease.OutQuad) => To(Channel.Y, to, seconds, ease);

    public Tween Scale(float to, float seconds, Ease ease = Ease.OutQuad) => Scale(new Vector2(to), seconds, ease);

    public Tween Scale(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new ToStep(Channel.ScaleX, Channel.ScaleY, to), seconds, ease);

    public Tween ScaleY(float to, float seconds, Ease ease = Ease.OutQuad) => To(Channel.ScaleY, to, seconds, ease);

    public Tween Rotate(float degrees, float seconds, Ease ease = Ease.OutQuad) => To(Channel.Rotation, degrees, seconds, ease);

    public Tween RotateBy(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new ToStep(Channel.Rotation, Channel.None, new Vector2(degrees), relative: true), seconds, ease);

    public Tween Fade(float alpha, float seconds, Ease ease = Ease.OutQuad) => To(Channel.Alpha, alpha, seconds, ease);

    public Tween Resize(Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new ToStep(Channel.Width, Channel.Height, to), seconds, ease);

    /// <summary>Moves the <see cref="Image.Fill"/> of the node's image.</summary>
    public Tween Fill(float to, float seconds, Ease ease = Ease.OutQuad) => To(Channel.Fill, to, seconds, ease);

    /// <summary>Follows a Catmull-Rom curve through the points, made of <paramref name="resolution"/> pieces a section.</summary>
    public Tween Curve(Vector2[] points, float seconds, Ease ease = Ease.OutQuad, int resolution = 10) =>
        Add(new PathStep(points, resolution), seconds, ease);

    public Tween CurveInWorld(Vector2[] points, float seconds, Ease ease = Ease.OutQuad, int resolution = 10) =>
        Curve(Array.ConvertAll(points, FromWorld), seconds, ease, resolution);

    /// <summary>Follows straight lines through the points.</summary>
    public Tween Path(Vector2[] points, float seconds, Ease ease = Ease.OutQuad) => Curve(points, seconds, ease, resolution: 1);

    /// <summary>Jolts the node about, <paramref name="vibrato"/> times a second, ever less, and leaves it where it was.</summary>
    public Tween Shake(float seconds, float strength, int vibrato = 20) =>
        Add(new ShakeStep(strength, Math.Max(2, (int)(vibrato * seconds))), seconds, Ease.Linear);

    /// <summary>Moves any other number.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        Add(new CustomStep(progress => apply(float.Lerp(from, to, progress))), seconds, ease);

    private Tween To(Channel channel, float to, float seconds, Ease ease) =>
        Add(new ToStep(channel, Channel.None, new Vector2(to)), seconds, ease);

    private Vector2 FromWorld(Vector2 point) =>
        point == node.WorldPosition ? node.Position : node.Parent?.FromWorld(point) ?? point;
}
