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

    /// <summary>
    /// Gives the window a new size, in the desktop's coordinates, and waits until it has it, or else asks for it as the
    /// window system does while a corner is dragged, to be told later.
    /// </summary>
    public void Resize(SKSizeI size, bool waits = true)
    {
        SDL_SetWindowSize(Window, size.Width, size.Height);
        if (waits)
            SDL_SyncWindow(Window);
    }

    /// <summary>What the next frame is drawn on, before anything of it is drawn.</summary>
    public SKSurface SurfaceOf(SKSizeI size)
    {
        FrameStarting(size);
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(size), size);
        }

        return surface;
    }

    /// <summary>How many pictures have been shown, by anyone.</summary>
    public long Presents { get; private set; }

    /// <summary>
    /// How many pictures ago the next one's surface was last shown, so that only what changed since needs painting;
    /// 0 when its pixels are not known.
    /// </summary>
    public abstract int BackBufferAge { get; }

    /// <summary>Whether the last picture may not have been shown whole, so that the next must be painted whole.</summary>
    public virtual bool IsUnsure => false;

    /// <param name="parts">The pixels that changed since the last picture; null for all.</param>
    public void Present(SKSurface drawn, IReadOnlyList<SKRectI>? parts = null)
    {
        Show(drawn, surfaceSize, parts);
        Presents++;
    }

    public void Dispose()
    {
        surface?.Dispose();
        ReleaseContext();
        SDL_DestroyWindow(Window);
    }

    /// <summary>Shows BGRA pixels to SDL, without copying them. The caller destroys the result.</summary>
    public static SDL_Surface* Wrap(SKPixmap pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);

    /// <summary>A picture of the window's surface, to take now and then and to copy into parts of the frames that follow.</summary>
    public virtual KeptPicture KeepPicture(SKSizeI size) => new(size);

    protected abstract void Show(SKSurface drawn, SKSizeI size, IReadOnlyList<SKRectI>? parts);

    protected virtual void FrameStarting(SKSizeI size)
    {
    }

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
