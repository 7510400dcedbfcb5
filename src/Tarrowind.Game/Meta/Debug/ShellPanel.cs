/*
 * Serves many panel templates with one class, driven by a table of shells. Names lists them for
 * the tester's panel, and All pairs each template path with a function that creates the panel.
 * Build then takes the title and content from the shell it was given.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>An offer that has a template and nothing to give. It closes, and some show <see cref="Samples"/>.</summary>
public sealed class ShellPanel : BasePanel
{
    /// <summary>
    /// A new row reaches both Names and All. The name must be unique, as it becomes the template
    /// path by which the panel is opened.
    /// </summary>
    private static readonly Shell[] Shells =
    [
        Empty("BravePackagePanelBase", "gift"),
        Empty("BuyCoinCarnalPanelBase", "coins_6"),
        Sample("BuyDaojuLb1PanelBase", Samples.BoosterOffers),
        Empty("BuyDaojuLb2PanelBase", "cream"),
        Empty("FamilyPackagePanelBase", "coins_5"),
        Empty("FreeCoinsPanelBase", "coins_2"),
        Empty("FreeDropsChinaPanelBase", "dropper"),
        Empty("FreeDropsPanelBase", "brush"),
        Empty("FreeLivePanelBase", "heart"),
        Sample("FriendsPanelBase", Samples.FriendsStrip),
        Sample("LivesPanelBase", Samples.FriendsToAsk),
        Empty("LoveSalePanelBase", "heart_infinite"),
        Sample("MessagePanelBase", Samples.Messages),
        Empty("PandaPackagePanelBase", "bag"),
        Empty("PrimaryPackagePanelBase", "coins_4"),
        Empty("RateUsPanelBase", "thumbs_up"),
        Empty("SaleChinaPanelBase", "sale"),
        Empty("SugerGiftPanelBase", "gift"),
        Sample("SuperSalePanelBase", Samples.Sale),
        Sample("VipRewardChinaPanelBase", Samples.VipWeek),
        Empty("DaySignLibaoPanelBase", "calendar"),
        Empty("activityPanel", "shop"),
        Empty("ChristmasPanel", "star"),
        Sample("SignChinaPanelBase", Samples.SecondCalendar),
    ];

    private readonly Shell shell;

    private ShellPanel(Shell shell) => this.shell = shell;

    public static IEnumerable<string> Names => Shells.Select(shell => shell.Name);

    /// <summary>
    /// The function delays creation, so each call makes a new panel. The node is named after the
    /// shell because the class name is the same for them all.
    /// </summary>
    internal static IEnumerable<(string, Func<Node>)> All => Shells.Select(shell =>
        (Templates.PanelPath(shell.Name), new Func<Node>(() => Create(new ShellPanel(shell)).Named(shell.Name))));

    protected override Node Build() => Dialog(shell.TitleKey, OnS_CloseButton, shell.Content());

    private static Shell Empty(string name, string icon) => new(name, "Shell_Title", () =>
        Column(Well(Stack(Rays(280), Icon(icon, 170), Space(250))), Body("Shell_Empty", lines: 1)));

    /// <summary>
    /// The content is passed as a function and not called here, so a sample reads its data, and
    /// acts on it, only when its panel is built.
    /// </summary>
    private static Shell Sample(string name, Func<Node> content) => new(name, "Debug_Sample", content);

    private sealed record Shell(string Name, string TitleKey, Func<Node> Content);
}
