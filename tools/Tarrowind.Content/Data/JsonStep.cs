using System.Text;
using System.Text.Json;

namespace Tarrowind.Content;

/// <summary>Checks the syntax of the JSON sources, and puts each in a container or copies it.</summary>
internal static class JsonStep
{
    private static readonly (string Folder, string Pattern, string Output, bool InContainer)[] Kinds =
    [
        ("tables", "*.json", "GameData", true),
        ("resources", "*.json", "Resources", false),
    ];

    public static IEnumerable<Job> Jobs(SourceFolder sources) =>
        from kind in Kinds
        from file in sources.Files(kind.Folder, kind.Pattern)
        let output = $"{kind.Output}/{Path.GetFileNameWithoutExtension(file)}"
        select kind.InContainer
            ? Job.For($"{output}.data", [file], () => BinaryFormat.Serialize(Checked(file)))
            : Job.For($"{output}.json", [file], () => Encoding.UTF8.GetBytes(Checked(file)));

    /// <summary>The text of a JSON source, once its syntax has been checked.</summary>
    public static string Checked(string file)
    {
        var text = File.ReadAllText(file).TrimEnd();
        try
        {
            JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, (int)(fault.LineNumber ?? 0) + 1, fault.Message);
        }
    }
}
