/*
 * Checks the tutorial of a level: that its steps come in order and let the player do what they
 * ask, that it leaves nothing behind, and that a damaged or impossible step does not hold up the
 * level. A step is ready once the driver reports IsPrompted; a step with a swap is left by trying
 * it, one without by the continue key. Special cases are written as JSON over the files of level 1
 * through the driver's options, which have to be complete before the level is loaded. Cells are
 * pairs of row and column, with row 0 at the bottom.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// The tutorial of level 1 in the first set of levels; the second set reads lv1_1 instead.
    /// </summary>
    private const string GuideFile = "GuideLevel/lv1.data";

    /// <summary>
    /// xUnit makes a test case of each number. The test looks its level up at number - 1, so the
    /// list must be in order and numbered from 1.
    /// </summary>
    public static TheoryData<int> FirstLevelNumbers => [.. FirstLevels.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(FirstLevelNumbers))]
    public void Each_step_of_a_first_level_can_be_followed_and_the_level_won(int number)
    {
        using var game = GameDriver.OnLevel(number);
        FollowToTheEnd(game, FirstLevels.All[number - 1]);
        // The guided moves count as play, so they must leave a board and enough moves for the bot
        // to win with.
        Assert.Equal(Outcome.Won, new Bot(game).Play());
    }

    /// <summary>
    /// Seeds 1 to 5 vary the candies that are drawn. Lessons run in parallel, with each game
    /// created, played and disposed inside one body, and a failing lesson comes out of
    /// Parallel.ForEach wrapped in an AggregateException.
    /// </summary>
    [Fact]
    public void Each_step_of_a_lesson_is_shown_whatever_candies_are_drawn() => Parallel.ForEach(DesignedLevels.Lessons, level =>
    {
        for (var seed = 1UL; seed <= 5; seed++)
        {
            using var game = GameDriver.OnLevel(level.Number, new GameOptions { Seed = seed });
            FollowToTheEnd(game, level);
        }
    });

    [Fact]
    public void Nothing_but_the_guided_swap_is_taken_during_a_step()
    {
        // With a booster in stock, a tap on the spoon would open SkillBg if the tutorial let it
        // through; without stock the check would prove less.
        using var game = GameDriver.OnLevel(1).StockBoosters(1);
        var start = game.WaitUntil(() => game.IsPrompted).Pieces();
        game.Swap((1, 2), (2, 2)).Advance(1).Tap(game.Find("skill_spoon")!.ScreenPosition).Advance(1);
        Assert.Equal((start, false), (game.Pieces(), game.Shows("SkillBg")));

        // The second step has a button, so the press of this drag only leads on.
        game.Swap((4, 3), (5, 3)).Advance(0.1f).WaitUntil(() => game.IsPrompted).Swap((1, 2), (2, 2)).Advance(1);
        // The guided swap is the one move counted; the same free swap, tried in both steps, has
        // added nothing.
        Assert.Equal(1, PassLevel.Required.iMoveCount);
    }

    [Theory]
    [InlineData(2, "Guide_Moves")]
    [InlineData(1, "Guide_FirstSwap")]
    public void The_second_set_of_first_levels_has_tutorials_of_its_own(int set, string says)
    {
        // A step that marks no cells needs no board size, so default will do here. Steps with
        // cells are given the size of their level.
        var options = new GameOptions { Store = new PreferenceStore() }
            .WithFile("GuideLevel/lv1_1.data", new TutorialSketch(new StepSketch("Guide_Moves")).ToJson(default));
        // The set is read from the store, so it has to be written before the level is loaded. With
        // set 1 the lv1_1 file is present too, but the text must come from lv1.
        options.Store!.Set(StoredKeys.LevelType, set);
        using var game = GameDriver.OnLevel(1, options);
        Assert.Contains(Texts.Get(says), game.WaitUntil(() => game.IsPrompted).Texts("GuideUI"));
    }

    [Fact]
    public void The_mask_fades_out_when_the_tutorial_ends()
    {
        var tutorial = new TutorialSketch(new StepSketch("Guide_Moves")).ToJson(default);
        using var game = GameDriver.OnLevel(1, new GameOptions().WithFile(GuideFile, tutorial));
        Assert.True(game.WaitUntil(() => game.IsPrompted).Shows("GuideUI/Dimmer"));

        var seen = new List<float>();
        // A step can be shown before it takes a tap, so bClick is awaited as well as the prompt.
        game.WaitUntil(() => DataManager.bClick).Tap(GuideUI.ContinueKey);
        // Sixty frames are one second. A mask that is gone counts as alpha 0, and a value between
        // 0.2 and 0.8 proves that it faded instead of vanishing in a single frame.
        for (var frame = 0; frame < 60 && game.Find("GuideUI") is not null; frame++)
            seen.Add(game.Step().Find("GuideUI/Dimmer")?.Alpha ?? 0);

        Assert.Contains(seen, alpha => alpha is > 0.2f and < 0.8f);
        Assert.Null(game.Find("GuideUI"));
        Assert.True(game.Settle().AwaitsMove);
    }

    /// <summary>
    /// Each case puts a bad piece of text in place of a good one wherever it occurs, and gives part
    /// of the reason that must be logged. The last case turns the opening braces into angle
    /// brackets, so that the text is no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("\"guideList\"", "\"list\"", "\"guideList\" is missing")]
    [InlineData("\"sTextPosX\": 0", "\"sTextPosX\": \"left\"", "is not a whole number")]
    [InlineData("[0, 0, 0, 2, 0, 0, 0]", "[0, 0, 0, 2]", "is too short")]
    [InlineData("[0, 0, 0, 2, 0, 0, 0]", "[2, 0, 0, 0, 0, 0, 0]", "two neighbours")]
    [InlineData("Guide_Goal", "Guide_Gaol", "is no language key")]
    [InlineData("\"next\"", "\"\"", "no way on")]
    [InlineData("{", "<", "lv1 is left out")]
    public void A_damaged_tutorial_is_logged_and_the_level_is_played_without_it(string good, string bad, string reason)
    {
        var level = FirstLevels.All[0];
        // Replace returns the text unchanged when the good piece is not in it, and the expected
        // error would then not come. A change to the first tutorial or to the JSON layout may
        // therefore call for new pieces above.
        var text = level.Tutorial!.ToJson(level.Sketch.Size).Replace(good, bad);
        using var game = GameDriver.OnLevel(1, new GameOptions().WithFile(GuideFile, text)).ExpectError(reason).Settle();
        Assert.Equal((true, 0), (game.AwaitsMove, PassLevel.Required.iMoveCount));
    }

    // A swap that cannot even be tried, across a wall or from a hole, would hold its step for good.
    [Fact]
    public void A_swap_that_the_rules_refuse_leads_on_when_tried_and_one_that_cannot_be_tried_is_left_out()
    {
        var level = Sketch("A A B A / C CHO D+SZ1:r E / B C E _") with { HasTutorial = true };
        // Swapping B and C at (0, 0) and (0, 1) lines nothing up, so it is tried and refused. The
        // second swap crosses the wall to the right of D and the third ends in the hole at (0, 3),
        // so neither can be tried. The last one lines up three A in the top row, and lighting the
        // hole does not keep its step from being shown.
        var tutorial = new TutorialSketch(
            new StepSketch("Guide_Four") { Swap = [(0, 0), (0, 1)] },
            new StepSketch("Guide_Goal") { Swap = [(1, 2), (1, 3)] },
            new StepSketch("Guide_Moves") { Swap = [(0, 2), (0, 3)] },
            new StepSketch("Guide_Column") { Swap = [(2, 2), (2, 3)], Lit = [(0, 3)] });
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));
        Assert.Contains(Texts.Get("Guide_Four"), game.WaitUntil(() => game.IsPrompted).Texts("GuideUI"));
        var start = game.Pieces();

        // Going straight from Guide_Four to Guide_Column shows that the two steps between them
        // were left out. The refused swap has moved no candy and cost no move.
        game.Swap((0, 0), (0, 1)).WaitUntil(() => Says(game, "Guide_Column"), timeout: 5);
        Assert.Equal((start, 0), (game.Pieces(), PassLevel.Required.iMoveCount));
        game.Swap((2, 2), (2, 3)).WaitUntil(() => game.Find("GuideUI") is null, timeout: 1);
    }

    // As the next step is read, its swap is taken, even before its hand is shown; the step is then done.
    [Fact]
    public void The_swap_of_the_next_step_is_taken_as_soon_as_the_step_before_has_ended()
    {
        var level = Sketch("A A B A / C D E F / B C E D") with { HasTutorial = true };
        var tutorial = new TutorialSketch(
            new StepSketch("Guide_Goal"),
            new StepSketch("Guide_Four") { Swap = [(2, 2), (2, 3)] },
            new StepSketch("Guide_Moves"));
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));
        game.WaitUntil(() => game.IsPrompted && DataManager.bClick).Tap(GuideUI.ContinueKey);

        // The continue key goes when the first step ends. The swap follows at once, without a wait
        // for IsPrompted, because that gap between the steps is what is tested.
        game.WaitUntil(() => !game.Shows(GuideUI.ContinueKey), timeout: 1).Swap((2, 2), (2, 3));
        // The text of the third step proves that the early swap also finished the second, instead
        // of leaving it to wait for a swap already made.
        game.WaitUntil(() => Says(game, "Guide_Moves"), timeout: 5);
        Assert.Equal(1, PassLevel.Required.iMoveCount);
    }

    // Shown while the specials are still being placed, a step would point at a swap that is not yet taken.
    [Fact]
    public void A_step_waits_for_the_free_specials_of_a_retry_so_that_its_swap_is_taken_once_shown()
    {
        var level = Sketch("A A B A / C D E F / B C E D") with { HasTutorial = true };
        var tutorial = new TutorialSketch(new StepSketch("Guide_Four") { Swap = [(2, 2), (2, 3)] });
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));
        // Both flags are set before the level is entered again, as it is on entering that the free
        // specials are handed out.
        DataManager.Instance.bRetrySkill1 = DataManager.Instance.bRetrySkill2 = true;

        // The swap is made in the first frame of the prompt. Were the board still busy with the
        // specials, it would be lost and the count would stay at 0.
        game.EnterLevel(1).WaitUntil(() => game.IsPrompted).Swap((2, 2), (2, 3)).Advance(0.5f);
        Assert.Equal(1, PassLevel.Required.iMoveCount);
    }

    [Fact]
    public void The_hand_goes_from_the_first_cell_of_the_swap_to_the_second_and_starts_again_plainly()
    {
        using var game = GameDriver.OnLevel(1);
        var hand = game.WaitUntil(() => game.IsPrompted).Find(GuideUI.HandName)!;
        var (start, seen) = (hand.ScreenPosition, new List<(Vector2 At, float Alpha)>());
        // Two rounds of the hand are watched, so that its way back to the start falls within the
        // frames seen.
        for (var frame = 0; frame < 2 * Time.FramesIn(GuideUI.HandSeconds); frame++)
            seen.Add((game.Step().Find(GuideUI.HandName)!.ScreenPosition, hand.Alpha));

        // More than 50 units from the start counts as having left. A later look within 1 unit then
        // shows that the hand has begun again.
        var away = seen.FindIndex(look => Vector2.Distance(look.At, start) > 50);
        // An alpha of 1 in each frame means that the hand neither fades out at the end of its way
        // nor fades in at the start.
        Assert.All(seen, look => Assert.Equal(1, look.Alpha));
        Assert.Contains(seen.Skip(away), look => Vector2.Distance(look.At, start) < 1);
        Assert.Equal((Vector2.One, null), (game.Find("Speech")!.Scale, game.Find("Light")));
    }

    // Shown, the next step would wait for a swap that a won or spent level never takes, or for a meter that is not there.
    [Theory]
    [InlineData(3, 5, SpecialUI.NONE, nameof(WinSheet))]
    [InlineData(9, 1, SpecialUI.NONE, nameof(LoseBuyStepPanel))]
    [InlineData(9, 5, SpecialUI.PANDASKILL, "the next move")]
    public void The_tutorial_ends_when_the_level_is_over_or_its_next_step_cannot_be_done(
        int goal, int moves, SpecialUI next, string follows)
    {
        // The first swap takes three A. That wins the level with a goal of 3, uses it up with a
        // single move, and otherwise lets it go on.
        var level = Frozen("A B A A / C D C C / D E F D") with { HasTutorial = true, Goals = [("A", goal)], Moves = moves };
        // The second swap would line up three C, so in the first two cases it is the end of the
        // level and not the board that must stop its step. In the third case the step has no swap
        // and points at a meter that this level lacks.
        var tutorial = new TutorialSketch(
            new StepSketch("Guide_Four") { Swap = [(2, 0), (2, 1)] },
            new StepSketch("Guide_Goal") { Swap = next == SpecialUI.NONE ? [(1, 0), (1, 1)] : [], Shows = next });
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));

        game.WaitUntil(() => game.IsPrompted).Swap((2, 0), (2, 1));
        game.WaitUntil(() => game.Find("GuideUI") is null, timeout: 3);
        game.WaitUntil(() => follows == "the next move" ? game.AwaitsMove : game.Shows(follows));
        // Looked for again once the result or the next move has come, in case the tutorial had
        // returned in the meantime.
        Assert.Null(game.Find("GuideUI"));
    }

    [Fact]
    public void A_swap_made_before_its_step_has_lifted_the_goal_leaves_nothing_over_the_mask_of_the_next()
    {
        var level = Frozen("A B A A / C D C C / D E F D") with { HasTutorial = true, Goals = [("A", 30)] };
        var tutorial = new TutorialSketch(
            new StepSketch("Guide_Four") { Swap = [(2, 0), (2, 1)], Shows = SpecialUI.TASK },
            new StepSketch("Guide_Goal"));
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));

        // The swap comes in the first frame of the prompt, before the goal is lifted. A lift that
        // still went ahead would then belong to a step already over.
        game.WaitUntil(() => game.IsPrompted).Swap((2, 0), (2, 1));
        Assert.Contains(Texts.Get("Guide_Goal"), game.WaitUntil(() => game.IsPrompted).Advance(1).Texts("GuideUI"));
        // No order of its own means that the counter is not lifted and lies under the mask.
        Assert.Null(PassLevel.Required.bubbles[0].Node.Order);
    }

    [Fact]
    public void A_lifted_candy_that_falls_out_of_its_cell_is_put_back_under_the_mask_of_the_next_step()
    {
        // The line takes the three candies under the lit D, which falls into a cell that no step marks.
        var level = Sketch("C D E F / B C D E / A B A A / D E F C") with { HasTutorial = true, Goals = [("A", 30)] };
        var tutorial = new TutorialSketch(
            new StepSketch("Guide_Four") { Swap = [(1, 0), (1, 1)], Lit = [(3, 1)] },
            new StepSketch("Guide_Goal"));
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));

        // The short wait gets past the prompt of the first step, so that the next wait meets the
        // prompt of the second.
        game.WaitUntil(() => game.IsPrompted).Swap((1, 0), (1, 1)).Advance(0.1f);
        Assert.Contains(Texts.Get("Guide_Goal"), game.WaitUntil(() => game.IsPrompted).Advance(1).Texts("GuideUI"));
        // The whole board is searched, because the lit D has dropped from (3, 1) to (2, 1) and
        // putting back the marked cell alone would miss it.
        Assert.DoesNotContain(Board.Current.CandyObjArray, piece => piece.render.Order >= Layers.Guided);
    }

    [Fact]
    public void A_marked_cell_is_lifted_over_the_mask_with_its_lock_belt_and_ice_cream()
    {
        // Lifted alone, a candy would show over the mask without the lock that holds it.
        var level = Sketch("A A B A / C D+Z E+FR1+ICE1 F / B+LHLR:start C+LHLR E+LHLR:end D") with { HasTutorial = true };
        // The swap lies in the top row, clear of the lit cells, so what is lifted in those three
        // is due to Lit. (1, 1) has the lock, (1, 2) both ice and barrier, and (0, 0) the start of
        // the belt.
        var tutorial = new TutorialSketch(new StepSketch("Guide_Goal") { Swap = [(2, 2), (2, 3)], Lit = [(1, 1), (1, 2), (0, 0)] });
        using var game = GameDriver.OnLevel(1, new GameOptions()
            .WithFile("Level/lv1.data", level.ToJson()).WithFile(GuideFile, tutorial.ToJson(level.Size)));
        game.WaitUntil(() => game.IsPrompted);

        var board = Board.Current;
        Node[] lifted =
        [
            board.TopObjArray[(1, 1)]!.Node, board.IceArray[(1, 2)]!.Node, board.BarrierArray[(1, 2)]!.Node,
            board.BeltArray[(0, 0)]!.Node,
        ];
        Assert.All(lifted, node => Assert.Equal(Layers.Guided, node.Order));
    }

    /// <summary>
    /// Asks for the prompt as well as the text, so that a step whose text is up but which is not
    /// yet ready does not count.
    /// </summary>
    private static bool Says(GameDriver game, string key) =>
        game.IsPrompted && game.Texts("GuideUI").Contains(Texts.Get(key));

    /// <summary>
    /// Does what each step asks, in the order of the design, and checks the text first, so that a
    /// step left out or out of turn fails. The level must have a tutorial.
    /// </summary>
    private static void FollowToTheEnd(GameDriver game, DesignedLevel level)
    {
        foreach (var step in level.Tutorial!.Steps)
        {
            Assert.Contains(Texts.Get(step.Says), game.WaitUntil(() => game.IsPrompted).Texts("GuideUI"));
            game.FollowPrompt();
        }

        game.WaitUntil(() => game.Find("GuideUI") is null, timeout: 1);
        // Nothing may stay lifted once the mask has gone. Orders from ResultScreen upwards are
        // left out, since the last step may have ended the level and a result may be showing.
        Assert.DoesNotContain(game.World.Scene.Subtree(), node => node.Order is >= Layers.Guided and < Layers.ResultScreen);
    }
}
