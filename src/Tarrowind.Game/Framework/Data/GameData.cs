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

    private static readonly ConditionalWeakTable<IDataFiles, Lazy<GameData>> Loaded = [];

    /// <summary>The tables are read side by side, as together they take much of the start.</summary>
    private GameData(IDataFiles files)
    {
        var reading = Array.ConvertAll(TableNames, name => Task.Run(() => ReadTable(files, name)));
        (Json, MoveConfig) = MyData.LoadGameData(files, "Config", LoadConfigData);

        // A damaged table is reported as when they were read one by one: the first in the list.
        Tables = TableNames.Index().ToDictionary(table => table.Item, table => reading[table.Index].GetAwaiter().GetResult());
    }

    public JsonElement Json { get; }

    public DataManager.Config MoveConfig { get; }

    public IReadOnlyDictionary<string, Table> Tables { get; }

    public static GameData OfRunningGame() => Of(World.Current.Services.Files);

    /// <summary>Starts to read the tables of a folder on another thread, for a game that will be started on it.</summary>
    public static void ReadAhead(IDataFiles files) => Task.Run(() => Of(files));

    private static GameData Of(IDataFiles files)
    {
        var reading = Loaded.GetValue(files, files => new(() => new GameData(files)));
        try
        {
            return reading.Value;
        }
        catch (DataFileException)
        {
            // The next game reads them again, as a fault in reading may pass.
            if (Loaded.TryGetValue(files, out var kept) && kept == reading)
                Loaded.Remove(files);
            throw;
        }
    }

    private static Table ReadTable(IDataFiles files, string name) =>
        MyData.LoadGameData(files, name, text => DataManager.LoadData(name, text));

    private static (JsonElement, DataManager.Config) LoadConfigData(string text)
    {
        var json = JsonElement.Parse(text);
        var moves = json.GetProperty("MoveToConfig");
        return (json, new DataManager.Config(Number("fdelay1"), Number("fdelay2"), Number("fspeed1"), Number("fspeed2")));

        float Number(string key) => moves.GetProperty(key).ToString().ToFloat();
    }
}
