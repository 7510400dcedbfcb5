/*
 * Checks which cells matches, specials and colour bombs clear, what they score and which state
 * they leave on the candies. Most boards are frozen, so the gaps show exactly what a move removed;
 * those that need a falling candy use a plain sketch. A test swaps or destroys pieces, lets the
 * game settle or stops it midway, then compares a picture of the board. Filled makes a quiet board
 * of seven by seven around a few chosen cells, and Left reduces the result to "o" and "-", top row
 * first.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class PatternTests
{
    [Theory]
    [InlineData("A:h A:v", "ooo-ooo ooo-ooo ooo-ooo ------- ooo-ooo ooo-ooo ooo-ooo", 1000)]
    [InlineData("A:v A:t", "-oo-oo- o-o-o-o oo---oo ------- oo---oo o-o-o-o -oo-oo-", 1000)]
    [InlineData("A:h A:l", "ooooooo ooooooo ------- ------- ------- ooooooo ooooooo", 1200)]
    [InlineData("A:l A:v", "oo---oo oo---oo oo---oo oo---oo oo---oo oo---oo oo---oo", 1200)]
    [InlineData("A:l A:t", "oo---oo oo---oo ------- ------- ------- oo---oo oo---oo", 2000)]
    [InlineData("G G", "------- ------- ------- ------- ------- ------- -------", 960)]
    public void Two_specials_clear_their_pattern_and_score_one_line(string pair, string left, int score)
    {
        using var game = Frozen(Filled($"3,2 {pair.Split(' ')[0]}", $"3,3 {pair.Split(' ')[1]}")).Play();
        // The pattern is centred on the second cell of the swap, so the cross of "A:h A:v" lies in
        // row 3 and column 3.
        game.Swap((3, 2), (3, 3)).Settle();
        Assert.Equal((left, score), (Left(game), LevelManager.LevelScore));
    }

    [Theory]
    [InlineData("A:h", "ooooooo ooooooo ooooooo ------- ooooooo ooooooo ooooooo")]
    [InlineData("A:v", "ooo-ooo ooo-ooo ooo-ooo o---ooo ooo-ooo ooo-ooo ooo-ooo")]
    [InlineData("A:t", "-ooooo- o-ooo-o oo-o-oo o---ooo oo-o-oo o-ooo-o -ooooo-")]
    [InlineData("A:l", "ooooooo ooooooo oo---oo o----oo oo---oo ooooooo ooooooo")]
    public void A_special_in_a_line_goes_off(string special, string left)
    {
        using var game = Frozen(Filled("3,0 A", "3,2 A", $"3,3 {special}")).Play();
        // The swap brings A to column 1 and completes columns 1 to 3. With "A:l" the blast takes
        // columns 2 to 4, so row 3 loses 1 to 4 and reads "o----oo".
        Assert.Equal(left, Left(game.Swap((3, 0), (3, 1)).Settle()));
    }

    [Fact]
    public void A_line_passes_holes_stops_at_chocolate_and_sets_off_the_specials_that_it_hits()
    {
        using var game = Frozen(Filled("3,0 CHO", "3,1 CHO", "3,3 A:h", "3,4 A:h", "3,5 _", "3,6 B:v")).Play();
        game.Swap((3, 3), (3, 4)).Settle();
        // To the left the blast takes the chocolate in column 1 and stops, which saves the one in
        // column 0. To the right it crosses the hole in column 5 and sets off B:v, which clears
        // column 6.
        Assert.Equal("oooo-o- oooo-o- oooo-o- o------ oooo-o- oooo-o- oooo-o-", Left(game));
    }

    [Fact]
    public void Three_rows_at_the_edge_stay_on_the_board_and_spare_what_no_blast_removes()
    {
        using var game = Frozen(Filled("6,2 A:h", "6,3 A:l", "4,3 DG")).Play();
        game.Swap((6, 2), (6, 3)).Settle();
        // Row 6 is the top, so three rows centred on it would stick out. Rows 4 to 6 go instead,
        // and only DG in row 4 remains.
        Assert.Equal("------- ------- ---o--- ooooooo ooooooo ooooooo ooooooo", Left(game));
    }

    [Fact]
    public void A_colour_bomb_takes_the_colour_that_it_is_swapped_with()
    {
        using var game = Frozen("G B C B / B D E F / C B_B D B").Play();
        game.Swap((2, 0), (2, 1)).Settle();
        // Five candies count as B, the changer B_B among them, at 200 each. The bomb goes too but
        // adds nothing.
        Assert.Equal(("- - C - / - D E F / C - D -", 5 * 200), (game.Pieces(), LevelManager.LevelScore));
    }

    [Theory]
    [InlineData("A:h", SkillType.H_SKILL, SkillType.V_SKILL)]
    [InlineData("A:t", SkillType.T_SKILL, SkillType.T_SKILL)]
    [InlineData("A:l", SkillType.L_SKILL, SkillType.L_SKILL)]
    public void A_colour_bomb_with_a_special_turns_its_colour_into_more_of_them(string partner, SkillType one, SkillType other)
    {
        using var game = Frozen(Filled("3,2 G", $"3,3 {partner}", "0,0 A", "6,6 A", "6,0 A+Z")).Play();
        game.Swap((3, 2), (3, 3)).Advance(0.5f);
        Assert.Contains(game.World.Scene.Subtree(), node => node.Name == nameof(Effects.ColorRound));
        // By now, 2.7 s after the swap, the candies have changed but not yet gone off; settling
        // would leave none to look at.
        game.Advance(2.2f);
        Assert.All((Pos[])[(0, 0), (6, 6)],
            pos => Assert.Contains(game.PieceAt(pos)!.candy.skillType, (SkillType[])[one, other]));
        // The locked A at the top left is of the right colour but is not turned into a special.
        Assert.False(game.PieceAt((6, 0))!.candy.IsSpecial);
        Assert.Empty(game.Settle().Specials);
    }

    [Fact]
    public void A_colour_bomb_that_a_line_hits_sweeps_the_colour_of_that_line()
    {
        using var game = Frozen("A:h A:v C G / D B A E / B A F A").Play();
        // Row 2 and column 1 go first, and the row hits G. The bomb then takes the A's left in (1,
        // 2) and (0, 3), while B in (0, 0) stays.
        Assert.Equal("- - - - / D - - E / B - F -", game.Swap((2, 0), (2, 1)).Settle().Pieces());
    }

    [Fact]
    public void A_candy_that_a_colour_bomb_swaps_into_a_line_of_four_earns_no_special()
    {
        using var game = Frozen("C D A E / A A G A").Play();
        // The A that changes places with G completes four in row 0. They score 4 × 200 and the row
        // ends empty, where a line of four might have left a special.
        Assert.Equal(("C D - E / - - - -", 800), (game.Swap((1, 2), (0, 2)).Settle().Pieces(), LevelManager.LevelScore));
    }

    [Fact]
    public void Two_colour_bombs_undo_even_the_specials_that_a_box_shields_and_a_locked_bomb_still_takes_a_line_colour()
    {
        using (var rings = Frozen("G G A:h+X2").Play())
            Assert.Equal("- - A", rings.Swap((0, 0), (0, 1)).Settle().Pieces());

        using var line = Frozen("A:h A:v G+Z").Play();
        Assert.Equal(1, line.Swap((0, 0), (0, 1)).Settle().PieceAt((0, 2))!.candy.CandyType);
    }

    [Fact]
    public void A_small_diagonal_blast_marks_a_falling_candy_for_the_floor_and_leaves_it_to_land()
    {
        using var game = Sketch("C D E / B F+PDB A / D E C").Play();
        CandyObj.SpawnCandyPower(SkillType.X_5_SKILL, (1, 1));
        var faller = game.PieceAt((1, 0))!;
        game.PieceAt((0, 0))!.Destroy();
        // The candy belongs to the lower cell as soon as it starts to fall, so the blast must
        // strike while it is there but still moving.
        game.WaitUntil(() => game.PieceAt((0, 0)) == faller && faller.candy.State == CandyState.MOVE);
        game.PieceAt((1, 1))!.Destroy();
        game.Settle();

        // The diagonal blast from (1, 1) reaches (0, 0), yet the candy is still there after
        // landing.
        Assert.Equal(new Pos(0, 0), faller.Position);
        faller.Destroy();
        // The mark takes effect only when the candy goes: its cell, first in the last row of the
        // picture, then has the floor.
        Assert.Equal("PDB", game.Settle().Barriers().Split(" / ")[^1].Split(' ')[0]);
    }

    [Fact]
    public void An_area_blast_leaves_a_falling_candy_its_place_in_the_sweep_that_marked_it_first()
    {
        using var game = Sketch("C D E / B F A / D E C").Play();
        CandyObj.SpawnCandyPower(SkillType.X_5_SKILL, (1, 1));
        CandyObj.SpawnCandyPower(SkillType.L_SKILL, (0, 1));
        var faller = game.PieceAt((1, 0))!;
        game.PieceAt((0, 0))!.Destroy();
        game.WaitUntil(() => game.PieceAt((0, 0)) == faller && faller.candy.State == CandyState.MOVE);

        // The small diagonal blast goes first and gives the falling candy the first step of its sweep.
        game.PieceAt((1, 1))!.Destroy();
        game.PieceAt((0, 1))!.Destroy();
        // The cell is empty once its piece has gone, or already holds another that is not leaving;
        // either way the second blast has run.
        game.WaitUntil(() => game.PieceAt((0, 1)) is null or { candy.IsLeaving: false });
        // The area blast from (0, 1) covers the falling candy too, but must not overwrite the step
        // that the first blast gave it.
        Assert.Equal((1f, CandyState.MOVE), (faller.candy.RemoveIndex, faller.candy.State));
    }

    [Fact]
    public void A_candy_that_a_line_has_hit_before_goes_as_a_blast_takes_it_when_a_colour_sweep_strikes_it()
    {
        // The line breaks the lock and leaves the candy; a candy removed as a match would be then breaks the chocolate.
        using var game = Frozen("E F G C E CHO / A B A A:h D C+Z").Play();
        game.Swap((0, 0), (0, 1)).Settle();
        Assert.Equal("E F G C E CHO / - - - - - C", game.Pieces());
        game.Swap((1, 2), (1, 3)).Settle();
        // The chocolate lies right above the candy in (0, 5), so it would break if that candy went
        // as part of a match. That it is still there is the proof.
        Assert.Equal("E F - - E CHO / - - - - - -", game.Pieces());
    }

    [Fact]
    public void A_ball_strikes_its_candy_even_as_the_candy_waits_its_turn_in_another_sweep()
    {
        using var game = Frozen("G B C B / B D E F / C B_B D B").Play();
        game.Swap((2, 0), (2, 1)).WaitUntil(() => game.FindAll("lineMy").Count > 0);

        // Its ball lands 0.66 s after the balls set off, while a line that took it at its sixth step has it wait.
        var leaving = game.Step(Time.FramesIn(0.5f)).PieceAt((0, 3))!;
        leaving.candy.RemoveIndex = 6;
        leaving.Destroy();
        var largest = 0f;
        for (; leaving.candy.State == CandyState.REMOVING && !leaving.IsDestroyed; game.Step())
            largest = Math.Max(largest, leaving.render.Scale.X);
        // The growth is the sign of the ball's strike. A candy that merely waited would stay below
        // 1.05, and so would the starting value of 0 if the loop never ran.
        Assert.InRange(largest, 1.05f, 1.3f);
    }

    [Fact]
    public void A_struck_candy_that_the_last_pass_must_spare_stops_shaking_and_may_be_chosen_again()
    {
        using var game = Frozen("G B C B / B D E F / C B_B D B").Play();
        var spared = game.PieceAt((0, 3))!;
        game.Swap((2, 0), (2, 1)).WaitUntil(() => spared.candy.isChangToSkillByC);

        // As a match does to the candy that it turns into a special, for as long as the sweep lasts.
        var keeper = game.World.Scene.Add(new Node("Keeper").With(new Protector(spared)));
        game.Advance(1.5f);
        keeper.Destroy();
        // Looks at six frames, since a shaking candy might be at zero in any single one.
        var shakes = Enumerable.Range(0, 6).Count(_ => game.Step().PieceAt((0, 3))!.render.Position != Vector2.Zero);
        Assert.Equal((false, false, 0), (spared.candy.isSelectC, spared.candy.isChangToSkillByC, shakes));
    }

    [Fact]
    public void The_partner_that_a_colour_bomb_spares_can_be_matched_afterwards()
    {
        using var game = Frozen("G B C D / B D E F / C B D E").Play();

        // The sweep spares the partner and two more of its colour, as it spares a protected candy.
        var keepers = ((Pos[])[(2, 1), (1, 0), (0, 1)])
            .Select(pos => game.World.Scene.Add(new Node("Keeper").With(new Protector(game.PieceAt(pos)!)))).ToList();
        game.Swap((2, 0), (2, 1)).Advance(3);
        keepers.ForEach(keeper => keeper.Destroy());
        Assert.Equal("B - C D / B D E F / C B D E", game.Settle().Pieces());

        // Moving B to (0, 0) completes column 0 with the three spared candies. Any left marked by
        // the sweep would not match.
        Assert.Equal("- - C D / - D E F / - C D E", game.Swap((0, 0), (0, 1)).Settle().Pieces());
    }

    [Fact]
    public void Every_ring_of_a_colour_sweep_rings_out_and_its_lightning_grows_and_lasts_until_it_is_taken_away()
    {
        using var game = Frozen("G B C B / B D E F / C B_B D B").Play();
        game.Swap((2, 0), (2, 1)).WaitUntil(() => game.FindAll("lineMy").Count > 0);
        // The lightning has just appeared and is small; half a second later it must have grown.
        Assert.InRange(game.Find("lineMy")!.Scale.X, 0.1f, 0.15f);
        game.Advance(0.5f);
        Assert.InRange(game.Find("lineMy")!.Scale.X, 0.4f, 0.9f);

        game.Advance(0.9f);
        var painter = new LinePainter();
        game.World.Draw(painter);
        Assert.Equal(10, game.Audio.Effects.Count(clip => clip == SoundController.Sound.LoadAudio(Sounds.SkillCMatch)));
        // Without the second condition the first would hold for no lightning at all, as 0 >= 3 ×
        // 0.
        Assert.True(painter.Lines >= 3 * game.FindAll("lineMy").Count && game.FindAll("lineMy").Count > 0);
    }

    [Fact]
    public void A_target_that_changes_colour_before_the_sweep_ends_may_be_chosen_again()
    {
        using var game = Frozen("G B C B / B D E F / C B_B D B").Play();
        game.Swap((2, 0), (2, 1)).WaitUntil(() => game.FindAll("lineMy").Count > 0);
        var changer = game.PieceAt((0, 1))!;
        changer.ChangeColorCandy();
        game.Settle();
        // Makes sure that the colour has really changed, so that the next check speaks of a target
        // which the sweep has let go.
        Assert.NotEqual(2, changer.candy.CandyType);
        Assert.False(changer.candy.isSelectC);
    }

    [Fact]
    public void A_special_that_waits_for_a_still_board_then_clears_its_neighbours()
    {
        using var game = Frozen(Filled()).Play();
        game.PieceAt((3, 3))!.ChangeToSkill(SkillType.F_SKILL, false, false, false);

        // It trembles for a second in its wait, which holds the board up.
        Assert.Equal(CandyState.WAITREMOVE, game.Advance(0.5f).PieceAt((3, 3))!.candy.State);
        // The candy and its four direct neighbours go, which makes a plus; the corners around it
        // stay.
        Assert.Equal("ooooooo ooooooo ooo-ooo oo---oo ooo-ooo ooooooo ooooooo", Left(game.Advance(0.1f).Settle()));
    }

    /// <summary>Protects a candy in every frame, after the board's own passes have let it go.</summary>
    private sealed class Protector(CandyObj piece) : Component, IUpdatable
    {
        public void Update() => piece.candy.isProtect = true;
    }

    /// <summary>A board of seven by seven with no red and no line, but for the cells given as "row,column word".</summary>
    private static string Filled(params string[] cells)
    {
        // Groups the cells by row and turns the order round, since a sketch begins with the top
        // row.
        var rows = new Size(7, 7).ByRow().GroupBy(pos => pos.Row).Reverse();
        return string.Join(" / ", rows.Select(row => string.Join(' ', row.Select(WordAt))));

        string WordAt(Pos pos) =>
            Array.Find(cells, cell => cell.StartsWith($"{pos.Row},{pos.Col}", StringComparison.Ordinal))?[4..]
            ?? $"{"BCDEF"[(2 * pos.Row + pos.Col) % 5]}";
    }

    private static string Left(GameDriver game) =>
        game.Picture(pos => game.PieceAt(pos) is null ? null : "o").Replace(" ", "").Replace('/', ' ');
}

/// <summary>Draws nothing, and counts the lines that would be seen.</summary>
internal sealed class LinePainter : IPainter
{
    public int Lines { get; private set; }

    public void DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint) =>
        Lines += paint.Tint.A > 0 ? 1 : 0;

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint)
    {
    }

    public void FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint)
    {
    }

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity)
    {
    }

    public void DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity)
    {
    }

    public void PushClip(in Matrix3x2 transform, Rect area)
    {
    }

    public void PushClip(in Matrix3x2 transform, Outline outline)
    {
    }

    public void PopClip()
    {
    }

    public void CaptureBackdrop(long key, float radius)
    {
    }

    /// <summary>
    /// Nothing is ever captured here, so there is no backdrop to report for any key.
    /// </summary>
    public bool HasBackdrop(long key) => false;

    public void DrawBackdrop(float opacity)
    {
    }
}
