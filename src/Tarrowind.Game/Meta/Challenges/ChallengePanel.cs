/*
 * Lists the daily challenges in their slots and carries out claims and exchanges for their cards.
 * InitUI reads the slots from the save and replaces the whole list, so Claim and Exchange write
 * their changes first and call it last. Free slots share a single notice that fills their combined
 * height.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The three slots of daily challenges, each claimed when it is reached or exchanged once a day.</summary>
public sealed class ChallengePanel : BasePanel<ChallengePanel>
{
    public const int ExchangePrice = 10;

    private const float Gap = 10;
    private const float Pitch = ChallengeObj.Height + Gap;

    /// <summary>
    /// Taken once per panel, so the keys for the exchange and the added challenge keep to the same
    /// day even if midnight passes while it is open.
    /// </summary>
    private readonly string stimetemp = Util.GetNowTime_Day();
    private Node ChallengeFather = null!;

    private static DataManager Data => DataManager.Instance;

    internal bool MayExchange => Data.GetDBKey(StoredKeys.ChallengeExchangedOn(stimetemp)) != 1;

    internal void Claim(int slot, DailyChallenge challenge)
    {
        PlayClick();
        if (!challenge.brewardok)
            return;
        // The slot is emptied before AddChallenge is asked for a new one. The prizes can still be
        // paid, since they come from the record that the card holds.
        Data.SaveDBKey(StoredKeys.ChallengeSlot(slot), 0);
        challenge.ClearProgress();
        var added = StoredKeys.ChallengeAddedOn(stimetemp);
        // The day is marked only if AddChallenge returns true; after a false, a later claim that
        // day asks again.
        if (Data.GetDBKey(added) == 0 && InitGame.Action.AddChallenge(isNew: false))
            Data.SaveDBKey(added, 1);
        challenge.Prizes.SendAndShow(this);
        InitUI();
    }

    internal void Exchange(int slot, DailyChallenge challenge)
    {
        PlayClick();
        if (!MayExchange)
            return;
        // With 9 coins the shop opens instead, and the day's exchange is not used up.
        if (UserManager.Instance.getGold() < ExchangePrice)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyGold);
            return;
        }

        UserManager.Instance.buyResChallenge(ExchangePrice);
        Data.SaveDBKey(StoredKeys.ChallengeExchangedOn(stimetemp), 1);
        // Drawn while the old challenge is still in its slot, so that its event is ruled out along
        // with those of the other slots.
        var another = DailyChallenge.DrawAnother();
        another.ClearProgress();
        challenge.ClearProgress();
        Data.SaveDBKey(StoredKeys.ChallengeSlot(slot), another.Id);
        InitUI();
    }

    /// <summary>Lists the slots that are taken, and a notice in the room of those that are free.</summary>
    protected override void InitUI()
    {
        List<Node> rows = [];
        for (var slot = 1; slot <= DataManager.ChallengeSlots; slot++)
            if (DailyChallenge.InSlot(slot) is { } challenge)
                rows.Add(new ChallengeObj(this, slot, challenge).InitObj());
        // Must follow the loop, as the number of rows tells how many slots are free.
        AddNull(rows);
        ChallengeFather.Refill(Column(Gap, [.. rows]));
    }

    protected override Node Build() => Dialog("Daily_Title", OnS_CloseButton,
        new Node("Slots").Sized(ChallengeObj.Width, DataManager.ChallengeSlots * Pitch - Gap).As(out ChallengeFather),
        Note("Daily_Exchange", width: ChallengeObj.Width));

    /// <summary>Adds the notice, if any slot is free.</summary>
    private static void AddNull(List<Node> rows)
    {
        if (DataManager.ChallengeSlots - rows.Count is > 0 and var free)
            rows.Add(NullObj(free));
    }

    /// <summary>
    /// Two free slots give 2 * 254 - 10 = 498 in height, which with a gap and one card of 244 fills
    /// the room of three. The icon grows too: 120 for one slot, 210 for two.
    /// </summary>
    private static Node NullObj(int slots)
    {
        var isOpen = Data.GetDBKey(StoredKeys.ChallengesOpen) != 0;
        var text = isOpen ? Texts.Get("Daily_Tomorrow") : Texts.Get("Daily_Locked", InitGame.ChallengeLevel);
        var size = 30 + 90 * slots;
        return Image.Of("kit/well", ChallengeObj.Width, slots * Pitch - Gap).Named("FreeSlots").Holding(Column(6 * slots,
            Stack(Rays(size * 1.7f), Icon(isOpen ? "calendar" : "target", size)),
            Text(text, Look.Body with { Size = 28 }, 480, 76)));
    }
}
