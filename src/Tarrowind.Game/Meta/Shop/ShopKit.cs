using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The parts that the shops share; import it with <c>using static</c>.</summary>
public static class ShopKit
{
    /// <summary>The room inside a shop with shelves.</summary>
    public const float ShelfWidth = 570;

    public static TextStyle LeftHeading => Look.Heading with { Size = 32, Align = TextAlign.Left };

    public static TextStyle LeftBody => Look.Body with { Size = 24, Align = TextAlign.Left };

    public static string Times(int count) => "x" + count.ToText();

    /// <summary>A wide dialog with a striped awning, which hangs over the first <see cref="Eaves"/> of its content.</summary>
    public static Node Stall(string titleKey, Action onClose, params ReadOnlySpan<Node> content)
    {
        var column = Column(10, [Space(20), .. content]);
        return Dialog(titleKey, onClose, column.Holding(Image.Of("shop/awning").At(0, column.Size.Y / 2 - 36)));
    }

    /// <summary>The room that keeps the first thing in a stall clear of the awning.</summary>
    public static Node Eaves() => Space(40);

    /// <summary>A window on the hills, with something on show in it.</summary>
    public static Node Showcase(params ReadOnlySpan<Node> exhibits) =>
        Image.Of("shop/window").Holding(Clipped(494, 234, exhibits));

    public static Node Clipped(float width, float height, params ReadOnlySpan<Node> content) =>
        new("Clipped", content) { Size = new Vector2(width, height), ClipsChildren = true };

    /// <summary>The picture of a reward, which is set by code.</summary>
    public static Node Picture(float size) => Image.Of(new Image()).Sized(size * 1.42f, size);

    public static Node Floating(this Node node) =>
        node.Moving(tween => tween.MoveY(node.Y + 6, 1.3f, Ease.InOutSine).MoveY(node.Y - 6, 1.3f, Ease.InOutSine).Loop());

    /// <summary>A button, named after a product, that shows the host's price and starts the purchase.</summary>
    public static Node PriceButton(string payKey, float width = 176) =>
        Button(Tone.Gold, Text(Product.Of(payKey).DisplayPrice, Look.On(Tone.Gold) with { Size = 32 }, width - 36),
            () => Purchase(payKey), width, 80).Named(payKey);

    /// <summary>A picture with a count for everything but the coins that a product brings.</summary>
    public static Node[] Contents(Product product, float size)
    {
        var items = product.Items.Select(item => item.Icon(size));
        return product.UnlimitedLives switch
        {
            < 0 and var hours => [.. items, RewardIcon(Rewards.HourOfLives, Texts.Get("Shop_Hours", -hours), size)],
            > 0 and var lives => [.. items, RewardIcon(Rewards.Lives, Times((int)lives), size)],
            _ => [.. items],
        };
    }

    public static void Purchase(string payKey)
    {
        SoundController.Sound.playNow(Sounds.Button);
        PayManager.pay.Pay(payKey);
    }

    /// <summary>The promise that a purchase ends the advertisements, for a player who still gets them.</summary>
    public static Node[] noAdsObj(float width) => DataManager.Instance.GetDBKey(StoredKeys.HasBought) == 1
        ? []
        : [Row(8, Image.Of("shop/no_ads", 48, 48), Label("Shop_NoAds", LeftBody with { Size = 21 }, width - 76, 56))];

    /// <summary>Where a level's panels show the player's coins: in the corner, clear of the level's ribbon.</summary>
    public static readonly Vector2 CoinsInLevel = new(-225, 575);

    /// <summary>
    /// The player's coins, always up to date. On the map it lies over the map's own counter, which a panel dims; in a
    /// level, where the level's other panels show the coins.
    /// </summary>
    public static Node Purse()
    {
        var (place, width, scale) = DataManager.Instance.IsInLevel ? (CoinsInLevel, 200, 1) : (new Vector2(218, 594), 232, 1.12f);
        return new Node("Purse", Pill("coin", width: width).Scaled(scale)).At(place).Sized(width * scale, 60)
            .With(new Shade(Palette.Plum, 30)).Part(out Label balance).With(new Balance(balance));
    }

    public static void RefreshBoosterBar()
    {
        if (DataManager.Instance.IsInLevel)
            GamePanelUI.action?.ResetSkillIconAll();
    }

    private sealed class Balance(Label label) : Component, IUpdatable
    {
        public void Update() => label.SetNumber(UserManager.Instance.getGold());
    }
}
