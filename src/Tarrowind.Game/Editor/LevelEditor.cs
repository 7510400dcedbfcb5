namespace Tarrowind.Game;

/// <summary>The scene in which a designer paints a level, saves it and tries it.</summary>
public sealed partial class LevelEditor : View
{
    private const float LoadDelay = 0.5f;
    private const float PlayDelay = 1;

    public static LevelEditor levelEditor => Published<LevelEditor>.Required;

    public LevelDraft Draft { get; private set; } = new();

    /// <summary>The brush; null until one is chosen.</summary>
    public EditorObj? editorObj { get; private set; }

    public void SelectObj(EditorObj entry)
    {
        editorObj = entry;
        paintSheet.ShowBrush(entry);
    }

    public void CreateMap() => Attempt(() =>
    {
        Draft.CreateMap();
        boardView.Show(Draft.Board);
    });

    public void deleteLevelData(EditorObjType layer)
    {
        Draft.Board.Delete(layer);
        boardView.Show(Draft.Board);
    }

    public void selectLoadLevel() => After(LoadDelay, () => Attempt(LoadLevel));

    public bool SaveLevel() => Attempt(() =>
    {
        var number = Draft.Number;
        _ = Draft.move.Int();

        // A fault further on, in the goals or the scores, leaves this level chosen, so that play still starts the one being saved.
        DataManager.iSelectNowLv = number;
        var (file, text) = ($"lv{Draft.level.Text}.txt", LevelWriter.Write(Draft));
        try
        {
            if (LevelValidator.CheckPlayable(LevelFile.Parse(text)) is [var first, ..])
                throw new LevelFileException(first);
            FileManager.Instance.SaveUserData(file, text, EditedLevels.Folder(FileManager.DataFolder));
        }
        catch (Exception fault) when (fault is LevelFileException or IOException or UnauthorizedAccessException)
        {
            throw new EditorFault(Texts.Get("Editor_NotSaved", fault.Message));
        }

        Say(Texts.Get("Editor_Saved", file));
    });

    public void SaveLevelPlay()
    {
        if (Attempt(() => _ = Draft.PlayedNumber) && SaveLevel())
            PlayLevel();
    }

    /// <summary>Plays the level that was last loaded, saved or played.</summary>
    public void PlayLevel()
    {
        After(PlayDelay, () => SceneManager.Instance.ChangeScene(EnumSceneType.GameScene));
    }

    /// <summary>Does what a control asks for, or shows why it cannot be done.</summary>
    public bool Attempt(Action action)
    {
        Blame(null);
        try
        {
            action();
            return true;
        }
        catch (EditorFault fault)
        {
            Blame(fault);
            return false;
        }
    }

    protected override void Awake() => Published<LevelEditor>.Instance = this;

    protected override void Start()
    {
        if (DataManager.Instance.IsLoadLevel)
        {
            DataManager.Instance.IsLoadLevel = false;
            Draft.level.Set(DataManager.iSelectNowLv);
            selectLoadLevel();
        }

        ShowDraft();
    }

    private void LoadLevel()
    {
        var number = Draft.level.Int();
        LevelManager.iLevelIndex = number;
        try
        {
            Draft = LevelDraft.From(LevelFile.Load(LevelManager.iLevelIndex), LevelManager.iLevelIndex, Draft.mEditorLevelType);
        }
        catch (Exception fault) when (fault is LevelFileException or EditorFault)
        {
            throw new EditorFault(Texts.Get("Editor_NotLoaded", (fault.InnerException ?? fault).Message)) { Input = Draft.level };
        }

        // Only now, for play would otherwise start a level that could not be read.
        DataManager.iSelectNowLv = number;
        ShowDraft();
        Say(Texts.Get("Editor_Loaded", Draft.level.Text));
    }
}
