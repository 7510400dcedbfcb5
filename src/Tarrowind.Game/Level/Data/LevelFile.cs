namespace Tarrowind.Game;

/// <summary>What decides when a level is won. A floor level is COMMON too; DIBAN is only its number in the file.</summary>
public enum LevelsType
{
    NONE,
    COMMON,
    TIGER,
    WOLF,
    DIBAN,
}

/// <summary>The animals that a level may name as its customers.</summary>
public enum SpritePeopleType { cow, dog, elephant, leopard, penguin, hippo, eagle, crocodile, owl, sloth }

/// <summary>
/// A code with a number: a goal and its count, a colour and its weight, or a candy and the damage that it does.
/// </summary>
public sealed record LevelObject(string key, int value);

public sealed record LevelMoveChangeSkill(SkillType key, int value);

/// <summary>A level as its file describes it.</summary>
public sealed partial record LevelFile
{
    public const int DefaultPandaScore = 50_000;

    /// <summary>No level: what the game holds until it has read one.</summary>
    public static LevelFile Empty { get; } = new();

    public string LevelName { get; init; } = "";

    public bool HasTutorial { get; init; }

    /// <summary>The moves that the level allows.</summary>
    public int iConfigMove { get; init; }

    public LevelsType Type { get; init; }

    /// <summary>The goal is to lay a floor tile in every cell.</summary>
    public bool IsFloor { get; init; }

    public IReadOnlyList<LevelObject> Goals { get; init; } = [];

    public int WolfHp { get; init; }

    public int WolfBouts { get; init; }

    public IReadOnlyList<LevelObject> WolfTargets { get; init; } = [];

    public IReadOnlyList<LevelObject> ObjWolfSkill { get; init; } = [];

    public IReadOnlyList<LevelMoveChangeSkill> RemainMoveChangeSkill { get; init; } = [];

    /// <summary>The scores to beat for one, two and three stars.</summary>
    public IReadOnlyList<int> StarScores { get; init; } = [0, 0, 0];

    public int PandaScore { get; init; }

    public IReadOnlyList<LevelObject> Colours { get; init; } = [];

    public Size Size { get; init; }

    /// <summary>The JSON that the level was read from, for what the game itself does not keep.</summary>
    public string Text { get; init; } = "{}";

    private LevelCell[,] Cells { get; init; } = { };

    public LevelCell this[Pos pos] => Cells[pos.Row, pos.Col];

    /// <summary>The stars that a score earns, and how far it is on the way to the next.</summary>
    public (int Stars, float Progress) Rate(int score)
    {
        var stars = StarScores.Count;
        while (stars > 0 && score <= StarScores[stars - 1])
            stars--;
        var reached = stars == 0 ? 0 : StarScores[stars - 1];
        return (stars, stars == StarScores.Count ? 0 : (float)(score - reached) / (StarScores[stars] - reached));
    }
}

/// <summary>A level cannot be played. The message says what is wrong with it, and where.</summary>
public sealed class LevelFileException(string message, Exception? cause = null) : Exception(message, cause);
