using SDL;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>
/// Tells why the game cannot start or go on: on the error stream, in the log, and in a message box for a player who started
/// it from a menu and sees no terminal.
/// </summary>
internal static class StartFailure
{
    /// <summary>Set to anything but "" or "0" to leave the box out, for scripts that would wait on it for ever.</summary>
    public const string NoBoxVariable = "TARROWIND_NO_MESSAGE_BOX";

    private const string BoxTitle = "Tarrowind cannot go on";

    // What the system answers when a disk may not be written, and when it is full: on Linux and macOS, and on Windows.
    private static readonly int[] ReadOnlyDisk = [30, unchecked((int)0x80070013)];
    private static readonly int[] FullDisk = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    /// <summary>Takes the data folder, and says what to do when it cannot be used.</summary>
    /// <exception cref="IOException">The folder cannot be used; the message says what to do.</exception>
    public static IDisposable TakeFolder(string folder)
    {
        const string Elsewhere = "or choose another folder with --data-dir.";
        var named = $"The data folder {Shortened(folder)}";
        try
        {
            return FolderLock.Take(folder);
        }
        catch (IOException) when (File.Exists(folder))
        {
            throw new IOException($"{named} is a file. Move that file away, {Elsewhere}");
        }
        catch (DirectoryNotFoundException)
        {
            throw new IOException($"{named} cannot be made, as a part of its path is a file or is missing. Mend the path, {Elsewhere}");
        }
        catch (UnauthorizedAccessException)
        {
            throw new IOException($"{named} may not be written. Allow writing to it, {Elsewhere}");
        }
        catch (PathTooLongException)
        {
            throw new IOException($"{named} has a path too long for this system. Choose a shorter one with --data-dir.");
        }
        catch (FileNotFoundException)
        {
            // A folder that the system keeps for itself, such as /proc, lets nothing be made in it.
            throw new IOException($"{named} is kept by the system, which lets the game make no files there. Choose another "
                + "folder with --data-dir.");
        }
        catch (IOException fault) when (ReadOnlyDisk.Contains(fault.HResult))
        {
            throw new IOException($"{named} may not be written, as its disk is read-only. Make the disk writable, {Elsewhere}");
        }
        catch (IOException fault) when (FullDisk.Contains(fault.HResult))
        {
            throw new IOException($"{named} cannot be used, as its disk is full. Free some space on it, {Elsewhere}");
        }
        catch (IOException fault) when (fault.InnerException is { } busy)
        {
            throw new FolderInUseException(fault.Message, busy);
        }
        catch (IOException fault)
        {
            throw new IOException($"{named} cannot be used: {fault.Message} Choose another folder with --data-dir.", fault);
        }
    }

    /// <summary>A path short enough to be read in one line.</summary>
    private static string Shortened(string path)
    {
        const int Longest = 120;
        return path.Length <= Longest ? path : $"{path[..(Longest / 2)]}…{path[^(Longest / 2)..]}";
    }

    /// <summary>Loads from the files that ship with the game, and says how to mend them when they are damaged.</summary>
    public static T FromShippedFiles<T>(Func<T> load)
    {
        try
        {
            return load();
        }
        catch (IOException fault) when (fault is not DataFileException)
        {
            throw new DataFileException(fault.Message, fault);
        }
    }

    /// <summary>The one line for a failure; a damaged file of the game says how to mend it.</summary>
    public static string LineFor(Exception fault) =>
        fault is DataFileException ? $"{fault.Message} Installing the game again mends it." : fault.Message;

    public static void Tell(string line, string? dataFolder)
    {
        Console.Error.WriteLine($"Tarrowind: {line}");
        if (dataFolder is not null)
            new LogFile(dataFolder, TimeProvider.System).Write(LogLevel.Error, line);
        if (MayShowBox())
            Show(line);
    }

    private static bool MayShowBox()
    {
        if (Environment.GetEnvironmentVariable(NoBoxVariable) is { Length: > 0 } quiet && quiet != "0")
            return false;
        return !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
            || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
    }

    /// <summary>Waits until the player closes the box. Without a way to show it, the other two reports are enough.</summary>
    private static unsafe void Show(string line) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, BoxTitle, Wrapped(line), null);

    /// <summary>Some systems draw the box as wide as its longest line, which may be wider than the screen.</summary>
    private static string Wrapped(string line)
    {
        const int Widest = 60;
        var lines = new List<string>();
        var current = "";
        foreach (var word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > Widest)
            {
                lines.Add(current);
                current = "";
            }

            current = current.Length == 0 ? word : $"{current} {word}";
        }

        return string.Join('\n', [.. lines, current]);
    }
}

/// <summary>Another copy of the game holds the data folder, and its log is that copy's own.</summary>
internal sealed class FolderInUseException(string message, Exception cause) : IOException(message, cause);
