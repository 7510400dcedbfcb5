/*
 * Shows one booster as a pressable slot and lets the player choose it. Build creates the nodes and
 * fills the fields, InitSkill binds a reward id and draws its state, and ClickSelect flips the
 * choice or opens the purchase panel. The choice lives in DataManager and the stock and lock in
 * UserManager, so the button itself remembers only the id.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A booster on the play panel. It is only selected here, and spent when the level places it.</summary>
public sealed class SkillPlayBtn : View
{
    private const float Size = 124;
    private const float Disc = 100;
    private const float BadgeOffset = 44;

    /// <summary>The reward id of the booster.</summary>
    private PropsLogType iSkillType;

    /// <summary>
    /// Build assigns these through As and Part, so they are null until it has run.
    /// </summary>
    private Image SkillImg = null!;
    private Label SkillCount = null!, SkillOpenRemark = null!;
    private Node stock = null!, addimage = null!, SelectImg = null!, lockObj = null!;

    /// <summary>
    /// Reads and writes a flag in DataManager chosen by Kind, so InitSkill must have set the id
    /// first. Kinds other than play1 and play2 share the third flag.
    /// </summary>
    public bool bSelect
    {
        get => Kind switch
        {
            Put_SkillType.play1 => Data.bSelectPlaySkill1,
            Put_SkillType.play2 => Data.bSelectPlaySkill2,
            _ => Data.bSelectPlaySkill3,
        };
        private set => _ = Kind switch
        {
            Put_SkillType.play1 => Data.bSelectPlaySkill1 = value,
            Put_SkillType.play2 => Data.bSelectPlaySkill2 = value,
            _ => Data.bSelectPlaySkill3 = value,
        };
    }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private Put_SkillType Kind => iSkillType.BoosterKind;

    /// <summary>Shows the booster with that reward id: its lock, or its stock and whether it is selected.</summary>
    public void InitSkill(PropsLogType index)
    {
        iSkillType = index;
        var (locked, count) = (User.IsLocked(Kind), User.getSkill(Kind));
        SkillImg.Show(Rewards.IconOf(index));
        SkillImg.Grey = lockObj.Active = locked;
        SkillImg.Node.Alpha = locked ? 0.45f : 1;
        // The level is shown one higher than stored: an UnlockLevel of 9 reads as 10.
        if (locked)
            SkillOpenRemark.ShowText(nameof(SkillOpenRemark), Kind.UnlockLevel + 1);
        else
            SkillOpenRemark.Text = "";
        // An unlocked booster shows either its stock or the plus badge, a locked one neither. Both
        // badges are updated only here, so InitSkill must run again after the stock changes.
        SkillCount.SetNumber(count);
        (stock.Active, addimage.Active, SelectImg.Active) = (!locked && count > 0, !locked && count <= 0, bSelect);
    }

    /// <summary>Selects the booster or lets it go; without stock, offers it.</summary>
    public void ClickSelect()
    {
        SoundController.Sound.playNow(Sounds.Button);
        if (User.IsLocked(Kind))
            return;
        if (User.getSkill(Kind) > 0)
        {
            // The stored flag is flipped first and the marker takes the same value; the stock
            // stays as it is.
            SelectImg.Active = bSelect = !bSelect;
            return;
        }

        // Set before the panel opens, so that the kind is already in place by then.
        Data.OpenBuySkillSwitchIconType = Kind;
        UI.Instance.OpenPanel(UIPanelType.BuySkill);
        SoundController.Sound.playNow(Sounds.Button);
    }

    /// <summary>
    /// The icon given here only fills the slot until InitSkill replaces it.
    /// </summary>
    protected override Node Build() => Pressable(Image.Of("kit/slot", Size, Size).Holding(
        new Node("Selected",
            new Node("Disc").Sized(Disc, Disc).At(0, 2)
                .With(new Shade(Palette.Green.Light, Disc / 2) { BottomColor = Palette.Green }),
            Image.Of("kit/round_go", 50, 50).At(-BadgeOffset - 4, BadgeOffset + 4).Holding(Glyph("tick", 30).At(0, 2)))
            .Hidden().As(out SelectImg),
        Image.Of(Rewards.IconOf(Rewards.FiveMoves), 1.42f * 84, 84).At(0, 3).As(out SkillImg),
        Badge().At(BadgeOffset, -BadgeOffset).Part(out SkillCount).As(out stock),
        SkilliNumber.PlusBadge().At(BadgeOffset, -BadgeOffset).As(out addimage),
        new Node("Lock",
            Icon("lock", 58).At(0, 8),
            Image.Of("kit/pill", 144, 38).At(0, -50)
                .Holding(Text("", Look.Outlined(20, Palette.Plum), 126).As(out SkillOpenRemark)))
            .As(out lockObj)), ClickSelect);
}
