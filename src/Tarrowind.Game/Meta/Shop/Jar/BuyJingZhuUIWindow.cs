using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The savings jar, which won stars fill and which can be bought once it is full.</summary>
public sealed class BuyJingZhuUIWindow : BasePanel<BuyJingZhuUIWindow>
{
    public const int jzMaxNum = 8000;

    private const string PayKey = PayKeys.SavingsJar;
    private const float CoinGap = 34;

    /// <summary>How many coins lie in each layer of the full jar, from the bottom.</summary>
    private static readonly int[] CoinLayers = [3, 6, 7, 6, 7, 6, 3];

    public static string FillText => $"{Savings.ToText()}/{jzMaxNum.ToText()}";

    private static int Savings => DataManager.Instance.GetDBKey(StoredKeys.SavingsJar);

    private static bool IsFull => Savings >= jzMaxNum;

    private static float Share => Math.Clamp((float)Savings / jzMaxNum, 0, 1);

    /// <summary>Stores what the jar holds, and shows that on its icon.</summary>
    public static void SetSavings(int coins)
    {
        DataManager.Instance.SaveDBKey(StoredKeys.SavingsJar, coins);
        JzIcon.jzIcon?.ResJzText();
    }

    public override void OnS_CloseButton() => ClickAndClose();

    /// <summary>Empties the jar for nothing, and so is on no button.</summary>
    public void GetReward()
    {
        SetSavings(0);
        Close();
    }

    protected override Node Build() => Dialog("Jar_Title", OnS_CloseButton,
    [
        Showcase(Rays(330), Jar().Scaled(0.8f)),
        Bar(ContentWidth, Share, 48, gold: true).Holding(Number(FillText, 28, 300)),
        .. IsFull ? [] : new[] { Body("Jar_Filling") },
        Image.Of("kit/card_gold", ContentWidth, 140).Holding(
            Label("Jar_Prize", LeftBody with { Size = 26 }, 290, 100).At(-82, 5),
            RewardIcon(Rewards.Coins, Product.Of(PayKey).Coins.ToText(), 110).At(158, 10)),
        IsFull
            ? Button(Tone.Go,
                Row(8, Label("Shop_Buy", Look.On(Tone.Go), 140), Text(Product.Of(PayKey).DisplayPrice, Look.On(Tone.Go), 160)),
                cLICK, 400).Named(PayKey)
            : Button(Tone.Go, "Shop_Continue", cLICK),
    ]);

    private static Node Jar()
    {
        var coins = CoinLayers.SelectMany((count, layer) => Enumerable.Range(0, count).Select(place =>
            Kit.Icon("coin", 50).At((place - (count - 1) / 2f) * CoinGap, layer * 24 - 78).Rotated(37 * (place + 3 * layer))));
        var inside = coins.Take((int)MathF.Ceiling(Share * CoinLayers.Sum())).Reverse();
        return Image.Of("shop/jar_back").Holding([.. inside, Image.Of("shop/jar_front")]);
    }

    /// <summary>The main button: it buys a full jar, and leaves any other.</summary>
    private void cLICK()
    {
        if (IsFull)
            Purchase(PayKey);
        else
            Close();
    }
}
