/*
 * Checks how pieces fall, slide, ride chutes and belts, and fill a board. Each test sketches a
 * board as text, top row first, plays it in a GameDriver, and compares the settled pieces, or
 * steps frame by frame where the path matters. Positions are (row, column) with row 0 at the
 * bottom. The helpers at the end measure how far a point is from a path and compare screenshots
 * pixel by pixel.
 */
using SkiaSharp;
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

// A cell that is refilled with chocolate shows where new pieces enter, and starts no cascade.
public sealed class GravityTests
{
    /// <summary>
    /// The cells sketched K are the gaps to be filled. In the first row B drops into the gap and A
    /// falls past the hole onto the next cell, while in the second a # stops A. Beside a CAKE1, A
    /// slides down diagonally; a wall at the right of A alone does not prevent it, but walls at the
    /// right of both A and B do. In the row with I:1 and O:2 the indexes differ, so A stays where
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("A+=CHO / _ / B+=CHO / K", "CHO / - / A / B")]
    [InlineData("A / # / B / K", "A / - / - / B")]
    [InlineData("A / B+SZB:d / K", "A / B / -")]
    [InlineData("A / B+Z / K", "A / B / -")]
    [InlineData("A+=CHO CAKE1 / B K", "CHO CAKE1 / B A")]
    [InlineData("A+SZB:r CAKE1 / B+SZB:r K", "A CAKE1 / B -")]
    [InlineData("A+=CHO+SZB:r CAKE1 / B K", "CHO CAKE1 / B A")]
    [InlineData("A+=CHO # # / B+=CHO+I:1 # K+O:1 / # # K", "CHO - - / CHO - A / - - B")]
    [InlineData("# # A+SZB:d / # # K / B K # / # K #", "- - A / - - - / - - - / - B -")]
    [InlineData("A+I:1 # # / # # K+O:2", "A - - / - - -")]
    [InlineData("B+JR JR+=G # / A+JU:start+=CHO # #", "A B - / CHO - -")]
    public void Pieces_fall_slide_and_ride_as_far_as_they_can(string board, string settled)
    {
        using var game = Sketch(board).Play();
        Assert.Equal(settled, game.Pieces());
    }

    [Fact]
    public void A_piece_that_has_ridden_a_chute_still_comes_to_rest_after_a_later_fall()
    {
        using var game = Sketch("JR+=G B+=CHO / A+JU:start+=CHO C").Play();
        var rider = game.PieceAt((1, 0))!;
        // A board of two by two has no room for a line of three, yet the swap must stand to bring
        // the rider into the right column. The flag is static, so it is cleared straight after.
        DataManager.isPlayDebug = true;
        game.Swap((1, 0), (1, 1)).Settle();
        DataManager.isPlayDebug = false;

        // This empties the cell right under the rider, which then falls from row 1 to row 0. Its
        // state must return to NONE, or it would still count as moving.
        game.PieceAt((0, 1))!.Destroy();
        game.Settle();
        Assert.Equal((new Pos(0, 1), CandyState.NONE), (rider.Position, rider.candy.State));
    }

    [Theory]
    [InlineData("A+JR:start B+JR C+JR / D E F")]
    [InlineData("C+JL D+JL A+JL:start / D E F")]
    [InlineData("A+JD:start D / B+JD E / C+JD F")]
    public void A_new_piece_of_a_chute_comes_up_from_under_its_start(string board)
    {
        using var game = Sketch(board).Play();
        var start = Board.Current.BeltArray.Single(cell => cell.belt.Mark == TransferMark.Start).belt.Position;
        var first = game.PieceAt(start)!;
        // C sits at the far end of the chute in all three boards, so its loss moves the others on
        // and leaves the start free for a new piece.
        Board.Current.CandyObjArray.Single(piece => piece.candy.Key == "C").Destroy();
        game.WaitUntil(() => game.PieceAt(start) is { } piece && piece != first);

        var shown = game.PieceAt(start)!.Node.Position;
        Assert.Equal(start.Display.X, shown.X, 0.1f);
        // Y grows upwards. The range reaches further up than down because the new piece may
        // already have begun to climb when it is first seen.
        Assert.InRange(shown.Y, start.Below.Display.Y - 0.1f, start.Below.Display.Y + 0.2f);
    }

    [Theory]
    [InlineData("A+JR:start B+JR C+JR / D E F")]
    [InlineData("A+JD:start D / B+JD E / C+JD F")]
    public void A_new_piece_of_a_chute_goes_straight_to_its_cell_without_passing_the_start(string board)
    {
        using var game = Sketch(board).Play();
        var chute = Board.Current.BeltArray.Single(cell => cell.belt.Mark == TransferMark.Start);
        var (start, second, old) = (chute.belt.Position, chute.Next, game.PieceAt(chute.Next));
        // With B and C gone, two cells beyond the start are free, so a new piece is bound for the
        // second cell rather than for the start. ToList picks the victims before the first Destroy
        // changes the board.
        foreach (var piece in Board.Current.CandyObjArray.Where(piece => piece.candy.Key is "B" or "C").ToList())
            piece.Destroy();
        game.WaitUntil(() => game.PieceAt(second) is { } piece && piece != old);

        // It is shown a cell under the start, and rides from there to its cell.
        var (rider, from, to) = (game.PieceAt(second)!, start.Below.Display, second.Display);
        // Checked in every frame, since a detour would not show in the final position. On the
        // first board the straight way is a diagonal, and a piece that went through the start
        // would be about 0.7 of a cell off it.
        while (!rider.IsIdle)
        {
            Assert.InRange(Off(rider.Node.Position, from, to), 0, 0.01f);
            game.Step();
        }
    }

    /// <summary>How far a point lies from the segment between two others.</summary>
    private static float Off(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The share is how far along the segment the nearest point lies, clamped so that it never
        // passes an end. On the board whose chute goes down, the second cell is the one under the
        // start, so both ends coincide; without the zero case the division would give NaN.
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + share * along);
    }

    [Fact]
    public void A_new_piece_is_drawn_only_where_it_is_inside_the_frame()
    {
        // The new piece enters the left column through the notch in the top row.
        using var game = Sketch("_ B C / A C B / B A C").Play();
        var old = game.PieceAt((1, 0))!;
        old.Destroy();
        var belowNotch = new Pos(2, 0).Display.Y - 0.2f;
        // At 0.2 below the centre of the notch the piece still overlaps the notch and already
        // reaches towards its cell, so both assertions below have something to test.
        game.WaitUntil(() => game.PieceAt((1, 0)) is { } piece && piece != old && piece.Node.Position.Y < belowNotch);
        var piece = game.PieceAt((1, 0))!;

        // Two pictures differ only by the piece, because no step comes between them. Where they
        // match, the piece is not drawn.
        var with = Picture(game);
        piece.Node.Active = false;
        var without = Picture(game);
        piece.Node.Active = true;

        var (notch, cell) = (Box(game, (2, 0)), Box(game, (1, 0)));
        Assert.True(Same(with, without, notch), "The piece shows in the notch.");
        Assert.False(Same(with, without, cell), "The piece is not shown in its cell.");
    }

    [Fact]
    public void A_belt_carries_pieces_barriers_and_tops_one_cell_after_each_move()
    {
        using var game = Frozen("A B A A / C+LHLR:start+FR1 D+LHLR+Z E+LHLR F+LHLR:end+CO2").Play();
        // The swap makes B A A A, and the three A's go. The belt then moves each load one cell
        // right and the last one round to the start: C D E F becomes F C D E, Z goes from column 1
        // to 2, and CO2 from column 3 to 0.
        game.Swap((1, 0), (1, 1)).Settle();
        Assert.Equal(("B - - - / F C D E", "- - - - / - - Z -", "- - - - / CO2 FR1 - -"),
            (game.Pieces(), game.Tops(), game.Barriers()));
        Assert.Null(BoardInvariants.FirstBroken());
    }

    // Only a belt that spans the board brings its last cover round from beyond the edge; a shorter one carries it back over the board.
    [Theory]
    [InlineData("A B A A / C+LHLR:start D+LHLR E+LHLR F+LHLR:end+Z", true)]
    [InlineData("A B A A C / C+LHLR:start D+LHLR E+LHLR F+LHLR:end+Z B", false)]
    public void A_cover_that_a_belt_brings_round_comes_in_from_outside_only_across_the_whole_board(string board, bool fromOutside)
    {
        using var game = Frozen(board).Play();
        var cover = Board.Current.TopObjArray[(0, 3)]!;
        var leftmost = float.MaxValue;
        game.Swap((1, 0), (1, 1));
        for (var frame = 0; frame < Time.FramesIn(3); frame++)
        {
            game.Step();
            // The board lists the cover in its new cell while it is still drawn on the way there,
            // so only positions from that moment on are gathered.
            if (Board.Current.TopObjArray[(0, 0)] == cover)
                leftmost = Math.Min(leftmost, cover.Node.Position.X);
        }

        // Anything left of minus half a cell counts as outside the board.
        Assert.Equal(fromOutside, leftmost < -DataManager.CandySzie / 2);
        Assert.Equal(cover, Board.Current.TopObjArray[(0, 0)]);
    }

    [Fact]
    public void A_belt_stands_still_once_its_move_has_lost_the_level()
    {
        // The line leaves five candies of five colours: no move is left, and no reshuffle could make one.
        using var game = GameDriver.OnBoard(Frozen("A B A A / C+LHLR:start D+LHLR E+LHLR F+LHLR:end"));
        game.Swap((1, 0), (1, 1)).WaitUntil(() => PassLevel.isLoseFlag);
        // Had the belt run, the bottom row would read F C D E, as in the test of the belt above.
        Assert.Equal("B - - - / C D E F", game.Advance(3).Pieces());
    }

    [Fact]
    public void A_cascade_climbs_the_score_ladder()
    {
        // Under a roof nothing is refilled: the reds go, a blue falls onto the blues, and then a green onto the greens.
        using var game = Sketch("# # / D # / C # / A # / A # / B A+W / C # / C # / D # / D #").Play();
        // The swap puts A in row 4 under the A's of rows 5 and 6, for 60. C then falls from row 7
        // to row 4, onto those of rows 2 and 3, for another 60. Last, D falls from row 8 to row 2,
        // onto those of rows 0 and 1, for 120.
        game.Swap((4, 1), (4, 0)).Settle();
        Assert.Equal(60 + 60 + 120, LevelManager.LevelScore);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_starting_board_has_no_line_and_a_move(ulong seed)
    {
        using var game = (LevelSketch.Around("A_B A") with { Colours = "ABCD" }).Play(seed);
        // A line on the starting board would be removed and scored, so a score of 0 shows that
        // there was none.
        Assert.Equal((0, "A_B"), (LevelManager.LevelScore, game.PieceAt((4, 3))!.candy.Key));
        Assert.NotEmpty(MoveChooser.LegalMoves());
    }

    [Fact]
    public void A_drawn_colour_changer_counts_as_its_colour_in_the_line_test()
    {
        // The sketch is drawn with E, and the JSON then gives E's place among the colours to A_B.
        // Beside A A it would complete a line, so the draw has to keep it out of those four cells.
        var json = (Frozen("A A . / A A . / C D . / A A . / A A .") with { Colours = "BCDFE" })
            .ToJson().Replace("\"E\":", "\"A_B\":");
        using var game = GameDriver.OnLevel(GameDriver.SketchLevel, new GameOptions().WithFile("Level/lv24.data", json));
        // Guards the test itself: if Replace had found nothing, the assertion below would prove
        // nothing.
        Assert.Contains(LevelManager.Instance.File.Colours, colour => colour.key == "A_B");
        // Neither count can be negative, so a sum of 0 means that no cell is empty and nothing has
        // scored.
        Assert.Equal(0, game.Advance(1).Pieces().Count(letter => letter == '-') + LevelManager.LevelScore);
    }

    [Fact]
    public void A_board_that_no_draw_can_fill_is_played_all_the_same()
    {
        // Every colour completes a line in the middle cell: A to the left, B above, C to the right
        // and D below. The expected board lacks the two C's, so here a C was drawn and its line
        // went.
        var sketch = Frozen("_ _ B _ _ / _ _ B _ _ / A A . C C / _ _ D _ _ / _ _ D _ _") with { Colours = "ABCD" };
        using var game = sketch.Play();
        Assert.Equal("- - B - - / - - B - - / A A - - - / - - D - - / - - D - -", game.Pieces());
    }

    private static SKBitmap Picture(GameDriver game)
    {
        // A new name for each picture keeps the second from overwriting the first.
        var path = Path.Combine(game.UserFolder, $"frame-{Guid.NewGuid():N}.png");
        game.Screenshot(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>The pixels of a cell on the screenshot, less a tenth of a cell at each side.</summary>
    private static SKRectI Box(GameDriver game, Pos cell)
    {
        // Rows of a picture count from the top and PointOf counts from the bottom, hence the
        // subtraction from the screen's height.
        var (x, y, reach) = (game.PointOf(cell).X, Screen.Height - game.PointOf(cell).Y, DataManager.CandySzie * 40);
        return new SKRectI((int)(x - reach), (int)(y - reach), (int)(x + reach), (int)(y + reach));
    }

    /// <summary>
    /// Compares colours exactly, with the right and bottom edges of the box left out.
    /// </summary>
    private static bool Same(SKBitmap a, SKBitmap b, SKRectI box)
    {
        for (var y = box.Top; y < box.Bottom; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                    return false;
            }
        }

        return true;
    }
}
