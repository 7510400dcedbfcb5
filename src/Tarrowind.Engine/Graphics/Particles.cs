namespace Tarrowind.Engine;

/// <summary>
/// An emitter. Where a particle is follows from its number and its age alone, so it costs nothing until it is drawn.
/// </summary>
public class Particles(ParticleStyle style) : Graphic
{
    private Sprite?[] sprites = [];
    private ulong seed;
    private long startFrame;
    private float stopAge;

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            sprites = Array.ConvertAll(value.Sprites, Sprites.Get);
        }
    } = style;

    /// <summary>A steady stream is decoration; a burst marks something that happened.</summary>
    protected internal override bool IsAmbient => Style is { Rate: > 0, Burst: 0 };

    /// <summary>Begins anew. An emitter does this by itself when it is first active.</summary>
    public void Play() => (seed, startFrame, stopAge) = (Dice.Decor.Next(), Time.Frame, Style.Duration);

    /// <summary>Gives birth to no more particles; those in the air live on.</summary>
    public void Stop() => stopAge = Math.Min(stopAge, Age);

    private float Age => (Time.Frame - startFrame) * Time.Delta - Style.Delay;

    protected internal override void Start()
    {
        Style = Style;
        Play();
    }

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        var age = Age;
        if (age < 0 || sprites.Length == 0)
            return;
        for (var i = 0; i < Style.Burst; i++)
            DrawOne(painter, transform, opacity, ~i, age);
        if (Style.Rate <= 0)
            return;
        var newest = (int)(Math.Min(age, stopAge) * Style.Rate);
        for (var i = (int)(Math.Max(age - Style.Life.Max, 0) * Style.Rate); i <= newest; i++)
            DrawOne(painter, transform, opacity, i, age - i / Style.Rate);
    }

    /// <summary>Where the emitter was that many seconds ago, in its own space.</summary>
    protected virtual Vector2 OriginAgo(float seconds) => Vector2.Zero;

    private void DrawOne(IPainter painter, in Matrix3x2 transform, float opacity, int number, float age)
    {
        var key = seed + (ulong)(number * 16L);
        float Roll() => Dice.Hash(key++);

        var style = Style;
        var lived = age / style.Life.At(Roll());
        if (lived >= 1 || sprites[(int)(Roll() * sprites.Length)] is not { } sprite)
            return;

        var direction = style.Direction.At(Roll());
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = OriginAgo(age)
            + style.Area * new Vector2(Roll() - 0.5f, Roll() - 0.5f)
            + new Vector2(cos, sin) * (style.Radius.At(Roll()) + style.Speed.At(Roll()) * coasted)
            - Vector2.UnitY * (style.Gravity * age * age / 2);
        var angle = (style.FacesDirection ? direction : style.Angle.At(Roll())) + style.Spin.At(Roll()) * age;
        var width = style.Size.At(Roll()) * float.Lerp(1, style.Growth, Ease.OutQuad.At(lived));
        opacity *= Math.Min(Ramp(lived, style.FadeIn), Ramp(1 - lived, style.FadeOut));

        var placed = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        placed.Translation = position;
        var color = style.Colors[(int)(Roll() * style.Colors.Length)];
        var area = Rect.Around(sprite.Size * (width / sprite.Size.X), sprite.Pivot);
        painter.DrawSprite(sprite, placed * transform, area, new Paint(color.Faded(opacity), Additive: style.Additive));
    }

    private static float Ramp(float share, float length) => share >= length ? 1 : share / length;
}

/// <summary>An emitter whose particles stay behind where they were born as it moves on.</summary>
public sealed class ParticleTrail(ParticleStyle style) : Particles(style), IUpdatable
{
    private readonly Vector2[] history = new Vector2[Time.FramesIn(style.Life.Max) + 1];
    private int recorded;

    public void Update() => history[recorded++ % history.Length] = Node.WorldPosition;

    protected override Vector2 OriginAgo(float seconds)
    {
        var framesAgo = Math.Min((int)(seconds * Time.FramesPerSecond), Math.Min(recorded, history.Length));
        return framesAgo <= 0 ? Vector2.Zero : Node.FromWorld(history[(recorded - framesAgo) % history.Length]);
    }
}
