/*
 * Checks what each obstacle does when it is matched beside, blasted, or left alone for a move.
 * Most tests sketch a board with Frozen, make one move through Moved, and compare the settled
 * pieces, tops, barriers or goals left. Others call Destroy on a piece to stand for a hit, and
 * step in fractions of a second to test timing. Rows count from 0 at the bottom. A sketched row of
 * holes often keeps the matched line away from the obstacles below it.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

// On every board here the move is the same: the top left candy goes to the right, and completes a line of three.
public sealed class ObstacleTests
{
    /// <summary>
    /// The swap makes B A A A, so the line goes in columns 1 to 3 and column 0 is not hit. In the
    /// fifth row the locked A loses only its Z; since that A does not leave, the X1 below it is
    /// untouched, while the X2 in the next column drops to X1. In the bgs rows a hit takes one bgdj
    /// layer, and the whole group goes with the last layer; where a second bgdj1 remains elsewhere
    /// in the group, every piece of it stays.
    /// </summary>
    [Theory]
    [InlineData("A B A A / CAKE1 CAKE1 CAKE3 PIE2", "B - - - / CAKE1 - CAKE2 PIE1")]
    [InlineData("A B A A / E CHO CHO_HONG CHO_LAN", "B - - - / E - - CHO_LAN")]
    [InlineData("F B F_B F / E CHO_HONG CHO_CHENG DG", "B - - - / E CHO_HONG - DG")]
    [InlineData("A B A A / E GD GD2 C", "B - - - / E - GD C")]
    [InlineData("A B A+Z A / E C+X1 D+X1 C+X2", "B - A - / E C D C", "- - - - / - - X1 X1")]
    [InlineData("A B A A / E C+T D+T2 C", "B - - - / E C D C", "- - - - / - - - -")]
    [InlineData("A B A A / bgs5+topQ bgs9+bgdj2 bgs6+topZ C", "B - - - / bgs5 bgs9 bgs6 C", "- - - - / topQ bgdj1 topZ -")]
    [InlineData("A B A A / bgs5+topQ bgs9+bgdj1 bgs6+topZ C", "B - - - / - - - C", "- - - - / - - - -")]
    [InlineData("A B A A / _ bgs1+topQ bgs2+bgdj1 _ / _ bgs3+topZ bgs4 _",
        "B - - - / - - - - / - - - -", "- - - - / - - - - / - - - -")]
    [InlineData("A B A A / _ bgs1+topQ bgs2+bgdj1 _ / _ bgs3+topZ bgs4+bgdj1 _", "B - - - / - bgs1 bgs2 - / - bgs3 bgs4 -")]
    [InlineData("A B A A / bgs5+topQ bgs9+topZ bgs9+bgdj1 bgs6", "B - - - / - - - -", "- - - - / - - - -")]
    public void A_match_hits_what_lies_over_and_beside_it(string board, string pieces, string? tops = null)
    {
        using var game = Moved(Frozen(board));
        // Without expected tops the actual ones are compared with themselves, so that such a row
        // tests the pieces alone.
        Assert.Equal((pieces, tops ?? game.Tops()), (game.Pieces(), game.Tops()));
    }

    [Fact]
    public void A_candy_that_a_lock_shields_keeps_the_score_of_its_line_for_when_it_goes()
    {
        using var game = Frozen("A B A+Z A C / D E A D E / F C B A F").Play();
        game.Swap((2, 0), (2, 1)).Settle();
        Assert.Equal("- - - - - / - - - - - / - - - - -", game.Tops());
        var first = LevelManager.LevelScore;
        // The swap brings an A to the bottom of column 2, under the two already there, the upper
        // of which was freed from its lock by the first move. This line scores 120, where the
        // first scored 60.
        game.Swap((0, 2), (0, 3)).Settle();
        Assert.Equal((60, 120), (first, LevelManager.LevelScore - first));
    }

    [Fact]
    public void A_candy_freed_of_its_lock_while_a_belt_carries_it_lands_before_its_line_goes()
    {
        // After the move the belt takes the locked F under the two others; on its way it is hit, as by a blast.
        // Were it idle at once, its line would go while it is still between two cells.
        using var game = Frozen("A B A A F / B C D E F / C+LHLR:start D+LHLR E+LHLR F+LHLR+Z A+LHLR:end").Play();
        game.Swap((2, 0), (2, 1));
        // The board already lists the F in its new cell while it is still riding there, which is
        // the moment to hit it. The hit takes only the lock.
        var rider = game.WaitUntil(() => game.PieceAt((0, 4)) is { candy.Key: "F", IsBusy: true }).PieceAt((0, 4))!;
        rider.Destroy();
        Assert.Null(Board.Current.TopObjArray[(0, 4)]);

        game.WaitUntil(() => rider.candy.IsLeaving);
        // Exact equality is meant: the piece may start to leave only once it stands on its cell.
        Assert.Equal(new Pos(0, 4).Display, rider.Node.Position);
        game.Settle();
        Assert.Equal("B - - - - / B C D E - / A C D E -", game.Pieces());
    }

    [Fact]
    public void A_blast_hits_only_what_it_passes_over()
    {
        using var game = Moved(Frozen("A:h B:h CAKE2 C+X2 bgs9+bgdj3 D+Z / E F CAKE1 E+X1 F E"));
        // Swapping the two striped candies clears the top row and also column 1, hence the missing
        // F. Whatever the row blast crosses loses one layer: CAKE2, X2 and bgdj3 each go down by
        // one, and D loses its lock. CAKE1 and X1 just below are next to the blast but not in it,
        // and keep theirs.
        Assert.Equal(("- - CAKE1 C bgs9 D / E - CAKE1 E F E", "- - - X1 bgdj2 - / - - - X1 - -"), (game.Pieces(), game.Tops()));
    }

    [Fact]
    public void Walls_lose_one_layer_a_pass_and_some_never_break()
    {
        using var game = Moved(Frozen("A B A+SZ1:ud A+SZB:d / C D+SZ2:ul E F"));
        // SZ1 had one layer and is gone; SZ2 has one left after the same hit; SZB stays whatever
        // hits it.
        Assert.False(Board.Current.HasWall((1, 2), OrientationType.Down));
        Assert.True(Board.Current.HasWall((1, 3), OrientationType.Down));
        Assert.True(Board.Current.HasWall((0, 1), OrientationType.Up));
    }

    [Fact]
    public void Barriers_wear_away_and_free_the_ice_cream_under_them()
    {
        var sketch =
            Frozen("A+FR1 B+CO3 A+FR1+ICE2H A+FR1 / C+ICE2H+FR1 D E F") with { Goals = [("ICE4", 2), ("CO1", 9), ("FR1", 9)] };
        using var game = Moved(sketch);
        Assert.Equal("FR1 CO2 - - / FR1 - - -", game.Barriers());
        // One ICE2H is fully uncovered, which takes one from the ICE4 goal. CO3 wears to CO2, and
        // that single layer counts towards CO1. Two FR1 are removed, so 9 becomes 7.
        Assert.Equal([1, 8, 7], game.GoalsLeft());
    }

    [Fact]
    public void The_floor_spreads_from_a_tile_along_lines_and_blasts_until_the_level_is_won()
    {
        // The line covers columns 1 to 3 and includes the tile in column 2, so the floor spreads
        // to columns 1 and 3. Only these two new tiles count, and the goal goes from 5 to 3.
        var floor = Frozen("A+PDB B A+PDB A / C+PDB D:h E:h F") with { Type = LevelsType.DIBAN, Goals = [("PDB", 5)] };
        using var game = Moved(floor);
        Assert.Equal(("PDB PDB PDB PDB / PDB - - -", 3), (game.Barriers(), game.GoalsLeft()[0]));

        using var won =
            Moved(Frozen("A:h+PDB B:h+PDB C D / FSQ E F+PDB JNFSQ1") with { Type = LevelsType.DIBAN, Goals = [("PDB", 3)] });
        Assert.True(new Bot(won).AwaitResult());
    }

    [Fact]
    public void A_flea_hops_onto_a_plain_candy_after_a_move_and_a_blast_splits_a_double_one()
    {
        // E is the only cell where the flea can go: C:h is a special candy and CHO is no candy.
        using var game = Moved(Frozen("A B A A / _ _ _ _ / C:h D+T E CHO"));
        Assert.Equal("- - - - / - - - - / - - T -", game.Tops());

        using var split = Moved(Frozen("A:v B:v _ / _ _ _ / C D+T2 E"));
        Assert.Equal("- - - / - - - / T - T", split.Tops());
    }

    [Fact]
    public void A_flea_hit_as_it_jumps_is_swatted_at_once_and_the_flea_that_it_became_lands_all_the_same()
    {
        using var game = Frozen("A B A A / _ _ _ _ / C:h D+T E CHO").Play();
        var flea = Board.Current.TopObjArray[(0, 1)]!;
        game.Swap((2, 0), (2, 1)).WaitUntil(() => flea.isJump);
        flea.CheckRemove();
        // The board shows the new flea in its target cell before the jump is over, so hitting the
        // old one must neither bring back a flea in column 1 nor stop the new one.
        Assert.Equal("- - - - / - - - - / - - T -", game.Tops());
        Assert.Equal("- - - - / - - - - / - - T -", game.Settle().Tops());
    }

    [Fact]
    public void The_halves_of_a_split_flea_leave_at_once_and_show_up_a_quarter_of_a_second_after_they_land()
    {
        using var game = Frozen("A:v B:v _ / _ _ _ / C D+T2 E").Play();
        game.Swap((2, 0), (2, 1)).WaitUntil(() => game.FindAll("FleaJump").Count == 2);
        var hops = game.FindAll("FleaJump");
        var from = new Pos(0, 1).Display;

        game.Advance(0.125f);
        // After an eighth of a second both are in mid-hop; after 0.275 in all they stand exactly
        // on their cells. They are still not drawn as tops then, and 0.25 later they are.
        Assert.All(hops, hop => Assert.InRange(Vector2.Distance(hop.Position, from), 0.3f, 0.46f));
        game.Advance(0.15f);
        Assert.Equal([new Pos(0, 0).Display, new Pos(0, 2).Display], hops.Select(hop => hop.Position).OrderBy(at => at.X));
        Assert.Equal("- - - / - - - / - - -", Shown(game));
        Assert.Equal("- - - / - - - / T - T", Shown(game.Advance(0.25f)));

        // Reads whether the top is being rendered, since the board may list a top that is not yet
        // visible.
        static string Shown(GameDriver game) =>
            game.Picture(pos => Board.Current.TopObjArray[pos] is { render.Active: true } flea ? flea.top.Key : null);
    }

    /// <summary>
    /// In the rows where jelly enters a new cell, the goal becomes the number of GD on the board: 2
    /// in the first, and 1 in the third, as GDFSQ is not counted. Thickening GD to GD2 leaves it at
    /// 9. In the fourth row the match removes a GD, so the goal drops to 8 and nothing grows. In
    /// the last, the neighbours are a special and a locked candy, and neither is taken.
    /// </summary>
    [Theory]
    [InlineData("A B A A / _ _ _ _ / GD C _ _", "GD GD - -", 2)]
    [InlineData("A B A A / _ _ _ _ / GD2 GD _ _", "GD2 GD2 - -", 9)]
    [InlineData("A B A A / _ _ _ _ / GDFSQ C _ _", "GDFSQ GD - -", 1)]
    [InlineData("A B A A / _ _ _ GD / GD C _ _", "GD C - -", 8)]
    [InlineData("A B A A / _ _ _ _ / C:h GD C+Z _", "C:h GD C -", 9)]
    public void Jelly_grows_after_a_move_that_has_removed_none(string board, string bottomRow, int goal)
    {
        using var game = Moved(Frozen(board) with { Goals = [("GD", 9)] });
        Assert.Equal((bottomRow, goal), (game.Pieces().Split(" / ")[^1], game.GoalsLeft()[0]));
    }

    [Fact]
    public void The_blob_of_spreading_jelly_rests_on_its_victim_before_it_goes()
    {
        using var game = Frozen("A B A A / _ _ _ _ / GD C _ _").Play();
        game.Swap((2, 0), (2, 1)).WaitUntil(() => game.Find("JellyBlob") is not null).Advance(0.8f);
        Assert.Equal(new Pos(0, 1).Display, game.Find("JellyBlob")!.Position);
        Assert.Null(game.Advance(0.3f).Find("JellyBlob"));
    }

    [Fact]
    public void A_shooter_settles_into_its_charge_after_a_fixed_wait_for_each_hit()
    {
        using var game = Frozen("FSQ _ C D C").Play();
        var (gun, clips) = (game.PieceAt((0, 0))!, game.Find("Gun")!.Get<ClipPlayer>()!);
        gun.Destroy();
        game.Advance(0.3f);
        gun.Destroy();
        // The hits come at 0 and 0.3 seconds, and the clips are read at 0.95, 1.05 and 1.35. Each
        // hit thus settles about a second after itself, and the first still sets its own clip
        // although the second has already begun. The elements run in order, each moving the clock
        // on.
        Assert.Equal(["level2", "level1_static", "level2_static"], (string[])[ClipAfter(0.65f), ClipAfter(0.1f), ClipAfter(0.3f)]);

        string ClipAfter(float seconds)
        {
            game.Advance(seconds);
            return clips.Current ?? "";
        }
    }

    [Fact]
    public void A_jelly_goal_is_finished_when_a_count_finds_none()
    {
        using var game = Moved(Frozen("A B A A / _ _ _ _ / GDFSQ _ _ _") with { Goals = [("GD", 3)] });
        // Three are asked for and none was removed, but the board holds no GD at all, since a
        // GDFSQ does not count as one.
        Assert.True(PassLevel.isWinFlag);
    }

    [Fact]
    public void A_colour_changer_takes_another_colour_after_each_move()
    {
        using var game = Moved(Frozen("A B A A / _ _ _ _ / C_B D D _") with { Colours = "CDEF" });
        // C is the colour it has, and D would complete a line with the two D's, which leaves E and
        // F; this game takes E.
        Assert.Equal("E_B", game.PieceAt((0, 0))!.candy.Key);
    }

    [Fact]
    public void A_colour_changer_that_no_colour_fits_stays_as_it_is_and_says_so()
    {
        using var game = (Frozen("A B A A _ / _ _ F _ _ / _ _ F _ _ / E E C_B D D") with { Colours = "CDEF" }).Play();
        // Above, to the left and to the right two candies wait for F, E and D, and C is the
        // present colour. The errors are announced before the move, as it is the move that logs
        // them.
        game.ExpectError("create Candy Error 100+").ExpectError(" key not found ");
        game.Swap((3, 0), (3, 1)).Settle();
        Assert.Equal("E E C_B D D", game.Pieces().Split(" / ")[^1]);
    }

    [Fact]
    public void Two_pending_cupcakes_drop_into_the_top_cell_and_into_the_first_plain_cell_below_it()
    {
        using var game = Sketch("B+=CHO / C+=CHO / D+=CHO / E / F").Play();
        // Set before the pieces go, because the refill takes cupcakes from this count, which must
        // be back at 0 at the end.
        RemoveControlle.Controlle.addDangao = 2;
        foreach (var pos in (Pos[])[(4, 0), (3, 0), (2, 0)])
            game.PieceAt(pos)!.Destroy();
        Assert.Equal(("DG / DG / CHO / E / F", 0), (game.Settle().Pieces(), RemoveControlle.Controlle.addDangao));
    }

    [Fact]
    public void A_machine_makes_a_bonbon_for_each_candy_that_is_matched_beside_it()
    {
        using var game = Moved(Frozen("A B A A / C D FM:0 FM:1 / E F FM:2 FM:3") with { Goals = [("BF", 9), ("AF", 9)] });
        // The A's in columns 2 and 3 lie directly above the machine and make one AF each, so 9
        // becomes 7. The A in column 1 touches it only at a corner and makes none.
        Assert.Equal([9, 7], game.GoalsLeft());
    }

    /// <summary>
    /// Holes between the targets keep them from lining up once they change colour. The second row
    /// checks just the number of specials, as its pieces depend on the shot; in the third nothing
    /// can be a target, since B is already the colour fired and CHO is no candy.
    /// </summary>
    [Theory]
    [InlineData("FSQ", "C D C", "B B B", 0)]
    [InlineData("JNFSQ2", "C D C", null, 2)]
    [InlineData("FSQ", "B CHO B", "B CHO B", 0)]
    public void A_shooter_fires_at_its_third_hit_and_never_holds_up_the_board(
        string shooter, string targets, string? after, int specials)
    {
        using var game = Frozen($"{shooter} _ {targets.Replace(" ", " _ ")}").Play();
        var gun = game.PieceAt((0, 0))!;
        gun.Destroy();
        gun.Destroy();
        // Two hits only charge the shooter, so the player may move; the third fires it and holds
        // the board until the shots are done.
        Assert.True(game.Advance(2).AwaitsMove);
        gun.Destroy();
        Assert.False(game.Step().AwaitsMove);

        var pieces = game.Settle().Pieces().Replace(" -", "");
        Assert.Equal((after is null ? pieces : $"{shooter} {after}", specials), (pieces, game.Specials.Count));
    }

    [Fact]
    public void A_gun_shot_that_lands_on_a_candy_already_leaving_counts_no_yellow_candy()
    {
        using var game = (Frozen("FSQ _ C _ D _ C") with { Goals = [("B", 9)] }).Play();
        var gun = game.PieceAt((0, 0))!;
        gun.Destroy();
        gun.Destroy();
        game.Advance(2);
        gun.Destroy();
        var target = game.WaitUntil(() => game.PieceAt((0, 4)) is { issuoding: true }).PieceAt((0, 4))!;

        // Struck late in a line's sweep, it is still on its way out when the shot lands.
        target.candy.RemoveIndex = 6;
        game.Advance(0.45f);
        target.Destroy();

        // The two C's have turned into B while D has left its cell empty, and the goal for B is
        // still 9.
        Assert.Equal(("FSQ B B", 9), (game.Settle().Pieces().Replace(" -", ""), game.GoalsLeft()[0]));
    }

    [Fact]
    public void A_stray_quarter_of_a_wheel_takes_a_hit_without_harm()
    {
        using var game = Frozen("A B A A / _ QP:3 QP:1 _").Play();

        // QP:3 and QP:1 lie under the line without the other two quarters, so no whole wheel
        // exists to take the hits.
        Assert.Equal("B - - - / - QP QP -", game.Swap((1, 0), (1, 1)).Settle().Pieces());
    }

    [Fact]
    public void A_wheel_takes_one_hit_a_quarter_in_a_move_and_clears_the_board_when_it_is_full()
    {
        using var game = Frozen("A B A A _ C D C C / _ _ QP:0 QP:1 _ _ _ _ _ / _ _ QP:2 QP:3 _ E F _ _").Play();
        Pos[] quarters = [(1, 2), (1, 3), (0, 2), (0, 3)];
        void HitAll() => Array.ForEach(quarters, pos => game.PieceAt(pos)!.Destroy());

        HitAll();
        // The second round falls in the same move, so no quarter takes it, and the wheel is not
        // yet full.
        HitAll();
        Assert.False(PassLevel.IsWheelGoingOff);
        // This line goes in columns 6 to 8, away from the wheel, so that it begins a new move
        // without hitting a quarter itself.
        game.Swap((2, 5), (2, 6)).Settle();
        HitAll();
        Assert.True(PassLevel.IsWheelGoingOff);

        var before = LevelManager.LevelScore;
        // Trim strips only the signs for empty cells and the separators, so a single piece left
        // anywhere would remain in the text.
        Assert.Empty(game.Settle().Advance(0.3f).Pieces().Trim('-', '/', ' '));
        Assert.True(LevelManager.LevelScore > before);
    }

    [Fact]
    public void A_cupcake_is_collected_at_an_exit_and_the_next_one_drops_in()
    {
        using var game = (Sketch("DG C+=CHO / A # / A # / B+S A") with { Goals = [("DG", 2)], Colours = "CDEF" }).Play();
        // The swap completes three A's in column 0. When they go, the DG above falls to the exit
        // at the bottom, and one of the two asked for is collected.
        game.Swap((0, 1), (0, 0)).Settle();
        Assert.Equal([1], game.GoalsLeft());
        Assert.Single(Board.Current.CandyObjArray, piece => piece.candy.Key == "DG");
    }

    /// <summary>
    /// The upper bound is exclusive, so seeds 1 to 150 are played. An exception in any of them
    /// fails the test.
    /// </summary>
    [Fact]
    public void Boards_of_mixed_obstacles_never_hang() => Parallel.For(1, 151, seed => MixCommand.Play(seed));

    [Fact]
    public void Swaps_in_the_gaps_of_a_cascade_never_jam_a_game() =>
        Parallel.For(1, 41, seed => MixCommand.Play(seed, isImpatient: true));

    /// <summary>
    /// Swaps the two leftmost candies of the top row and waits until the board rests. The caller
    /// owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver Moved(LevelSketch sketch)
    {
        var game = sketch.Play();
        var top = Board.Current.Size.Height - 1;
        return game.Swap((top, 0), (top, 1)).Settle();
    }
}
