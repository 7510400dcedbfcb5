/*
 * Maps a path such as "Panels/PausePanel" to a function that builds a new node tree. Instantiate
 * looks first in the running game's Substitutes, then in the fixed table; when neither has the
 * path, Array.Find gives a default tuple whose Build is null, so the result is null. Substitute
 * writes only to the per-game dictionary and leaves the shared table as it is.
 */
namespace Tarrowind.Game;

/// <summary>The templates that are asked for by path: popup panels and full-screen interfaces.</summary>
public static class Templates
{
    /// <summary>
    /// The entries hold functions, so filling the table builds no view. The search stops at the
    /// first match, so an entry listed here wins over one with the same path in ShellPanel.All.
    /// </summary>
    private static readonly (string Path, Func<Node> Build)[] All =
    [
        Panel<ReadyGoPanel>(),
        Panel<TipWinPanel>(),
        Panel<PlayPanel>(),
        Panel<PausePanel>(),
        Panel<ExitPanel>(),
        Panel<LoseBuyStepPanel>(),
        Panel<UnlookPanel>(),
        Panel<HaoPingUIWindow>(),
        Panel<SettingPanel>(),
        Panel<LosePanel>(),
        Panel<ADNotificationPanel>(),
        Panel<ProtocolPanel>(),
        Panel<GoogleVideoPanel>(),
        Interface<LoadingSceneUI>(),
        Interface<GameSceneUI>(),
        Interface<GamePanelUI>(),
        Panel<PHBPanel>(),
        Interface<ReadBuy>(),
        Panel<BuyGoldPanel>(),
        Panel<BuySkillPanel>(),
        Panel<BuyChinaPanel>(),
        Panel<BuyLivesPanel>(),
        Panel<BuyLivesChinaPanel>(),
        Panel<BeiBaoPanel>(),
        Panel<BuyJingZhuUIWindow>(),
        Panel<buyadforbaxiPanel>(),
        Panel<LotteryPanel>(),
        Panel<SignPanel>(),
        Panel<ChallengePanel>(),
        Panel<Challenge2Panel>(),
        Panel<StarRewardWindow>(),
        Panel<CdKeyPanel>(),
        Panel<CdKey2Panel>(),
        .. ShellPanel.All,
    ];

    public static string PanelPath(string name) => $"Panels/{name}";

    /// <summary>A new loose tree, or null when nothing has that path.</summary>
    public static Node? Instantiate(string path) =>
        (PerGame.Of<Substitutes>().GetValueOrDefault(path) ?? Array.Find(All, template => template.Path == path).Build)?.Invoke();

    /// <summary>Puts another template at a path, for the running game only.</summary>
    public static void Substitute(string path, Func<Node> build) => PerGame.Of<Substitutes>()[path] = build;

    /// <summary>
    /// The path comes from the class name, so renaming a panel class changes the path that callers
    /// must ask for.
    /// </summary>
    private static (string, Func<Node>) Panel<T>() where T : BasePanel, new() => (PanelPath(typeof(T).Name), View.Create<T>);

    /// <summary>
    /// No separator is added here, so the path is the folder text followed directly by the type
    /// name.
    /// </summary>
    private static (string, Func<Node>) Interface<T>() where T : BaseUI, new() =>
        (UIPathDefines.Folder + typeof(T).Name, View.Create<T>);

    private sealed class Substitutes : Dictionary<string, Func<Node>>;
}
