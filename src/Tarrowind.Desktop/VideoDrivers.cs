using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>Which of the video drivers are tried when the window opens.</summary>
internal static class VideoDrivers
{
    /// <summary>Those that show a real display, but Wayland; the others stand in for one, and must not be taken unasked.</summary>
    private const string WithoutWayland = "x11,kmsdrm";

    /// <summary>
    /// Leaves Wayland out where it cannot be reached, as its library then writes to the error stream at every try, before
    /// the game can say a word. A driver chosen in the environment still comes first.
    /// </summary>
    public static void LeaveOutTheUnreachable()
    {
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && !CanReachWayland())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, WithoutWayland);
    }

    // Its socket is named by the display, and lies in the runtime folder unless that name is a whole path.
    private static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is { Length: > 0 } || IsWholePath("WAYLAND_DISPLAY") ||
        IsWholePath("XDG_RUNTIME_DIR");

    private static bool IsWholePath(string variable) => Environment.GetEnvironmentVariable(variable) is ['/', ..];
}
