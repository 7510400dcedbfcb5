/*
 * Records the sprites of a frame when the game's world is drawn into it, and replays them on a
 * canvas as often as asked. Atlas lookup, matrix and brush are settled while recording, so a
 * replay only sets a matrix and draws an image for each stamp. Stamps keep the order of drawing,
 * as later ones cover earlier ones. The brushes belong to the frame, so Dispose must wait until
 * the last replay.
 */
using SkiaSharp;

namespace Tarrowind.Playtest;

/// <summary>
/// The sprites of one frame, worked out ahead so that drawing them is one plain call each. They come from the same textures
/// as the game's. Texts, shapes, tints and slicing are left out, and so count against the game.
/// </summary>
internal sealed class BareFrame(AtlasPages pages, float scale) : IPainter, IDisposable
{
    private readonly List<(SKImage Page, SKMatrix Place, SKRect From, SKRect To, SKPaint Brush)> stamps = [];

    public int Sprites => stamps.Count;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (page, place, from, to, brush) in stamps)
        {
            canvas.SetMatrix(place);
            canvas.DrawImage(page, from, to, SkiaDevice.Smooth, brush);
        }

        canvas.ResetMatrix();
    }

    public void Dispose() => stamps.ForEach(stamp => stamp.Brush.Dispose());

    void IPainter.DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint)
    {
        // Game y runs up from the bottom and canvas y down from the top: y 0 lands at the full
        // pixel height, y Screen.Height at 0.
        var m = transform * new Matrix3x2(scale, 0, 0, -scale, 0, Screen.Height * scale);
        // Negating the second axis turns local y downwards again, so that images stand upright.
        var place = new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);
        // The lengths of the two axes give the scale whatever the rotation.
        var pixels = (sprite.IsSliced ? sprite.Size : area.Size) * new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        var (page, from) = pages.Find(sprite, pixels);
        stamps.Add((page!, place, from, area.ToSkia(), new SKPaint
        {
            Color = SKColors.White.WithAlpha(paint.Tint.ToSkia().Alpha),
            IsAntialias = false,
            BlendMode = paint.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        }));
    }

    void IPainter.FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint) { }

    void IPainter.DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint) { }

    void IPainter.DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity) { }

    void IPainter.DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity) { }

    /// <summary>
    /// Clips are ignored, so a sprite that the game cuts off is stamped whole.
    /// </summary>
    void IPainter.PushClip(in Matrix3x2 transform, Rect area) { }

    void IPainter.PushClip(in Matrix3x2 transform, Outline outline) { }

    void IPainter.PopClip() { }

    void IPainter.CaptureBackdrop(long key, float radius) { }

    bool IPainter.HasBackdrop(long key) => false;

    void IPainter.DrawBackdrop(float opacity) { }
}
