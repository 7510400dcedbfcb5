/*
 * Draws a window's frames with Skia through an OpenGL context, or reports that this cannot be done
 * so that the caller gets null. TryOpen sets SDL's GL attributes and then runs the constructor,
 * which builds the chain of GL context, function table and Skia context that the other members
 * share. Each frame is drawn on the surface over the window's frame buffer, and Show then either
 * copies it or swaps the buffers.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

internal sealed unsafe class GlDisplay : Display
{
    private const int StencilBits = 8;

    /// <summary>For the masks and buffers that Skia makes for itself, of which it would otherwise keep 256 MB.</summary>
    private const int ScratchBytes = 12 << 20;

    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface? functions;
    private readonly BufferAge? buffers;

    private GlDisplay(ILog log) : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        // SDL makes the new context current, which the function lookup and the swap interval below
        // rely on. A failure at any step passes null down, so the one check of Context covers all
        // three.
        gl = SDL_GL_CreateContext(Window);
        functions = gl is null ? null : GRGlInterface.Create(FindFunction);
        Context = functions is null ? null : GRContext.CreateGl(functions);
        if (Context is null)
        {
            var failure = new WindowException("OpenGL could not be started");
            Dispose();
            throw failure;
        }

        Context.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        buffers = BufferAge.Of(Window, log);
    }

    /// <summary>Null, with the reason in the log, when this machine has no usable OpenGL.</summary>
    public static GlDisplay? TryOpen(ILog log)
    {
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before the constructor runs.
        foreach (var channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        try
        {
            return new GlDisplay(log);
        }
        catch (WindowException fault)
        {
            log.Write(LogLevel.Warning, $"Drawing on the CPU. {fault.Message}");
            return null;
        }
    }

    public override int BackBufferAge => buffers?.Age() ?? 0;

    public override bool IsUnsure => buffers is { IsUnsure: true };

    /// <summary>
    /// TryCreate gives null when a GL function is missing or the frame buffer is incomplete, and
    /// the base class's picture then serves.
    /// </summary>
    public override KeptPicture KeepPicture(SKSizeI size) => (KeptPicture?)GlPicture.TryCreate(Context!, size) ?? base.KeepPicture(size);

    protected override void FrameStarting(SKSizeI size) => buffers?.FrameStarting(size);

    protected override void Show(SKSurface drawn, SKSizeI size, IReadOnlyList<SKRectI>? parts)
    {
        // Skia holds back its drawing until flushed, and a copy or swap before that would miss
        // some of the frame.
        Context!.Flush();
        if (buffers is not null && buffers.MayCopy(size))
        {
            // Returning here leaves out Swapped, which is told only of real swaps.
            buffers.Copy(size, parts);
            return;
        }

        SDL_GL_SwapWindow(Window);
        buffers?.Swapped();
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        // Frame buffer 0 is the window's own. GL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new WindowException("The window cannot be drawn in");
    }

    protected override void ReleaseContext()
    {
        // Skia frees its GL objects through the functions and the live context, so the context
        // goes last. Any of the three may be null after a failed start.
        Context?.Dispose();
        functions?.Dispose();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
    }

    // Under X11 the loader finds a function for any name at all, and Skia would call these.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
