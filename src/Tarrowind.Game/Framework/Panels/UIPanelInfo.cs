using System.Text.Json;

namespace Tarrowind.Game;

/// <summary>An entry of the "UIPanelType" resource: where the template of a panel type is.</summary>
internal sealed record UIPanelInfo(string panelTypeString, string path)
{
    private static readonly JsonSerializerOptions Strict =
        new() { RespectRequiredConstructorParameters = true, RespectNullableAnnotations = true };

    public UIPanelType panelType => Enum.Parse<UIPanelType>(panelTypeString);

    public static Dictionary<UIPanelType, string> ReadPaths(string json) =>
        (JsonSerializer.Deserialize<UIPanelTypeJson>(json, Strict) ?? throw new JsonException("There is no list of panels."))
        .infoList.ToDictionary(info => info.panelType, info => info.path);

    private sealed record UIPanelTypeJson(UIPanelInfo[] infoList);
}
