/*
 * Asks for confirmation of the one offer that a ShopItem has written to the BuySkill fields of
 * DataManager. OnStart copies that offer to the dialog, and Buy reads the price, currency, item
 * and count from the same fields again, so they must not change while the dialog is open. Buy
 * checks the balance, hands over the item, refreshes the level scene's display and closes.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>Asks before an item is bought.</summary>
public sealed class ReadBuy : BaseUI
{
    private const int LongestShortPrice = 9999;

    /// <summary>No buy press has been made yet.</summary>
    private bool benter = true;
    /// <summary>
    /// Turns true with the first successful purchase and is not reset, so one dialog sells at most
    /// once.
    /// </summary>
    private bool isBought;
    private Label SkillName = null!;
    private Label SkillRemark = null!;
    private Label SkillCount = null!;
    private Label SkillMoney = null!;
    private Image SkillIcon = null!;
    private Node priceTag = null!;

    private static DataManager Data => DataManager.Instance;

    public override EnumUIType GetUIType() => EnumUIType.ReadBuy;

    protected override Node Build() => Node.PixelSpace("",
        Dimmer(0.55f),
        Dialog("Shop_ConfirmTitle", CloseUI,
            Showcase(Rays(300), Picture(200).As(out SkillIcon).Floating(), Number(size: 56).At(120, -70).As(out SkillCount)),
            Column(4, Heading(null).As(out SkillName), Body(null).As(out SkillRemark)),
            Button(Tone.Go,
                Row(4, Icon("coin", 54), Text("", Look.On(Tone.Go), 110).As(out SkillMoney)).As(out priceTag),
                Buy).Named("Buy")).Named(PanelName)).Ordered(Layers.Confirmation);

    protected override void OnStart()
    {
        (SkillName.Text, SkillRemark.Text) = (Data.BuySkillName, Data.BuySkillIntro);
        SkillIcon.Show(Rewards.IconOf((PropsLogType)Data.BuySkillIndex));
        SkillCount.Text = Times(Data.BuySkillCount);
        SkillMoney.SetNumber(Data.BuySkillMoney);
        // A price of five digits needs more room: 9999 leaves the tag where it is, while 10000
        // moves it 30 to the left.
        if (Data.BuySkillMoney > LongestShortPrice)
            priceTag.X -= 30;
    }

    private void Buy()
    {
        if (isBought)
            return;
        // The flag is copied before it is cleared, since the check below has to know whether this
        // press was the first.
        var (user, costsGems, isFirstPress) = (UserManager.Instance, Data.bBuySkillType, benter);
        benter = false;
        if ((costsGems ? user.GetcnGb() : user.getGold()) < Data.BuySkillMoney)
        {
            // Too few coins bring up the message at each press. Too few gems do so only from the
            // second press on; the first does nothing visible.
            if (!costsGems || !isFirstPress)
                GameController.Instance.ShowToast(Texts.Require("Gold_Less"));
            // isBought is still false here, so the player can try again in the same dialog.
            return;
        }

        // Set before anything is paid or given, so a second press before the dialog has gone
        // cannot buy again.
        isBought = true;
        if (!costsGems)
            user.delGold(Data.BuySkillMoney);
        PayManager.pay.buyForID((PropsLogType)Data.BuySkillIndex, Data.BuySkillCount);
        LevelSceneUI.action?.RefreshUI();
        CloseUI();
    }
}
