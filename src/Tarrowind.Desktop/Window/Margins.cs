using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>Papers the parts of the window that the game does not cover.</summary>
internal sealed class Margins(SKImage tile) : IDisposable
{
    private readonly SKPaint paper = new();
    private readonly SKPaint shadow = new();
    private SKRect laidOutFor;
    private float shadowWidth;

    public void Draw(SKCanvas canvas, SKRect game)
    {
        SKRect window = canvas.DeviceClipBounds;
        if (game == window)
            return;
        if (game != laidOutFor)
            LayOut(game);
        var shaded = SKRect.Inflate(game, shadowWidth, shadowWidth);
        ReadOnlySpan<SKRect> sides =
        [
            window with { Right = game.Left }, window with { Left = game.Right },
            window with { Bottom = game.Top }, window with { Top = game.Bottom },
        ];
        foreach (var side in sides)
        {
            canvas.DrawRect(side, paper);
            canvas.DrawRect(SKRect.Intersect(side, shaded), shadow);
        }
    }

    public void Dispose()
    {
        paper.Dispose();
        shadow.Dispose();
        tile.Dispose();
    }

    private void LayOut(SKRect game)
    {
        laidOutFor = game;
        var scale = game.Height / Screen.Height;
        using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(scale, scale));
        paper.Shader = tiles;

        // Mirrored about the middle of the game, so that one gradient shades both margins.
        var middle = new SKPoint(game.MidX, game.MidY);
        var (edge, outward) = game.Left > 0 ? (game.Width / 2, new SKPoint(1, 0)) : (game.Height / 2, new SKPoint(0, 1));
        shadowWidth = 48 * scale;
        var reach = edge + shadowWidth;
        var span = new SKPoint(outward.X * reach, outward.Y * reach);
        var (share, dark) = (edge / reach / 2, SKColors.Black.WithAlpha(110));
        using var fade = SKShader.CreateLinearGradient(middle - span, middle + span,
            [SKColors.Empty, dark, dark, SKColors.Empty], [0, 0.5f - share, 0.5f + share, 1], SKShaderTileMode.Clamp);
        shadow.Shader = fade;
    }
}
