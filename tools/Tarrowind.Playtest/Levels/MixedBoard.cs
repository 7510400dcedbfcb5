/*
 * Fills an empty grid with obstacles picked at random and keeps the first result that
 * LevelValidator accepts. Valid shares one Dice among fresh instances, one for each draw, so a
 * rejected draw moves the dice on and the next can differ. Draw works in a fixed order and Stamp
 * gives up where cells are taken, so what is laid earlier crowds out what comes later. Stamp also
 * counts what it has laid, and Draw makes that the level's goals unless the level is a wolf's or a
 * floor's.
 */
namespace Tarrowind.Playtest;

/// <summary>
/// Throws obstacles together at random. Such boards are no fun, but they find the rules that trip over each other.
/// </summary>
public sealed class MixedBoard
{
    /// <summary>Things of one cell, each with the goal that they can serve.</summary>
    private static readonly (string[] Words, string? Goal)[] Scatter =
    [
        (["_", "#"], null), (["K"], null), ([".+Z"], null), ([".+X1", ".+X2"], null), ([".+T", ".+T2"], null),
        ([".+SZ1:u", ".+SZ2:dl", ".+SZ3:lr", ".+SZ4:udlr", ".+SZB:d", ".+SZB:r"], null),
        (["A:h", "B:v", "C:l", "D:t", "G"], null), (["A_B", "B_B", "C_B", "D_B"], null),
        (["FSQ"], null), (["JNFSQ1", "JNFSQ2", "JNFSQ3"], null), (["GDFSQ"], null), ([".+=CHO", ".+=G"], null),
        (["CAKE1", "CAKE2", "CAKE4"], "CAKE1"), (["PIE1", "PIE3", "PIE4"], "PIE1"), (["CHO", "CHO_HONG", "CHO_LAN"], "CHO"),
        (["GD", "GD2"], "GD"), ([".+FR1", ".+FR3", "CAKE1+FR2"], "FR1"), ([".+CO1", ".+CO4", ".+CO2+Z"], "CO1"),
    ];

    /// <summary>Things of several cells, drawn as in a sketch.</summary>
    private static readonly (string Picture, string? Goal)[] Stamps =
    [
        ("FM:0 FM:1 / FM:2 FM:3", "AF"), ("QP:0 QP:1 / QP:2 QP:3", null),
        ("ICE4+FR1 FR2 / FR1 FR1+Z", "ICE4"), ("ICE2V+CO2 / CO1", "ICE2V"),
        ("bgs5+topQ bgs9+bgdj2 bgs6+topZ", "bgs9"), ("bgs1+topQ bgs2+bgdj3 / bgs3+topZ bgs4+bgdj1", null),
        ("LHLR:start LHLR+Z LHLR+FR2 LHLR+GD LHLR:end", null), ("LVDU:end+T / LVDU / LVDU+CHO / LVDU:start", null),
        ("CUL:start LHLR CUR+X2 / CDL:end LHRL+SZ2:u CDR", null), ("JR JR . / JU . . / JU:start . .", null),
        ("O:1 _ . / . _ . / . _ I:1", null), ("# / O:2 / .", null),
    ];

    private readonly Dice dice;
    private readonly string[][] rows;
    private readonly Dictionary<string, int> goals = [];

    private MixedBoard(Dice dice)
    {
        this.dice = dice;
        var width = dice.Range(6, 10);
        // Each row gets an array of its own, so that writing to one leaves the others alone. Range
        // leaves out its upper bound, which gives 6 to 9 rows.
        rows = [.. Enumerable.Range(0, dice.Range(6, 10)).Select(_ => Enumerable.Repeat(".", width).ToArray())];
    }

    /// <summary>The first board of a seed that passes the validator. A game must be running.</summary>
    /// <exception cref="PlaytestException">None of many draws passes, which a change to the rules may bring about.</exception>
    public static LevelSketch Valid(ulong seed)
    {
        const int MostDraws = 10_000;
        var dice = new Dice(seed);
        for (var draw = 0; draw < MostDraws; draw++)
        {
            if (new MixedBoard(dice).Draw() is var sketch && LevelValidator.Check(sketch.ToJson()).Count == 0)
                return sketch;
        }

        throw new PlaytestException($"None of {MostDraws} boards of the seed {seed} passes the validator.");
    }

