/*
 * Draws one table row as a card with its picture, count, texts and price, and passes it on when
 * its button is pressed. For creates the view and calls SetType, which reads the row and asks the
 * subclass for the prices. ClickBuyDaoju then writes the offer to DataManager and opens ReadBuy,
 * which does the actual buying. The subclasses supply the table and the price rule: BuyChinaDaoju
 * reads both prices from the row, and ByGoogleDaoJu picks them by the item on sale.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>An offer on a shelf. Its button hands it to the purchase confirmation.</summary>
public abstract class ShopItem : View
{
    public const float Height = 168;

    /// <summary>The picture of the second currency.</summary>
    private const string gbSp = "icon/gem";

    private Row offer = null!;
    /// <summary>
    /// The price as last shown. The confirmation gets this value, so the player is charged what the
    /// card says even if the sale has changed since.
    /// </summary>
    private int cost;
    private Image iconObj = null!;
    private Image TypeImg = null!;
    private Label TCount = null!;
    private Label Tprice = null!;
    private Label Tprice1 = null!;
    private Label dname = null!;
    private Label dintro = null!;
    private Node formerPrice = null!;

    protected abstract Table Offers { get; }

    /// <summary>
    /// Only the text 0 in the column means gems; any other value means coins.
    /// </summary>
    private bool CostsGems => offer["btype"] == "0";

    private PropsLogType IconID => (PropsLogType)offer.Int("iconid");

    /// <summary>
    /// The view has to be built before SetType runs, because SetType writes to the labels and
    /// images that Build assigns.
    /// </summary>
    public static Node For<T>(string key) where T : ShopItem, new()
    {
        var node = Create<T>().As(out T item).Named("Item" + key);
        item.SetType(key);
        return node;
    }

    /// <summary>Shows the offer in a row of the table.</summary>
    public void SetType(string key)
    {
        // Must come first, as CostsGems and IconID read from this row.
        offer = Offers[key];
        iconObj.Show(Rewards.IconOf(IconID));
        TCount.Text = Times(offer.Int("iCount"));
        dname.SetKey(offer["bname"]);
        dintro.SetKey(offer["intro"]);
        (cost, var former) = PricesOf(offer);
        TypeImg.Show(CostsGems ? gbSp : "icon/coin");
        Tprice.SetNumber(cost);
        Tprice1.SetNumber(former);
        // The struck-out price is only for offers in coins that have one; a former price of 0
        // hides it together with its stroke.
        formerPrice.Active = !CostsGems && former > 0;
    }

    /// <summary>What the offer costs now, and what it cost before, or 0.</summary>
    protected abstract (int Now, int Former) PricesOf(Row row);

    protected override Node Build() => Image.Of("kit/card", ShelfWidth, Height).Holding(
        Image.Of("kit/slot", 136, 136).At(-202, 5).Holding(
            Picture(100).As(out iconObj),
            Number(size: 32, width: 80).At(34, -44).As(out TCount)),
        Label(null, LeftHeading, 220).At(-14, 46).As(out dname),
        Label(null, LeftBody with { Size = 22 }, 220, 80).At(-14, -16).As(out dintro),
        Stack(
            Text("", Look.Note, 80).As(out Tprice1),
            new Node("Stroke").Sized(56, 3).Rotated(10).With(new Shade(Palette.Red, 1.5f))).At(188, 52).As(out formerPrice),
        Button(Tone.Go,
            Row(2, Icon("coin", 44).As(out TypeImg), Text("", Look.On(Tone.Go) with { Size = 32 }, 76).As(out Tprice)),
            ClickBuyDaoju, 164, 80).Named("Buy").At(186, -6));

    /// <summary>
    /// ReadBuy takes its offer from these fields when it starts, so they are all filled before it
    /// is opened. The name and intro are passed as the texts now on the labels, not as keys.
    /// </summary>
    protected virtual void ClickBuyDaoju()
    {
        var data = DataManager.Instance;
        (data.BuySkillCount, data.BuySkillMoney, data.BuySkillIndex) = (offer.Int("iCount"), cost, (int)IconID);
        (data.bBuySkillType, data.BuySkillName, data.BuySkillIntro) = (CostsGems, dname.Text, dintro.Text);
        UIManager.Instance.OpenUI(EnumUIType.ReadBuy);
    }
}

/// <summary>An offer of the item shop.</summary>
public sealed class BuyChinaDaoju : ShopItem
{
    protected override Table Offers => DataManager.Instance.dDataBuyDaojuChina;

    protected override (int Now, int Former) PricesOf(Row row) => (row.Int("price"), row.Int("price1"));
}

/// <summary>An offer of a single kind of booster, which is cheaper while it is the one on sale.</summary>
public sealed class ByGoogleDaoJu : ShopItem
{
    private int Id;

    protected override Table Offers => DataManager.Instance.dDataBuyDaojuGoogle;

    protected override (int Now, int Former) PricesOf(Row row)
    {
        Id = row.Key.ToInt();
        // Row 0 can never be on sale, so a stored value of 0 matches no offer.
        var isOnSale = Id != 0 && DataManager.Instance.GetDBKey(StoredKeys.ItemOnSale) == Id;
        // With a gold of 80 and a price of 100, the item on sale gives (80, 100) and shows 100
        // struck out; otherwise it gives (100, 0) and shows only 100.
        return isOnSale ? (row.Int("gold"), row.Int("price")) : (row.Int("price"), 0);
    }

    protected override void ClickBuyDaoju()
    {
        SoundController.Sound.playNow(Sounds.Button);
        base.ClickBuyDaoju();
    }
}
