/*
 * Plays the star chest: opening it for twenty stars, doubling it with a video, refilling it for
 * coins and closing it. The tests set the stars and coins in the store, open the chest from its
 * map button and compare the holdings before and after. Several restart the game midway, because
 * prizes and refills must be in the save before the player sees them. xUnit gives each test and
 * data row its own instance, and with it its own game.
 */
using static Tarrowind.Game.Tests.RewardPlay;

namespace Tarrowind.Game.Tests;

public sealed class StarChestTests : IDisposable
{
    private readonly GameDriver game = Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts the button sounds played in the game so far, so callers compare two readings.
    /// </summary>
    private int Clicks() => game.Audio.Effects.Count(clip => clip == SoundController.Sound.LoadAudio(Sounds.Button));

    [Theory]
    [InlineData("Chest_Open", 1)]
    [InlineData("Chest_Double", 2)]
    public void Twenty_stars_give_three_prizes_which_quitting_before_they_show_does_not_lose(string button, int times)
    {
        // One star short, the chest opens its window but offers no button.
        game.Store.Set(StoredKeys.ChestStars, 19);
        Assert.False(game.Tap(nameof(StarReward)).Advance(1).Shows(button));

        game.ClosePanel().Store.Set(StoredKeys.ChestStars, 20);
        var before = Holdings;
        // Half a second is enough to grant the prizes but not to show them, as the next check
        // confirms.
        game.Tap(nameof(StarReward)).Tap(button).Advance(0.5f);
        Assert.False(game.Shows("Chest_Done"));

        game.Restart().Step();
        // Needs exactly three gains in the order of Holdings, boosters before coins. A gain in
        // lives would come as a fourth and fail the test. Doubled, the coins range from 20 to 40.
        Assert.Collection(GainedSince(before),
            booster => Assert.True(BoosterKinds.InLevel.Contains(booster.type.BoosterKind) && booster.num == times),
            booster => Assert.True(BoosterKinds.BeforeLevel.Contains(booster.type.BoosterKind) && booster.num == times),
            coins => Assert.InRange(coins.num, 10 * times, 20 * times));
    }

    [Fact]
    public void Closing_the_chest_over_a_level_leads_on_to_the_play_panel()
    {
        game.EnterLevel(1);
        UI.Instance.OpenPanel(UIPanelType.StarReward);
        game.Tap("Close").WaitFor<PlayPanel>();
    }

    /// <summary>
    /// Refilling costs fifty coins. At 49 the call closes the chest with two button sounds, and at
    /// 50 it leaves the chest open in silence.
    /// </summary>
    [Theory]
    [InlineData(49, false, 2)]
    [InlineData(50, true, 0)]
    public void A_look_at_the_coins_closes_the_chest_unless_they_pay_for_a_refill(int coins, bool staysOpen, int clicks)
    {
        var chest = game.Tap(nameof(StarReward)).Advance(1).WaitFor<StarRewardWindow>();
        game.Store.Set(StoredKeys.Coins, coins);
        var heard = Clicks();
        chest.GoldUICall();
        // IsCall is read at once, before the second passes that a closing window needs to
        // disappear.
        Assert.Equal((staysOpen, staysOpen), (chest.IsCall, game.Advance(1).Shows(nameof(StarRewardWindow))));
        Assert.Equal(clicks, Clicks() - heard);
    }

    [Fact]
    public void A_video_that_comes_after_the_chest_was_opened_opens_it_no_more()
    {
        // Start makes the host answer each video at once. Without that reaction the video stays
        // pending, and its callback is sent by hand after the chest is open.
        game.Host.Reactions.Remove(HostMethods.PlayVideo);
        game.Store.Set(StoredKeys.ChestStars, 20);
        var before = Holdings;
        game.Tap(nameof(StarReward)).Tap("Chest_Double").Tap("Chest_Open").Advance(0.5f);
        game.Tell("VideoAdCallBack").Advance(3);

        Assert.InRange(GainedSince(before).Single(gain => gain.type == Rewards.Coins).num, 10, 20);
    }

    [Fact]
    public void The_chest_shows_the_coins_bought_in_the_shop_that_it_sent_the_player_to()
    {
        game.Store.Set(StoredKeys.ChestStars, 20);
        // The chest pays at most 20 coins, too few for the refill, so the tap leads to the shop.
        game.Tap(nameof(StarReward)).Tap("Chest_Open").Tap("Refill").WaitFor<BuyGoldPanel>();
        game.Store.Set(StoredKeys.Coins, 480);
        game.Tap("BuyGoldPanel/Close").Advance(1);

        Assert.Contains("480", game.Texts(nameof(StarRewardWindow)));
    }

    [Fact]
    public void A_refill_costs_fifty_coins_and_waits_through_a_restart()
    {
        game.Store.Set(StoredKeys.ChestStars, 20);
        game.Tap(nameof(StarReward)).Tap("Chest_Open").Tap("Refill").WaitFor<BuyGoldPanel>().Close();
        game.Store.Set(StoredKeys.Coins, 50);
        game.Tap("Refill");
        Assert.Equal(0, UserManager.Instance.getGold());

        // Three stars cannot open the chest, so after the restart only the refill that was paid
        // for can.
        game.Store.Set(StoredKeys.ChestStars, 3);
        game.Restart().EnterMap().Tap(nameof(StarReward)).Tap("Chest_Open").Tap("Chest_Done").WaitForNoPanel();
        Assert.InRange(UserManager.Instance.getGold(), 10, 20);
        // The refill opened the chest without touching the stars, and it is used up by now.
        Assert.Equal(["3/20"], game.Texts(nameof(StarReward)));
        Assert.False(StarRewardWindow.IsFull);
    }
}
