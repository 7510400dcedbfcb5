/*
 * Checks the hint that an idle player gets, and what happens to a board without a move: it is
 * reshuffled or lost. Boards come from one-line sketches, top row first, while positions count
 * rows from the bottom. OnBoard plays the bare sketch and OnLevel a level built around it. Tests
 * then wait for a state and read the pieces or the static level state.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class HintTests
{
    [Theory]
    [InlineData("A:h B:v C D:t E:v", "- - - o o")]
    [InlineData("A B A A C G D", "- - - - - o o")]
    [InlineData("A B A A _ C D C:h C", "- - - - - o o - -")]
    [InlineData("A B A A _ C C D C / E F E F _ E F C E", "- - - - - - - o - / - - - - - - - o -")]
    [InlineData("A B A A _ C D C+Z C", "- - - - - o o - -")]
    [InlineData("A B A A _ C D C C CHO", "- - - - - o o - - -")]
    [InlineData("C B C C _ A D A A", "- - - - - o o - -")]
    [InlineData("A+SZB:r B A A _ C D C C", "- - - - - o o - -")]
    public void An_idle_player_is_shown_the_best_move(string board, string blinking)
    {
        using var game = GameDriver.OnBoard(Frozen(board));
        game.WaitUntil(() => Board.Current.CandyObjArray.Any(piece => piece.render.Alpha < 1), timeout: 3.1f);
        // A hint shows only as reduced alpha, so each faded piece is marked "o" and the marks must
        // match both cells of the move.
        Assert.Equal(blinking, game.Picture(pos => game.PieceAt(pos)?.render.Alpha < 1 ? "o" : null));
    }

    [Fact]
    public void A_candy_that_falls_as_its_hint_fades_it_lands_in_full_view()
    {
        using var game = GameDriver.OnBoard(Sketch("A B A A / C D E F"));
        // Keeps the piece itself and not its cell, since it is about to fall from row 1 to row 0.
        // Frozen ground would hold it up, hence the plain sketch.
        var hinted = game.WaitUntil(() => game.PieceAt((1, 1))!.render.Alpha < 0.5f, timeout: 3.1f).PieceAt((1, 1))!;
        game.PieceAt((0, 1))!.Destroy();
        game.Settle();
        Assert.Equal((new Pos(0, 1), 1f), (hinted.Position, hinted.render.Alpha));
    }

    [Fact]
    public void A_wolf_asks_for_no_colour_so_the_hint_takes_the_first_line()
    {
        var wolf = Frozen("C B C C _ A D A A") with { Type = LevelsType.WOLF, WolfHp = 15, Goals = [("A", 3)] };
        using var game = GameDriver.OnBoard(wolf);
        game.WaitUntil(() => Board.Current.CandyObjArray.Any(piece => piece.render.Alpha < 1), timeout: 3.1f);
        // In an ordinary level this same board has the line of A hinted. Here the line of C on the
        // left is taken, although the goals name A.
        Assert.Equal("o o - - - - - - -", game.Picture(pos => game.PieceAt(pos)?.render.Alpha < 1 ? "o" : null));
    }

    [Fact]
    public void A_board_without_a_move_is_reshuffled_around_what_is_fixed()
    {
        const string dead = "A B C D / C D+Z A B / A B C:h D / CHO D A B";
        using var game = GameDriver.OnLevel(GameDriver.SketchLevel, new GameOptions().WithSketch(Sketch(dead)));
        game.WaitUntil(() => PassLevel.Required.isRestChange);
        var whirlwind = CandyShuffleParent.action.Node;
        Assert.Equal((2, Board.Current.Centre), (whirlwind.Children.Length, whirlwind.Position));
        game.Settle();

        Assert.NotEmpty(MoveChooser.LegalMoves());
        Assert.Null(BoardInvariants.FirstBroken());
        // The locked D and the chocolate keep their cells. The special stays special in its cell,
        // and no move is spent.
        Assert.Equal(("D", "CHO"), (game.PieceAt((2, 1))!.candy.Key, game.PieceAt((0, 0))!.candy.Key));
        Assert.Equal((SkillType.H_SKILL, 50), (game.PieceAt((1, 2))!.candy.skillType, LevelManager.iNowMove));
    }

    [Fact]
    public void Dealt_candies_take_their_layer_again_a_moment_before_the_board_is_handed_back()
    {
        const string dead = "A B C D / C D+Z A B / A B C:h D / CHO D A B";
        using var game = GameDriver.OnLevel(GameDriver.SketchLevel, new GameOptions().WithSketch(Sketch(dead)));
        game.WaitUntil(() => PassLevel.Required.isRestChange && CandyShuffleParent.action.candy_in).Step();
        var dealt = Board.Current.CandyObjArray.Where(piece => piece.render.Order != Layers.Piece).ToList();

        // They fly out 0.2 s after the first has come in, and are back in their layer 1.58 s later.
        var untilLayered = 0;
        for (; dealt.Exists(piece => piece.render.Order != Layers.Piece); untilLayered++)
            game.Step();
        var untilHandedBack = 0;
        for (; PassLevel.Required.isRestChange; untilHandedBack++)
            game.Step();
        // An empty list would end the first loop at once and prove nothing about layers.
        Assert.NotEmpty(dealt);
        Assert.InRange(untilLayered, Time.FramesIn(1.74f), Time.FramesIn(1.8f));
        // At least one frame must lie between the last change of layer and the end of the
        // reshuffle.
        Assert.InRange(untilHandedBack, 1, Time.FramesIn(0.04f));
    }

    [Theory]
    [InlineData("A B C / A B C")]
    [InlineData("A+Z _ A+Z _ A+Z")]
    [InlineData("A _ A _ A")]
    public void A_board_that_cannot_be_repaired_is_lost_for_good(string board)
    {
        using var game = GameDriver.OnLevel(GameDriver.SketchLevel, new GameOptions().WithSketch(Sketch(board)));
        // Ten more seconds and a direct call of OutAllTest give the lost board every chance to
        // come back to life.
        game.WaitUntil(() => PassLevel.isLoseFlag).Advance(10);
        PassLevel.Required.OutAllTest();
        Assert.False(PassLevel.isWinFlag || DataManager.bSkillIng || GameLogic.action.TakesInput);
    }

    [Fact]
    public void A_colour_changer_neither_counts_towards_a_line_nor_is_reshuffled()
    {
        const string board = "A B C / A_B C A";
        using var game = GameDriver.OnLevel(GameDriver.SketchLevel, new GameOptions().WithSketch(Sketch(board)));
        game.WaitUntil(() => PassLevel.isLoseFlag || PassLevel.Required.isRestChange);
        // Counted as an A, the changer would make three of them and allow a reshuffle. Without it
        // no colour has three, so the board is lost and stays as it was.
        Assert.Equal((true, board), (PassLevel.isLoseFlag, game.Pieces()));
    }
}
