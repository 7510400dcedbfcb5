namespace Tarrowind.Game;

/// <summary>Holds the pictures that every scene shares, and shows the toast and the wait for a purchase.</summary>
public sealed partial class GameController : Component
{
    public static GameController Instance => Published<GameController>.Required;

    /// <summary>The fonts of plain texts, for English and for Simplified Chinese.</summary>
    public IReadOnlyList<Font> LanguageFonts { get; } = [new("en"), new("zh-Hans")];

    /// <summary>The stock of every booster, as "1#stock|2#stock|…".</summary>
    public static string GetSkillCount() =>
        string.Join('|', BoosterKinds.All.Select(kind => $"{(int)kind}#{UserManager.Instance.getSkill(kind).ToText()}"));

    public void ShowToast(string message) =>
        World.Current.Persistent.Add(View.Create<ShortMessage>()).Get<ShortMessage>()!.SetText($"    {message}    ");

    /// <summary>Covers the screen until <see cref="DataManager.payLoadingShow"/> is cleared or the scene changes.</summary>
    public void ShowPayLoading()
    {
        DataManager.Instance.payLoadingShow = true;
        World.Current.Scene.Add(View.Create<PayLoadingCanvasObj>());
    }

    protected override void Awake() => this.KeepFirst();
}
