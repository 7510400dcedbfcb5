/*
 * Checks the boosters a player brings into a level: chosen on the play panel, granted free for a
 * retry, or left unspent. A test sets stock and selection, enters the sketched level through
 * GameDriver, lets game time pass, then reads stocks, moves and specials. Selections and stock
 * live in the DataManager and UserManager singletons, so they must be set after the driver is
 * built and before EnterLevel. Boosters arrive over several seconds, and the waits decide whether
 * a test looks before, during or after that.
 */
using static Tarrowind.Game.Put_SkillType;
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class PreLevelTests
{
    private static readonly LevelSketch Level = LevelSketch.Around(". .") with { Moves = 20 };

    [Fact]
    public void Boosters_selected_on_the_play_panel_are_spent_only_as_the_level_places_them()
    {
        // Two of each are in stock. The second tap on button 2 takes its selection back, so only
        // boosters 1 and 3 go into the level, and the taps alone cost nothing.
        using var game = AtPlayPanel(GameDriver.OnBoard(Level).StockBoosters(2));
        game.Tap("S_SkillPlayButton1").Tap("S_SkillPlayButton2").Tap("S_SkillPlayButton3").Tap("S_SkillPlayButton2");
        Assert.Equal([2, 2, 2], Stocks());

        game.EnterLevel(GameDriver.SketchLevel).Advance(6);
        // Boosters 1 and 3 each drop from 2 to 1 while 2 keeps both. The sketch's 20 moves plus
        // five give 25.
        Assert.Equal([1, 2, 1], Stocks());
        Assert.Equal(["25"], game.Texts("MovesLeft"));
        Assert.Equal(SkillType.L_SKILL, game.Specials.Single().skillType);

        // Nothing is selected anew, so a second entry must give the plain 20 moves and no special:
        // a selection serves one level only.
        game.EnterLevel(GameDriver.SketchLevel).Advance(6);
        Assert.Equal((20, 0), (LevelManager.iNowMove, game.Specials.Count));
    }

    [Fact]
    public void The_star_of_five_more_moves_comes_to_rest_beside_the_number_and_goes_five_seconds_after_it_set_out()
    {
        using var game = GameDriver.OnBoard(Level).StockBoosters(1);
        DataManager.Instance.bSelectPlaySkill1 = true;
        const string star = "par_Goal_star";
        // The wait ends in the first frame that has the star, which makes it the zero point for
        // the times below.
        var number = game.EnterLevel(GameDriver.SketchLevel).WaitUntil(() => game.Find(star) is not null).Find("MovesLeft")!;

        game.Advance(1);
        Assert.Equal(["25"], game.Texts(number));
        // The resting place is 20 units left of the number in its parent's space, turned into
        // world space before it is compared with the star.
        Assert.InRange(Vector2.Distance(number.Parent!.ToWorld(number.Position - new Vector2(20, 0)), game.Find(star)!.WorldPosition), 0, 0.01f);
        // 1 + 3.9 seconds is just short of five, and 0.2 more is just past it.
        Assert.NotNull(game.Advance(3.9f).Find(star));
        Assert.Null(game.Advance(0.2f).Find(star));
    }

    [Fact]
    public void A_booster_selected_for_a_level_that_is_left_before_it_arrives_stays_selected_and_comes_with_the_next_level()
    {
        using var game = GameDriver.OnBoard(Level, new GameOptions { Host = new ScriptedHost { Debug = true } }).StockBoosters(1);
        DataManager.Instance.bSelectPlaySkill1 = true;
        // At 1.1 seconds the level has begun but the booster has not landed, so leaving for the
        // editor must cost no stock.
        game.EnterLevel(GameDriver.SketchLevel).Advance(1.1f).Tap(Screen.Size / 2).Tap("pencil")
            .WaitForScene(nameof(EnumSceneType.LevelEditor)).Advance(2);
        Assert.Equal(1, UserManager.Instance.getSkill(play1));
        Assert.True(AtPlayPanel(game).Advance(0.5f).Find("S_SkillPlayButton1")!.Find("Selected") is { ActiveInTree: true });

        game.EnterLevel(GameDriver.SketchLevel).Advance(6);
        Assert.Equal((25, 0), (LevelManager.iNowMove, UserManager.Instance.getSkill(play1)));
    }

    [Fact]
    public void A_locked_booster_says_when_it_opens_and_one_out_of_stock_is_offered()
    {
        using var game = GameDriver.OnBoard(Level).StockBoosters(0);
        game.Store.Set(StoredKeys.BoosterLocked(play3), 1);
        AtPlayPanel(game).Tap("S_SkillPlayButton3").Advance(1);
        Assert.Equal([" Lv18 unlock"], game.Texts("S_SkillPlayButton3"));
        Assert.False(UI.Instance.IsOpen(UIPanelType.BuySkill));

        game.Tap("S_SkillPlayButton2").WaitUntil(() => UI.Instance.IsOpen(UIPanelType.BuySkill));
        Assert.Equal((play2, false), (DataManager.Instance.OpenBuySkillSwitchIconType, DataManager.Instance.bSelectPlaySkill2));
    }

    [Fact]
    public void The_specials_of_a_retry_are_free_and_input_waits_for_them()
    {
        using var game = GameDriver.OnBoard(Level).StockBoosters(1);
        // Booster 2 is both granted by the retry and selected by the player. Only the selected one
        // may be paid for, so its stock falls from 1 to 0 and the others stay at 1.
        DataManager.Instance.bRetrySkill1 = DataManager.Instance.bRetrySkill2 = DataManager.Instance.bSelectPlaySkill2 = true;
        Assert.False(game.EnterLevel(GameDriver.SketchLevel).Advance(3.7f).AwaitsMove);

        game.Advance(2);
        Assert.Equal([1, 0, 1], Stocks());
        Assert.Equal((3, 1), (game.Specials.Count, game.Specials.Count(special => special.skillType == SkillType.L_SKILL)));
    }

    [Fact]
    public void A_special_with_no_candy_to_go_on_is_not_spent()
    {
        // The board offers no candy that could be turned, so both selected boosters must stay in
        // stock.
        using var game = Frozen("F F CHO F / A+Z G F CHO").Play().StockBoosters(1);
        DataManager.Instance.bSelectPlaySkill2 = DataManager.Instance.bSelectPlaySkill3 = true;
        game.EnterLevel(GameDriver.SketchLevel).Advance(5);
        Assert.Equal([1, 1, 1], Stocks());

        // The sounds of the specials would promise one.
        Assert.DoesNotContain(game.Audio.Effects, clip => clip == SoundController.Sound.LoadAudio(Sounds.UiAddShill)
            || clip == SoundController.Sound.LoadAudio(Sounds.ItemSpray));
    }

    // Turned, it would be a special that no line can set off.
    [Fact]
    public void A_free_special_turns_no_chocolate_that_stands_in_its_cell_when_it_lands()
    {
        using var game = Sketch("CHO B+=CHO CHO CHO / F CHO F CHO / CHO F CHO F").Play();
        DataManager.Instance.bRetrySkill1 = DataManager.Instance.bRetrySkill2 = true;
        // The swap has to wait until the free specials have landed, or the chocolate could not be
        // in their cells beforehand.
        game.EnterLevel(GameDriver.SketchLevel).WaitUntil(() => !DataManager.Instance.bplayGameSkill);
        DataManager.Instance.bRemindSwitch = false;

        game.Swap((1, 1), (0, 1)).Advance(2);
        Assert.Equal(["B"], game.Specials.Select(special => special.Key));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(2.5f, 25)]
    public void A_selected_booster_whose_stock_has_gone_leaves_no_debt(float goneAfter, int moves)
    {
        // With 0 the stock is empty from the start and the level keeps 20 moves. With 2.5 it is
        // emptied after the level has begun: the five moves still come, and the stock must read 0,
        // not -1.
        using var game = GameDriver.OnBoard(Level).StockBoosters(goneAfter > 0 ? 1 : 0);
        DataManager.Instance.bSelectPlaySkill1 = true;
        game.EnterLevel(GameDriver.SketchLevel).Advance(goneAfter).StockBoosters(0).Advance(6);
        Assert.Equal((0, moves), (UserManager.Instance.getSkill(play1), LevelManager.iNowMove));
    }

    private static GameDriver AtPlayPanel(GameDriver game)
    {
        UI.Instance.OpenPanel(UIPanelType.Play);
        return game;
    }

    /// <summary>
    /// The numbers follow the order of BoosterKinds.BeforeLevel, which the expected lists rely on.
    /// </summary>
    private static IEnumerable<int> Stocks() => BoosterKinds.BeforeLevel.Select(UserManager.Instance.getSkill);
}
