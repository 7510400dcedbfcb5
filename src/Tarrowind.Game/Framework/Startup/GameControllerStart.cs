namespace Tarrowind.Game;

/// <summary>The first component to wake: it readies the tables, the scene names and the language.</summary>
public sealed class GameControllerStart : Component
{
    public static GameControllerStart Instance => Published<GameControllerStart>.Required;

    /// <summary>The font of each <see cref="LanguageType"/>.</summary>
    public IReadOnlyList<Font> lLanguage { get; } =
        [new("zh-Hans"), new("en"), new("zh-Hant"), new("ko"), new("ru"), new("ja"), new("ar")];

    protected override void Awake()
    {
        if (!this.KeepFirst())
            return;
        DataManager.Instance.LocalStaticLoadData();
        SceneManager.Instance.InitSceneInfo();
        DataManager.Instance.LoadPowerTime();
        DataManager.Instance.LoadLanguage(lLanguage[(int)DataManager.LanguageTp]);
    }
}
