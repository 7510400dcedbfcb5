using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

internal sealed unsafe class CpuDisplay : Display
{
    // The first request for its surface may make the window anew, which is best done before it is shown.
    public CpuDisplay() : base(0) => SDL_GetWindowSurface(Window);

    /// <summary>The picture is kept in memory, and copied whole to the window.</summary>
    public override int BackBufferAge => 1;

    protected override void Show(SKSurface drawn, SKSizeI size, IReadOnlyList<SKRectI>? parts)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            throw new WindowException("The window cannot be drawn in");
        using var pixels = drawn.PeekPixels();
        var source = Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
