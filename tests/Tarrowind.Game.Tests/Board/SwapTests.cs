/*
 * Checks which swaps count as moves and what they leave behind. Each test sketches a board, plays
 * a swap or drag through the driver, lets it settle and compares the pieces, the score or the
 * moves left, which start at 50. Sketches list rows from the top down, so row 0 is written last.
 * On a frozen board the gaps stay open, so a sketch shows exactly which pieces went.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class SwapTests
{
    /// <summary>
    /// In the first case the A at (2, 1) trades places with the D below it, and row 1 becomes A A A
    /// and goes for 60 points. Four in a row leave A:v, five leave G, and a crossing row and column
    /// leave A:l or A:t.
    /// </summary>
    [Theory]
    [InlineData("B A C / A D A / E F B", 2, 1, "B D C / - - - / E F B", 60)]
    [InlineData("B C A D / A A B A / C D E F", 2, 2, "B C B D / - - A:v - / C D E F", 500)]
    [InlineData("B C A D E / A A B A A / C D E F B", 2, 2, "B C B D E / - - G - - / C D E F B", 500)]
    [InlineData("A C D / B A A / A D E / A E F", 3, 0, "B C D / A:l - - / - D E / - E F", 620)]
    [InlineData("C A D / A B A / D A E / E A F", 3, 1, "C B D / - A:t - / D - E / E - F", 560)]
    public void A_swap_down_removes_its_line_and_leaves_the_special_where_the_piece_arrived(
        string board, int row, int col, string after, int score)
    {
        using var game = Frozen(board).Play();
        game.Swap((row, col), (row - 1, col)).Settle();
        Assert.Equal((after, 49, score), (game.Pieces(), LevelManager.iNowMove, LevelManager.LevelScore));
    }

    /// <summary>
    /// The board steps every third frame. On level 12 with this seed, the sixth best move's cascade went otherwise when
    /// the swap came one or two frames later, and the boards parted from there on.
    /// </summary>
    [Fact]
    public void A_swap_plays_out_the_same_whatever_the_frame_it_comes_in()
    {
        // Three delays cover a whole cycle of the board's step. Seed and dice are fixed, so the
        // frame is the only difference between the games.
        var played = Enumerable.Range(0, 3).Select(Play).ToList();
        Assert.Equal(played[0], played[1]);
        Assert.Equal(played[0], played[2]);

        static List<string> Play(int framesLate)
        {
            using var game = GameDriver.OnLevel(12, new GameOptions { Seed = 7919 });
            var (dice, boards) = (new Dice(1), new List<string>());
            for (var moves = 0; moves < 8 && game.Settle().AwaitsMove && MoveChooser.Best(dice) is { } move; moves++)
            {
                game.Step(Time.FramesPerSecond / 2 + framesLate).Swap(move.From, move.To);
                boards.Add(game.Settle().Pieces());
            }

            return boards;
        }
    }

    [Fact]
    public void A_line_of_three_beside_a_boxed_candy_of_its_colour_scores_as_one_line()
    {
        // The swap makes row 1 read A A A A+T. The three free candies go for 60, and the fourth
        // stays but loses its box.
        using var game = Frozen("B A C E / A D A A+T / E F B C").Play();
        game.Swap((2, 1), (1, 1)).Settle();
        Assert.Equal(("B D C E / - - - A / E F B C", 60), (game.Pieces(), LevelManager.LevelScore));
    }

    [Fact]
    public void Four_in_a_column_make_a_row_special()
    {
        using var game = Frozen("A C / A D / B A / A E").Play();
        Assert.Equal("- C / - D / A:h B / - E", game.Swap((1, 1), (1, 0)).Settle().Pieces());
    }

    /// <summary>
    /// The first swap makes only a two by two square of A. Each of the last five would put an A
    /// beside two more, and must still be refused.
    /// </summary>
    [Theory]
    [InlineData("A B A / A A C", 1, 2, 1, 1)]
    [InlineData("G CHO A", 0, 0, 0, 1)]
    [InlineData("A B+Z A A", 0, 0, 0, 1)]
    [InlineData("A+SZ1:r B A A", 0, 0, 0, 1)]
    [InlineData("A B+SZB:l A A", 0, 1, 0, 0)]
    [InlineData("A GD A A", 0, 0, 0, 1)]
    [InlineData("A B A+X1 A", 0, 0, 0, 1)]
    public void A_square_a_bomb_on_an_obstacle_a_lock_a_wall_and_a_boxed_line_are_no_move(
        string board, int row, int col, int toRow, int toCol)
    {
        using var game = Frozen(board).Play();
        var before = game.Pieces();
        game.Swap((row, col), (toRow, toCol)).Settle();
        Assert.Equal((before, 50), (game.Pieces(), LevelManager.iNowMove));
        Assert.Null(BoardInvariants.FirstBroken());
    }

    /// <summary>
    /// Only a swap to the right makes a line here, B A A A. At 50 both ways the drag counts as
    /// vertical, makes no line and so costs no move.
    /// </summary>
    [Theory]
    [InlineData(39.9f, 0, 50)]
    [InlineData(41, 0, 49)]
    [InlineData(50, 50, 50)]
    public void A_drag_must_pass_forty_pixels_and_a_tie_is_vertical(float right, float up, int movesLeft)
    {
        using var game = Frozen("C D E F / A B A A").Play();
        var from = game.PointOf((0, 0));
        game.Press(from).MoveTo(from + new Vector2(right, up)).Release().Settle();
        Assert.Equal(movesLeft, LevelManager.iNowMove);
    }

    [Fact]
    public void A_press_that_is_held_makes_only_one_move()
    {
        // The first slide lines up three C in row 2. If the held press still counted, going on
        // from (1, 1) to (0, 1) would line up A A A in row 1 and cost a second move.
        using var game = Frozen("C A C C / A C A D / B A D E").Play();
        game.Press(game.PointOf((2, 0))).MoveTo(game.PointOf((2, 1))).Advance(3)
            .MoveTo(game.PointOf((1, 1))).Advance(3).MoveTo(game.PointOf((0, 1))).Advance(1);
        Assert.Equal(49, LevelManager.iNowMove);
    }

    [Theory]
    [InlineData("A A", 49)]
    [InlineData("AF AF", 50)]
    public void Pieces_that_need_company_make_no_line_among_themselves(string others, int movesLeft)
    {
        // No shipped piece is of that kind, so the red bonbon's row is made into one.
        var table = BinaryFormat.Deserialize(DataFolder.Shipped.Read("GameData/GameObj.data"))
            .Replace("AF,23,1,,,,", "AF,29,1,100,Y,Y,");
        using var game = GameDriver.OnBoard(Frozen($"AF B {others}"),
            new GameOptions().WithFile("GameData/GameObj.data", table), withoutReshuffles: true);
        // The row becomes B AF A A, where AF completes the line, or B AF AF AF, where it must not.
        game.Swap((0, 0), (0, 1)).Settle();
        Assert.Equal(movesLeft, LevelManager.iNowMove);
    }
}
