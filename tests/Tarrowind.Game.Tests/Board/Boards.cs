namespace Tarrowind.Game.Tests;

/// <summary>Boards written on one line, with "/" between the rows, and what they look like afterwards.</summary>
internal static class Boards
{
    public static LevelSketch Sketch(string rows) => new(rows.Replace('/', '\n'));

    /// <summary>A sketch on ground through which nothing falls, so that it shows just what a move has removed.</summary>
    public static LevelSketch Frozen(string rows) =>
        Sketch(string.Join(' ', rows.Split(' ').Select(word => word is "/" or "_" ? word : word + "+W")));

    /// <summary>A game that does not reshuffle when a small board runs out of moves.</summary>
    public static GameDriver Play(this LevelSketch sketch, ulong seed = 1) =>
        GameDriver.OnBoard(sketch, new GameOptions { Seed = seed }, withoutReshuffles: true);

    /// <summary>The pieces as a sketch has them, with "-" for an empty cell.</summary>
    public static string Pieces(this GameDriver game) =>
        game.Picture(pos => game.PieceAt(pos)?.candy is { } candy ? candy.Key + Suffix(candy.skillType) : null);

    public static string Tops(this GameDriver game) => game.Picture(pos => Board.Current.TopObjArray[pos]?.top.Key);

    public static string Barriers(this GameDriver game) => game.Picture(pos => Board.Current.BarrierArray[pos]?.barrier.Key);

    public static string Picture(this GameDriver game, Func<Pos, string?> wordAt)
    {
        game.World.MakeCurrent();
        var rows = Board.Current.ByRow.GroupBy(pos => pos.Row).Reverse();
        return string.Join(" / ", rows.Select(row => string.Join(' ', row.Select(pos => wordAt(pos) ?? "-"))));
    }

    public static int[] GoalsLeft(this GameDriver game)
    {
        game.World.MakeCurrent();
        return [.. PassLevel.Required.NowTarget.Select(goal => goal.value)];
    }

    private static string Suffix(SkillType kind) => kind switch
    {
        SkillType.H_SKILL => ":h",
        SkillType.V_SKILL => ":v",
        SkillType.L_SKILL => ":l",
        SkillType.T_SKILL => ":t",
        _ => "",
    };
}
