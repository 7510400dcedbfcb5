/*
 * Paints sprites from atlas pages onto the canvas of the current frame. A visible sprite's page is
 * looked up at the size it will have in pixels, then drawn once for each piece of the clip by one
 * of three ways: a tinted stamp, nine slices, or a single patch. Slices and patches share the
 * brush that Draw has readied, and a patch with two tints takes its shader from a cache kept
 * between frames.
 */
using SkiaSharp;

namespace Tarrowind.Engine;

public sealed partial class SkiaPainter
{
    private readonly AtlasPages pages;
    private readonly FrameCache<ShadedPatch, SKShader> shadedPatches = new(512);
    private readonly (SKRect[] From, SKRotationScaleMatrix[] Place, SKColor[] Tint) stamp = ([default], [default], [default]);

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint)
    {
        var box = area.ToSkia();
        // Comes before the rejection tests, which map the box through the canvas's matrix.
        var pixelsPerUnit = Place(transform);
        if (box.Width <= 0 || box.Height <= 0)
            return;

        // Checked first, so that a page which is scrolled far out of sight is not decoded.
        if (canvas.QuickReject(box))
        {
            // Half a viewport more above and below, in the sprite's units: 800 pixels at 2 per
            // unit add 200.
            if (!canvas.QuickReject(SKRect.Inflate(box, 0, viewport.Height / 2 / pixelsPerUnit.Y)))
                pages.Expect(sprite);
            return;
        }

        if (pages.Find(sprite, (sprite.IsSliced ? sprite.Size : area.Size) * pixelsPerUnit) is not ({ } page, var source))
            return;

        for (var piece = PiecesOf(box); piece.Next();)
            Draw(sprite, page, source, box, paint);
    }

    private void Draw(Sprite sprite, SKImage page, SKRect source, SKRect box, in Paint paint)
    {
        if (!sprite.IsSliced && TryStamp(page, source, box, paint))
            return;

        var shaded = paint.BottomTint is not null;
        // A gradient carries both tints with their alpha, so the brush stays opaque white;
        // otherwise alpha goes in the brush and is left out of the filter, or it would count
        // twice.
        Dip(shaded ? 1 : paint.Tint.A, paint.Additive);
        brush.ColorFilter = TintFilter(shaded ? SKColors.White : paint.Tint.ToSkia().WithAlpha(255), paint.Grey);
        if (sprite.IsSliced)
            DrawSlices(sprite, page, source, box, paint);
        else
            DrawPatch(page, source, box, box, paint);
    }

    private static void Cut(Span<float> cuts, float start, float end, float before, float after) =>
        (cuts[0], cuts[1], cuts[2], cuts[3]) = (start, start + before, end - after, end);

    /// <summary>
    /// Draws a tinted sprite with the colour in its corners. GL takes a whole spray of those at once, where a colour filter
    /// costs a draw for each. Only a sprite that keeps its shape can be drawn so.
    /// </summary>
    private bool TryStamp(SKImage page, SKRect source, SKRect box, in Paint paint)
    {
        var tint = paint.Tint.ToSkia();
        if (!device.IsGl || paint.Grey || paint.BottomTint is not null || tint.WithAlpha(255) == SKColors.White)
            return false;

        var m = canvas.TotalMatrix;
        // Pixels per texel along the sprite's width; the next line turns the same for its height
        // back a quarter. They agree only for an even scale with rotation: 100 by 50 texels in a
        // 50 by 25 box at scale 2 give (1, 0) twice, while a mirrored or stretched sprite fails.
        var across = new Vector2(m.ScaleX, m.SkewY) * box.Width / source.Width;
        var down = new Vector2(m.ScaleY, -m.SkewX) * box.Height / source.Height;
        if (Vector2.Distance(across, down) > across.Length() * 0.01f)
            return false;

        var corner = m.MapPoint(box.Location);
        (stamp.From[0], stamp.Place[0], stamp.Tint[0]) = (source, new(across.X, across.Y, corner.X, corner.Y), tint);
        Dip(1, paint.Additive);
        // The placement is already in pixels. Between pieces, Next restores the matrix that the
        // following stamp reads.
        canvas.ResetMatrix();
        canvas.DrawAtlas(page, stamp.From, stamp.Place, stamp.Tint, SKBlendMode.Modulate, SkiaDevice.Smooth, brush);
        return true;
    }

    private void DrawSlices(Sprite sprite, SKImage page, SKRect source, SKRect box, in Paint paint)
    {
        var (left, top, right, bottom) = sprite.Border;
        // The page may hold fewer texels than the sprite has units: 64 for 128 gives 0.5, so a
        // border of 20 is cut at 10.
        var (texelsX, texelsY) = (source.Width / sprite.Size.X, source.Height / sprite.Size.Y);

        // Borders that do not fit shrink. A low box shrinks them both ways, so that a pill keeps its round ends.
        var fitY = Math.Min(1, box.Height / (top + bottom));
        // With borders of 20 all round, a box 20 high gives 0.5 both ways, and corners of 10 by
        // 10. Without top and bottom borders the division is infinite and the limit is 1.
        var fitX = Math.Min(fitY, box.Width / (left + right));

        Span<float> fromX = stackalloc float[4], fromY = stackalloc float[4];
        Span<float> toX = stackalloc float[4], toY = stackalloc float[4];
        Cut(fromX, source.Left, source.Right, left * texelsX, right * texelsX);
        Cut(fromY, source.Top, source.Bottom, top * texelsY, bottom * texelsY);
        Cut(toX, box.Left, box.Right, left * fitX, right * fitX);
        Cut(toY, box.Top, box.Bottom, top * fitY, bottom * fitY);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Borders that meet leave a middle without width, which still has to be stretched.
                const float sliver = 0.01f;
                var from = SKRect.Create(fromX[column], fromY[row],
                    Math.Max(fromX[column + 1] - fromX[column], sliver), Math.Max(fromY[row + 1] - fromY[row], sliver));
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (to.Width > 0 && to.Height > 0)
                    DrawPatch(page, from, to, box, paint);
            }
        }
    }

    private void DrawPatch(SKImage page, SKRect from, SKRect to, SKRect whole, in Paint paint)
    {
        if (paint.BottomTint is not { } bottomTint)
        {
            canvas.DrawImage(page, from, to, SkiaDevice.Smooth, brush);
            return;
        }

        // The gradient spans the whole box, so that slices join without a jump in colour. The
        // transform is not in the key, so a sprite that only moves keeps its shader.
        var key = new ShadedPatch(page, from, to, whole, paint.Tint.ToSkia(), bottomTint.ToSkia());
        if (!shadedPatches.TryGet(key, out var shader))
        {
            using var picture = Stretched(page, from, to, SkiaDevice.Smooth);
            using var gradient = SkiaConversions.VerticalGradient(whole.Top, whole.Bottom, key.Top, key.Bottom);
            shader = shadedPatches.Add(key, SKShader.CreateCompose(picture, gradient, SKBlendMode.Modulate));
        }

        brush.Shader = shader;
        canvas.DrawRect(to, brush);
    }

    private readonly record struct ShadedPatch(SKImage Page, SKRect From, SKRect To, SKRect Whole, SKColor Top, SKColor Bottom);
}
