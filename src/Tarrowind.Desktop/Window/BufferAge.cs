using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>
/// What the window system tells of a GL window's back buffer. Where it cannot tell how old its contents are, it may still
/// show parts of it without swapping, so that the back buffer keeps the last picture.
/// </summary>
internal sealed unsafe class BufferAge
{
    private const int GlxBackBufferAge = 0x20F4;

    private readonly nint display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<nint, ulong, int, uint*, void> query;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copy;
    private long swaps;
    private bool isAgeTold;
    private bool hasCopied;

    private BufferAge(nint display, ulong drawable, bool hasAge, bool hasCopy)
    {
        (this.display, this.drawable) = (display, drawable);
        if (hasAge)
            query = (delegate* unmanaged<nint, ulong, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
        if (hasCopy)
            copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
    }

    /// <summary>Whether pictures are shown by copying parts of the back buffer, which then always holds the last one.</summary>
    public bool CopiesParts => copy is not null && !isAgeTold && swaps >= FramesToTell;

    /// <summary>A driver that keeps track of its buffers' ages tells within its first few pictures.</summary>
    private static int FramesToTell => 3;

    /// <summary>Null when the window system tells nothing.</summary>
    public static BufferAge? Of(SDL_Window* window)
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
        return hasAge || hasCopy ? new BufferAge(display, drawable, hasAge, hasCopy) : null;
    }

    /// <summary>0 when the contents are not known.</summary>
    public int Age()
    {
        // After a swap the contents are not known, until a whole picture has been painted and copied.
        if (CopiesParts)
            return hasCopied ? 1 : 0;
        if (query is null)
            return 0;
        uint age = 0;
        query(display, drawable, GlxBackBufferAge, &age);
        isAgeTold |= age > 0;
        return (int)age;
    }

    public void Swapped() => swaps++;

    /// <summary>Copies the parts of the back buffer that changed to the window, or all of it.</summary>
    public void Copy(SKSizeI size, IReadOnlyList<SKRectI>? parts)
    {
        hasCopied = true;

        // GL counts rows from the bottom.
        if (parts is null)
            copy(display, drawable, 0, 0, size.Width, size.Height);
        else
            foreach (var part in parts)
                copy(display, drawable, part.Left, size.Height - part.Bottom, part.Width, part.Height);
    }
}
