namespace Tarrowind.Game;

// "Skill" means a booster.
public sealed partial class UserManager
{
    private const int TwoHourBooster = -2;

    /// <summary>The longer of the two spans of a timed booster, each of which runs on its own.</summary>
    private const int LongestTimedBooster = Durations.Day;
    private const int ShortestMoment = 4;

    /// <summary>The stock of a booster. Timed ones are not counted.</summary>
    public int getSkill(Put_SkillType kind) => kind.SkillName is { } name ? Data.GetDBKey(StoredKeys.BoosterStock(name)) : 0;

    public bool IsLocked(Put_SkillType kind) => Data.GetDBKey(StoredKeys.BoosterLocked(kind)) == 1;

    public void Unlock(Put_SkillType kind) => Data.SaveDBKey(StoredKeys.BoosterLocked(kind), 0);

    /// <summary>Adds to the stock of that name, for nothing.</summary>
    public void BuySkill(string skillName, int iCount) => Data.AddToDBKey(StoredKeys.BoosterStock(skillName), iCount);

    /// <summary>Adds boosters. A negative count adds a timed one: -2 for two hours, any other for a day.</summary>
    public void AddSkill(int iSkillCount, Put_SkillType sktype)
    {
        if (iSkillCount < 0)
        {
            var end = Util.GetNowTime() + (iSkillCount == TwoHourBooster ? 2 * Durations.Hour : LongestTimedBooster);
            StoreEnds(sktype.Reward, [.. EndsOf(sktype.Reward), end.ToText()]);
        }
        else if (sktype.SkillName is { } name)
        {
            BuySkill(name, iSkillCount);
        }
    }

    /// <summary>Sells boosters. A price of 0 still counts as a spending.</summary>
    public void buySkill(int Gold, int iSkillCount, Put_SkillType skType)
    {
        SoundController.Sound.playNow(Sounds.UiShopBuy);
        StockSkill(Gold, iSkillCount, skType);
    }

    /// <summary>Gives boosters as a reward, just as <see cref="buySkill"/> sells them, sound and all.</summary>
    public void SendRewardSkill(int Gold, int iSkillCount, Put_SkillType skType) => buySkill(Gold, iSkillCount, skType);

    /// <summary>The same without the sound, for a reward that is heard later, when it arrives on the screen.</summary>
    public void StockSkill(int Gold, int iSkillCount, Put_SkillType skType)
    {
        Pay(Gold, "buySkill");
        AddSkill(iSkillCount, skType);
    }

    /// <summary>Spends one booster and reports it to the host.</summary>
    public void DelSkillConut(Put_SkillType sktype)
    {
        candysdkmanager.Instance.SetUsePropsType(sktype, RewardSources.SpentInLevel, LevelManager.iLevelIndex.ToText());
        if (sktype.SkillName is { } name)
            addUsePropCount(name);
    }

    public void addUsePropCount(string skillName)
    {
        Data.AddToDBKey(StoredKeys.BoostersUsed);
        GameActivity.activity.FirstActivate();

        // A tester may have erased the save while the booster was on its way.
        if (Data.GetDBKey(StoredKeys.BoosterStock(skillName)) > 0)
            BuySkill(skillName, -1);
    }

    /// <summary>The seconds that each timed booster of a kind has left; 0 or less for one that has run out.</summary>
    public IEnumerable<int> TimedBoostersOf(PropsLogType reward) =>
        BoundEnds(reward).Where(end => end.Length >= ShortestMoment).Select(end => end.ToInt() - Util.GetNowTime());

    /// <summary>Drops the oldest expired entry from each list of timed boosters.</summary>
    public void ClearBackSkill()
    {
        for (var reward = Rewards.Spoon; reward <= Rewards.OneLife; reward++)
        {
            var ends = BoundEnds(reward);
            if (Array.Find(ends, end => end.Length >= ShortestMoment && end.ToInt() <= Util.GetNowTime()) is { } expired)
                StoreEnds(reward, ends.Where(end => end != expired));
        }
    }

    /// <summary>
    /// The ends of the timed boosters of a kind, of which any that lies further off than a timed booster lasts, by damage or
    /// by a clock set back, is brought to that span from now, and any before 1970 is dropped.
    /// </summary>
    private static string[] BoundEnds(PropsLogType reward)
    {
        var ends = EndsOf(reward);
        var latest = Util.GetNowTime() + LongestTimedBooster;
        if (!Array.Exists(ends, end => end.Length >= ShortestMoment && (end.ToInt() > latest || end.ToInt() < 0)))
            return ends;
        Log.Warning($"The saved list \"{StoredKeys.TimedBoosters(reward)}\" holds ends that no timed booster reaches.");
        ends = [.. ends.Where(end => end.Length < ShortestMoment || end.ToInt() >= 0)
            .Select(end => end.Length < ShortestMoment ? end : Math.Min(end.ToInt(), latest).ToText())];
        StoreEnds(reward, ends);
        return ends;
    }

    private static string[] EndsOf(PropsLogType reward) =>
        Data.GetDBKey(StoredKeys.TimedBoosters(reward), "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    private static void StoreEnds(PropsLogType reward, IEnumerable<string> ends) =>
        Data.SaveDBKey(StoredKeys.TimedBoosters(reward), string.Join(',', ends));
}
