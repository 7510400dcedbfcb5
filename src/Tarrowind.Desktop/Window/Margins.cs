using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>
/// Carries the scene on into the parts of the window that the game does not cover: the frame just drawn, mirrored at its
/// edges, blurred and dimmed, so that no hard edge shows where the game ends.
/// </summary>
internal sealed class Margins : IDisposable
{
    // The frame is blurred at this height, so that the blur costs little in a window of any size.
    private const int SmallHeight = 160;
    private const float Blur = 12;

    // Nothing in the margins is sharp, so they are drawn at this fraction of the window's resolution.
    private const int Coarseness = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint shrink = new()
    {
        ImageFilter = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp),
    };

    private readonly SKPaint paper = new();
    private readonly SKPaint dim = new() { Color = SKColors.Black.WithAlpha(72) };
    private readonly SKPaint shadow = new();
    private readonly Func<SKSizeI, KeptPicture>? keep;
    private SKSurface? small, backdrop;

    /// <summary>The game's frame, copied into a picture of its own each time the margins are drawn.</summary>
    private KeptPicture? frame;
    private (SKRect Game, SKRect Window) laidOutFor;
    private float shadowWidth;

    public Margins()
    {
    }

    /// <param name="keep">
    /// Makes a picture of the game's size that the frame is copied into, kept from one drawing of the margins to the next,
    /// where a snapshot of the window would be made anew each time.
    /// </param>
    public Margins(Func<SKSizeI, KeptPicture> keep) => this.keep = keep;

    /// <summary>Draws a frame of the game as large as fits in the middle of the surface, and the margins around it.</summary>
    public void DrawFrame(SKSurface surface, SkiaPainter painter, Action<IPainter> draw)
    {
        var info = surface.Canvas.DeviceClipBounds;
        var game = SkiaPainter.Fit(info.Width, info.Height);
        surface.Canvas.Clear(SKColors.Black);
        painter.BeginFrame(surface, game);
        draw(painter);
        painter.EndFrame();
        Draw(surface, game);
    }

    /// <summary>Draws the margins around the game's frame that the surface holds.</summary>
    public void Draw(SKSurface surface, SKRect game)
    {
        var canvas = surface.Canvas;
        SKRect window = canvas.DeviceClipBounds;
        if (game == window)
            return;
        if ((game, window) != laidOutFor || small is null || backdrop is null)
            LayOut(surface, game, window);

        var own = SKRectI.Round(game);
        if (keep is not null && frame?.Size != own.Size)
        {
            frame?.Dispose();
            frame = keep(own.Size);
        }

        using (var snapshot = frame?.TakeImage(surface, own) is null ? surface.Snapshot(own) : null)
        {
            small!.Canvas.Clear(SKColors.Black);
            small.Canvas.DrawImage(snapshot ?? frame!.Image, SKRect.Create(small.Canvas.DeviceClipBounds.Size), Smooth, shrink);
        }

        using (var blurred = small.Snapshot())
        {
            var scale = SKMatrix.CreateScale(game.Width / blurred.Width, game.Height / blurred.Height);
            using var continued = blurred.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Smooth,
                scale.PostConcat(SKMatrix.CreateTranslation(game.Left, game.Top)));
            paper.Shader = continued;
            var coarse = backdrop!.Canvas;
            coarse.Clear(SKColors.Black);
            coarse.Save();
            coarse.Scale(1f / Coarseness);
            var shaded = SKRect.Inflate(game, shadowWidth, shadowWidth);
            ReadOnlySpan<SKRect> sides =
            [
                window with { Right = game.Left }, window with { Left = game.Right },
                window with { Bottom = game.Top }, window with { Top = game.Bottom },
            ];
            foreach (var side in sides)
            {
                if (side.IsEmpty)
                    continue;
                coarse.DrawRect(side, paper);
                coarse.DrawRect(side, dim);
                coarse.DrawRect(SKRect.Intersect(side, shaded), shadow);
            }

            coarse.Restore();
            paper.Shader = null;
        }

        // Side by side, each in a clip of its own, so that no pixel of the game is drawn over only to be left out.
        using var margins = backdrop.Snapshot();
        ReadOnlySpan<SKRect> parts =
        [
            window with { Right = own.Left }, window with { Left = own.Right },
            new SKRect(own.Left, 0, own.Right, own.Top), new SKRect(own.Left, own.Bottom, own.Right, window.Bottom),
        ];
        foreach (var part in parts)
        {
            if (part.IsEmpty)
                continue;
            canvas.Save();
            canvas.ClipRect(part);
            canvas.DrawImage(margins, SKRect.Create(margins.Width * Coarseness, margins.Height * Coarseness), Smooth);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        frame?.Dispose();
        small?.Dispose();
        backdrop?.Dispose();
        shrink.Dispose();
        paper.Dispose();
        dim.Dispose();
        shadow.Dispose();
    }

    private void LayOut(SKSurface surface, SKRect game, SKRect window)
    {
        laidOutFor = (game, window);
        (small, backdrop) = (Replace(small, surface, (int)MathF.Ceiling(SmallHeight * game.Width / game.Height), SmallHeight),
            Replace(backdrop, surface, (int)MathF.Ceiling(window.Width / Coarseness), (int)MathF.Ceiling(window.Height / Coarseness)));

        // Mirrored about the middle of the game, so that one gradient shades both margins.
        var scale = game.Height / Screen.Height;
        var middle = new SKPoint(game.MidX, game.MidY);
        var (edge, outward) = game.Left > 0 ? (game.Width / 2, new SKPoint(1, 0)) : (game.Height / 2, new SKPoint(0, 1));
        shadowWidth = 36 * scale;
        var reach = edge + shadowWidth;
        var span = new SKPoint(outward.X * reach, outward.Y * reach);
        var (share, dark) = (edge / reach / 2, SKColors.Black.WithAlpha(90));
        using var fade = SKShader.CreateLinearGradient(middle - span, middle + span,
            [SKColors.Empty, dark, dark, SKColors.Empty], [0, 0.5f - share, 0.5f + share, 1], SKShaderTileMode.Clamp);
        shadow.Shader = fade;
    }

    /// <summary>A surface in the same memory as the window's, GL or not.</summary>
    private static SKSurface Replace(SKSurface? old, SKSurface like, int width, int height)
    {
        old?.Dispose();
        var info = new SKImageInfo(width, height);
        return (like.Context is GRRecordingContext context ? SKSurface.Create(context, false, info) : null) ?? SKSurface.Create(info);
    }
}
