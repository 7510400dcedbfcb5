namespace Tarrowind.Game;

public sealed partial class LevelSceneUI
{
    /// <summary>The coins that the counter shows.</summary>
    private int iNowGold;

    private bool isUpdate;

    /// <summary>Shows the stored coins, after some were spent.</summary>
    public void ResEn()
    {
        if (!IsOverLevel)
            GoldGameParent.SetNumber(User.getGold());
    }

    /// <summary>Flies coins to the counter, which counts up as they arrive. They are in the profile already.</summary>
    public void CreateGoldIcon(int iGold)
    {
        if (!IsOverLevel)
            StartRoutine(FlyCoins(iGold));
    }

    /// <summary>Counts up to the stored coins in steps of this size, unless the counter is doing so.</summary>
    public void IEUpdateGold(int iPercentage)
    {
        if (!isUpdate)
            StartRoutine(CountUp(Math.Max(iPercentage, 1)));
    }

    /// <summary>Adds the picture of a digit, and makes room for a long number of coins.</summary>
    public void AddNumber(Node GameParent, int iNumber)
    {
        GameParent.Add(Image.Of(Bubble.DigitSprite(iNumber)).Named("abc"));
        var coins = User.getGold();
        if (coins >= 1000)
            addGold.Node.Find(PlusName)!.X = coins >= 10000 ? 120 : 105;
        if (coins >= 10000)
            GoldIcon.At(-110, 0);
    }

    public void AddLive(Node GameParent, int iNumber) => AddNumber(GameParent, iNumber);

    private void ShowGold(int coins) => GoldGameParent.SetNumber(iNowGold = coins);

    /// <summary>Puts an icon somewhere within <paramref name="reach"/> of a point, over every panel.</summary>
    private Node Scatter(string icon, Vector2 centre, Vector2 reach) => Node.Add(Kit.Icon(icon, 64).Ordered(Layers.Reward)
        .At(centre + reach * new Vector2(Dice.Decor.Range(-1f, 1), Dice.Decor.Range(-1f, 1))));

    /// <summary>A coin that is about to fly.</summary>
    private Node PayCreateGoldIcon(int spread) => Scatter("coin", new Vector2(0, -175), new Vector2(spread + 50, spread + 75));

    private Routine FlyCoins(int amount)
    {
        var (coins, spread) = amount switch
        {
            > 1474 => (50, 170),
            > 574 => (20, 140),
            > 274 => (17, 110),
            > 124 => (10, 90),
            >= 25 => (5, 50),
            _ => (5, 88),
        };
        for (var i = 0; i < coins; i++)
        {
            yield return Wait.NextFrame;
            var coin = PayCreateGoldIcon(spread);
            BaseUIAnimation.action.GoldAnimation(coin, Node.FromWorld(GoldIcon.WorldPosition), amount / coins);
        }
    }

    /// <summary>Counts up in steps of this size while they fit, and then coin by coin from the last step shown.</summary>
    private Routine CountUp(int step)
    {
        isUpdate = true;
        foreach (var size in new[] { step, 1 })
        {
            // The balance is read at each step, and again as it shows, as coins may be spent while the counter climbs.
            for (var coins = iNowGold; coins <= User.getGold(); coins += size)
            {
                yield return Wait.NextFrame;
                if (coins > User.getGold())
                    break;
                ShowGold(coins);
                SoundController.Sound.play(Sounds.UiShopBuy, 100);
            }
        }

        // A counter that stands above the balance would show coins that are no longer held.
        ShowGold(User.getGold());
        yield return Wait.NextFrame;
        isUpdate = false;
    }
}
