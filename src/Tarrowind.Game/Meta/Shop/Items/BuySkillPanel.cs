/*
 * Offers a pack of three of one booster for coins. The booster is read from DataManager when the
 * panel is constructed, so it must be stored there first. InitUI looks up its price and remark,
 * and a press on the button either opens the coin shop or buys the pack, announces the reward and
 * closes the panel after a pause.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>Sells three of the booster that the player has run out of.</summary>
public sealed class BuySkillPanel : BasePanel<BuySkillPanel>
{
    private const int PackSize = 3;
    private const float PressGuard = 1;

    /// <summary>
    /// The price is for the whole pack, not for one booster. The remark is the number that ends its
    /// text key.
    /// </summary>
    private static readonly Dictionary<Put_SkillType, (int Price, int Remark)> Offers = new()
    {
        [Put_SkillType.skill_spoon] = (60, 1),
        [Put_SkillType.skill_dropper] = (150, 2),
        [Put_SkillType.skill_brush] = (90, 3),
        [Put_SkillType.skill_xipai] = (30, 4),
        [Put_SkillType.skill_cream] = (130, 5),
        [Put_SkillType.play1] = (50, 9),
        [Put_SkillType.play2] = (50, 10),
        [Put_SkillType.play3] = (120, 11),
    };

    private readonly Put_SkillType booster = DataManager.Instance.OpenBuySkillSwitchIconType;
    /// <summary>
    /// A negative value means no press yet, which lets the first one through whatever the clock
    /// says.
    /// </summary>
    private double LastClickBtn = -1;
    private int iGold;
    private Node GoldObj = null!;
    private Label GoldText = null!;
    private Label SKILLBUYREMARK = null!;
    private Image Skillicon = null!;

    /// <summary>
    /// A booster without an offer is pictured and named as the spoon, which matches the price of 50
    /// and remark 1 that InitUI falls back to.
    /// </summary>
    private PropsLogType Reward => Offers.ContainsKey(booster) ? booster.Reward : Rewards.Spoon;

    protected override Node Build() => new("",
        Dialog("SKILLBUYTITLE", OnS_Close,
            Showcase(
                Rays(300),
                Picture(200).As(out Skillicon).Floating(),
                Image.Of("kit/tag", 104, 104).At(130, -54).Holding(Text(Times(PackSize), Look.On(Tone.Stop), 72).At(0, 2))),
            Heading("BeibaiName" + (int)Reward),
            Body(null).As(out SKILLBUYREMARK),
            IconButton(Tone.Go, "icon/coin", "", OnBuyButton).Named("Buy").Part(out GoldText)),
        Purse().As(out GoldObj).Hidden());

    protected override void InitUI()
    {
        (iGold, var remark) = Offers.GetValueOrDefault(booster, (50, 1));
        SwitchSkillIcon(remark);
        GoldText.SetNumber(iGold);
        // The purse is built hidden and appears after half a second, and only if the player is in
        // a level by then.
        After(0.5f, ShowGoldObj);
    }

    private void SwitchSkillIcon(int remark)
    {
        // The field's own name is the start of the text key, so remark 4 reads SKILLBUYREMARK4.
        // Renaming the field would break the lookup.
        SKILLBUYREMARK.SetKey(nameof(SKILLBUYREMARK) + remark);
        Skillicon.Show(Rewards.IconOf(Reward));
    }

    private void ShowGoldObj() => GoldObj.Active = DataManager.Instance.IsInLevel;

    private void OnS_Close() => ClickAndClose();

    private void OnBuyButton()
    {
        PlayClick();
        // Drops a press that comes less than a second after the last accepted one, so a double tap
        // does not pay twice.
        if (LastClickBtn > 0 && Time.Now - LastClickBtn < PressGuard)
            return;
        // Set before the coins are checked, so a press that only leads to the coin shop starts the
        // guard as well.
        LastClickBtn = Time.Now;
        if (UserManager.Instance.getGold() < iGold)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyGold);
            return;
        }

        UserManager.Instance.buySkill(iGold, PackSize, booster);
        new RewardNum(Reward, PackSize).Announce(RewardSources.BoosterPurchase, LevelManager.iLevelIndex.ToText(), this);
        // The level's booster button shows a count that has just changed; outside a level there is
        // none to refresh.
        if (DataManager.Instance.IsInLevel)
            GamePanelUI.action?.ResetSkillIcon(booster);
        After(1.5f, Close);
    }
}
