/*
 * Takes shots of boards made for the purpose: obstacles, pairs of specials going off, a hint, a
 * reshuffle, the bonus at the end and pieces falling in. The methods that work from tables build a
 * sketch for each row, start a game on it, let it run for a set time and hand it to the studio
 * under the row's name. The others wait for something to show on the board before they count on
 * from there. Statics such as Board.Current speak for the game that is running, so each game is
 * disposed of before the next one starts.
 */
namespace Tarrowind.Playtest;

internal static class BoardShots
{
    /// <summary>The middle rows of a board for each obstacle, with the goal that it serves.</summary>
    private static readonly (string Name, string Goal, string Rows)[] Obstacles =
    [
        ("specials", "A", "A:h B:h C:h G D:h E:h F:h / A:v B:v C:v . D:v E:v F:v / D:l E:l F:l . A:l B:l C:l / A:t B:t C:t . D:t E:t F:t"),
        ("holes", "B", "_ . . _ . . _ / . . _ . _ . . / . . . . . . . / _ _ . # . _ _"),
        ("locks", "C", ". Z Z Z Z Z . / . X1 X2 X2 X2 X1 ."),
        ("walls", "D", "SZ1:d SZ2:d SZ3:d . SZ4:d SZB:d . / . . . SZ2:lr . . . / . SZB:udlr . SZ4:lr . SZ1:ul ."),
        ("fleas", "E", ". T . . . T2 . / . . . T . . ."),
        ("chain", "bgs9", ". bgs1+topQ bgs9+bgdj1 bgs9 bgs9+bgdj2 bgs2 . / . bgs3+topZ bgs9 bgs9+bgdj3 bgs9 bgs4 ."),
        ("frost", "FR1", "FR1 FR2 FR3 FR4 FR3 FR2 FR1 / FR1 FR2 FR3 FR4 FR3 FR2 FR1"),
        ("waffles", "CO1", "CO1 CO2 CO3 CO4 CO3 CO2 CO1 / CO1 CO2 CO3 CO4 CO3 CO2 CO1"),
        ("ice-creams", "ICE4",
            "ICE6V+FR1 FR1 . ICE4+FR1 FR1 . ICE2V+FR2 / FR1 FR1 . FR1 . . FR2 / . FR1 . . . . . / . . . ICE2H+FR1 FR1 . ."),
        ("floor", "PDB", ". . PDB PDB PDB . . / . PDB PDB PDB PDB PDB ."),
        ("belts", "F", ". CUL:start LHLR LHLR LHLR CUR . / . LVDU . . . LVUD . / . CDL:end LHRL LHRL LHRL CDR ."),
        ("chutes", "A", "JR JR JR . JL JL JL / JU . . . . . JU / JU:start . . . . . JU:start"),
        ("portals", "B", "I:1 I:2 I:3 # . . . / # # # # # # # / . . . # O:1 O:2 O:3"),
        ("cupcakes", "DG", ". DG . . . DG . / . . . . . . . / S S S S S S S"),
        ("cakes", "CAKE1", "CAKE1 CAKE2 CAKE3 CAKE4 CAKE3 CAKE2 CAKE1"),
        ("pies", "PIE1", "PIE1 PIE2 PIE3 PIE4 PIE3 PIE2 PIE1"),
        ("chocolate", "CHO", "CHO_HONG CHO_HUANG CHO_LAN CHO CHO_LV CHO_ZI CHO_CHENG / . CHO CHO CHO CHO CHO ."),
        ("jelly", "GD", ". GD GD2 GDFSQ GD2 GD . / . . GD GD GD . ."),
        ("colour-changers", "C", "A_B B_B C_B . D_B E_B F_B"),
        ("machine", "AF", ". FM:0 FM:1 . FM:0 FM:1 . / . FM:2 FM:3 . FM:2 FM:3 ."),
        ("shooters", "B", "FSQ . JNFSQ1 . JNFSQ2 . JNFSQ3"),
        ("wheel", "D", ". . QP:0 QP:1 . . . / . . QP:2 QP:3 . . ."),
    ];

    /// <summary>The pair in the middle of a full board that is swapped, and the seconds after which it is at its best.</summary>
    private static readonly (string Name, string Pair, float Seconds)[] Blasts =
    [
        ("cross", "A:h B:v", 0.2f),
        ("star", "A:h B:t", 0.2f),
        ("three-rows", "C:h D:l", 0.55f),
        ("three-by-three", "C:l D:t", 0.8f),
        ("colour-bomb", "G E", 2.1f),
        ("colour-bomb-lines", "G E:h", 2.75f),
        ("double-colour-bomb", "G G", 3),
        ("double-colour-bomb-rings", "G G", 5.85f),
    ];

