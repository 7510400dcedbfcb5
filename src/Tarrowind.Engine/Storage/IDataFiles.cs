namespace Tarrowind.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public interface IDataFiles
{
    /// <summary>Reads a whole file, such as "Level/lv1.data". Throws <see cref="IOException"/> when it cannot.</summary>
    byte[] Read(string path);
}
