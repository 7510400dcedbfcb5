namespace Tarrowind.Engine;

/// <summary>The game's files in a folder on disk.</summary>
public sealed class DataFolder(string root) : IDataFiles
{
    /// <summary>What the content build put beside the running program.</summary>
    public static DataFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, path));
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