    /// <summary>
    /// The times are game time counted from the start of the board, and reshuffles are turned off
    /// so that the board keeps the layout written in the table.
    /// </summary>
    [Shots("obstacle")]
    public static void EveryObstacle(Studio studio)
    {
        const string plain = ". . . . . . . / ";
        foreach (var (name, goal, rows) in Obstacles)
        {
            // Two plain rows go above and two below, so "holes" with its three rows makes a board
            // of seven. Nothing goes below for the cupcake goal, as its last row has to stay the
            // bottom row of the board.
            var board = plain + plain + rows + (goal == Codes.Cupcake ? "" : " / " + plain + plain);
            var sketch = new LevelSketch(board.Replace('/', '\n')) { Goals = [(goal, 6)] };
            using var game = GameDriver.OnBoard(sketch, studio.Options, withoutReshuffles: true);
            studio.Take(game.Advance(1.3f), name);
        }
    }

    /// <summary>
    /// The seconds run from the swap, so a change to the timing of an effect calls for a new number
    /// in Blasts.
    /// </summary>
    [Shots("blast")]
    public static void EveryCombination(Studio studio)
    {
        foreach (var (name, pair, seconds) in Blasts)
        {
            // The goals of 40 are far more than one blast can be expected to meet, which keeps the
            // end of the level out of the shot.
            using var game = GameDriver.OnBoard(LevelSketch.Around(pair) with { Goals = [("A", 40), ("E", 40)] }, studio.Options);
            studio.Take(game.Swap((4, 3), (4, 4)).Advance(seconds), name);
        }
    }

    /// <summary>
    /// The three shots share one game and depend on their order: the hint needs a board left idle,
    /// and the bot has to come last because it plays the level to its end.
    /// </summary>
    [Shots("board")]
    public static void HintReshuffleAndBonus(Studio studio)
    {
        // A goal of three in twelve moves is soon met, which leaves moves over for the bonus.
        using var game = GameDriver.OnBoard(LevelSketch.Around(". .") with { Goals = [("A", 3)], Moves = 12 }, studio.Options);
        studio.Take(game.WaitUntil(() => CandySpawner.spawn.CandyParent.Subtree().Exists(node => node.Alpha < 0.6f)).Advance(0.3f), "hint");
        PassLevel.Required.StartCheckStalemate();
        studio.Take(game.Advance(0.5f), "reshuffle");
        new Bot(game).Play();
        studio.Take(game.WaitUntil(() => game.Specials.Count > 5, timeout: 60), "bonus");
    }

    /// <summary>New pieces on their way into notched boards, and a long cascade of score bubbles.</summary>
    [Shots("refill")]
    public static void Refills(Studio studio)
    {
        foreach (var level in (int[])[3, 4])
        {
            // The opening must settle first, or its falling pieces could satisfy the wait below
            // before the bot has moved.
            using var game = GameDriver.OnLevel(level, studio.Options).Settle();
            new Bot(game).TakeTurn();
            studio.Take(game.WaitUntil(() => Board.Current.CandyObjArray.Any(CrossesFrame)), $"level-{level}");
            studio.Take(game.Advance(0.1f), $"level-{level}-later");
        }

        // Nine by nine cells in only four colours make chance matches likely, and so a long
        // cascade.
        var fourColours = new LevelSketch(string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9))) { Colours = "ABCD" };
        using var cascade = GameDriver.OnBoard(fourColours, studio.Options);
        new Bot(cascade).TakeTurn();
        var bubbles = EffectSpawner.spawn.Node.Find("ParentBubble")!;
        // Two bubbles at once show that the cascade is under way; the six shots then cover the
        // next 0.9 s.
        cascade.WaitUntil(() => bubbles.Children.Length >= 2);
        for (var shot = 1; shot <= 6; shot++)
            studio.Take(cascade.Advance(0.15f), $"cascade-{shot}");
    }

    /// <summary>A piece whose middle is within half a cell of the frame above its column.</summary>
    private static bool CrossesFrame(CandyObj piece)
    {
        var board = Board.Current;
        // Rows count upwards, so the last row that is not a null grid is the top cell of the
        // column. Last throws if a column has no such row.
        var top = Enumerable.Range(0, board.Size.Height).Last(row => !board.isNullGrid((row, piece.Position.Col)));
        // Measured from the upper edge of the top cell. A piece at rest in that cell gives minus
        // half a cell and fails the test; one centred on the edge gives 0 and passes, as does any
        // within a quarter of a cell either way.
        var above = piece.Node.Position.Y - new Pos(top, 0).Display.Y - DataManager.CandySzie / 2;
        return Math.Abs(above) < DataManager.CandySzie / 4;
    }
}
