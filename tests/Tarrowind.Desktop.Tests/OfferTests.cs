/*
 * Checks that shop products and video offers pay once when accepted and nothing when refused. The
 * product test buys through the host's card and compares the player's belongings before and after;
 * the video test takes a record from VideoOffers that says how to reach the offer, what to tap,
 * what to measure and what to expect. Both refuse first and accept second in the same game, then
 * restart it to see what was saved. xUnit makes a new instance for each case, so each has its own
 * hosted game.
 */
namespace Tarrowind.Desktop.Tests;

/// <summary>Everything that can be bought or watched, by the pointer and through the local host's cards.</summary>
public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Measure is first read once Route has run, so whatever the route itself pays is not counted
    /// as Gain. The keys feed Zones: a new entry here is a new test case.
    /// </summary>
    private static readonly Dictionary<string, VideoOffer> VideoOffers = new()
    {
        [VideoZones.SignIn] = new("Sign_Double", Coins, Gain: 5, game =>
        {
            game.Store.Delete(StoredKeys.SignedOn(Util.GetNowTime_Day()));
            game.Tap("Map_Sign").Tap("Reward_Claim");
        }),
        [VideoZones.WeeklyChallenge] = new("Button1/Double", Coins, Gain: 5, game =>
        {
            game.Tap("Map_Weekly").Tap("Challenge2Panel/Close").Store.Set(StoredKeys.WeeklyLevels, 2);
            game.Tap("Map_Weekly").Tap("Button1/Reward_Claim");
        }),
        [VideoZones.Ladder] = new("Watch", Coins, Gain: 5, game => game.Tap("Map_FreeCoins")),
        [VideoZones.StarChest] = new("Chest_Double", Boosters, Gain: 4, game =>
        {
            // Exactly as many stars as the chest asks for, the least that opens it.
            game.Store.Set(StoredKeys.ChestStars, StarRewardWindow.openStarCount);
            game.Tap(nameof(StarReward));
        }),

        // Without lives the wheel always gives some.
        [VideoZones.Wheel] = new("Wheel_Spin", () => Math.Sign(Lives()), Gain: 1, game =>
        {
            // The time of full lives lies 9000 s ahead, so that waiting does not fill them
            // meanwhile. Math.Sign turns any win into 1: from 0 lives to 3 is a gain of 1,
            // whatever the wheel stops at.
            game.Store.Set(StoredKeys.WheelUsed, 1);
            game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 9000);
            game.Store.Set(StoredKeys.Lives, 0);
            game.Tap("Map_Wheel");
        }, Then: game => game.Tap("Wheel_Stop")),

        // These two start a level, which takes a life.
        [VideoZones.FreeStart] = new("FreeStart", Lives, Gain: -1, _ => UI.Instance.OpenPanel(UIPanelType.Play), HasRetryBoosters),
        [VideoZones.Replay] =
            new("LosePanel/Video", Lives, Gain: -1, _ => UI.Instance.OpenPanel(UIPanelType.Lose), HasRetryBoosters),

        // The win's own three coins come with its result, before the offer.
        [VideoZones.WinBonus] = new("Double", Coins, Gain: 3, game =>
        {
            game.EnterLevel(HostedGame.NextLevel).Settle();
            PassLevel.Required.OutAllTest();

            // The star box pays a prize of its own first.
            game.Reach("Double", timeout: 120);
            // Coins that landed after the first measure would be taken for the video's gain.
            game.Advance(8);
        }),
        [VideoZones.MoreMoves] = new("Free", () => LevelManager.iNowMove, Gain: 5, game =>
        {
            game.EnterLevel(HostedGame.NextLevel).Settle();
            // With one move left, the bot soon runs out and the offer comes up. The moves belong
            // to the level being played, so the check after the restart is left out.
            LevelManager.iNowMove = 1;
            new Bot(game).Play();
        }, IsSaved: false),
    };

    private readonly HostedGame hosted = new();

    public static TheoryData<string> Products => [.. PayKeys.CoinShop, .. PayKeys.LivesShop, PayKeys.SavingsJar];

    public static TheoryData<string> Zones => [.. VideoOffers.Keys];

    private static UserManager User => UserManager.Instance;

    private GameDriver Game => hosted.Game;

    public void Dispose() => hosted.Dispose();

    [Theory]
    [MemberData(nameof(Products))]
    public void A_product_is_granted_once_when_confirmed_and_not_when_cancelled(string payKey)
    {
        Game.Store.Set(StoredKeys.SavingsJar, BuyJingZhuUIWindow.jzMaxNum);
        Game.Tap(payKey == PayKeys.SavingsJar ? nameof(JzIcon) : PayKeys.LivesShop.Contains(payKey) ? "Lives" : "Coins");
        // The first four coin products can be tapped at once; from the fifth on they have to be
        // unfolded first.
        if (PayKeys.CoinShop.Skip(4).Contains(payKey))
            Game.Tap("Shop_More");
        var (product, before) = (Product.Of(payKey), Belongings());

        Game.Tap(payKey);
        Assert.Contains($"${product.Money.ToText("0.00")}", Game.Texts(payKey));
        hosted.PressOnCard("HOST_Cancel").Advance(5);
        Assert.Equal((before, false), (Belongings(), PayManager.IsPayer));

        Game.Tap(payKey);
        hosted.PressOnCard("HOST_Confirm").Advance(5);
        // Items holds lives and boosters together, so the lives are summed apart and taken off the
        // boosters: 3 lives and 4 boosters sum to 7, and 7 - 3 leaves 4. UnlimitedLives is negated
        // to compare with Hours, which is not added to an earlier value and so relies on a start
        // without any.
        var lives = product.Items.Where(item => item.type == Rewards.Lives).Sum(item => item.num);
        var after = (before.Coins + product.Coins, before.Lives + lives,
            before.Boosters + product.Items.Sum(item => item.num) - lives, (int)-product.UnlimitedLives);
        // The 0 says that no panel is left open after the purchase.
        Assert.Equal((after, 0), (Belongings(), UI.Instance.GetUICount()));
        Game.Restart().Step();
        Assert.Equal((after, true), (Belongings(), PayManager.IsPayer));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_video_grants_once_when_watched_and_not_when_skipped(string zone)
    {
        var offer = VideoOffers[zone];
        // Set before the route, as some routes open a level's panel straight away.
        DataManager.iSelectNowLv = HostedGame.NextLevel;
        offer.Route(Game);
        Game.Reach(offer.Control, timeout: 120);
        var before = offer.Measure();

        Game.Tap(offer.Control).Advance(0.3f);
        hosted.PressOnCard("HOST_Skip").Advance(1);
        Assert.Equal(before, offer.Measure());

        // The same control is tapped again, so a skipped video must leave the offer standing.
        Game.Tap(offer.Control).Advance(0.3f);
        hosted.WatchVideo();
        // One more callback for a video already watched: the gain checked below is a single one,
        // so the repeat must pay nothing.
        hosted.Host.Send(nameof(candysdkmanager), nameof(candysdkmanager.VideoAdCallBack));
        offer.Then?.Invoke(Game);
        Game.Advance(12);
        Assert.Equal((zone, before + offer.Gain), (candysdkmanager.Instance.lastid, offer.Measure()));

        Game.Restart().Step();
        if (offer.IsSaved)
            Assert.Equal(before + offer.Gain, offer.Measure());
    }

    private static int Coins() => User.getGold();

    private static int Lives() => User.getPower();

    private static int Boosters() => BoosterKinds.All.Sum(User.getSkill);

    /// <summary>
    /// Hours are rounded because the unlimited time runs down while the test plays: 7190 s left is
    /// 1.997 h and still counts as 2.
    /// </summary>
    private static (int Coins, int Lives, int Boosters, int Hours) Belongings() =>
        (Coins(), Lives(), Boosters(), (int)Math.Round(User.getLoveInfinite() / 3600.0));

    /// <summary>
    /// Fits the Then step of offers that start a level, where the video must also have switched on
    /// both retry boosters.
    /// </summary>
    private static void HasRetryBoosters(GameDriver _) =>
        Assert.True(DataManager.Instance is { bRetrySkill1: true, bRetrySkill2: true });

    /// <param name="Route">From the map to the screen with the offer.</param>
    /// <param name="Then">What follows the video at once.</param>
    private sealed record VideoOffer(
        string Control, Func<int> Measure, int Gain, Action<GameDriver> Route,
        Action<GameDriver>? Then = null, bool IsSaved = true);
}
