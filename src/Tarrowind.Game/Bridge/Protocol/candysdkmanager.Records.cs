namespace Tarrowind.Game;

// The analytics records: one line each, a type followed by "name:value|" fields.
public sealed partial class candysdkmanager
{
    public const int SpendFlow = 0;
    public const int GainFlow = 1;

    private int nowregtimeint;
    private string nowregtime = "";

    /// <summary>Records an event.</summary>
    public void Upmylog(string name, string value) =>
        UpdataALY($"ALIType:MyQuorbel|lognames:{name}|{getBasedatas()}logvalue:{value}|");

    /// <summary>Records a step of the login.</summary>
    public void UpLevelDataLogin(string state) =>
        UpdataALY($"ALIType:load|thisState:{state}|{getBasedatas()}Golds:{UserManager.Instance.getGold().ToText()}");

    /// <summary>Records a step of a level, with the moves that are left.</summary>
    public void UpLevelData(string state, string moves) =>
        UpdataALY($"ALIType:GuankaLog|thislevelid:{LevelManager.iLevelIndex}|{getBasedatas()}thisState:{state}|inowmove:{moves}|");

    /// <summary>Records a gain or a spending.</summary>
    public void AaddResourceEventWithFlowType(int flow, string currency, int amount, string itemType, string itemId)
    {
        Call(HostMethods.ResourceEvent, flow.ToText(), currency, amount.ToText(), itemType, itemId);
        UpdataALY($"ALIType:ResourceData|thisState:{(flow == GainFlow ? "获得" : "消耗")}|currencys:{currency}|"
            + $"amount:{amount.ToText()}|currencys:{currency}|itemType:{itemType}|itemid:{itemId}|{getBasedatas()}");
    }

    public void AaddResourceEventWithFlowType(int flow, PropsLogType currency, int amount, RewardLogType source, string itemId) =>
        AaddResourceEventWithFlowType(flow, currency.ToString(), amount, source.ToString(), itemId);

    /// <summary>Records a gain of each reward.</summary>
    public void SetRewardType(IReadOnlyList<PropsLogType> rewards, IReadOnlyList<int> counts, RewardLogType source, string itemId)
    {
        foreach (var (reward, count) in rewards.Zip(counts))
            AaddResourceEventWithFlowType(GainFlow, reward, count, source, itemId);
    }

    /// <summary>Records the use of a booster.</summary>
    public void SetUsePropsType(Put_SkillType kind, RewardLogType source, string itemId) =>
        AaddResourceEventWithFlowType(SpendFlow, kind.Reward, 1, source, itemId);

    /// <summary>Sends a record to the host, or to the log when there is none.</summary>
    public void UpdataALY(string record)
    {
        if (androidjava is { } host)
            host.Call(HostMethods.Record, record);
        else
            Log.Info(Log.OneLine(record));
    }

    /// <summary>The fields that every record has.</summary>
    public string getBasedatas() =>
        $"MaxLevel:{Data.GetDBKey(StoredKeys.PassedLevel)}|fbid:{Field(StoredKeys.SocialId)}|"
        + $"regtime:{getregtime()}|regday:{getregday()}|time2:{Util.GetNowTime()}|";

    /// <summary>The moment of the first record after installation.</summary>
    public int getregtime()
    {
        if (nowregtimeint != 0)
            return nowregtimeint;
        if (Data.GetDBKey(StoredKeys.RegisteredAt) == 0)
            Data.SaveDBKey(StoredKeys.RegisteredAt, Util.GetNowTime());
        return nowregtimeint = Data.GetDBKey(StoredKeys.RegisteredAt);
    }

    /// <summary>The day of the first record after installation.</summary>
    public string getregday()
    {
        if (nowregtime.Length > 0)
            return nowregtime;
        if (Data.GetDBKey(StoredKeys.RegisteredOn, "").Length == 0)
            Data.SaveDBKey(StoredKeys.RegisteredOn, Util.GetNowTime_Day());
        return nowregtime = Data.GetDBKey(StoredKeys.RegisteredOn, "");
    }

    private static string Field(string key) => Data.GetDBKey(key, "0");

    private void UpFacebook() =>
        UpdataALY($"ALIType:load|thisState:facebookload|fbname:{Field(StoredKeys.SocialName)}|"
            + $"fbimg:{Field(StoredKeys.SocialPicture)}|fblink:{Field(StoredKeys.SocialLink)}|{getBasedatas()}");
}
