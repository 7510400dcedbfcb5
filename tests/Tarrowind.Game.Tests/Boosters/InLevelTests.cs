/*
 * Plays the boosters inside a level: what each does to the board, what it costs, and when the
 * board takes moves again. Most tests stock a few of each kind, arm one with TapBooster and tap a
 * target, then compare pieces, stocks and the SkillBg overlay that shows while a booster is armed.
 * A refused or cancelled booster must cost nothing. Other tests cut in while a booster is at work,
 * with a swap, a lost target or a quit level, to check that play can go on.
 */
using static Tarrowind.Game.Put_SkillType;
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class InLevelTests
{
    private const string Start = "A B C D / C D A B / A B C D / C D A_B B";

    /// <summary>
    /// Row 0 is the last row of a sketch, so in Start this is the A in the second row written.
    /// </summary>
    private static readonly Pos Target = (2, 2);

    /// <summary>
    /// The dropper takes all the A, A_B included, while the brush clears the three by three square
    /// around the target. A null score is left unchecked.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "A B C D / C D - B / A B C D / C D A_B B", 20)]
    [InlineData(skill_dropper, "- B C D / C D - B / - B C D / C D - B", 60)]
    [InlineData(skill_cream, "A B C D / C D G B / A B C D / C D A_B B", 500)]
    [InlineData(skill_brush, "A - - - / C - - - / A - - - / C D A_B B", null)]
    public void A_booster_acts_on_the_piece_that_is_tapped_and_costs_one_of_its_kind_and_no_move(
        Put_SkillType kind, string left, int? score)
    {
        using var game = Frozen(Start).Play().StockBoosters(2);
        game.TapBooster(kind).Tap(game.PointOf(Target)).Settle().Advance(0.3f);

        Assert.Equal(left, game.Pieces());
        // Compares the stocks in the order of BoosterKinds.All: the kind used falls from 2 to 1
        // and the others stay at 2.
        Assert.Equal(BoosterKinds.All.Select(other => other == kind ? 1 : 2), Stocks());
        Assert.Equal(["1"], game.Texts(kind.SkillName!));
        Assert.Equal(LevelManager.Instance.File.iConfigMove, LevelManager.iNowMove);
        if (score is not null)
            Assert.Equal(score, LevelManager.LevelScore);
    }

    /// <summary>
    /// On a plain candy the brush clears the neighbours too. On a cake it must leave them, so both
    /// boosters have the same outcome here.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "CAKE3", "CAKE2")]
    [InlineData(skill_brush, "CAKE3", "CAKE2")]
    [InlineData(skill_spoon, "CAKE1", "-")]
    [InlineData(skill_brush, "CAKE1", "-")]
    public void The_spoon_and_the_brush_take_one_layer_off_a_cake_and_nothing_more(
        Put_SkillType kind, string cake, string left)
    {
        using var game = Frozen($"A B {cake} / C D A / A B C").Play().StockBoosters(1);
        Assert.Equal($"A B {left} / C D A / A B C", game.TapBooster(kind).Tap(game.PointOf(Target)).Settle().Pieces());
    }

    [Fact]
    public void The_board_takes_no_swap_until_the_last_drop_of_the_dropper_has_done_its_work()
    {
        // Swapping (1, 1) with (1, 0) would line up three B in row 1, so it is refused only
        // because the dropper is still at work.
        using var game = Frozen("A C D E / B A B B / C D E C").Play().StockBoosters(1);
        game.TapBooster(skill_dropper).Tap(game.PointOf((2, 0))).Advance(0.5f);
        Assert.Equal(Layers.Top + 1, game.PieceAt((2, 0))!.render.Order);
        game.Advance(1.4f);
        Assert.Null(game.PieceAt((2, 0)));

        // Taken, the swap would move the candy away from under its drop, and it would vanish where no drop fell.
        game.Swap((1, 1), (1, 0)).Settle();
        Assert.Equal("- C D E / B - B B / C D E C", game.Pieces());
    }

    [Fact]
    public void The_shuffle_deals_the_same_candies_anew()
    {
        using var game = GameDriver.OnBoard(LevelSketch.Around(". .")).StockBoosters(1);
        var before = game.Pieces();
        // Nodes without a candy give null, which OfType drops. A single value in the result
        // therefore means that all candies are on the same layer.
        List<int> Orders() =>
            [.. game.World.Root.Subtree().Select(node => node.Get<CandyObj>()?.render.Order).OfType<int>().Distinct()];

        // Gathered over the tops, and over everything on the board once well on their way.
        game.TapBooster(skill_xipai).Tap(game.PointOf(Target));
        Assert.Equal([Layers.GatheredPiece], Orders());
        game.Advance(0.25f);
        Assert.Equal([Layers.ShuffledPiece], Orders());
        game.Settle();

        Assert.NotEqual(before, game.Pieces());
        // Sorting the characters of both sketches ignores places, so this holds only if no candy
        // was added, lost or changed.
        Assert.Equal(before.Order(), game.Pieces().Order());
        Assert.True(game.Shows("skill_xipai/Plus"));
        // The only shuffle is spent, so the next tap opens the shop panel instead of arming the
        // booster.
        game.TapBooster(skill_xipai).WaitUntil(() => UI.Instance.IsOpen(UIPanelType.BuySkill));
    }

    [Fact]
    public void A_level_quit_while_the_shuffle_deals_leaves_the_next_attempt_free_to_play()
    {
        using var game = GameDriver.OnBoard(LevelSketch.Around(". .")).StockBoosters(1);
        game.TapBooster(skill_xipai).Tap(game.PointOf(Target)).Advance(0.3f);
        // Quits 0.3 seconds after the tap, with the shuffle still under way. Nothing it switched
        // on may carry over into the level entered next.
        game.Tell(nameof(PayManager.OpenQuit)).Tap("Sure").WaitForMap();

        game.EnterLevel(GameDriver.SketchLevel).Settle(timeout: 10);
        Assert.True(game.AwaitsMove);
    }

    [Fact]
    public void An_armed_booster_bounces_its_picture_in_and_can_be_put_away_at_once()
    {
        using var game = Frozen(Start).Play().StockBoosters(1);
        game.Tap(skill_spoon.SkillName!).WaitUntil(() => game.Shows("SkillBg")).Step(4);
        var picture = game.Find("SkillBg")!.Subtree()
            .Single(node => node.Get<Image>()?.Sprite?.Name == "icon/spoon");
        // Four frames in, the picture is still growing, but the close button beside it is already
        // at full size and can be tapped.
        Assert.InRange(picture.Scale.X, 0, 0.99f);
        Assert.Equal((1f, true), (game.Find("SkillBg/Close")!.Parent!.Scale.X, game.CanTap("SkillBg/Close")));

        game.Advance(0.7f);
        Assert.Equal(1, picture.Scale.X);
    }

    /// <summary>
    /// The overlay closes by its own button, or by a second tap on the armed booster. Only the
    /// second way plays the button sound.
    /// </summary>
    [Theory]
    [InlineData("SkillBg/Close", 0)]
    [InlineData("skill_dropper", 1)]
    public void An_armed_booster_blocks_the_pause_and_is_put_away_for_nothing(string control, int clicks)
    {
        using var game = Frozen(Start).Play().StockBoosters(2).TapBooster(skill_dropper).Tap("pause").Advance(0.5f);
        Assert.False(game.AwaitsMove);

        // Sounds heard so far are skipped below, so that only those from this tap are counted.
        var heard = game.Audio.Effects.Count;
        game.Tap(control).Advance(0.4f);
        Assert.Equal(clicks, game.Audio.Effects.Skip(heard).Count(clip => clip == SoundController.Sound.LoadAudio(Sounds.Button)));
        // Caught 0.4 seconds after the tap, the overlay is partly faded, which shows that it does
        // not vanish at once.
        Assert.InRange(game.Find("SkillBg")!.Alpha, 0.01f, 0.9f);
        game.Advance(0.6f);
        Assert.True(game.AwaitsMove);
        Assert.False(game.Shows("SkillBg"));
        Assert.All(Stocks(), stock => Assert.Equal(2, stock));
    }

    /// <summary>
    /// In the shuffle's case the six candies all differ, so no deal of them could ever make a line.
    /// It must be refused without ending the level.
    /// </summary>
    [Theory]
    [InlineData(skill_spoon, "CHO")]
    [InlineData(skill_brush, "GD")]
    [InlineData(skill_dropper, "CAKE2")]
    [InlineData(skill_cream, "G")]
    [InlineData(skill_dropper, "A+X1")]
    [InlineData(skill_xipai, "A")]
    public void A_booster_that_cannot_act_stays_armed_and_unspent(Put_SkillType kind, string target)
    {
        using var game = Frozen($"B C D / E {target} F").Play().StockBoosters(2);
        var before = game.Pieces();
        game.TapBooster(kind).Tap(game.PointOf((0, 1))).Advance(3);

        Assert.True(game.Shows("SkillBg"));
        Assert.Equal((before, 2, false), (game.Pieces(), UserManager.Instance.getSkill(kind), PassLevel.IsOver));
    }

    [Fact]
    public void The_dropper_lights_up_its_colour_until_the_pointer_slides_off_and_then_stays_unspent()
    {
        // The tapped A has two partners, the A at (1, 1) and the A_B at (2, 2), which makes three
        // lit cells. Sliding onto the cake, which has no colour to pick, darkens them all.
        using var game = Frozen("B CAKE2 A_B / C A D / A CAKE2 B").Play().StockBoosters(1);
        game.TapBooster(skill_dropper).Press(game.PointOf((0, 0))).Step();
        Assert.Equal(3, LitCells());

        game.MoveTo(game.PointOf((0, 1)));
        Assert.Equal(0, LitCells());
        game.Release().Step();
        Assert.Equal((1, true), (UserManager.Instance.getSkill(skill_dropper), game.Shows("SkillBg")));

        static int LitCells() => Board.Current.CandyObjArray.Count(piece => piece.Node.Find("CellTips") is { Active: true });
    }

    [Fact]
    public void A_booster_that_was_refused_stays_armed_and_lets_the_game_be_paused()
    {
        using var game = Frozen("B C D / E CAKE2 F").Play().StockBoosters(1);
        game.TapBooster(skill_dropper).Tap(game.PointOf((0, 1))).Advance(0.5f).Tap("pause");
        Assert.True(UI.Instance.IsOpen(UIPanelType.Pause));
        // This flag is set although it is the dropper that is armed, so don't take it for the
        // spoon's alone.
        Assert.True(SkillLevel.action!.bskill_spoon);
    }

    [Fact]
    public void An_armed_booster_is_put_away_when_the_level_is_won()
    {
        // Refused, the dropper lets the board take swaps again, and one of them may win the level.
        using var game = Frozen("B CAKE2 C / A A D / C D A").Play().StockBoosters(1);
        game.TapBooster(skill_dropper).Tap(game.PointOf((2, 1))).Advance(0.5f);
        PassLevel.Required.OutAllTest();

        game.Advance(1);
        Assert.Equal((false, 1), (game.Shows("SkillBg"), UserManager.Instance.getSkill(skill_dropper)));
    }

    [Fact]
    public void A_candy_lit_by_the_spoon_goes_dark_when_the_finger_slides_onto_a_locked_one_and_the_spoon_acts_there()
    {
        using var game = Frozen("A B C / C D+X1 A / A B C").Play().StockBoosters(1);
        game.TapBooster(skill_spoon).Press(game.PointOf((1, 0))).Step();
        Assert.Equal(1, Lit());

        // The spoon works where the finger is lifted, not where it was pressed. The stock of 0
        // shows that it was spent on the locked candy.
        game.MoveTo(game.PointOf((1, 1))).Step().Release().Settle();
        Assert.Equal((0, 0), (Lit(), UserManager.Instance.getSkill(skill_spoon)));

        static int Lit() => Board.Current.CandyObjArray.Count(piece => piece.Node.Find("HintGlow") is { ActiveInTree: true });
    }

    [Fact]
    public void A_booster_armed_just_after_the_spoon_keeps_the_board_from_taking_swaps()
    {
        using var game = Frozen("B C D E / C D A B / A A C E / D E F A").Play().StockBoosters(2);
        game.TapBooster(skill_spoon).Tap(game.PointOf((3, 0)));
        var spooned = Time.Now;
        game.WaitUntil(() => game.AwaitsMove);
        // Adds the button's animation time, since the tap below takes that long to arm the
        // dropper.
        var armed = Time.Now - spooned + DataManager.btnAnimationTime;
        game.TapBooster(skill_dropper);
        // Guards the test itself: if the dropper were armed later than 0.8 seconds after the
        // spoon, the case would no longer be tried.
        Assert.True(armed < 0.8, $"armed {armed} s after the spoon");

        // Without the armed dropper this swap would line up A A A in row 1 and cost a move.
        game.Swap((1, 2), (2, 2)).Settle();
        Assert.Equal(LevelManager.Instance.File.iConfigMove, LevelManager.iNowMove);
    }

    [Fact]
    public void The_brush_blasts_around_a_locked_candy_and_leaves_no_hidden_special()
    {
        using var game = Frozen("A B C / C D+Z A / A B C").Play().StockBoosters(1);
        game.TapBooster(skill_brush).Tap(game.PointOf((1, 1))).Settle();
        // The brush only frees the locked D, while the eight candies around it go. The second
        // sketch shows that nothing is left on the layer above.
        Assert.Equal(("- - - / - D - / - - -", "- - - / - - - / - - -"), (game.Pieces(), game.Tops()));
    }

    [Theory]
    [InlineData(skill_spoon)]
    [InlineData(skill_dropper)]
    [InlineData(skill_brush)]
    [InlineData(skill_cream)]
    public void Play_goes_on_when_the_target_has_gone_before_the_booster_reaches_it(Put_SkillType kind)
    {
        using var game = Frozen(Start).Play().StockBoosters(1);
        game.TapBooster(kind).Tap(game.PointOf(Target));
        Assert.True(DataManager.bSkillIng);
        // Removes the target while the booster is on its way, which the check above makes sure of.
        // The booster must still finish, or the board would never await a move again.
        game.PieceAt(Target)!.DespawnCandy();
        Assert.True(game.Settle(timeout: 5).AwaitsMove);
    }

    [Fact]
    public void Boosters_and_the_panda_at_random_moments_never_jam_a_game() =>
        Parallel.For(1, 13, seed => MixCommand.Play(seed, usesBoosters: true));

    private static IEnumerable<int> Stocks() => BoosterKinds.All.Select(UserManager.Instance.getSkill);
}
