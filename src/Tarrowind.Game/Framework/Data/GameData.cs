using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tarrowind.Game;

/// <summary>The parsed configuration, shared by all games that read the same files.</summary>
internal sealed class GameData
{
    private static readonly string[] TableNames =
    [
        "BuyDaojuChina", "BuyDaoJuGoogle", "levelSelect", "Level1_1", "Level2_1", "GameSub", "Language", "GameObj", "Audio",
        "GameTop", "GameBarrier", "GamePush", "PayGold", "BaXiAds", "GameActivity", "GameTransfer", "Ice", "skill",
        "MapBtnConf", "zhuanpan", "WinStartReward", "zhuanpanMoney", "Challenge", "Challenge2", "Sign", "Signchina",
        "VipDay",
    ];

    private static readonly ConditionalWeakTable<IDataFiles, GameData> Loaded = [];

    private GameData()
    {
        (Json, MoveConfig) = MyData.LoadGameData("Config", LoadConfigData);
        Tables = TableNames.ToDictionary(name => name, name => DataManager.LoadData(name));
    }

    public JsonElement Json { get; }

    public DataManager.Config MoveConfig { get; }

    public IReadOnlyDictionary<string, Table> Tables { get; }

    public static GameData OfRunningGame() => Loaded.GetValue(World.Current.Services.Files, _ => new GameData());

    private static (JsonElement, DataManager.Config) LoadConfigData(string text)
    {
        var json = JsonElement.Parse(text);
        var moves = json.GetProperty("MoveToConfig");
        return (json, new DataManager.Config(Number("fdelay1"), Number("fdelay2"), Number("fspeed1"), Number("fspeed2")));

        float Number(string key) => moves.GetProperty(key).ToString().ToFloat();
    }
}
