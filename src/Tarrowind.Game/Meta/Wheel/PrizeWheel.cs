namespace Tarrowind.Game;

/// <summary>The prizes of the wheel, the draw among them, and when a player may spin.</summary>
public static class PrizeWheel
{
    public const int Slots = 8;
    public const int CoolDown = 300;

    /// <summary>Only a player who has paid has a limit.</summary>
    public const int SpinsPerDay = 3;

    public static bool IsUsedUp => PayManager.IsPayer && SpinsToday >= SpinsPerDay;

    /// <summary>The moment of the last counted spin.</summary>
    public static int iNowZhuanGetTime
    {
        get => DataManager.Instance.GetDBKey(StoredKeys.LastSpin);
        set => DataManager.Instance.SaveDBKey(StoredKeys.LastSpin, value);
    }

    /// <summary>What is left of the cool-down; negative once that is past.</summary>
    public static int SecondsToWait
    {
        get
        {
            var now = Util.GetNowTime();
            if (iNowZhuanGetTime + CoolDown - now <= CoolDown)
                return iNowZhuanGetTime + CoolDown - now;

            // A clock that was set back does not stretch the wait beyond a whole cool-down.
            iNowZhuanGetTime = now;
            return CoolDown;
        }
    }

    private static int SpinsToday => DataManager.Instance.GetDBKey(StoredKeys.SpinsOn(Util.GetNowTime_Day()));

    public static RewardNum PrizeOf(int slot) => RewardNum.Parse(RowOf(slot)["icon"], RowOf(slot)["inumber"]);

    /// <summary>Every slot throws the same die and adds its weight; the first of the highest wins.</summary>
    public static int RandomReward()
    {
        var weights = Enumerable.Range(0, Slots).Select(slot => RowOf(slot).Int("imax0")).ToList();
        var sides = weights.Sum() + Slots;
        var scores = weights.ConvertAll(weight => weight + Dice.Rules.Range(0, sides));
        return scores.IndexOf(scores.Max());
    }

    private static Row RowOf(int slot) => DataManager.Instance.dDatazhuanpan[slot + 1];
}
