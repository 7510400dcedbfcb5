using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>Shows the logical screen, as large as fits, in a resizable window.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private readonly Display display;
    private readonly SkiaPainter painter;
    private readonly Margins margins = new();
    private readonly ILog log;
    private bool hasDrawn;

    public GameWindow(PageReader pages, ILog log)
    {
        this.log = log;
        SDL_SetHint(SDL_HINT_APP_NAME, "Tarrowind");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("There is no display to open the window on");

        var painting = Task.Run(() => PaintIcon(pages.Library, log));
        display = (Display?)GlDisplay.TryOpen(log) ?? new CpuDisplay();
        painter = new SkiaPainter(pages, display.Context);
        using (var icon = painting.GetAwaiter().GetResult())
            SetIcon(icon);
        SDL_ShowWindow(display.Window);
    }

    public Display Display => display;

    public void Draw(Stage stage)
    {
        var size = display.PixelSize;
        var surface = display.SurfaceOf(size);
        margins.DrawFrame(surface, painter, stage.Draw);
        display.Present(surface);
        if (!hasDrawn)
            log.Write(LogLevel.Info, $"Showed the first frame, of {size.Width} x {size.Height} pixels.");
        hasDrawn = true;
    }

    public void Dispose()
    {
        margins.Dispose();
        painter.Dispose();
        display.Dispose();
        SDL_Quit();
    }

    private static SKImage PaintIcon(SpriteLibrary sprites, ILog log)
    {
        using var offscreen = new SkiaPainter(sprites, log);
        return Picture(offscreen, sprites, "app/icon");
    }

    /// <summary>A sprite as an image of its own, one pixel for each logical pixel.</summary>
    private static SKImage Picture(SkiaPainter painter, SpriteLibrary sprites, string name)
    {
        var sprite = sprites.Find(name) ?? throw new IOException($"The sprite {name} is missing.");
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        painter.BeginFrame(surface, SKRect.Create(0, sprite.Size.Y - Screen.Height, Screen.Width, Screen.Height));
        painter.DrawSprite(sprite, Matrix3x2.Identity, new Rect(Vector2.Zero, sprite.Size), new Paint(Rgba.White));
        painter.EndFrame();
        return surface.Snapshot();
    }

    private void SetIcon(SKImage picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        picture.ReadPixels(pixels);
        var icon = Display.Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(display.Window, icon);
        SDL_DestroySurface(icon);
    }
}
