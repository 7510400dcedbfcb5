/*
 * Checks how level files are read, rated and validated. The loading tests put a sound or damaged
 * text in place of a level file through GameOptions, enter that level in a GameDriver, and look at
 * the errors, lives and screens that follow. The others ask the level index, LevelFile.Rate,
 * LevelValidator or the table of tops directly and play nothing.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class LevelFileTests
{
    private static readonly string Sound = Sketch(". . . . / A:h . . . / . . . .").ToJson();

    /// <summary>
    /// Each row swaps one part of the sound JSON for a damaged one. Replace leaves a text alone
    /// when it does not find the part, so the parts must match the spacing and order that ToJson
    /// writes. The last row changes nothing on purpose: its fault is the board, which is all holes.
    /// </summary>
    [Theory]
    [InlineData("\"imove\": 50,", "", "\"Objective.imove\" is missing")]
    [InlineData("\"imove\": 50", "\"imove\": \"many\"", "\"Objective.imove\" is not a whole number")]
    [InlineData(", \"targetPeople\": {}", "", "targetPeople")]
    [InlineData("\"height\": 3", "\"height\": 4", "is too short")]
    [InlineData("\"width\": 4, \"height\": 3", "\"width\": 90000, \"height\": 90000", "must be from 1 to 20 each way")]
    [InlineData("A#1#0#@#", "A#1", "Cell (1, 0)")]
    [InlineData("A#1#0#@#", "QQ#@#0#@#", "unknown code \"QQ\"")]
    [InlineData("\"board\": {", "\"board\": {{", "not JSON")]
    [InlineData("\"A\": 1, \"B\": 1, \"C\": 1, \"D\": 1, \"E\": 1, \"F\": 1", "\"A\": 1", "\"gemSpawnChance\" draws 1 of")]
    [InlineData("\"C\": 1", "\"C\": -2", "\"gemSpawnChance.C\" is below 0")]
    [InlineData("\"imove\": 50", "\"imove\": 0", "\"Objective.imove\" must be 1 or more")]
    [InlineData("\"imove\": 50", "\"imove\": -7", "\"Objective.imove\" must be 1 or more")]
    [InlineData("[{ \"A\": 999 }]", "[]", "\"Objective.target\" holds no goal")]
    [InlineData("\"levelTpye\": 1", "\"levelTpye\": 9", "\"Objective.levelTpye\" is no kind of level")]
    [InlineData("[{ \"A\": 999 }]", "[{ \"A\": 0 }]", "\"Objective.target\": a goal's count is from 1 to 999.")]
    [InlineData("[{ \"A\": 999 }]", "[{ \"A\": 3 }, { \"B\": 2147483647 }]", "\"Objective.target\": a goal's count is from 1 to 999.")]
    [InlineData("\"imove\": 50", "\"imove\": 50", "\"board\": a board has a cell that is no hole.", "_ _ _ _ / _ _ _ _")]
    public void A_malformed_level_is_named_costs_no_life_and_leads_back_to_the_map(
        string part, string damaged, string complaint, string? board = null)
    {
        var level = board is null ? Sound : Sketch(board).ToJson();
        using var game = new GameDriver(new GameOptions().WithFile("Level/lv1.data", level.Replace(part, damaged)))
            .ExpectError(complaint);
        // Five lives must remain afterwards, whereas entering the sound level in the next test
        // leaves four.
        game.Step(2).EnterLevel(1).WaitForScene("LevelScene");
        // Single also fails the test if a second error was logged.
        Assert.Contains("lv1", game.Log.Errors.Single());
        Assert.True(game.ShowsText("could not be loaded"));
        Assert.Equal(5, UserManager.Instance.getPower());
        game.WaitUntil(() => !LoadingSceneUI.action.IsShown);
    }

    /// <summary>
    /// The flags outlast a level, so they are set to the wrong values before entering. Only
    /// bRemindSwitch is read back; the other two matter through what they could do to entering and
    /// settling.
    /// </summary>
    [Fact]
    public void A_level_costs_a_life_and_starts_clean_whatever_the_last_one_left()
    {
        using var game = new GameDriver(new GameOptions().WithFile("Level/lv1.data", Sound)).Step(2);
        (DataManager.bSkillIng, DataManager.Instance.bRemindSwitch, DataManager.isPanda) = (true, false, true);
        game.EnterLevel(1).Settle();
        Assert.Equal((4, true), (UserManager.Instance.getPower(), DataManager.Instance.bRemindSwitch));
    }

    [Fact]
    public void A_level_that_cannot_be_read_after_one_that_could_opens_no_ready_panel()
    {
        using var game = new GameDriver(new GameOptions().WithFile("Level/lv1.data", Sound).WithFile("Level/lv2.data", "{"))
            .AllowError("lv2 cannot be played");
        game.Step(2).EnterLevel(1).Settle();

        game.EnterLevel(2);
        // Level 1 has just loaded well, so a load flag still true from it would show here, before
        // the game has had time to go back to the map.
        Assert.False(LevelManager.isNetLoadOver || UI.Instance.IsOpen(UIPanelType.ReadyGo));
        game.WaitForScene("LevelScene");
    }

    /// <summary>
    /// From 671 to 970 the rows fit 370 + (level - 670) % 300: 969 gives 370 + 299 = 669, and 970
    /// gives 370 + 0. For 971 only a range is fixed.
    /// </summary>
    [Theory]
    [InlineData(670, 670, 670)]
    [InlineData(671, 371, 371)]
    [InlineData(969, 669, 669)]
    [InlineData(970, 370, 370)]
    [InlineData(971, 300, 670)]
    public void Levels_past_the_last_file_use_earlier_ones(int level, int lowest, int highest)
    {
        using var game = new GameDriver();
        LevelManager.iLevelIndex = level;
        Assert.InRange(LevelManager.iLevelIndex, lowest, highest);
    }

    /// <summary>
    /// Progress runs from the last threshold passed to the next: 1500 is halfway from 1000 to 2000.
    /// A score equal to a threshold has full progress but not yet the star, so 3000 has two stars
    /// and 3001 three.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1f)]
    [InlineData(1500, 1, 0.5f)]
    [InlineData(3000, 2, 1f)]
    [InlineData(3001, 3, 0f)]
    public void A_star_needs_more_than_its_score(int score, int stars, float progress) =>
        Assert.Equal((stars, progress), (LevelFile.Empty with { StarScores = [1000, 2000, 3000] }).Rate(score));

    /// <summary>
    /// The rows are put under a row of four plain cells, so each must be four cells wide. The goal
    /// counts 1, which is itself the fault in the last rows: AF is asked for, but no cell yields
    /// one.
    /// </summary>
    [Theory]
    [InlineData("A+ICE2H . . .", "A", "cell (0, 0): an ice cream lies under barriers")]
    [InlineData("I:1 . . O:2", "A", "portals pair by index")]
    [InlineData("O:1 . . . / I:1 . . .", "A", "no cycle")]
    [InlineData("LHLR:start LHLR . .", "A", "a belt has an end")]
    [InlineData(". . JR:start JR", "A", "points inside the grid")]
    [InlineData("bgs5+topQ bgs9 bgs6+topZ .", "A", "a chain has a padlock")]
    [InlineData("FM:0 FM:1 . . / FM:2 . . .", "A", "indexes 0 to 3")]
    [InlineData("DG . . . / S S S .", "DG", "an exit lies under")]
    [InlineData("GD GD2 . .", "GD", "equals the starting jellies")]
    [InlineData("Z . . .", "Z", "the board gives 0")]
    [InlineData(". . . .", "AF", "the board gives 0")]
    public void The_validator_names_the_rule_that_a_level_breaks(string rows, string goal, string fault)
    {
        using var game = new GameDriver();
        var faults = LevelValidator.Check(LevelFile.Parse((Sketch(". . . . / " + rows) with { Goals = [(goal, 1)] }).ToJson()));
        // Assert.All passes on an empty list, so this line is what proves that a fault was found.
        // The next one proves that the level breaks no other rule.
        Assert.NotEmpty(faults);
        Assert.All(faults, line => Assert.Contains(fault, line));
    }

    [Fact]
    public void The_tops_keep_the_rules_that_the_board_relies_on()
    {
        using var game = new GameDriver();
        // The inequality is an exclusive or: a top either locks or has DownMove, never both and
        // never neither.
        Assert.All(Traits.Tops.Values, top => Assert.True(top.Locks != top.DownMove && (top.DownRemove || top.HitFromBelow)));
    }
}
