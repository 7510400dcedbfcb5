using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Covers a level that has ended: the win or the loss sheet, and the counters that its rewards fly to.</summary>
public sealed class ResultScreen : View
{
    public const float SecondsBetweenFlights = 0.2f;

    private Node stage = null!;
    private Node EndPos = null!;
    private Label CoinText = null!;
    private ChestMeter chest = null!;
    private JarFill jar = null!;

    public ChestMeter Chest => chest;

    public JarFill Jar => jar;

    public T Show<T>() where T : ResultSheet, new() => stage.Add(View.Create<T>()).Get<T>()!;

    /// <summary>Shows the coins and the chest as they were before the rewards that are still to fly.</summary>
    public void ShowBefore(int coins, int chestStars)
    {
        CoinText.SetNumber(coins);
        chest.Show(chestStars);
    }

    /// <summary>Shows coins that the player has been given already flying to the counter.</summary>
    public void FlyCoins(WinSheet from, int amount)
    {
        var before = UserManager.Instance.getGold() - amount;
        for (var i = 0; i < amount; i++)
            Launch<CoinFly>(from.CoinsPos)
                .Init(EndPos, SecondsBetweenFlights * i, CoinText, from.GbNumberText, amount - 1 - i, before + i + 1);
    }

    public void FlyStars(StarRow from, int count)
    {
        for (var i = 0; i < count; i++)
            chest.Receive(Launch<StarFly>(from[i]), SecondsBetweenFlights * i);
    }

    protected override Node Build()
    {
        var coins = Pill("coin", UserManager.Instance.getGold().ToText(), 200).Named("Coins").At(ShopKit.CoinsInLevel).Part(out CoinText);
        EndPos = coins.Find("coin")!;
        return new Node("",
            Dimmer(0.3f),
            new Node("Stage").As(out stage),
            coins,
            View.Create<JarFill>().At(0, -500).As(out jar),
            View.Create<ChestMeter>().At(205, 575).As(out chest))
            .Ordered(Layers.ResultScreen).Faded(0).Moving(tween => tween.Fade(1, 0.6f));
    }

    private T Launch<T>(Node from) where T : View, new()
    {
        var flyer = Node.Add(View.Create<T>());
        flyer.WorldPosition = from.WorldPosition;
        return flyer.Get<T>()!;
    }
}
