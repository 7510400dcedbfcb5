/*
 * Checks the screen around the board: the moves and the offer of more, the score bar with its
 * stars, the boosters, the pause and the words of praise. Many tests call the panel directly at a
 * chosen moment, such as just after a swap, to set a late or repeated call against a state that
 * has moved on. Where nothing should open, they let enough time pass for a wrong effect to show
 * itself. The allocation test has a class of its own, because its collection attribute applies to
 * a whole class.
 */
namespace Tarrowind.Game.Tests.Hud;

public class InGameScreenTests
{
    /// <summary>
    /// Read anew on each use, so after a second level is entered it gives the panel that the static
    /// holds by then.
    /// </summary>
    private static GamePanelUI Hud => GamePanelUI.action!;

    [Fact]
    public void The_last_move_brings_one_offer_of_more_once_the_board_is_at_rest()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Moves = 1 });
        game.MatchThreeReds();
        // A count below zero, sent while the match is still running, must neither show as -1 nor
        // bring a second offer.
        Hud.SetMovesView(-1);
        game.WaitUntil(() => UI.Instance.IsOpen(UIPanelType.LoseBuyStep));

        Assert.True(PassLevel.IsBoardSettled);
        // Panels are counted over the whole scene three seconds later, so a second offer that
        // opened late would be found.
        Assert.Equal(1, game.Advance(3).World.Scene.Subtree().Count(node => node.Get<BasePanel>() is not null));
        Assert.Equal(["0"], game.Texts("MovesLeft"));
    }

    /// <summary>
    /// With a goal of 3 the match itself wins the level. With 99 it cannot, and the lost flag is
    /// set by hand in the middle of the wait.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(99, true)]
    public void No_moves_are_offered_for_a_level_that_ends_during_the_wait(int goal, bool isLost)
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Moves = 1, Goals = [("A", goal)] });
        game.MatchThreeReds();
        Hud.OpenResultUI();
        game.Advance(0.15f);
        PassLevel.isLoseFlag = isLost;

        Assert.False(game.TryWaitUntil(() => Hud.isOpenLoseBuyStep, timeout: 3));
    }

    [Fact]
    public void A_pack_whose_purchase_ends_the_level_leaves_the_pause_and_the_offer_of_moves_shut()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Moves = 1, Goals = [("A", 99)] });
        // The place of the button is noted while the level still runs, and the later tap goes to
        // that point, whatever is there by then.
        var pause = game.Find("pause")!.ScreenPosition;
        game.MatchThreeReds().Step();
        // The purchase has to end the level within this call, as the flag is checked before
        // another frame runs.
        game.Tell("PaySuccessCallBack", PayKeys.PrimaryPack);
        Assert.True(PassLevel.isLoseFlag);

        game.Advance(4).Tap(pause).Advance(1);
        Assert.False(UI.Instance.IsOpen(UIPanelType.Pause) || UI.Instance.IsOpen(UIPanelType.LoseBuyStep));
    }

    [Fact]
    public void A_last_move_that_fills_a_wheel_waits_for_the_wheel_and_offers_no_moves_for_the_level_it_wins()
    {
        var level = Tests.Boards.Frozen("A B A A _ C D C C / _ _ QP:0 QP:1 _ _ _ _ _ / _ _ QP:2 QP:3 _ E F _ _");
        using var game = (level with { Moves = 2, Goals = [("E", 1)] }).Play();
        // The upper two quarters come first and the lower two last; the range taken from index 2
        // below relies on that order.
        Pos[] quarters = [(1, 2), (1, 3), (0, 2), (0, 3)];
        // Two rounds on all four quarters and a third on the lower two leave the upper two one hit
        // short. The last move lines up three A in columns 1 to 3, right above those two, and
        // supplies it.
        for (var hit = 0; hit < 2; hit++)
            Array.ForEach(quarters, pos => game.PieceAt(pos)!.Destroy());
        // Spends the first of the two moves on three C in columns 6 to 8, away from the wheel.
        game.Swap((2, 5), (2, 6)).Settle();
        Array.ForEach(quarters[2..], pos => game.PieceAt(pos)!.Destroy());

        // The last move fills the wheel, which goes off half a second later and takes the last goal with the board.
        game.Settle().Swap((2, 0), (2, 1)).WaitUntil(() => PassLevel.IsWheelGoingOff, timeout: 2);

        // Waits for whichever end comes first and then two seconds more, so that an offer
        // following the win would be seen too.
        game.WaitUntil(() => PassLevel.isWinFlag || UI.Instance.IsOpen(UIPanelType.LoseBuyStep), timeout: 10).Advance(2);
        Assert.Equal((true, false), (PassLevel.isWinFlag, UI.Instance.IsOpen(UIPanelType.LoseBuyStep)));
    }

    [Fact]
    public void A_reshuffle_keeps_its_candies_while_the_moves_wait_for_the_board()
    {
        using var game = GameDriver.OnBoard(LevelSketch.Around(". ."));
        var before = game.Pieces();
        PassLevel.Required.StartCheckStalemate();
        Hud.OpenResultUI();

        // Sorted, because a reshuffle may move the candies about; the same ones must be there,
        // none lost and none added.
        Assert.Equal(before.Order(), game.Settle().Pieces().Order());
    }

    [Fact]
    public void On_a_level_without_the_wide_goal_board_the_tutorial_lifts_the_moves_above_its_mask()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Goals = [("A", 9)] });
        // With a single goal there is no Moves_Img, so the panel has to lift the node named Moves
        // instead and later put it back on its own layer.
        Assert.Null(game.Find("Moves_Img"));

        Hud.GuideEnhanceSprite();
        Assert.Equal(Layers.Guided + 1, game.Find("Moves")!.Order);
        Hud.GuideRestoreSprite();
        Assert.Equal(Layers.Hud, game.Find("Moves")!.Order);
    }

    [Fact]
    public void Moves_granted_just_after_a_swap_are_not_overwritten_by_its_late_count()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Moves = 10 });
        game.MatchThreeReds().Step(5);
        // One move spent leaves 9 and five more make 14. The count of the swap, were it still
        // shown on arriving late, would put the counter back to 9.
        Hud.SetMovesView(LevelManager.iNowMove += 5);
        Assert.Equal(Vector2.One, game.Step().Find("MovesLeft")!.Scale);

        Assert.Equal(["14"], game.Advance(1).Texts("MovesLeft"));
    }

    /// <summary>
    /// The bar is not in proportion to the progress: without a star, 0.2 leaves it at 0 and full
    /// progress brings it to 0.23. With three stars it is full even at a progress of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, 0)]
    [InlineData(0, 1, 0.23f)]
    [InlineData(2, 0.5f, 0.725f)]
    [InlineData(3, 0, 1)]
    public void The_bar_follows_the_score_and_each_star_flies_in_once(int stars, float progress, float bar)
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds);
        Hud.UpdateScoreprogressUI(stars, progress);
        // The repeated call must not launch the same stars again, or twice as many would be found
        // as were earned.
        Hud.UpdateScoreprogressUI(stars, progress);
        Assert.Equal(stars, game.FindAll("par_Goal_star").Count);
        Assert.All(game.FindAll("par_Goal_star"), star => Assert.Equal(1, star.Alpha));
        // A star in the header lights up when its flying star arrives, so none is lit yet, while
        // the bar already has its final value.
        Assert.Equal(0, Lit());
        Assert.Equal(bar, game.Find("Score")!.Get<Slider>()!.Value, 3);

        game.Advance(3.2f);
        Assert.Equal(stars, Lit());
        Assert.Equal(bar, game.Find("Score")!.Get<Slider>()!.Value, 3);

        int Lit() => Enumerable.Range(1, 3).Count(star => game.Find($"star{star}")!.Get<Image>()!.Enabled);
    }

    [Fact]
    public void A_booster_opens_with_its_own_level_and_without_stock_is_offered_for_sale()
    {
        // The dropper is open and the shuffle is not: their numbers as kinds and as rewards are crossed.
        using var game = GameDriver.OnLevel(1).Settle();
        UserManager.Instance.Unlock(Put_SkillType.skill_dropper);
        // Buying minus one takes a booster out of the stock, so that both are without any when the
        // next level is entered.
        UserManager.Instance.BuySkill("skill_dropper", -1);
        UserManager.Instance.BuySkill("skill_xipai", -1);
        game.EnterLevel(2).Advance(1).Settle().Advance(1);

        // A booster that is still locked opens nothing, not even its sale, although it is out of
        // stock as well.
        game.Tap(game.Find("skill_xipai")!.ScreenPosition).Advance(1);
        Assert.Equal(0, UI.Instance.GetUICount());
        game.Tap("skill_dropper").WaitUntil(() => UI.Instance.IsOpen(UIPanelType.BuySkill));
        Assert.Equal(Put_SkillType.skill_dropper, DataManager.Instance.OpenBuySkillSwitchIconType);

        // The reward's number must lead to the shuffle's own button, which then takes presses and
        // is back at its plain size within ten frames.
        Hud.unSkill(Rewards.Shuffle);
        Assert.True(game.Find("skill_xipai")!.Get<Button>()!.Interactable);
        Assert.Equal(Vector2.One, game.Step(10).Find("skill_xipai")!.Parent!.Scale);
        Assert.Contains("Level 2", game.Texts("Level"));
    }

    [Fact]
    public void Pause_waits_for_a_booster_to_finish()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds);
        DataManager.bSkillIng = true;
        game.Tap("pause").Advance(1);
        Assert.Equal(0, UI.Instance.GetUICount());

        DataManager.bSkillIng = false;
        game.Tap("pause");
        Assert.True(UI.Instance.IsOpen(UIPanelType.Pause));
    }

    [Fact]
    public void A_late_score_does_not_bring_back_a_screen_that_has_been_hidden()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds);
        Hud.animator.Trigger(Cast.Hide);
        // The score arrives after the hiding has begun, so whatever it sets going on the screen
        // must not undo that.
        Hud.UpdateScoreprogressUI(0, 0.5f);
        game.Advance(0.6f);

        Assert.False(game.Shows("Header") || game.Shows("Footer"));
    }

    [Fact]
    public void A_word_of_praise_comes_and_goes_and_any_other_key_shows_nothing()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds);
        GameUI.action!.ShowEffectText("button");
        Assert.False(game.Step(10).Shows("word"));

        // The word follows from the number set here: the sound call turns 4 into "Great!".
        SoundController.iSonudLv = 4;
        SoundController.Sound.PlayDoubleSonudLv();
        Assert.True(game.Advance(0.6f).ShowsText("Great!"));
        Assert.False(game.Advance(2).Shows("word"));
    }
}

/// <summary>
/// Stands in a named collection, whose tests xUnit does not run in parallel with one another.
/// </summary>
[Collection(MeasuredAlone.Name)]
public class IdleInGameScreenTests
{
    [Fact]
    public void An_idle_screen_allocates_nothing_per_frame()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Type = LevelsType.WOLF, WolfHp = 9 });
        DataManager.Instance.bRemindSwitch = false;
        // Seven seconds let the opening of the level run out, so that what it allocates is not
        // measured. The tip time is then reset, to start the measured two seconds from a fresh
        // count.
        game.Advance(7);
        PassLevel.Required.ResetNowbCheckTipTime();

        // Counts what this thread alone allocates. The loop ticks the world directly, so that no
        // work of the driver's own steps enters the number.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            game.World.Tick(Time.Delta);

        // The smallest object, made in every step of the board, would come to 960 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);
    }
}
