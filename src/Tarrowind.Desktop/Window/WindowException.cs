namespace Tarrowind.Desktop;

/// <summary>The window system refused; its own reason is added to the message.</summary>
internal sealed class WindowException(string what) : Exception($"{what} ({SDL.SDL3.SDL_GetError()}).");
