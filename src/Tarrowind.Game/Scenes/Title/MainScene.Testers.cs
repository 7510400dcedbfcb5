/*
 * Gives testers direct ways into a language, a level or the level editor, and to the account and
 * the save. The language shortcuts go through PlayIn, which loads the texts and then joins the
 * level shortcuts in Play. Unlike PlayGame, this path leaves the first-run flag and the stored
 * play mark as they are. BuildTestersPanel runs as part of Build, so the panel exists by the time
 * Start sets its visibility.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

// The shortcuts that show only under the host's debug flag.
public sealed partial class MainScene
{
    private Node testersPanel = null!;
    private Node ConnectBtn = null!;

    public void PlayEngLishGame() => PlayIn(LanguageType.English);

    /// <summary>Plays in Traditional Chinese.</summary>
    public void PlayFantiGame() => PlayIn(LanguageType.Traditional_Chinese);

    public void PlayKoreanGame() => PlayIn(LanguageType.Korean);

    public void PlayRussianGame() => PlayIn(LanguageType.Russian);

    public void PlayJapaneseGame() => PlayIn(LanguageType.Japanese);

    /// <summary>Plays in Arabic.</summary>
    public void PlayablGame() => PlayIn(LanguageType.abl);

    public void PlayGame25() => Play(25);

    public void PlayGamewolf26() => Play(26);

    public void PlayLevelEditor() => SceneManager.Instance.ChangeScene(EnumSceneType.LevelEditor);

    /// <summary>Erases the save and the test notifications.</summary>
    public void ClearPush()
    {
        // This wipes all the stored preferences, not just the title's own keys; the notifications
        // are cleared only where a push service exists.
        World.Current.Services.Preferences.DeleteAll();
        GamePush.GPUSH?.TestClearDB();
    }

    /// <summary>
    /// The press goes through the guard on ConnectBtn, while FacebookLogin itself starts the login
    /// without one.
    /// </summary>
    public void FacebookConnect() => BaseUIAnimation.action.GuardedPress(this, ConnectBtn, FacebookLogin);

    public void FacebookLogin() => FaceBookApi.Action?.FackBookLogin();

    /// <summary>The player has left the social service.</summary>
    public void ShowLoggedOut() => (ConnectBtn.Active, SettingBtn.Y) = (false, -339);

    private static void PlayIn(LanguageType language)
    {
        DataManager.LanguageTp = language;
        // The enum's number is the index into lLanguage, so that list has to keep the order of
        // LanguageType. The level stays the one selected last.
        Data.LoadLanguage(GameControllerStart.Instance.lLanguage[(int)language]);
        Play(DataManager.iSelectNowLv);
    }

    private static void Play(int level)
    {
        // The level is stored before the scene changes, so that it is already set when the game
        // scene loads.
        DataManager.iSelectNowLv = level;
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
    }

    private const float ShortcutWidth = 200;

    /// <summary>
    /// The label gets 200 - 28 = 172 units, which leaves a margin inside the button. The node is
    /// named after its text, so callers with translated labels name it again to keep the name the
    /// same in every language.
    /// </summary>
    private static Node Shortcut(string text, Action onClick, Tone tone = Tone.Info) =>
        Button(tone, Text(text, Look.On(tone) with { Size = 22 }, ShortcutWidth - 28), onClick, ShortcutWidth, 64).Named(text);

    /// <summary>Three to a row: the languages, then the levels and the editor, then the account.</summary>
    private Node BuildTestersPanel() => Grid(3,
    [
        Shortcut("English", PlayEngLishGame), Shortcut("繁體", PlayFantiGame), Shortcut("한국어", PlayKoreanGame),
        Shortcut("Русский", PlayRussianGame), Shortcut("日本語", PlayJapaneseGame), Shortcut("العربية", PlayablGame),
        Shortcut(Texts.Get("Title_Level", 25), PlayGame25).Named("Level25"),
        Shortcut(Texts.Get("Title_Wolf", 26), PlayGamewolf26).Named("Wolf26"),
        Shortcut(Texts.Get("Title_Editor"), PlayLevelEditor).Named("Editor"),
        Shortcut(Texts.Get("Setting_Connect"), FacebookConnect).Named("Connect").As(out ConnectBtn),
        Shortcut(Texts.Get("Title_Erase"), ClearPush, Tone.Stop).Named("Erase"),
    ], gap: 12).Named("Testers").At(0, 100).Hidden().As(out testersPanel);
}
