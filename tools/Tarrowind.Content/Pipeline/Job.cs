namespace Tarrowind.Content;

/// <summary>A file for the game, by its path in the built folder, such as "Level/lv1.data".</summary>
internal readonly record struct BuiltFile(string Path, byte[] Bytes);

/// <summary>The unit of the incremental build. It is run again when its sources or the tool have changed.</summary>
/// <param name="Name">Unique in the build; by habit the path of its main output.</param>
/// <param name="Sources">Every file that it reads.</param>
internal sealed record Job(string Name, IReadOnlyList<string> Sources, Func<IEnumerable<BuiltFile>> Run)
{
    /// <summary>Code outside this tool that the job runs, whose change also makes it stale.</summary>
    public string CodeVersion { get; init; } = "";

    /// <summary>A job that makes one file.</summary>
    public static Job For(string output, IReadOnlyList<string> sources, Func<byte[]> make) =>
        new(output, sources, () => [new BuiltFile(output, make())]);
}
