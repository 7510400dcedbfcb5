using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>
/// A picture kept in a texture of the window's GL context, with a frame buffer of its own, and copied into the window's
/// back buffer by GL without drawing it. Its texels are laid out as a window's are, blue first and from the top row
/// down, so that software GL copies it row by row, where drawing it would cost as much as drawing any picture of its size.
/// </summary>
internal sealed unsafe class GlPicture : KeptPicture
{
    private const uint Texture2D = 0x0DE1, Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41, ColourAttachment = 0x8CE0, StencilAttachment = 0x8D20, StencilIndex8 = 0x8D48;
    private const uint Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401, Nearest = 0x2600, ColourBits = 0x4000;
    private const uint MinFilter = 0x2801, MagFilter = 0x2800, ScissorTest = 0x0C11, Complete = 0x8CD5;

    private readonly GRContext context;
    private readonly Functions gl;
    private readonly uint texture, stencil, framebuffer;

    private GlPicture(SKSurface surface, SKSizeI size, GRContext context, Functions gl, uint texture, uint stencil, uint framebuffer)
        : base(surface, size) =>
        (this.context, this.gl, this.texture, this.stencil, this.framebuffer) = (context, gl, texture, stencil, framebuffer);

    /// <summary>Null where the context lacks a function that it needs, or cannot draw on such a texture.</summary>
    public static GlPicture? TryCreate(GRContext context, SKSizeI size, int stencilBits)
    {
        if (Functions.Find() is not { } gl)
            return null;

        uint texture, stencil, framebuffer;
        gl.GenTextures(1, &texture);
        gl.BindTexture(Texture2D, texture);
        gl.TexParameteri(Texture2D, MinFilter, (int)Nearest);
        gl.TexParameteri(Texture2D, MagFilter, (int)Nearest);

        // Asked for by its layout and not by a size, the texture takes the layout that it is given in.
        gl.TexImage2D(Texture2D, 0, (int)Rgba, size.Width, size.Height, 0, Bgra, UnsignedByte, null);
        gl.GenRenderbuffers(1, &stencil);
        gl.BindRenderbuffer(Renderbuffer, stencil);
        gl.RenderbufferStorage(Renderbuffer, StencilIndex8, size.Width, size.Height);
        gl.GenFramebuffers(1, &framebuffer);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Framebuffer, ColourAttachment, Texture2D, texture, 0);
        gl.FramebufferRenderbuffer(Framebuffer, StencilAttachment, Renderbuffer, stencil);
        var isComplete = gl.CheckFramebufferStatus(Framebuffer) == Complete;
        gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();

        var target = new GRBackendRenderTarget(size.Width, size.Height, 0, stencilBits,
            new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat()));
        var surface = isComplete ? SKSurface.Create(context, target, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888) : null;
        target.Dispose();
        if (surface is not null)
            return new GlPicture(surface, size, context, gl, texture, stencil, framebuffer);

        Release(gl, texture, stencil, framebuffer);
        context.ResetContext();
        return null;
    }

    public override void Painted() => Surface.Flush();

    /// <summary>
    /// Copies the picture into the window's back buffer, where GL counts rows from the bottom; in the texture they run
    /// from the top, so the copy turns them over.
    /// </summary>
    public override void CopyInto(SKSurface target, IReadOnlyList<SKRectI> parts)
    {
        context.Flush();
        gl.Disable(ScissorTest);
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(DrawFramebuffer, 0);
        foreach (var part in parts)
        {
            var (bottom, top) = (Size.Height - part.Bottom, Size.Height - part.Top);
            gl.BlitFramebuffer(part.Left, part.Top, part.Right, part.Bottom, part.Left, top, part.Right, bottom, ColourBits, Nearest);
        }

        gl.BindFramebuffer(Framebuffer, 0);
        context.ResetContext();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        Release(gl, texture, stencil, framebuffer);
        context.ResetContext();
    }

    private static void Release(Functions gl, uint texture, uint stencil, uint framebuffer)
    {
        gl.DeleteFramebuffers(1, &framebuffer);
        gl.DeleteRenderbuffers(1, &stencil);
        gl.DeleteTextures(1, &texture);
    }

    /// <summary>The GL functions that Skia does not lend.</summary>
    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures, GenRenderbuffers, GenFramebuffers;
        public delegate* unmanaged<int, uint*, void> DeleteTextures, DeleteRenderbuffers, DeleteFramebuffers;
        public delegate* unmanaged<uint, uint, void> BindTexture, BindRenderbuffer, BindFramebuffer;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage;
        public delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
        public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
        public delegate* unmanaged<uint, uint> CheckFramebufferStatus;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
        public delegate* unmanaged<uint, void> Disable;

        public static Functions? Find()
        {
            var gl = new Functions
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Get("glGenTextures"),
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenRenderbuffers"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenFramebuffers"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)Get("glDeleteTextures"),
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteRenderbuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Get("glDeleteFramebuffers"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)Get("glBindTexture"),
                BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindRenderbuffer"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindFramebuffer"),
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Get("glTexParameteri"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Get("glTexImage2D"),
                RenderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)Get("glRenderbufferStorage"),
                FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Get("glFramebufferTexture2D"),
                FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Get("glFramebufferRenderbuffer"),
                CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Get("glCheckFramebufferStatus"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Get("glBlitFramebuffer"),
                Disable = (delegate* unmanaged<uint, void>)Get("glDisable"),
            };
            return gl.GenTextures is null || gl.GenRenderbuffers is null || gl.GenFramebuffers is null || gl.DeleteTextures is null
                || gl.DeleteRenderbuffers is null || gl.DeleteFramebuffers is null || gl.BindTexture is null
                || gl.BindRenderbuffer is null || gl.BindFramebuffer is null || gl.TexParameteri is null || gl.TexImage2D is null
                || gl.RenderbufferStorage is null || gl.FramebufferTexture2D is null || gl.FramebufferRenderbuffer is null
                || gl.CheckFramebufferStatus is null || gl.BlitFramebuffer is null || gl.Disable is null
                ? null
                : gl;
        }

        private static nint Get(string name) => SDL_GL_GetProcAddress(name);
    }
}
