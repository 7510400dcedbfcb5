using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>An offer that has a template and nothing to give. All it can do is close.</summary>
public sealed class ShellPanel : BasePanel
{
    private static readonly (string Name, Func<Node> Picture)[] Shells =
    [
        Showing("BravePackagePanelBase", "gift"),
        Showing("BuyCoinCarnalPanelBase", "coins_6"),
        Showing("BuyDaojuLb1PanelBase", "spoon"),
        Showing("BuyDaojuLb2PanelBase", "cream"),
        Showing("FamilyPackagePanelBase", "coins_5"),
        Showing("FreeCoinsPanelBase", "coins_2"),
        Showing("FreeDropsChinaPanelBase", "dropper"),
        Showing("FreeDropsPanelBase", "brush"),
        Showing("FreeLivePanelBase", "heart"),
        Showing("FriendsPanelBase", "friends"),
        Showing("LivesPanelBase", "heart"),
        Showing("LoveSalePanelBase", "heart_infinite"),
        Showing("MessagePanelBase", "bell"),
        Showing("PandaPackagePanelBase", "bag"),
        Showing("PrimaryPackagePanelBase", "coins_4"),
        Showing("RateUsPanelBase", "thumbs_up"),
        Showing("SaleChinaPanelBase", "sale"),
        Showing("SugerGiftPanelBase", "gift"),
        Showing("SuperSalePanelBase", "sale"),
        Showing("VipRewardChinaPanelBase", "crown"),
        Showing("DaySignLibaoPanelBase", "calendar"),
        Showing("activityPanel", "shop"),
        Showing("ChristmasPanel", "star"),
        ("SignChinaPanelBase", SecondCalendar),
    ];

    private readonly Func<Node> picture;

    private ShellPanel(Func<Node> picture) => this.picture = picture;

    public static IEnumerable<string> Names => Shells.Select(shell => shell.Name);

    internal static IEnumerable<(string, Func<Node>)> All => Shells.Select(shell =>
        (Templates.PanelPath(shell.Name), new Func<Node>(() => Create(new ShellPanel(shell.Picture)).Named(shell.Name))));

    protected override Node Build() => Dialog("Shell_Title", OnS_CloseButton, picture(), Body("Shell_Empty", lines: 1));

    private static (string, Func<Node>) Showing(string name, string icon) =>
        (name, () => Well(Stack(Rays(280), Icon(icon, 170), Space(250))));

    private static Node SecondCalendar() => Column(8, [.. Enumerable.Range(1, SignPanel.Days).Select(day =>
    {
        var cell = Create<ChinaSign>();
        cell.Get<ChinaSign>()!.SetDay(day);
        return cell;
    })]);
}
