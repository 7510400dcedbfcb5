using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A tester's panel: it unlocks levels, tries the host's services, and opens what no player can reach.</summary>
public sealed class CdKeyPanel : BasePanel<CdKeyPanel>
{
    private const float Width = 560;
    private const string EraseKey = "Debug_Erase";

    private static readonly (string Key, Action Act)[] Tools =
    [
        (EraseKey, clickclear),
        ("Debug_Stars", ClickStar),
        ("Debug_Jar", clickJZ),
        ("Debug_Ladder", BaXiClick),
        ("Debug_AdTest", clickadmobs),
        ("Debug_Video", clicktestvideoads),
        ("Debug_Interstitial", clicktestvideoads),
        ("Debug_Rate", clickhaoping),
        ("Debug_RatePanel", clickhaopingUI),
    ];

    private TextField CdKeyText = null!;
    private string oldstr = "";

    /// <summary>The panels that nothing else opens, by the names of their templates.</summary>
    public static IReadOnlyList<string> HiddenPanels { get; } =
    [
        nameof(CdKey2Panel),
        nameof(BuyLivesChinaPanel),
        nameof(LosePanel),
        nameof(ADNotificationPanel),
        nameof(ProtocolPanel),
        nameof(GoogleVideoPanel),
        .. ShellPanel.Names,
    ];

    public void GM(string code) => Cheats.UnlockLevels(code);

    protected override Node Build() => Dialog("Debug_Title", OnS_CloseButton,
        Row(12,
            Field(340, "Debug_Level", maxLength: 8).As(out CdKeyText),
            Button(Tone.Go, "Debug_Unlock", OnCdKeyButton, 208, 76)),
        Note("Debug_UnlockNote"),
        Grid(3, Tools.Select(tool => ToolButton(tool.Key, tool.Act)), gap: 10),
        Heading("Debug_Panels"),
        Surface("kit/well", padding: 10, ScrollList(Width - 20, 390, [.. HiddenPanels.Select(PanelButton)])));

    private static Node ToolButton(string key, Action act)
    {
        var tone = key == EraseKey ? Tone.Stop : Tone.Info;
        return Button(tone, Label(key, Look.On(tone) with { Size = 24, Wrap = true }, 150, 56), act, 180, 84).Named(key);
    }

    private static Node PanelButton(string name) => Pressable(
        Image.Of("kit/card", Width - 20, 76).Named(name).Holding(Text(name, Look.Body with { Size = 26 }).At(0, 5)),
        () => UI.Instance.OpenTemplate(Templates.PanelPath(name)));

    private static void clickclear() => Cheats.EraseSave();

    private static void ClickStar()
    {
        DataManager.Instance.AddToDBKey(StoredKeys.ChestStars, 4);
        StarReward.instance?.Refresh();
    }

    /// <summary>Fills the savings jar.</summary>
    private static void clickJZ() => BuyJingZhuUIWindow.SetSavings(BuyJingZhuUIWindow.jzMaxNum);

    /// <summary>Switches between the coin shop and the ladder of videos that stands in for it.</summary>
    private static void BaXiClick() => candysdkmanager.isbruser = !candysdkmanager.isbruser;

    /// <summary>Asks the host to test its advertisements.</summary>
    private static void clickadmobs() => candysdkmanager.Instance.sdkadmob();

    private static void clicktestvideoads() => candysdkmanager.Instance.ShowVideoAd("test");

    /// <summary>Asks for the host's rating prompt.</summary>
    private static void clickhaoping()
    {
        Log.Info("clickhaoping= ");
        candysdkmanager.Instance.haopingocandy();
    }

    /// <summary>Opens the game's own rating panel.</summary>
    private static void clickhaopingUI() => UI.Instance.OpenPanel(UIPanelType.HaoPing);

    private void OnCdKeyButton()
    {
        if (CdKeyText.Text.Length > 0 && CdKeyText.Text != oldstr)
            GM(oldstr = CdKeyText.Text);
    }
}
