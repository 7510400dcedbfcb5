namespace Tarrowind.Engine;

/// <summary>
/// The sprites of one art folder and the files of their pages, as the content build stores them. A page that several
/// sprites share is stored halved, and each of them has a close-up: a file of its own with all its texels. So a sprite that
/// swells for a moment does not bring a whole page into memory at four times the size.
/// </summary>
public sealed record Atlas(IReadOnlyList<string> Pages, IReadOnlyList<Sprite> Sprites)
{
    /// <summary>The file that lists every atlas file, one to a line.</summary>
    public const string IndexPath = "Art/index.txt";

    /// <summary>How often a page can be halved before neighbouring sprites run into each other.</summary>
    public const int Halvings = 3;

    /// <summary>The texels around each sprite that repeat its edge.</summary>
    public const int Margin = (1 << Halvings) / 2;

    public static string CloseUpPath(Sprite sprite) => $"Art/{sprite.Name}.png";

    public static Atlas Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var pages = Many(reader.ReadString);
        var sprites = Many(() => new Sprite(
            reader.ReadString(), new(Float(), Float()), new(Float(), Float()), new(Float(), Float(), Float(), Float()))
        {
            Region = new(Int(), Int(), Int(), Int(), Int()),
            IsRound = reader.ReadBoolean(),
        });
        return new Atlas(pages, sprites);

        int Int() => reader.ReadInt32();
        float Float() => reader.ReadSingle();

        List<T> Many<T>(Func<T> read)
        {
            var items = new List<T>();
            for (var left = Int(); left > 0; left--)
                items.Add(read());
            return items;
        }
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Pages.Count);
        foreach (var page in Pages)
            writer.Write(page);

        writer.Write(Sprites.Count);
        foreach (var sprite in Sprites)
        {
            var (name, size, pivot, (left, top, right, bottom)) = sprite;
            var region = sprite.Region;
            writer.Write(name);
            foreach (var number in new[] { size.X, size.Y, pivot.X, pivot.Y, left, top, right, bottom })
                writer.Write(number);
            foreach (var number in new[] { region.Page, region.X, region.Y, region.Width, region.Height })
                writer.Write(number);
            writer.Write(sprite.IsRound);
        }

        return stream.ToArray();
    }
}
