using System.Runtime.InteropServices;

namespace Tarrowind.Desktop;

/// <summary>
/// Has the C library map each block of 128 KB or more on its own, and give it back to the system when it is freed. Left
/// alone, it raises that size each time such a block is freed, up to 32 MB, and decoded pictures, software GL's textures
/// and the close-ups and letterings of a few hundred kilobytes, which come and go, then end up in heaps that never shrink.
/// Software GL lists what a frame draws in blocks of 64 KB, which stay in the heap: mapped apart, they are mapped and
/// faulted in anew in every frame, which cost a board that waits for a swap about a twelfth of a core.
/// </summary>
internal static partial class LargeBlocks
{
    private const int MapThresholdOption = -3;
    private const int LeastMapped = 128 << 10;

    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThresholdOption, LeastMapped);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
