using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>
/// A picture kept in a texture of the window's GL context, with a frame buffer of its own, and copied between it and the
/// window's back buffer by GL without drawing. Its texels are laid out as the window's pixels are, blue first and from the
/// top row down, so that software GL copies them row by row, where drawing them would cost as much as drawing any picture
/// of their size.
/// </summary>
internal sealed unsafe class GlPicture : KeptPicture
{
    private const uint Texture2D = 0x0DE1, Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint ColourAttachment = 0x8CE0, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401, Nearest = 0x2600;
    private const uint SizedRgba = 0x8058;
    private const uint MinFilter = 0x2801, MagFilter = 0x2800, ScissorTest = 0x0C11, Complete = 0x8CD5, ColourBits = 0x4000;

    private readonly GRContext context;
    private readonly Functions gl;
    private readonly uint texture, framebuffer;
    private SKImage? image;

    private GlPicture(SKSizeI size, GRContext context, Functions gl, uint texture, uint framebuffer)
        : base(size) => (this.context, this.gl, this.texture, this.framebuffer) = (context, gl, texture, framebuffer);

    /// <summary>Null where the context lacks a function that it needs, or cannot copy into such a texture.</summary>
    public static GlPicture? TryCreate(GRContext context, SKSizeI size)
    {
        if (Functions.Find() is not { } gl)
            return null;

        uint texture, framebuffer;
        gl.GenTextures(1, &texture);
        gl.BindTexture(Texture2D, texture);
        gl.TexParameteri(Texture2D, MinFilter, (int)Nearest);
        gl.TexParameteri(Texture2D, MagFilter, (int)Nearest);

        // Asked for by its layout and not by a size, the texture takes the layout that it is given in.
        gl.TexImage2D(Texture2D, 0, (int)Rgba, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
        gl.GenFramebuffers(1, &framebuffer);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Framebuffer, ColourAttachment, Texture2D, texture, 0);
        var isComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();
        if (isComplete)
            return new GlPicture(size, context, gl, texture, framebuffer);

        Release(gl, texture, framebuffer);
        return null;
    }

    /// <summary>
    /// Copies the window's back buffer, where GL counts rows from the bottom; in the texture they run from the top, so
    /// the copy turns them over.
    /// </summary>
    public override void Take(SKSurface window)
    {
        var (width, height) = (Size.Width, Size.Height);
        BeginCopy(0, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ColourBits, Nearest);
        EndCopy();
    }

    public override bool TakesParts => true;

    public override void TakePart(SKSurface window, SKRectI part)
    {
        var (bottom, top) = (Size.Height - part.Bottom, Size.Height - part.Top);
        BeginCopy(0, framebuffer);
        gl.BlitFramebuffer(part.Left, bottom, part.Right, top, part.Left, part.Bottom, part.Right, part.Top, ColourBits, Nearest);
        EndCopy();
    }

    public override SKImage? Image => image;

    /// <summary>
    /// Copies a part of the window's back buffer as <see cref="Take"/> copies all of it, and lends it to Skia as an image
    /// whose rows run from the top.
    /// </summary>
    public override SKImage? TakeImage(SKSurface window, SKRectI part)
    {
        var (width, height) = (Size.Width, Size.Height);
        var bottom = window.Canvas.DeviceClipBounds.Height - part.Bottom;
        BeginCopy(0, framebuffer);
        gl.BlitFramebuffer(part.Left, bottom, part.Right, bottom + height, 0, height, width, 0, ColourBits, Nearest);
        EndCopy();
        image ??= SKImage.FromTexture(context, new GRBackendTexture(width, height, false,
            new GRGlTextureInfo(Texture2D, texture, SizedRgba)), GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
        return image;
    }

    public override void CopyInto(SKSurface window, IReadOnlyList<SKRectI> parts)
    {
        BeginCopy(framebuffer, 0);
        foreach (var part in parts)
        {
            var (bottom, top) = (Size.Height - part.Bottom, Size.Height - part.Top);
            gl.BlitFramebuffer(part.Left, part.Top, part.Right, part.Bottom, part.Left, top, part.Right, bottom, ColourBits, Nearest);
        }

        EndCopy();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
        {
            image?.Dispose();
            Release(gl, texture, framebuffer);
        }
    }

    private static void Release(Functions gl, uint texture, uint framebuffer)
    {
        gl.DeleteFramebuffers(1, &framebuffer);
        gl.DeleteTextures(1, &texture);
    }

    /// <summary>Copies between two frame buffers come after what Skia has to draw, and out of its sight.</summary>
    private void BeginCopy(uint from, uint to)
    {
        context.Flush();
        gl.Disable(ScissorTest);
        gl.BindFramebuffer(ReadFramebuffer, from);
        gl.BindFramebuffer(DrawFramebuffer, to);
    }

    private void EndCopy()
    {
        gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();
    }

    /// <summary>The GL functions that Skia does not lend.</summary>
    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures, GenFramebuffers, DeleteTextures, DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindTexture, BindFramebuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint, void> Disable;

        public static Functions? Find()
        {
            var gl = new Functions
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Get("glGenTextures"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenFramebuffers"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Get("glDeleteTextures"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteFramebuffers"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)Get("glBindTexture"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindFramebuffer"),
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Get("glTexParameteri"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Get("glTexImage2D"),
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Get("glFramebufferTexture2D"),
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Get("glCheckFramebufferStatus"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Get("glBlitFramebuffer"),
                Disable = (delegate* unmanaged<uint, void>)Get("glDisable"),
            };
            return gl.GenTextures is null || gl.GenFramebuffers is null || gl.DeleteTextures is null || gl.DeleteFramebuffers is null
                || gl.BindTexture is null || gl.BindFramebuffer is null || gl.TexParameteri is null || gl.TexImage2D is null
                || gl.FramebufferTexture2D is null || gl.CheckFramebufferStatus is null || gl.BlitFramebuffer is null
                || gl.Disable is null
                ? null
                : gl;
        }

        private static nint Get(string name) => SDL_GL_GetProcAddress(name);
    }
}
