using System.Text.Json;
using Entry = Tarrowind.Game.LevelFile.Entry;

namespace Tarrowind.Game;

/// <summary>A part of the in-game screen that a step lifts above the mask, by its name in the file.</summary>
public enum SpecialUI
{
    NONE,

    /// <summary>The first goal's counter.</summary>
    TASK,

    /// <summary>The moves.</summary>
    TASKCOUNT,

    /// <summary>The power meter, which the step fills.</summary>
    PANDASKILL,

    /// <summary>The wolf's health.</summary>
    WOLFUI,
}

/// <summary>One step of a tutorial. It ends with a tap anywhere, with its swap, or with a press on the panda.</summary>
/// <param name="TextKey">The language key of what the guide says; empty for nothing.</param>
/// <param name="Lit">The cells that are lifted above the mask.</param>
/// <param name="Swap">The two cells of the guided swap, the upper or left one first; empty when the step has none.</param>
public sealed record TutorialStep(
    string TextKey, Vector2 TextAt, bool HasButton, SpecialUI SpecialUI, IReadOnlyList<Pos> Lit, IReadOnlyList<Pos> Swap);

/// <summary>Reads the tutorials.</summary>
public static class TutorialFile
{
    /// <summary>In a step's grid, the mark of a cell that is lifted above the mask.</summary>
    public const int LitMark = 1;

    /// <summary>The mark of a cell that is also one of the guided swap.</summary>
    public const int SwapMark = 2;

    private const int MostSteps = 98;

    /// <summary>The tutorial of the level being played. One that cannot be followed is logged, and has no steps.</summary>
    public static List<TutorialStep> Load()
    {
        var name = $"lv{LevelManager.iLevelIndex}{(LevelBrief.UsesVariant ? "_1" : "")}";
        try
        {
            return Parse(MyData.LoadDataGuideLevel(name), LevelManager.GribVisibleSize);
        }
        catch (Exception fault) when (fault is DataFileException or LevelFileException)
        {
            Log.Error($"The tutorial {name} is left out. {fault.Message}");
            return [];
        }
    }

    /// <summary>Reads a tutorial for a board of the given size. The content build checks each one with this.</summary>
    /// <exception cref="LevelFileException">The tutorial cannot be followed; the message names the field.</exception>
    public static List<TutorialStep> Parse(string text, Size board)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = new Entry("", json.RootElement);
            var count = Math.Clamp(root["guideListCount"].Int, 0, MostSteps);
            return [.. Enumerable.Range(1, count).Select(number => ReadStep(root["guideList"][$"Setp{number}"], board))];
        }
        catch (JsonException fault)
        {
            throw new LevelFileException($"It is not JSON: {fault.Message}", fault);
        }
    }

    private static TutorialStep ReadStep(Entry entry, Size board)
    {
        var marks = ReadGrid(entry["guideCandy"], board);
        var isSwap = entry["isguideCandyContr"].Int == 1;
        var step = new TutorialStep(
            entry["sText"].Text,
            new Vector2(entry["sTextPosX"].Int, entry["sTextPosY"].Int),
            HasButton: entry["BtnText"].Text != "",
            Enum.TryParse(entry["SpecialUI"].Text, out SpecialUI part) ? part : SpecialUI.NONE,
            Lit: [.. marks.Where(cell => cell.Mark >= LitMark).Select(cell => cell.Pos)],
            Swap: [.. marks.Where(cell => isSwap && cell.Mark == SwapMark).Select(cell => cell.Pos)]);

        if (step.TextKey != "" && !DataManager.Instance.dDataLanguage.ContainsKey(step.TextKey))
            throw entry["sText"].Fault("is no language key");
        if (isSwap && !(step.Swap is [var a, var b] && b - a is (-1, 0) or (0, 1)))
            throw entry.Fault("does not mark two neighbours to swap");
        if (!isSwap && step is { HasButton: false, SpecialUI: not SpecialUI.PANDASKILL })
            throw entry.Fault("gives the player no way on");
        return step;
    }

    /// <summary>The marks as they stand in the file: from the top row down, and each row from the left.</summary>
    private static List<(Pos Pos, int Mark)> ReadGrid(Entry grid, Size size)
    {
        return grid.Value.ValueKind == JsonValueKind.Null || grid.Items.Count == 0
            ? []
            : [.. size.ByRow().Select(at => (new Pos(size.Height - 1 - at.Row, at.Col), grid[at.Row][at.Col].Int))];
    }
}
