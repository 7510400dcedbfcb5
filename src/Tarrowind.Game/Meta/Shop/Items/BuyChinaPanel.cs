/*
 * Shows the item shop as three shelves lying in one place, of which the open tab's is active.
 * Build makes the tab buttons and an empty shelf holder, InitBuyUI adds a column of cards for each
 * tab, and ClickBtnSelect then switches shelves, tab looks and remarks together. The tab to open
 * first comes from DataManager, so a caller has to store it there before the panel is initialised.
 * A press on a card is handled by ShopItem, not here.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The item shop: nine offers for coins, on three tabs.</summary>
public sealed class BuyChinaPanel : BasePanel<BuyChinaPanel>
{
    public const int Offers = Tabs * ItemsOnTab;

    private const int Tabs = 3;
    private const int LastTab = Tabs - 1;
    private const int ItemsOnTab = 3;

    private static readonly Rgba OpenTabOutline = Rgba.Hex(0x1CB1ED);
    private static readonly Rgba ClosedTabOutline = Rgba.Hex(0xFA9009);
    private static readonly (string Off, string On) btnSprite = ("shop/tab_off", "shop/tab_on");
    private static readonly PropsLogType[] TabPictures = [Rewards.Spoon, Rewards.LineSpecial, Rewards.OneLife];

    private readonly Image[] BtnList = new Image[Tabs];
    private readonly Label[] Titletext = new Label[Tabs];

    /// <summary>The remark of each tab, and the one that a returning customer gets on the last.</summary>
    private readonly Node[] PanelList = [.. Enumerable.Range(0, Tabs + 1).Select(page => Note("Shop_Page" + page, width: 530))];

    private Node DaojuSonF = null!;

    private static DataManager Data => DataManager.Instance;

    protected override Node Build() => new("",
        Stall("Shop_ItemsTitle", OnS_CloseButton,
            Eaves(),
            Row(6, [.. Enumerable.Range(0, Tabs).Select(Tab)]),
            new Node("Shelves").Sized(ShelfWidth, ItemsOnTab * (ShopItem.Height + 8)).As(out DaojuSonF),
            Stack(PanelList)),
        Purse());

    protected override void InitUI()
    {
        // The shelves must exist before a tab is selected, because ClickBtnSelect reaches them as
        // children of DaojuSonF by tab number.
        InitBuyUI();
        // Expects 0 to 2. With any other number, all three shelves would stay hidden.
        ClickBtnSelect(Data.iSelectBuyChinaType);
        // The caller's choice holds for one opening; after that the shop opens on the last tab
        // unless a tab is stored again.
        Data.iSelectBuyChinaType = LastTab;
    }

    protected override void OnExit() => RefreshBoosterBar();

    /// <summary>The card of an offer.</summary>
    private static Node DaojuSon(int number) => ShopItem.For<BuyChinaDaoju>(number.ToText());

    /// <summary>
    /// Building a tab also stores its image and title in BtnList and Titletext, so ClickBtnSelect
    /// works only after Build has made all three.
    /// </summary>
    private Node Tab(int tab) => Pressable(
        Image.Of(btnSprite.Off, 186, 124).As(out BtnList[tab]).Holding(
            Image.Of(Rewards.IconOf(TabPictures[tab]), 88, 62).At(0, 24),
            Label("Shop_Tab" + tab, Look.Outlined(29, ClosedTabOutline) with { OutlineWidth = 0.04f, Shadow = 0 }, 160)
                .At(0, -23).As(out Titletext[tab])),
        () => ClickBtnSelect(tab)).Named("Tab" + tab);

    private void InitBuyUI()
    {
        // The numbers 1 to 9 are split into 1-3, 4-6 and 7-9, one column for each tab in order.
        // They are also the row keys of the offers table, so each needs a row there.
        foreach (var numbers in Enumerable.Range(1, Tabs * ItemsOnTab).Chunk(ItemsOnTab))
            DaojuSonF.Add(Column(8, [.. numbers.Select(DaojuSon)]));
    }

    private void ClickBtnSelect(int open)
    {
        for (var tab = 0; tab < Tabs; tab++)
        {
            DaojuSonF.Children[tab].Active = tab == open;
            BtnList[tab].Show(tab == open ? btnSprite.On : btnSprite.Off);
            // Child 0 is the tab's picture, the first thing that Tab puts on the button. Placing
            // anything before it there would make that grow instead.
            BtnList[tab].Node.Children[0].Scaled(tab == open ? 1.25f : 1);
            Titletext[tab].Style = Titletext[tab].Style with { Outline = tab == open ? OpenTabOutline : ClosedTabOutline };
        }

        // PanelList has one page more than there are tabs. On tab 2 a customer whose stored flag
        // is not 0 gets page 3; otherwise the page number equals the tab number.
        var shown = open == LastTab && Data.GetDBKey(StoredKeys.ItemShopCustomer) != 0 ? Tabs : open;
        foreach (var (index, page) in PanelList.Index())
            page.Active = index == shown;
    }
}
