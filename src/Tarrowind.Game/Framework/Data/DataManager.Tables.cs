using System.Text.Json;

namespace Tarrowind.Game;

/// <summary>The attribute table that defines a code.</summary>
public enum dDataType
{
    dDataGameObj,
    dDataGameBarrier,
    dDataIce,
    dDataGameTop,
}

public sealed partial class DataManager
{
    private readonly Dictionary<string, dDataType> keyCache = [];
    private GameData data = null!;
    private bool isLoad = true;

    /// <summary>Four numbers of the "Config" file.</summary>
    public sealed record Config(float fdelay1, float fdelay2, float fspeed1, float fspeed2);

    public JsonElement dJsonData => data.Json;

    public Config MoveConfig => data.MoveConfig;

    /// <summary>For each code of a piece, barrier, ice or top, the table that defines it.</summary>
    public IReadOnlyDictionary<string, dDataType> htDataCache => keyCache;

    /// <summary>The item shop's offers.</summary>
    public Table dDataBuyDaojuChina => data.Tables["BuyDaojuChina"];

    /// <summary>The booster shop's offers.</summary>
    public Table dDataBuyDaojuGoogle => data.Tables["BuyDaoJuGoogle"];

    /// <summary>What the map and the play panel show of each level.</summary>
    public Table dDataLevelSelect => data.Tables["levelSelect"];

    /// <summary>The first list of levels.</summary>
    public Table dDataLevel1_1 => data.Tables["Level1_1"];

    /// <summary>The second list of levels.</summary>
    public Table dDataLevel2_1 => data.Tables["Level2_1"];

    public Table dDataGameSub => data.Tables["GameSub"];

    public Table dDataLanguage => data.Tables["Language"];

    public Table dDataGameObj => data.Tables["GameObj"];

    public Table dDataAudio => data.Tables["Audio"];

    public Table dDataGameTop => data.Tables["GameTop"];

    public Table dDataGameBarrier => data.Tables["GameBarrier"];

    /// <summary>Local notifications.</summary>
    public Table dDataGamePush => data.Tables["GamePush"];

    /// <summary>Purchases.</summary>
    public Table dDataPayGold => data.Tables["PayGold"];

    /// <summary>The ladder of coins for videos.</summary>
    public Table BaXiAds => data.Tables["BaXiAds"];

    /// <summary>Timed activities.</summary>
    public Table dDataActivity => data.Tables["GameActivity"];

    public Table dDataGameTransfer => data.Tables["GameTransfer"];

    public Table dDataIce => data.Tables["Ice"];

    /// <summary>The specials that the level editor offers.</summary>
    public Table dDataSkill => data.Tables["skill"];

    public Table dDataMapBtnConf { get => field ?? data.Tables["MapBtnConf"]; set; }

    /// <summary>The prizes of the wheel.</summary>
    public Table dDatazhuanpan => data.Tables["zhuanpan"];

    /// <summary>The star box of the win screen.</summary>
    public Table dDataWinStartReward => data.Tables["WinStartReward"];

    /// <summary>The prices of a spin of the wheel.</summary>
    public Table dDatazhuanpanMoney => data.Tables["zhuanpanMoney"];

    /// <summary>Daily challenges.</summary>
    public Table dDataChallenge => data.Tables["Challenge"];

    /// <summary>Weekly challenges.</summary>
    public Table dDataChallenge2 => data.Tables["Challenge2"];

    /// <summary>The sign-in calendar.</summary>
    public Table dDataSign => data.Tables["Sign"];

    /// <summary>The second sign-in calendar.</summary>
    public Table dDataSignchina => data.Tables["Signchina"];

    /// <summary>The daily rewards of a VIP.</summary>
    public Table dDataVipDay => data.Tables["VipDay"];

    /// <summary>Loads every table, once.</summary>
    public void LocalStaticLoadData()
    {
        if (!isLoad)
            return;
        isLoad = false;
        data = GameData.OfRunningGame();
        initKeyCache();
    }

    public static Table LoadData(string sName) => MyData.LoadGameData(sName, text => LoadData(sName, text));

    /// <summary>Parses a table from a text that has been read or fetched.</summary>
    public static Table LoadData(string sName, string wwwStr) => new(sName, wwwStr);

    private void initKeyCache()
    {
        CacheKeys(dDataGameObj, dDataType.dDataGameObj, gapInError: " ");
        CacheKeys(dDataGameBarrier, dDataType.dDataGameBarrier);
        CacheKeys(dDataIce, dDataType.dDataIce);
        CacheKeys(dDataGameTop, dDataType.dDataGameTop);
    }

    private void CacheKeys(Table table, dDataType type, string gapInError = "")
    {
        foreach (var key in table.Keys)
            if (key.Length == 0 || !keyCache.TryAdd(key, type))
                Log.Error($"ERROR   {type} key error for{gapInError}{key}");
    }
}
