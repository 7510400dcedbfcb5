/*
 * Builds the node tree of the map screen's controls: the bar with the lives and coins, the two
 * columns of shortcuts, the side menu and the tip. Build fills the node and label fields through
 * out arguments as it goes, and the screen's other methods then change those same nodes, so they
 * can run only after it. Some nodes are looked up by name instead, which ties the name constants
 * to the lookups. The columns come out of Build unplaced, and ArrangeColumns has to run before
 * their buttons and rails take their positions, and again after a button is shown or hidden.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class LevelSceneUI
{
    private const string LeftZone = "Left";
    private const string CenterZone = "Center";
    private const string RightZone = "Right";
    /// <summary>
    /// AddNumber finds the coin counter's plus by this name, to shift it when the balance has four
    /// digits or more.
    /// </summary>
    private const string PlusName = "Plus";
    private const string CaptionName = "Caption";
    private const string SaleIcon = "sale";
    private const float BarY = 594;
    private const float ColumnX = 298;
    private const float ColumnTop = 428;
    private const float ColumnStep = 134;
    private const float MenuY = -568;

    private Label GoldGameParent = null!;
    /// <summary>
    /// Coins fly to this icon's position, so moving it moves their target as well.
    /// </summary>
    private Node GoldIcon = null!;
    private Node LiveIcon = null!;
    private Label LoveText = null!;
    /// <summary>
    /// This is the node that carries addStar, so hiding it for unlimited lives hides that button
    /// too.
    /// </summary>
    private Node LoveTimeObj = null!;
    private Label Time0 = null!;
    /// <summary>
    /// Shares its spot with Time0: LoadTime shows this one and blanks the clock when no life is
    /// awaited.
    /// </summary>
    private Node TimeFull = null!;
    private Node LoveInfiniteTimeObj = null!;
    private Label infiniteTime = null!;
    private Button addGold = null!;

    /// <summary>The lives counter, which opens their shop.</summary>
    private Button addStar = null!;

    private Node ParentLeft = null!;
    private Node ParentRight = null!;
    private Node SignBtn = null!;
    private Node LotterUIBtn = null!;
    private Node dailyBtn = null!;
    private Node ChallengeBtn = null!;

    /// <summary>The red dot of the weekly challenges' button.</summary>
    private Node ChallengeBtn_ = null!;

    private Node adsObj = null!;
    private Node jzObj = null!;
    private Node SaleBtn = null!;
    private Node MapRewardTip1 = null!;
    private Image MapRewardTipImg = null!;
    private Label MapRewardTipText = null!;

    /// <summary>The red dot of the sign-in button.</summary>
    public Node Signhongdian { get; } = RedDot();

    /// <summary>The red dot of the prize wheel's button.</summary>
    public Node LotterUIHongdian { get; } = RedDot();

    /// <summary>The caption of the prize wheel's button.</summary>
    private Label LotterTime => LotterUIBtn.Find(CaptionName)!.Get<Label>()!;

    /// <summary>
    /// Searched for under the icon name that BuildColumns passes to Shortcut, so both must go on
    /// using the same constant.
    /// </summary>
    private Image SaleImage => SaleBtn.Find(SaleIcon)!.Get<Image>()!;

    protected override Node Build()
    {
        var controls = new Node("Controls", BuildTopPanel(), BuildColumns(), BuildSideMenu(), BuildTip());
        // The controls are built even over a level and merely switched off, so the fields are
        // filled in either case.
        controls.Active = !IsOverLevel;
        return new Node("", controls);
    }

    /// <summary>A picture on a round plate over its caption, named after the caption's key.</summary>
    private static Node Shortcut(string icon, string key, Action onClick, params ReadOnlySpan<Node> extras) => Pressable(
        new Node(key,
            Image.Of("map/plate").At(0, 6),
            Icon(icon, 80).At(0, 12),
            Image.Of("kit/pill", 116, 34).At(0, -42),
            Text(Texts.Get(key), Look.Outlined(20, Palette.Plum), 100).At(0, -42).Named(CaptionName))
        .Sized(116, 120).Holding(extras), onClick);

    /// <summary>
    /// Swells from 0.75 to 0.9 and bounces back, then rests, in a cycle of 1.95 seconds. It ends at
    /// the scale it starts from, so the loop has no jump.
    /// </summary>
    private static Node RedDot() => Badge("!").Named("Dot").At(38, 44).Scaled(0.75f).Moving(tween =>
        tween.Scale(0.9f, 0.25f).Scale(0.75f, 0.5f, Ease.OutBounce).Delay(1.2f).Loop());

    /// <summary>A dark strip that sets a column off from the busy map, and runs out of the screen on its side.</summary>
    private static Node Rail(int side) =>
        new Node("Rail").At(side * 22, 0).Sized(176, 0).With(new Shade(Palette.Plum.Faded(0.55f), cornerRadius: 40));

    private static Node Zone(string name, float x) =>
        new Node(name).At(x, 0).Sized(Screen.Width / 3, 92).With(new Collider()).With(new Blocker());

    private static Node Counter(string name, params ReadOnlySpan<Node> parts) =>
        Image.Of("kit/pill", 240, 58).Named(name).Holding(parts);

    private static Node Plus() => Image.Of("kit/round_go", 58, 58).Named(PlusName).Holding(Glyph("plus", 32).At(0, 2)).At(104, -1);

    private static Node Figure(float width, float x) => Text("", Look.Outlined(30, Palette.Plum), width).At(x, 0);

    /// <summary>
    /// The two lives counters stand at the same place, and the lives routines keep one of them
    /// active at a time. The unlimited one starts hidden and is not pressable, so it opens no shop.
    /// </summary>
    private Node BuildTopPanel() => new Node("TopPanel",
        Image.Of("map/top_bar").At(0, -24),
        Zone(LeftZone, -240), Zone(CenterZone, 0), Zone(RightZone, 240),
        Pressable(
            Counter("Lives",
                Icon("heart", 84).At(-102, -1).As(out LiveIcon).Holding(
                    Text("", Look.Outlined(34, Palette.Red.Rim), 56).At(0, 3).As(out LoveText)),
                Figure(120, 8).Named("Time").As(out Time0),
                Label("Map_Full", Look.Outlined(28, Palette.Plum), 120).At(8, 0).As(out TimeFull),
                Plus()),
            OpenBuyLiveUI2).At(-206, 0).As(out LoveTimeObj).As(out addStar),
        Counter("UnlimitedLives", Icon("heart_infinite", 84).At(-102, -1), Figure(164, 24).Named("Time").As(out infiniteTime))
            .At(-206, 0).Hidden().As(out LoveInfiniteTimeObj),
        Shortcut("shop", "Map_Shop", OpenBuyChinaDJUI).At(0, -20),
        Pressable(
            Counter("Coins", Icon("coin", 76).At(-104, 0).As(out GoldIcon), Figure(130, 4).As(out GoldGameParent), Plus()),
            OpenBuyGoldUI).At(214, 0).As(out addGold)).At(0, BarY);

    /// <summary>
    /// In each column the rail must stay the first child, as ArrangeColumns takes child 0 for the
    /// rail and the rest for buttons, from top to bottom in the order given here.
    /// </summary>
    private Node BuildColumns() => new Node("Columns",
        new Node(nameof(ParentLeft),
            Rail(-1),
            Shortcut("calendar", "Map_Sign", OpenSignBtnUI, Signhongdian).As(out SignBtn),
            Shortcut("wheel", "Map_Wheel", OpenLotteryUI, LotterUIHongdian).As(out LotterUIBtn),
            Shortcut("trophy", "Map_Weekly", OpenWeeklyUI, RedDot().As(out ChallengeBtn_)).As(out ChallengeBtn),
            Shortcut("target", "Map_Daily", OpenDailyUI).As(out dailyBtn)).At(-ColumnX, 0).As(out ParentLeft),
        new Node(nameof(ParentRight),
            Rail(1),
            Create<StarReward>(),
            Create<JzIcon>().As(out jzObj),
            Shortcut("video", "Map_FreeCoins", ClickOpenAdsUI).As(out adsObj),
            Shortcut(SaleIcon, "Map_Sale", OpenSaleUI).Hidden().As(out SaleBtn)).At(ColumnX, 0).As(out ParentRight))
        .Ordered(Layers.Hud + 1);

    /// <summary>
    /// Starts hidden, with neither picture nor text; both have to be filled in before it is shown.
    /// </summary>
    private Node BuildTip() => Surface("kit/speech", padding: 24, Row(8,
        new Node("Icon").Sized(142, 100).With(new Image(), out MapRewardTipImg),
        Body(null, lines: 3, width: 300).As(out MapRewardTipText))).Named("Tip").At(0, -400).Hidden().As(out MapRewardTip1)
        .Ordered(Layers.Praise);

    /// <summary>Closes up the columns around the buttons that are hidden.</summary>
    private void ArrangeColumns()
    {
        foreach (var column in (ReadOnlySpan<Node>)[ParentLeft, ParentRight])
        {
            // Counts the active buttons so far, which is also the next free slot.
            var place = 0;
            // A hidden button gets the next free slot without using it up. With the first and
            // third of three active, they stand at 428 and 294, and the hidden second also at 294.
            foreach (var button in column.Children[1..])
                button.Y = ColumnTop - ColumnStep * (button.Active ? place++ : place);
            var rail = column.Children[0];
            // The rail spans the active buttons and keeps its width. Three of them give a height
            // of 3 * 134 + 8 = 410 and a Y of 428 - 4 - 134 = 290.
            rail.Sized(rail.Size.X, place * ColumnStep + 8).Y = ColumnTop - 4 - (place - 1) * ColumnStep / 2;
        }
    }
}
