using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>
/// What the window system tells of a GL window's back buffer. Where it cannot tell how old its contents are, it may still
/// show parts of it without swapping, so that the back buffer keeps the last picture.
/// </summary>
/// <remarks>
/// A back buffer that is shown in parts takes the window's new size only at the first drawing after a swap, and a part of
/// the new size copied from a buffer of the old one is refused by the X server, which ends the program. So after the size
/// changes, pictures are swapped whole until a frame drawn after a swap is known to have been drawn at the window's size.
/// Each new size starts that wait afresh, and whatever happened at the sizes before, parts are shown again once it ends.
/// </remarks>
internal sealed unsafe class BufferAge
{
    private const int GlxBackBufferAge = 0x20F4;

    /// <summary>
    /// A window whose buffer has not followed one size within this many frames is no longer painted whole at every frame,
    /// but only as it changes, until the buffer is seen to follow.
    /// </summary>
    private const int FramesToFollow = 120;

    private readonly nint display;
    private readonly ulong drawable;
    private readonly ILog log;
    private readonly delegate* unmanaged<nint, ulong, int, uint*, void> query;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copy;
    private readonly delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int> geometry;
    private long swaps;
    private bool isAgeTold;
    private bool hasCopied;

    /// <summary>The size that the back buffer is known to have, when it is known.</summary>
    private SKSizeI? holds;

    /// <summary>Whether the frame being drawn is the first since a swap, and the window's size when it began.</summary>
    private bool isAfterSwap;
    private SKSizeI sizeAtStart;

    /// <summary>The size of the frame before, and how many frames have been drawn at it while the buffer's was not known.</summary>
    private SKSizeI lastSize;
    private int framesUnsure;
    private bool hasGivenUp;
    private bool hasToldOfGivingUp;
    private bool hasToldOfSize;

    private BufferAge(nint display, ulong drawable, ILog log, bool hasAge, bool hasCopy)
    {
        (this.display, this.drawable, this.log) = (display, drawable, log);
        if (hasAge)
            query = (delegate* unmanaged<nint, ulong, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
        if (hasCopy && GeometryFunction() is not 0 and var found)
        {
            copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
            geometry = (delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int>)found;
        }
    }

    /// <summary>Whether pictures are shown by copying parts of the back buffer, which then always holds the last one.</summary>
    public bool CopiesParts => MayCopyParts && !hasGivenUp;

    /// <summary>Whether the picture shown may not be whole yet, so that another frame must be painted whole.</summary>
    public bool IsUnsure => CopiesParts && holds is null;

    /// <summary>Whether the window system lets parts of the back buffer be copied, and tells nothing of its age.</summary>
    private bool MayCopyParts => copy is not null && !isAgeTold && swaps >= FramesToTell;

    /// <summary>A driver that keeps track of its buffers' ages tells within its first few pictures.</summary>
    private static int FramesToTell => 3;

    /// <summary>Null when the window system tells nothing.</summary>
    public static BufferAge? Of(SDL_Window* window, ILog log)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || extensions is null)
            return null;
        var names = (Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "").Split(' ');
        var (hasAge, hasCopy) = (names.Contains("GLX_EXT_buffer_age"), names.Contains("GLX_MESA_copy_sub_buffer"));
        return hasAge || hasCopy ? new BufferAge(display, drawable, log, hasAge, hasCopy) : null;
    }

    /// <summary>Called before anything of a frame of that size is drawn.</summary>
    public void FrameStarting(SKSizeI size)
    {
        if (holds is { } held && held != size && !hasToldOfSize)
        {
            hasToldOfSize = true;
            log.Write(LogLevel.Info, "The window changed its size: pictures are shown whole until its buffer has taken the new one.");
        }

        if (holds != size)
            holds = null;
        if (size != lastSize)
            (lastSize, framesUnsure, hasGivenUp) = (size, 0, false);
        if (MayCopyParts && holds is null)
            sizeAtStart = WindowSize();
    }

    /// <summary>0 when the contents are not known.</summary>
    public int Age()
    {
        // After a swap the contents are not known, until a whole picture has been painted and copied.
        if (CopiesParts)
            return hasCopied && holds is not null ? 1 : 0;
        if (query is null)
            return 0;
        uint age = 0;
        query(display, drawable, GlxBackBufferAge, &age);
        isAgeTold |= age > 0;
        return (int)age;
    }

    /// <summary>
    /// Whether a frame of that size, drawn in full, may be shown by copying it. Where the back buffer's size is not known,
    /// it is when the frame was the first drawn after a swap, and the window had its size all the while.
    /// </summary>
    public bool MayCopy(SKSizeI size)
    {
        if (!MayCopyParts)
            return false;
        if (holds is null && isAfterSwap && sizeAtStart == size && WindowSize() == size)
            (holds, framesUnsure, hasGivenUp) = (size, 0, false);
        else if (holds is null && !hasGivenUp && ++framesUnsure >= FramesToFollow)
        {
            hasGivenUp = true;
            if (!hasToldOfGivingUp)
                log.Write(LogLevel.Warning, "Showing whole pictures at this size: the window's buffer did not follow it.");
            hasToldOfGivingUp = true;
        }

        return holds == size;
    }

    public void Swapped()
    {
        swaps++;
        (hasCopied, holds, isAfterSwap) = (false, null, true);
    }

    /// <summary>Copies the parts of the back buffer that changed to the window, or all of it.</summary>
    public void Copy(SKSizeI size, IReadOnlyList<SKRectI>? parts)
    {
        (hasCopied, isAfterSwap) = (true, false);

        // GL counts rows from the bottom.
        if (parts is null)
            copy(display, drawable, 0, 0, size.Width, size.Height);
        else
            foreach (var part in parts)
                copy(display, drawable, part.Left, size.Height - part.Bottom, part.Width, part.Height);
    }

    /// <summary>The window's size as the X server has it now, which is what the back buffer takes when it is made anew.</summary>
    private SKSizeI WindowSize()
    {
        ulong root;
        int x, y;
        uint width, height, border, depth;
        return geometry(display, drawable, &root, &x, &y, &width, &height, &border, &depth) == 0
            ? default
            : new SKSizeI((int)width, (int)height);
    }

    /// <summary>The X library is the one that SDL has loaded already.</summary>
    private static nint GeometryFunction() =>
        NativeLibrary.TryLoad("libX11.so.6", out var library) && NativeLibrary.TryGetExport(library, "XGetGeometry", out var function)
            ? function
            : 0;
}
