/*
 * Tests the panda meter, which fills with the score and, once full, lets a tap switch on a skill
 * that gives a free swap. The tests add score directly, advance the clock until the meter has
 * caught up, then tap the panda and look for the SkillBg overlay. They also check that the skill
 * goes off when the level ends, when it is called off or when it is used.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class MeterTests
{
    /// <summary>The time in which the skill's overlay fades out.</summary>
    private const float Fade = 0.5f;

    /// <summary>
    /// No line stands at the start, and 8000 points fill the meter.
    /// </summary>
    private static readonly LevelSketch Level = Frozen("A A B C / C D E A / B E D F") with { PandaScore = 8000 };

    /// <summary>The time in which the meter's 58 points a tenth of a second reach its mark.</summary>
    private const float Filling = 14;

    /// <summary>
    /// At 58 points a tenth, 13.5 seconds give 7830 and 14 seconds give 8120, so the mark of 8000
    /// is passed in between, even with 50000 points scored.
    /// </summary>
    [Fact]
    public void The_meter_rises_by_58_points_a_tenth_of_a_second_however_far_behind_it_is()
    {
        using var game = Level.Play();
        LevelManager.Instance.AddScore(50000);
        Assert.False(game.Advance(13.5f).TapPanda().Shows("SkillBg"));
        Assert.True(game.Advance(0.5f).TapPanda().Shows("SkillBg"));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_meter_stays_locked_until_the_level_whose_tutorial_brings_it_in(int number, bool opens)
    {
        // Both numbers load the same board, so only the level number can make the difference.
        using var game = GameDriver.OnLevel(number, new GameOptions().WithFile($"Level/lv{number}.data", Level.ToJson()));
        game.WaitUntil(() => game.AwaitsMove);
        LevelManager.Instance.AddScore(50000);
        game.Advance(Filling);
        Assert.Equal(opens, game.Find(GamePanelUI.PandaIconName) is not null);
        if (opens)
            Assert.True(game.TapPanda().Shows("SkillBg"));
    }

    [Fact]
    public void A_full_meter_gives_one_free_swap_and_empties_with_the_next()
    {
        using var game = Level.Play();
        LevelManager.Instance.AddScore(7999);
        // One point short of the mark the tap does nothing, however long the meter has had to
        // rise.
        Assert.False(game.Advance(Filling).TapPanda().Shows("SkillBg"));

        LevelManager.Instance.AddScore(1);
        game.Advance(0.2f).TapPanda().Swap((1, 3), (1, 2)).Settle();
        // The swap makes no line, yet it stands and costs no move.
        Assert.Equal(("A A B C / C D A E / B E D F", Level.Moves), (game.Pieces(), LevelManager.iNowMove));

        // The freed A now goes up beside two others, an ordinary move that costs one.
        game.Swap((1, 2), (2, 2)).Settle();
        Assert.Equal(("- - - C / C D B E / B E D F", Level.Moves - 1), (game.Pieces(), LevelManager.iNowMove));
        Assert.False(game.TapPanda().Shows("SkillBg"));
    }

    [Fact]
    public void A_level_that_ends_while_the_skill_is_on_switches_it_off()
    {
        using var game = Level.Play();
        LevelManager.Instance.AddScore(9000);
        game.Advance(Filling).TapPanda().Swap((0, 0), (0, 1));
        PassLevel.Required.OutAllTest();
        Assert.Equal((false, false), (game.Advance(Fade).Shows("SkillBg"), DataManager.isPanda));
    }

    [Fact]
    public void A_tap_on_the_panda_under_a_panel_does_not_reach_it()
    {
        using var game = Level.Play();
        LevelManager.Instance.AddScore(9000);
        game.Advance(Filling).Tap("pause").WaitUntil(() => UI.Instance.IsOpen(UIPanelType.Pause)).TapPanda().Advance(0.2f);
        Assert.False(DataManager.isPanda);
    }

    [Fact]
    public void A_tap_on_the_panda_while_the_board_is_reshuffled_never_leaves_the_skill_on_after_a_swap()
    {
        using var game = Level.Play();
        LevelManager.Instance.AddScore(9000);
        game.Advance(Filling);
        PassLevel.Required.StartCheckStalemate();
        // The tap may be taken or ignored during the reshuffle. Either way, the skill must be off
        // once the swap is done.
        game.Advance(0.3f).TapPanda().Settle().Swap((0, 0), (0, 1)).Settle();
        Assert.Equal((false, false), (DataManager.isPanda, game.Shows("SkillBg")));
    }

    [Fact]
    public void Every_use_shows_itself_once_the_meter_is_full_and_can_be_called_off()
    {
        using var game = Level.Play();
        for (var use = 0; use < 2; use++)
        {
            LevelManager.Instance.AddScore(9000);
            Assert.True(game.Advance(Filling).TapPanda().Shows("SkillBg"));
            // Calling the skill off, by the panda or by the close button, keeps the meter full:
            // the taps that follow switch it on again with no score added.
            Assert.False(game.TapPanda().Advance(Fade).Shows("SkillBg"));
            Assert.False(game.TapPanda().Tap("SkillBg/Close").Advance(Fade).Shows("SkillBg"));
            Assert.False(DataManager.isPanda);

            game.TapPanda().Swap((0, 0), (0, 1)).Settle();
            Assert.False(game.CanTap("SkillBg/Close"));
            game.Swap((0, 0), (0, 1)).Settle();
        }
    }
}
