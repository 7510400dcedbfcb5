namespace Tarrowind.Game;

/// <summary>The title.</summary>
public sealed partial class MainScene : View
{
    private const string CountryLog = "quorbel-----CountryZipCode=";

    /// <summary>The countries in which a new player may be asked for consent; the empty code is an unknown one.</summary>
    private static readonly string[] ConsentCountries =
    [
        "AT", "BE", "BG", "CY", "HR", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT", "BQ",
        "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "",
    ];

    public static MainScene? action => Published<MainScene>.Instance;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Takes the entries above 0 out of a tally, the largest first, and empties it.</summary>
    public static OrderedDictionary<string, int> DictionarySort(Dictionary<string, int> dic)
    {
        OrderedDictionary<string, int> sorted = new(dic.Where(entry => entry.Value > 0).OrderByDescending(entry => entry.Value));
        dic.Clear();
        return sorted;
    }

    /// <summary>Brings in the logo and the buttons.</summary>
    public void Showbtn()
    {
        foreach (var (part, breathes) in new[] { (logoObj, true), (StartBtn, true), (SettingBtn, false) })
        {
            part.Active = true;
            BaseUIAnimation.action.CreateButton(part, breathes);
        }
        guide.Trigger(Cast.Happy);
    }

    /// <summary>Goes to the first level in the first run after installation, and otherwise to the map.</summary>
    public void PlayGame() => BaseUIAnimation.action.GuardedPress(this, StartBtn, () =>
    {
        InitGame.Action.bClickPlayGame = Data.isPauseExit = Data.islotter = Data.issign = true;
        Data.SaveDBKey(StoredKeys.HasPressedPlay, 1);
        var isFirstRun = InitGame.Action.iDB_FirstLogin == 0;
        InitGame.Action.iDB_FirstLogin = 1;
        SceneManager.Instance.ChangeScene(isFirstRun ? EnumSceneType.GameScene : EnumSceneType.LevelScene);
    });

    public void OpenSetting()
    {
        SoundController.Sound.playNow(Sounds.Button);
        UI.Instance.OpenPanel(UIPanelType.Setting);
    }

    /// <summary>Whether the player's country is one that asks for consent.</summary>
    public bool IsStateCanPopover()
    {
        var code = GetCountryZipCode();
        Log.Info($"{CountryLog}-{code}");
        var isListed = ConsentCountries.Contains(code);
        Log.Info($"{CountryLog} {(isListed ? "true" : "false")} -{code}");
        return isListed;
    }

    public string GetCountryZipCode() => candysdkmanager.Instance.getCountryZipCode();

    /// <summary>The host asks for the coin shop with "1", and for the settings with anything else.</summary>
    public void iostoPlexo(string message) => UI.Instance.OpenPanel(message == "1" ? UIPanelType.BuyGold : UIPanelType.Setting);

    /// <summary>Time stands still while the host hides the game.</summary>
    public static void OnHidePlexo(bool isGameShown) => FaceBookApi.OnHidePlexo(isGameShown);

    protected override void Start()
    {
        Log.Info(Util.GetNowTime_Day());
        Published<MainScene>.Instance = this;
        Visits.Record();
        testersPanel.Active = candysdkmanager.IsDebug;
        if (Data.GetDBKey(StoredKeys.AgreementAccepted) == 0)
            IsStateCanPopover();
    }
}
