using System.Runtime.InteropServices;

namespace Tarrowind.Desktop;

/// <summary>
/// The sound library of Linux writes every failure to the error stream, and on a machine without a sound card that is
/// eight lines at each start, before the game can say a word. The game says what matters in its log instead.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    /// <summary>Called before the sound starts, which loads the same library and so finds it quiet.</summary>
    public static void Quiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes the rest of the message's values after these, which are left where they lie.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
