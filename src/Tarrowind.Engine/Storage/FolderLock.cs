namespace Tarrowind.Engine;

/// <summary>Keeps a data folder to one running copy. The system lifts the lock when its process ends, however it ends.</summary>
public static class FolderLock
{
    // What the system answers when a file is locked: on Linux, on macOS and on Windows.
    private static readonly int[] Busy = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Makes the folder if need be, and holds it until the result is disposed.</summary>
    /// <exception cref="IOException">Another copy holds it.</exception>
    public static IDisposable Take(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.OpenHandle(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (Busy.Contains(fault.HResult))
        {
            throw new IOException($"Another copy of the game is already running on {folder}.", fault);
        }
    }
}
