/*
 * Folds the map's side menu out and in, and builds its nodes. The menu button and a press on the
 * backdrop both go through OpenBtn, which drops toggles that follow too soon; CloseSideMenu skips
 * that check and acts only on an open menu. Both end in Fold, the one place that sets
 * bLevelOpenBtn, so flag, backdrop, input, glyph and clip change together. BuildSideMenu fills the
 * node fields and has to run before any of this.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class LevelSceneUI
{
    private const string ShowClip = "show";
    private const string HideClip = "hide";

    /// <summary>The least gap between two toggles, in units of <see cref="Util.GetNowTime_FF"/>.</summary>
    private const int ToggleGap = 500;

    /// <summary>The glyphs of the side menu's button.</summary>
    private static readonly (string Open, string Closed) SetBtnSprite = ("glyph/back", "map/menu");

    /// <summary>
    /// Hiding ends at the width of 0.2 from which showing starts, so the two clips meet without a
    /// jump.
    /// </summary>
    private static readonly Clip[] MenuClips =
    [
        new Clip(ShowClip, 0.3f).ScaleX("", (0, 0.2f), (0.3f, 1, Ease.OutBack)).Fade("", (0, 0), (0.1f, 1)),
        new Clip(HideClip, 0.15f).ScaleX("", (0, 1), (0.15f, 0.2f, Ease.InQuad)).Fade("", (0, 1), (0.15f, 0)),
    ];

    private Button SetBtn = null!;
    private Image menuGlyph = null!;
    private ClipPlayer ExtendObj = null!;
    private Node MaskBg = null!;

    /// <summary>The side menu is open.</summary>
    public bool bLevelOpenBtn { get; private set; }

    /// <summary>Folds the side menu out or in.</summary>
    public void OpenBtn()
    {
        // A toggle counts only if its stamp lies at least 500 past the stored one: after 1000, a
        // press at 1200 is dropped and one at 1500 passes. A negative difference, from a clock
        // that was set back, also passes; otherwise the button would stay dead until the clock
        // caught up.
        var (stamp, last) = (Util.GetNowTime_FF(), Data.GetDBKey(StoredKeys.SideMenuToggled));
        if (last > 0 && stamp - last is >= 0 and < ToggleGap)
            return;
        Data.SaveDBKey(StoredKeys.SideMenuToggled, stamp);
        Fold(!bLevelOpenBtn);
    }

    public void OpenMessageUI() => CloseSideMenu();

    public void OpenInvitesUI()
    {
        FaceBookApi.Action?.Invite();
        AfterPress(CloseSideMenu);
    }

    private static Node TesterButton(string text, Action onClick) =>
        Button(Tone.Info, Text(text, Look.Outlined(26, Palette.Blue.Rim), 110), onClick, 140, 72).Named(text);

    private void CloseSideMenu()
    {
        if (bLevelOpenBtn)
            Fold(open: false);
    }

    /// <summary>
    /// Input is cut as soon as closing starts, so the shortcuts cannot be pressed while the hide
    /// clip still plays.
    /// </summary>
    private void Fold(bool open)
    {
        MaskBg.Active = ExtendObj.Node.TakesInput = bLevelOpenBtn = open;
        menuGlyph.Show(open ? SetBtnSprite.Open : SetBtnSprite.Closed);
        if (open)
            LevelOpenBtn();
        else
            LevelHideBtn();
    }

    private void LevelOpenBtn()
    {
        SoundController.Sound.playNow(Sounds.ButtonMenuShow);
        ExtendObj.Node.Active = true;
        ExtendObj.Play(ShowClip);
    }

    private void LevelHideBtn()
    {
        SoundController.Sound.playNow(Sounds.ButtonMenuShow);
        // The node goes inactive only when the clip ends, as hiding it at once would leave nothing
        // to see folding.
        ExtendObj.Play(HideClip, then: () => ExtendObj.Node.Active = false);
    }

    /// <summary>
    /// The backdrop and the tray start hidden, which matches bLevelOpenBtn being false at first;
    /// change one and the first press would fold the wrong way.
    /// </summary>
    private Node BuildSideMenu()
    {
        var outside = new Button();
        outside.Pressed += OpenBtn;
        var tray = Image.Of("kit/plate", 440, 160).With(new Blocker()).At(276, 14).Holding(Row(14,
            Shortcut("podium", "Map_Ranking", ClickOpenPHB),
            Shortcut("bag", "Map_Bag", OpenBagUI),
            Shortcut("gear", "Map_Settings", OpenSettingUI)).At(0, 4));
        var testersRow = Row(8,
            TesterButton("Cd-Key", ClickOpenCdKeyUI), TesterButton("Mail", OpenMessageUI), TesterButton("Friend", OpenInvitesUI));
        return new Node("SideMenu",
            // Dark enough for the map's decoration to wait behind it while the menu is open.
            new Node(nameof(MaskBg)).Sized(Screen.Width, Screen.Height).With(new Shade(Palette.Plum.Faded(0.5f))).With(outside)
                .Hidden().As(out MaskBg),
            new Node(nameof(ExtendObj), tray, new Node("Testers", testersRow.At(276, 136).Hidden()).With(new CandyCdKey()))
                .At(-ColumnX, MenuY).Hidden().With(new ClipPlayer(MenuClips), out ExtendObj),
            Pressable(
                Image.Of("kit/round_info", 104, 104).Named("Menu")
                    .Holding(Image.Of(SetBtnSprite.Closed).At(0, 3).As(out menuGlyph)),
                OpenBtn).At(-ColumnX, MenuY).As(out SetBtn));
    }
}
