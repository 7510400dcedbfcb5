using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The views that no player's panel holds, filled in so that a tester can look at them and press them.</summary>
internal static class Samples
{
    private static readonly string[] Friends = ["Marigold", "Pip", "Juniper"];

    private static DataManager Data => DataManager.Instance;

    /// <summary>Its first day is ticked, and its second gets its tick while the tester looks on.</summary>
    public static Node SecondCalendar() => Column(8, [.. Enumerable.Range(1, SignPanel.Days).Select(day =>
    {
        var node = View.Create<ChinaSign>().Named($"Day{day}").As(out ChinaSign cell);
        cell.SetDay(day);
        return day > 2 ? node : node.Soon(() => cell.mingtian(ban: day == 2));
    })]);

    public static Node Sale() => Column(View.Create<SupreSale>(), Row(10, [.. BoosterKinds.InLevel.Take(3).Select((kind, place) =>
    {
        var node = View.Create<SalePay_Icon>().As(out SalePay_Icon item);
        item.SetBg(place + 1);
        item.SetIcon((int)kind.Reward);
        item.SetName(Texts.Get("BeibaiName" + (int)kind.Reward));
        item.SetNumber(ShopKit.Times(3 - place));
        return node;
    })]));

    public static Node BoosterOffers() => ScrollList(ShopKit.ShelfWidth, 780,
        [.. Data.dDataBuyDaojuGoogle.Rows.Select(row => ShopItem.For<ByGoogleDaoJu>(row.Key))]);

    public static Node VipWeek() => Grid(3, Data.dDataVipDay.Rows.Select(row =>
        Card(SignDay.Header(row.Key.ToInt(), 130), RewardNum.Parse(row["Reward"], row["Count"]).Icon(96))));

    public static Node FriendsToAsk() => Column(8, [.. KnownFriends().Select(id =>
    {
        var node = View.Create<LLives>().As(out LLives row);
        row.SetPeopleImage(id);
        return node;
    })]);

    public static Node Messages() => Column(8, [.. Friends.Select(name =>
    {
        var node = View.Create<LMsg>().As(out LMsg row);
        row.SetMsg(new FaceBookMessage(id: name, from_id: name, name, Texts.Get("Debug_Message"), created_time: ""));
        return node;
    })]);

    /// <summary>Asks for the friends' scores, and answers as the host would.</summary>
    public static Node FriendsStrip() => ShopKit.Clipped(ContentWidth, 230, View.Create<WinUI_FacebookShare>()).Soon(() =>
    {
        FireBase.Action.PlexoSearchRankScore(KnownFriends());
        foreach (var (index, id) in Friends.Index())
            FireBase.Action.ReturnRankScore($"{id},{(24_600 + index * 17_350).ToText()}");
    });

    private static string[] KnownFriends()
    {
        foreach (var name in Friends)
            FaceBookApi.Action?.dFacebookName[name] = name;
        return Friends;
    }

    /// <summary>Acts once the views under a node have started.</summary>
    private static Node Soon(this Node node, Action act) => node.Moving(tween => tween.Delay(0.1f).Then(act));
}
