using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tarrowind.Game;

/// <summary>The level being edited: its board, its fields and its goals. It knows nothing of the screen.</summary>
public sealed partial class LevelDraft
{
    private const int UsualSide = 9;

    /// <summary>None, of no cells, until a new one is made or a level is loaded.</summary>
    public EditorBoard Board { get; private set; } = new(new Size(0, 0));

    /// <summary>The goals and the spawn chances.</summary>
    public EditorLevelType mEditorLevelType { get; private init; } = new();

    /// <summary>The level's name.</summary>
    public EditorInput level { get; } = new("Editor_Level");

    public EditorInput move { get; } = new("Editor_Moves", "25");

    /// <summary>The scores for one, two and three stars.</summary>
    public IReadOnlyList<EditorInput> Iscore { get; } =
        [new("Editor_Star1", "1000"), new("Editor_Star2", "30000"), new("Editor_Star3", "60000")];

    public EditorInput IPandaScore { get; } = new("Editor_Panda", LevelFile.DefaultPandaScore.ToText());

    /// <summary>The height of the next new board.</summary>
    public EditorInput mapH { get; } = new("Editor_Height", UsualSide.ToText());

    /// <summary>The width of the next new board.</summary>
    public EditorInput mapV { get; } = new("Editor_Width", UsualSide.ToText());

    /// <summary>The file that the board came from, for the entries that no field shows; null for a new board.</summary>
    public JsonNode? Source { get; private set; }

    /// <summary>The characters as they were first shown, to tell whether the designer has changed them.</summary>
    public IReadOnlyList<string> SourceCustomers { get; private set; } = [];

    /// <summary>The level that the name stands for.</summary>
    /// <exception cref="EditorFault">The text is no name.</exception>
    public int Number => NumberIn(level.Text) ?? throw level.Fault("Editor_NotName");

    /// <summary>
    /// The level that save and play can play. The game plays the file of a level's number, and levels past the last file
    /// stand for earlier ones, so only a name that is such a number alone is played as it was saved.
    /// </summary>
    /// <exception cref="EditorFault">The name would save one file and play another.</exception>
    public int PlayedNumber => Number is var number and >= 1 and <= DataManager.LevelFiles && level.Text == number.ToText()
            ? number
            : throw level.Fault("Editor_NotPlayable", DataManager.LevelFiles);

    [GeneratedRegex(@"^([0-9]{1,9})(_[A-Za-z0-9]+)?\z")]
    private static partial Regex Name { get; }

    /// <summary>Starts again on an empty board of the size in the fields.</summary>
    public void CreateMap()
    {
        var height = mapH.Int(1, LevelFile.LongestSide);
        Board = new EditorBoard(new Size(mapV.Int(1, LevelFile.LongestSide), height));
        Source = null;
    }

    private static int? NumberIn(string name) =>
        Name.Match(name) is { Success: true } match ? match.Groups[1].Value.ToInt() : null;
}