    private LevelSketch Draw()
    {
        // 0 brings cupcakes, 1 a floor, 2 a wolf and 3 a tiger; 4 to 7 are common levels with
        // nothing added.
        var kind = dice.Range(0, 8);
        if (kind == 0)
            AddCupcakes();
        for (var count = dice.Range(0, 4); count > 0; count--)
            Stamp(dice.Pick(Stamps));
        // The picture with O:2 holds no I:2, unlike the one that pairs O:1 with I:1. The partner
        // gets one try, and the draw goes on without it if that cell is taken.
        if (rows.Any(row => row.Contains("O:2")))
            Stamp(("I:2", null));
        // The kind is drawn once but the word anew for each try, so CAKE1 and CAKE4 may mix, and
        // both count towards CAKE1.
        for (var kinds = dice.Range(1, 6); kinds > 0; kinds--)
            for (var (count, (words, goal)) = (dice.Range(1, 7), dice.Pick(Scatter)); count > 0; count--)
                Stamp((dice.Pick(words), goal));

        var colours = "ABCDEF"[..dice.Range(4, 7)];
        var sketch = new LevelSketch("") { Colours = colours, Moves = dice.Range(8, 31) };
        sketch = kind switch
        {
            1 => WithFloor(sketch),
            2 => sketch with
            {
                Type = LevelsType.WOLF,
                WolfHp = dice.Range(30, 300),
                Goals = [("A", 1), ("B", 2), ("C", 1), ("D", 3)],
            },
            _ => sketch with
            {
                Type = kind == 3 ? LevelsType.TIGER : LevelsType.COMMON,
                Goals =
                [
                    .. goals.Select(goal => (goal.Key, goal.Value)),
                    .. colours.Take(dice.Range(0, 4)).Select(colour => (colour.ToString(), dice.Range(5, 30))),
                ],
            },
        };
        // Joined last because WithFloor still changes the rows; until here the sketch has an empty
        // board.
        return sketch with { Board = string.Join('\n', rows.Select(row => string.Join(' ', row))) };
    }

    private void AddCupcakes()
    {
        // The grid is still empty, so nothing is overwritten. Later stamps need bare dots and thus
        // stay out of this row.
        Array.Fill(rows[^1], ".+S");
        rows[0][dice.Range(0, rows[0].Length)] = Codes.Cupcake;
        goals[Codes.Cupcake] = dice.Range(1, 4);
    }

    private LevelSketch WithFloor(LevelSketch sketch)
    {
        Stamp(("PDB PDB PDB", null));
        // A 6 by 6 board with nothing but the three PDB gives 33. If they found no room, nothing
        // is taken off for them.
        var bare = rows.SelectMany(row => row).Count(word => word is not ("_" or "#" or "PDB" or "FSQ" or "GDFSQ")
            && !word.StartsWith("FM", StringComparison.Ordinal) && !word.StartsWith("JN", StringComparison.Ordinal));
        return sketch with { Type = LevelsType.DIBAN, Goals = [(Codes.Floor, bare)] };
    }

    /// <summary>Puts a picture at a random place, unless something is there already.</summary>
    private void Stamp((string Picture, string? Goal) stamp)
    {
        var words = stamp.Picture.Split(" / ").Select(line => line.Split(' ')).ToArray();
        // Adding 1 lets a picture touch the far edge: two lines on nine rows give a top of 0 to 7.
        // A picture must fit a board of six by six, and its first line sets the width for all.
        var (top, left) = (dice.Range(0, rows.Length - words.Length + 1), dice.Range(0, rows[0].Length - words[0].Length + 1));
        // A dot in the picture needs a free cell too, but leaves it free for later stamps.
        if (rows[top..(top + words.Length)].Any(row => row[left..(left + words[0].Length)].Any(word => word != ".")))
            return;
        foreach (var (i, line) in words.Index())
            line.CopyTo(rows[top + i], left);
        // Counts the picture, not its cells: the four FM words add 1 to AF.
        if (stamp.Goal is { } goal)
            goals[goal] = goals.GetValueOrDefault(goal) + 1;
    }
}
