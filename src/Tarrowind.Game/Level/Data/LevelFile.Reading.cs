using System.Globalization;
using System.Text.Json;

namespace Tarrowind.Game;

public sealed partial record LevelFile
{
    /// <summary>
    /// The longest side that a file may give, and that the editor paints. The board is made to the size that the file
    /// states before its rows are read, so a damaged size has to be refused first, or it would exhaust the memory.
    /// </summary>
    public const int LongestSide = 20;

    /// <summary>With fewer colours new candies keep making lines by themselves.</summary>
    public const int FewestColours = 4;

    /// <summary>Reads a level to play it, and refuses one that the content build would refuse as one that cannot be played.</summary>
    /// <exception cref="LevelFileException">The file is missing or malformed, or the level cannot be played.</exception>
    public static LevelFile Load(int number)
    {
        var name = $"lv{number}";
        try
        {
            var level = Parse(MyData.LoadDataLevel(name));
            return LevelValidator.CheckPlayable(level) is [var first, ..] ? throw new LevelFileException(first) : level;
        }
        catch (Exception fault) when (fault is DataFileException or LevelFileException)
        {
            throw new LevelFileException($"The level {name} cannot be played. {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Reads a level's JSON, and makes sure that the tables know all its codes and that it can be played at all. The
    /// content build, the editor and the game all read levels through this, so each of these rules is said here alone;
    /// <see cref="LevelValidator"/> adds what a shipped level must also keep.
    /// </summary>
    /// <exception cref="LevelFileException">The text is malformed, or the level cannot be played.</exception>
    public static LevelFile Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var level = Read(new Entry("", json.RootElement)) with { Text = text };
            level.CheckCodes();
            return level;
        }
        catch (JsonException fault)
        {
            throw new LevelFileException($"It is not JSON: {fault.Message}", fault);
        }
    }

    private static LevelFile Read(Entry root)
    {
        var (objective, board) = (root["Objective"], root["board"]);
        var kind = (LevelsType)objective["levelTpye"].Int;
        if (kind is not (LevelsType.COMMON or LevelsType.TIGER or LevelsType.WOLF or LevelsType.DIBAN))
            throw objective["levelTpye"].Fault("is no kind of level: 1 common, 2 tiger, 3 wolf or 4 floor");
        if (objective["imove"].Int < 1)
            throw objective["imove"].Fault("must be 1 or more, as a level without moves is lost at once");
        var size = new Size(board["visibleSize"]["width"].Int, board["visibleSize"]["height"].Int);
        if (size is not { Width: >= 1 and <= LongestSide, Height: >= 1 and <= LongestSide })
            throw board["visibleSize"].Fault($"must be from 1 to {LongestSide} each way");

        var level = new LevelFile
        {
            LevelName = root["name"].Text,
            HasTutorial = root.Find("isOpenGuide")?.Text == "1",
            iConfigMove = objective["imove"].Int,
            Type = kind is LevelsType.TIGER or LevelsType.WOLF ? kind : LevelsType.COMMON,
            IsFloor = kind == LevelsType.DIBAN,
            RemainMoveChangeSkill = ReadRemainingMoves(objective.Find("RemainMoveChangeSkill")),
            StarScores = [root["levelMasteryScore1"].Int, root["levelMasteryScore2"].Int, root["levelMasteryScore3"].Int],
            PandaScore = root.Find("iPandaScore")?.IntOrNull ?? DefaultPandaScore,
            Colours = ReadColours(root["gemSpawnChance"]),
            Size = size,
            Cells = ReadCells(board, size),
        };
        if (level.Type == LevelsType.COMMON)
            _ = objective["targetPeople"].Members;
        level = level.Type != LevelsType.WOLF
            ? level with { Goals = [.. objective["target"].Items.SelectMany(goal => goal.Pairs)] }
            : level with
            {
                WolfHp = objective["wolfHp"].Int,
                WolfBouts = objective["wolfbout"].Int,
                ObjWolfSkill = [.. objective["wolfskill"].Pairs],
                WolfTargets = [.. objective["wolftarget"].Pairs],
            };
        var (goals, field) = level.Type == LevelsType.WOLF ? (level.WolfTargets, "wolftarget") : (level.Goals, "target");
        if (goals.Count == 0)
            throw objective[field].Fault("holds no goal, so the level could never be won");
        return level;
    }

    private static List<LevelObject> ReadColours(Entry entry)
    {
        var members = entry.Members;
        if (members.Find(member => member.Entry.Int < 0) is { Entry: { } negative })
            throw negative.Fault("is below 0, and a chance cannot be");
        return [.. members.Select(member => new LevelObject(member.Name, member.Entry.Int))];
    }

    /// <summary>The entry is optional, and what comes before a fault in it is kept.</summary>
    private static List<LevelMoveChangeSkill> ReadRemainingMoves(Entry? entry)
    {
        var members = entry is { Value.ValueKind: JsonValueKind.Object } ? entry.Members : [];
        return
        [
            .. members.TakeWhile(member => member.Entry.IntOrNull is not null)
                .Select(member => new LevelMoveChangeSkill(KindOf(member.Name), member.Entry.Int)),
        ];

        static SkillType KindOf(string name) =>
            name switch { "V_SKILL" => SkillType.V_SKILL, "H_SKILL" => SkillType.H_SKILL, _ => SkillType.C_5_SKILL };
    }

    private static LevelCell[,] ReadCells(Entry board, Size size)
    {
        var layers = LevelCell.Layers.Select(name => board[name]).ToList();
        var cells = new LevelCell[size.Height, size.Width];
        foreach (var pos in size.ByRow())
        {
            // The file lists the rows from the top.
            var texts = layers.ConvertAll(layer => layer[size.Height - 1 - pos.Row][pos.Col].Text);
            try
            {
                cells[pos.Row, pos.Col] = new LevelCell(texts[0], texts[1], texts[2], texts[3], texts[4], texts[5]);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new LevelFileException($"Cell {pos}: {fault.Message}", fault);
            }
        }

        return cells;
    }

    private void CheckCodes()
    {
        foreach (var entry in Colours.Concat(WolfTargets))
            Require(Traits.Pieces, entry.key, "A list of pieces");
        var colours = Colours.Count(entry => Traits.Pieces[entry.key].IsColour);
        if (colours < FewestColours)
            throw new LevelFileException(
                $"\"gemSpawnChance\" draws {colours} of the colours, and a board needs {FewestColours} or more.");
        foreach (var goal in Goals)
            Require(DataManager.Instance.htDataCache, goal.key, "A goal");
        foreach (var pos in Size.ByRow())
        {
            var (cell, where) = (this[pos], $"Cell {pos}");
            Require(Traits.Grounds, cell.Ground, where);
            Require(Traits.Tops, cell.Top, where, none: Codes.None);
            Require(Traits.Pieces, cell.Piece, where, none: Codes.None);
            Require(Traits.Pieces, cell.FixedRefill ?? Codes.None, where, none: Codes.None);
            Require(Traits.Ice, cell.Ice, where, none: Codes.NoIce);
            Require(Traits.Transfers, cell.Transfer, where, none: Codes.NoTransfer);
            Require(Traits.Barriers, cell.Barrier, where, none: Codes.NoBarrier);
            if (cell.HasIceAnchor && !Traits.Ice[cell.Ice].Cells(pos).All(Size.Contains))
                throw new LevelFileException($"{where} has an ice cream that reaches beyond the board.");
            if (cell is { Piece: not Codes.None, Special: not (CreateSkillType.NONE or CreateSkillType.C_SKILL) }
                && !PieceTypes.IsColour(Traits.Pieces[cell.Piece].MatchType))
                throw new LevelFileException($"{where} has a special on \"{cell.Piece}\", which is no colour.");
            if (cell.PieceIndex is < 0 or > 3)
                throw new LevelFileException($"{where} has a piece whose index is not from 0 to 3.");
        }

        static void Require<T>(IReadOnlyDictionary<string, T> table, string code, string where, string? none = null)
        {
            if (code != none && !table.ContainsKey(code))
                throw new LevelFileException($"{where} has the unknown code \"{code}\".");
        }
    }

    /// <summary>A JSON value that knows its path, so that a fault can name it.</summary>
    internal sealed record Entry(string Path, JsonElement Value)
    {
        public string Text => Value.ToString();

        public int? IntOrNull => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : null;

        public int Int => IntOrNull ?? throw Fault("is not a whole number");

        public List<Entry> Items => Value.ValueKind == JsonValueKind.Array
            ? [.. Enumerable.Range(0, Value.GetArrayLength()).Select(index => this[index])]
            : throw Fault("is not an array");

        public List<(string Name, Entry Entry)> Members => Value.ValueKind == JsonValueKind.Object
            ? [.. Value.EnumerateObject().Select(member => (member.Name, new Entry(PathOf(member.Name), member.Value)))]
            : throw Fault("is not an object");

        public IEnumerable<LevelObject> Pairs => Members.Select(member => new LevelObject(member.Name, member.Entry.Int));

        public Entry this[string name] => Find(name) ?? throw new LevelFileException($"\"{PathOf(name)}\" is missing.");

        public Entry this[int index] => Value.ValueKind == JsonValueKind.Array && index < Value.GetArrayLength()
            ? new Entry($"{Path}[{index}]", Value[index])
            : throw Fault("is too short");

        public Entry? Find(string name) =>
            Value.ValueKind == JsonValueKind.Object && Value.TryGetProperty(name, out var member)
                ? new Entry(PathOf(name), member)
                : null;

        public LevelFileException Fault(string what) => new($"\"{Path}\" {what}.");

        private string PathOf(string member) => Path == "" ? member : $"{Path}.{member}";
    }
}
