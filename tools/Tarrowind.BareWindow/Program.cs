// The least that a program on the game's libraries does to show a frame: what the game's start is measured against.
// Arguments: the window's width and height, and a file to create once the frame is shown.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

var (width, height, signal) = (int.Parse(args[0]), int.Parse(args[1]), args[2]);
unsafe
{
    Tarrowind.Desktop.VideoDrivers.LeaveOutTheUnreachable();
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Bare", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window is null || SDL_GL_CreateContext(window) is null)
        throw new InvalidOperationException(SDL_GetError());

    using var functions = GRGlInterface.Create(name => name is ['e', 'g', 'l', ..] ? 0 : SDL_GL_GetProcAddress(name));
    using var context = GRContext.CreateGl(functions);
    using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
    using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    surface.Canvas.Clear(SKColors.Teal);
    context.Flush();
    SDL_GL_SwapWindow(window);
    File.WriteAllText(signal, "shown");
}
