using System.Runtime.InteropServices;

namespace Tarrowind.Playtest;

/// <summary>
/// Rows of what another program's window shows, read from the X server. They are read from the root window, where the
/// window lies, which needs the window to be wholly on the screen but nothing of the program.
/// </summary>
internal sealed unsafe partial class WindowPicture : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int Rows = 64;

    /// <summary>Less than this is the kind of step that smoothing and a decoration's colour make.</summary>
    private const int LeastChange = 3;

    /// <summary>In the sum of the three colours: an average of 20 levels in each.</summary>
    private const int LeastBrightening = 60;

    private readonly nint display;
    private readonly nuint root;
    private readonly (int X, int Y, int Width, int Height) area;

    public WindowPicture((int X, int Y, int Width, int Height) area)
    {
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            throw new CannotMeasureException("It needs libX11, to read the window's picture.");
        }

        if (display == 0)
            throw new CannotMeasureException("The X display cannot be opened.");

        // By default a failed request ends the process; a failed read returns nothing, and says so.
        XSetErrorHandler(&Ignore);
        root = XDefaultRootWindow(display);
        this.area = area;
    }

    /// <summary>Rows spread evenly from the top of the window to its bottom, one pixel after another, in 0xRRGGBB.</summary>
    public uint[] Take()
    {
        var pixels = new uint[Rows * area.Width];
        for (var row = 0; row < Rows; row++)
        {
            var y = area.Y + (int)((row + 0.5) * area.Height / Rows);
            var image = XGetImage(display, root, area.X, y, (uint)area.Width, 1, ulong.MaxValue, ZPixmap);
            if (image == 0)
                throw new CannotMeasureException("The window's picture cannot be read: it must lie wholly on the screen.");
            var head = (ImageHead*)image;
            if (head->BitsPerPixel != 32)
                throw new CannotMeasureException($"The screen has {head->BitsPerPixel} bits a pixel, where 32 were expected.");
            new ReadOnlySpan<uint>((void*)head->Data, area.Width).CopyTo(pixels.AsSpan(row * area.Width));
            XDestroyImage(image);
        }

        return pixels;
    }

    /// <summary>The share of the pixels that differ by more than a smoothing step in any colour.</summary>
    public static double Changed(uint[] before, uint[] after)
    {
        var changed = 0;
        for (var i = 0; i < before.Length; i++)
        {
            var (a, b) = (before[i], after[i]);
            if (a != b && (Differs(a, b, 0) || Differs(a, b, 8) || Differs(a, b, 16)))
                changed++;
        }

        return (double)changed / before.Length;

        static bool Differs(uint a, uint b, int shift) => Math.Abs((int)(a >> shift & 0xFF) - (int)(b >> shift & 0xFF)) >= LeastChange;
    }

    /// <summary>
    /// The share of the pixels that have grown brighter by more than a dimmer, a blur or a drifting decoration makes them.
    /// Dimming the screen behind a panel never brightens it, but the panel's own face, and the screen that it uncovers, do.
    /// </summary>
    public static double Brightened(uint[] before, uint[] after)
    {
        var brightened = 0;
        for (var i = 0; i < before.Length; i++)
        {
            if (Brightness(after[i]) - Brightness(before[i]) >= LeastBrightening)
                brightened++;
        }

        return (double)brightened / before.Length;

        static int Brightness(uint pixel) => (int)((pixel >> 16 & 0xFF) + (pixel >> 8 & 0xFF) + (pixel & 0xFF));
    }

    public void Dispose() => XCloseDisplay(display);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    /// <summary>The start of Xlib's image, up to what is read here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ImageHead
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }
}
