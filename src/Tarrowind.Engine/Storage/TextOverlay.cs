namespace Tarrowind.Engine;

/// <summary>Serves some ".data" files from plain texts, and all the others from the files beneath.</summary>
/// <param name="textOf">The text that stands in for a path, or null.</param>
public sealed class TextOverlay(IDataFiles beneath, Func<string, string?> textOf) : IDataFiles
{
    public byte[] Read(string path) => textOf(path) is { } text ? BinaryFormat.Serialize(text) : beneath.Read(path);
}
