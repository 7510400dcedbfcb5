using System.Text.Json;

namespace Tarrowind.Game;

/// <summary>An entry of the "UIPanelType" resource: where the template of a panel type is.</summary>
internal sealed record UIPanelInfo(string panelTypeString, string path)
{
    public UIPanelType panelType => Enum.Parse<UIPanelType>(panelTypeString);

    // Read by hand: setting up the serialiser would add a tenth of a second to every start.
    public static Dictionary<UIPanelType, string> ReadPaths(string json) =>
        UIPanelTypeJson.Read(JsonElement.Parse(json)).infoList.ToDictionary(info => info.panelType, info => info.path);

    private static UIPanelInfo ReadEntry(JsonElement entry) => new(Text(entry, nameof(panelTypeString)), Text(entry, nameof(path)));

    private static string Text(JsonElement entry, string name) =>
        entry.GetProperty(name).GetString() ?? throw new JsonException($"A panel has no \"{name}\".");

    private sealed record UIPanelTypeJson(UIPanelInfo[] infoList)
    {
        public static UIPanelTypeJson Read(JsonElement json) =>
            new([.. json.GetProperty(nameof(infoList)).EnumerateArray().Select(ReadEntry)]);
    }
}
