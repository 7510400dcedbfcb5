namespace Tarrowind.Game;

/// <summary>
/// Draws the beams of the pattern that a player is playing. The clip moves one marker, whose x is how far the beams have
/// come and whose alpha is how much is left of them, so that even the widest pattern needs no nodes of its own.
/// </summary>
internal sealed class ImpulseBeams(ClipPlayer player, Node front) : Graphic
{
    public const string Front = "front";

    private const float Cell = Cutouts.CellPixels;
    private const float SecondsPerCell = 0.05f;
    private const float Afterglow = 0.25f;
    private const float Diagonal = 1.4142f;

    private static readonly Pattern[] Patterns =
    [
        new("h", 8, [0, 180], Palette.Yellow),
        new("v", 8, [90, 270], Palette.Yellow),
        new("x", 8, [45, 135, 225, 315], Palette.Blue, Stride: Diagonal),
        new("b_h", 8, [0, 180], Palette.Pink, SideLanes: 1),
        new("b_v", 8, [90, 270], Palette.Pink, SideLanes: 1),
        new("aoe", 1.7f, [0, 45, 90, 135, 180, 225, 270, 315], Palette.Red),
        new("l_s", 1.3f, [0, 90, 180, 270], Palette.Orange),
        new("l_x", 1.2f, [45, 135, 225, 315], Palette.Orange, Stride: Diagonal),
    ];

    public static Clip[] Clips { get; } = Array.ConvertAll(Patterns, Sweep);

    protected override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (Array.Find(Patterns, pattern => pattern.Name == player.Current) is not { } pattern)
            return;
        for (var lane = -pattern.SideLanes; lane <= pattern.SideLanes; lane++)
        {
            foreach (var angle in pattern.Angles)
            {
                var ray = Matrix3x2.CreateTranslation(0, lane * Cell) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
                DrawBeam(painter, ray * transform, pattern, opacity);
            }
        }

        Shine(painter, transform, "fx/glow", Vector2.Zero, new Vector2(180 * front.Alpha), pattern.Hue.Body.Faded(opacity));
    }

    private static Clip Sweep(Pattern pattern)
    {
        var flight = Math.Max(pattern.Cells * SecondsPerCell, 0.14f);
        return new Clip(pattern.Name, flight + Afterglow)
            .MoveX(Front, (0, 0), (flight, pattern.Reach, Ease.Linear))
            .Fade(Front, (flight * 0.6f, 1), (flight + Afterglow, 0));
    }

    private static void Shine(IPainter painter, in Matrix3x2 space, string sprite, Vector2 centre, Vector2 size, Rgba colour)
    {
        if (Sprites.Get(sprite) is { } picture)
            painter.DrawSprite(picture, Matrix3x2.CreateTranslation(centre) * space, Rect.Centred(size),
                new Paint(colour, Additive: true));
    }

    private void DrawBeam(IPainter painter, in Matrix3x2 ray, Pattern pattern, float opacity)
    {
        var (reach, strength) = (front.X, front.Alpha);
        var (tint, white) = (pattern.Hue.Body.Faded(opacity * strength), Rgba.White.Faded(opacity * strength));
        var middle = new Vector2(reach * 0.4f, 0);
        Shine(painter, ray, "fx/beam", middle, new(reach * 1.4f, 120 * strength), tint.Faded(0.55f));
        Shine(painter, ray, "fx/beam", middle, new(reach * 1.3f, 24 * strength), white);

        var head = Math.Min(reach * 0.6f + 20, 170);
        Shine(painter, ray, "fx/glow", new(reach, 0), new(110), tint.Faded(0.7f));
        Shine(painter, ray, "fx/comet", new(reach + 30 - head / 2, 0), new(head, head * 0.4f * strength), white);

        for (var i = 1; i * Cell / 2 < reach; i++)
        {
            var along = i * Cell / 2;
            var age = (reach - along) / (6 * Cell) + 1 - strength;
            var drift = (Dice.Hash((ulong)i) - 0.5f) * (40 + 90 * age);
            Shine(painter, ray, "fx/spark", new(along, drift), new(38 * Math.Max(1 - age, 0)), pattern.Hue.Light.Faded(opacity));
        }
    }

    /// <param name="SideLanes">How many parallel beams run on each side of the middle one.</param>
    /// <param name="Stride">The distance from one cell to the next along a beam, in cells.</param>
    private sealed record Pattern(string Name, float Cells, float[] Angles, Hue Hue, int SideLanes = 0, float Stride = 1)
    {
        public float Reach => Cells * Stride * Cell;
    }
}
