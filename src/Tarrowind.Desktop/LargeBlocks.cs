using System.Runtime.InteropServices;

namespace Tarrowind.Desktop;

/// <summary>
/// Has the C library map each block of 64 KB or more on its own, and give it back to the system when it is freed. Left
/// alone, it raises that size each time such a block is freed, up to 32 MB, and decoded pictures and software GL's
/// textures, which come and go by the megabyte, then end up in heaps that never shrink. Software GL also lists what a
/// frame draws in blocks of 64 KB, tens of megabytes of them in a busy frame; in the heap, each busy frame left it as
/// large as the busiest so far, with the other blocks and textures in between so that it could not shrink.
/// </summary>
internal static partial class LargeBlocks
{
    private const int MapThresholdOption = -3;
    private const int LeastMapped = 64 << 10;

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
