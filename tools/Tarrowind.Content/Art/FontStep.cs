using Avalonia.Platform;

namespace Tarrowind.Content;

/// <summary>Copies the game's typeface out of the package that it comes in.</summary>
internal static class FontStep
{
    public static IEnumerable<Job> Jobs(SourceFolder _) => [Job.For(FontSet.TypefacePath, [], Extract)];

    private static byte[] Extract()
    {
        using var asset = new StandardAssetLoader().Open(new Uri("avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf"));
        var bytes = new MemoryStream();
        asset.CopyTo(bytes);
        return bytes.ToArray();
    }
}
