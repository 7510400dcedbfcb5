using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>A native window, and a way to get pixels into it.</summary>
internal abstract unsafe class Display : IDisposable
{
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    protected Display(SDL_WindowFlags flags)
    {
        var size = StartingSize();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow("Tarrowind", size.Width, size.Height, flags);
        if (Window is null)
            throw new WindowException("The window could not be opened");
        SDL_SetWindowMinimumSize(Window, WindowSize.Least.Width, WindowSize.Least.Height);
    }

    public SDL_Window* Window { get; }

    /// <summary>Null when drawing is done on the CPU.</summary>
    public GRContext? Context { get; protected init; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>What the next frame is drawn on.</summary>
    public SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(size), size);
        }

        return surface;
    }

    public abstract void Present(SKSurface drawn);

    public void Dispose()
    {
        surface?.Dispose();
        ReleaseContext();
        SDL_DestroyWindow(Window);
    }

    /// <summary>Shows BGRA pixels to SDL, without copying them. The caller destroys the result.</summary>
    public static SDL_Surface* Wrap(SKPixmap pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected virtual void ReleaseContext()
    {
    }

    /// <summary>For the primary display, whose usable room leaves out its task bars and docks.</summary>
    private static SKSizeI StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) && !SDL_GetDisplayBounds(display, &room))
            return new SKSizeI(Screen.Width, Screen.Height);
        return WindowSize.Starting(new SKSizeI(room.w, room.h));
    }
}
