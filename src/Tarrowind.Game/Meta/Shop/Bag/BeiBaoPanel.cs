/*
 * Shows the player's boosters, lives and running timed boosters as a grid of cards. Res gathers
 * Stock and TimedSlots and refills the well. Pressing a stocked card calls ShowRemark, which keeps
 * the item in icon_ and describes it in a box for a short time. For lives the box has a use
 * button: UseLove spends the item in icon_, hides the box and calls Res again.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The bag: what the player holds, in twelve slots.</summary>
public sealed class BeiBaoPanel : BasePanel<BeiBaoPanel>
{
    private const int Slots = 12;
    /// <summary>
    /// A timed booster with 60 seconds or less left gets no card.
    /// </summary>
    private const int ShortestTimeListed = 61;
    private const float RemarkSeconds = 2.1f;

    private PropsLogType icon_;
    private RoutineHandle? remarkTimer;
    private Node DaojuObjF = null!;
    private Node RemarkObk = null!;
    private Node useBtn = null!;
    private Label RemarkName = null!;
    private Label RemarkRemark = null!;
    private Image Icon = null!;

    private static UserManager User => UserManager.Instance;

    protected override Node Build() => Dialog("Bag_Title", OnS_CloseButton,
        Image.Of("kit/well", ShelfWidth, 452).As(out DaojuObjF),
        Stack(
            Row(Kit.Icon("bag", 120), Label("Bag_Hint", LeftBody with { Size = 28 }, 340, 110)),
            Image.Of("kit/card_gold", ShelfWidth, 160).Named("Remark").As(out RemarkObk).Hidden().Holding(
                Picture(116).At(-206, 5).As(out Icon),
                Label(null, LeftHeading, 250).At(-10, 42).As(out RemarkName),
                Label(null, LeftBody, 250, 72).At(-10, -16).As(out RemarkRemark),
                Button(Tone.Go, "Bag_Use", UseLove, 144, 80).At(194, 4).As(out useBtn))));

    protected override void InitUI() => Res();

    /// <summary>
    /// Boosters are sorted by item and the two kinds of life follow; zero counts are still
    /// included, and Res drops them.
    /// </summary>
    private static IEnumerable<(PropsLogType Item, int Count)> Stock() =>
    [
        .. BoosterKinds.All.Select(kind => (kind.Reward, User.getSkill(kind))).Order(),
        (Rewards.OneLife, User.getLove1()),
        (Rewards.BagOfLives, User.getLove5()),
    ];

    private static IEnumerable<Node> TimedSlots() =>
        from item in Enum.GetValues<PropsLogType>()
        where item is >= Rewards.Spoon and <= Rewards.OneLife
        from seconds in User.TimedBoostersOf(item)
        where seconds >= ShortestTimeListed
        select beibaoScript.Timed(item, seconds);

    /// <summary>Fills the slots anew.</summary>
    private void Res()
    {
        var slots = Stock().Where(held => held.Count > 0)
            .Select(held => beibaoScript.Stocked(held.Item, held.Count, ShowRemark))
            .Concat(TimedSlots())
            .Concat(Enumerable.Range(0, Slots).Select(_ => beibaoScript.Empty()));
        // With twelve blanks appended, taking twelve fills the grid exactly: 5 cards leave 7
        // blanks, while 14 lose the last 2. Timed cards stand after the stock, so they are cut
        // first.
        DaojuObjF.Refill(Grid(4, slots.Take(Slots), gap: 6));
    }

    private void ShowRemark(PropsLogType item)
    {
        icon_ = item;
        RemarkName.SetKey("BeibaiName" + (int)item);
        RemarkRemark.SetKey("BeibaiRemark" + (int)item);
        Icon.Show(Rewards.IconOf(item));

        // Even while the box shows: a life's use button left under a booster would spend a bag of lives in its name.
        useBtn.Active = item is Rewards.OneLife or Rewards.BagOfLives;
        // A second press changes the content but does not restart the timer: the box closes 2.1
        // seconds after the press that opened it.
        if (RemarkObk.Active)
            return;
        RemarkObk.Active = true;
        remarkTimer = After(RemarkSeconds, HideRemark);
    }

    private void HideRemark()
    {
        // UseLove also comes here before the time is up; a timer left running would cut the next
        // remark short.
        remarkTimer?.Stop();
        RemarkObk.Active = false;
    }

    private void UseLove()
    {
        // ShowRemark offers the button for the two life items alone, so whatever is not OneLife
        // counts as a bag of 5.
        var isSingle = icon_ == Rewards.OneLife;
        User.addPower(isSingle ? 1 : 5);
        if (isSingle)
            User.DelLove1();
        else
            User.DelLove5();
        HideRemark();
        Res();
    }
}
