namespace Tarrowind.Game;

/// <summary>The level being played: its file, and the moves, score and stars of this attempt.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    private const int LastRepeatedLevel = 970;
    private const int FirstRandomFile = 300;

    private int iLevelIndex____;
    private int moves;
    private int score;
    private int scoreOnItsWay;
    private int resTime = 300;
    private bool isLoaded;

    /// <summary>The six colours, each as likely as any other.</summary>
    public static IReadOnlyList<LevelObject> gemSpawnChanceAll { get; } =
        [.. Codes.Colours.Select(colour => new LevelObject(colour, 1))];

    /// <summary>The level has been read completely.</summary>
    public static ref bool isNetLoadOver => ref Instance.isLoaded;

    /// <summary>The moves left.</summary>
    public static ref int iNowMove => ref Instance.moves;

    public static ref int LevelScore => ref Instance.score;

    /// <summary>The seconds in which a life comes back.</summary>
    public static ref int ResTime => ref Instance.resTime;

    /// <summary>
    /// The number of the level file. It is set to a level's number, which past the last file stands for an earlier one.
    /// </summary>
    public static int iLevelIndex
    {
        get => Instance.iLevelIndex____;
        set => Instance.iLevelIndex____ = value switch
        {
            <= DataManager.LevelFiles => value,
            <= LastRepeatedLevel => DataManager.GetCorrentLevel(value),
            _ => Dice.Rules.Range(FirstRandomFile, DataManager.LevelFiles + 1),
        };
    }

    public static LevelsType levelTpye => Instance.File.Type;

    public static Size GribVisibleSize => Instance.File.Size;

    public LevelFile File { get; private set; } = LevelFile.Empty;

    /// <summary>The level has a tutorial.</summary>
    public bool isOpenGuide => File.HasTutorial;

    /// <summary>The goal is to lay a floor.</summary>
    public bool bDIBAN => File.IsFloor;

    public IReadOnlyList<LevelObject> ObjTarget => File.Goals;

    /// <summary>The candies that hurt the wolf, each with its damage.</summary>
    public IReadOnlyList<LevelObject> ObjWolfTarget => File.WolfTargets;

    /// <summary>The score that fills the panda's meter.</summary>
    public int iPandaScore => File.PandaScore;

    /// <summary>The level has exactly one goal.</summary>
    public bool isSingleRoom => ObjTarget.Count == 1;

    /// <summary>The stars earned so far.</summary>
    public int iStarResult { get; private set; }

    /// <summary>More moves may be bought.</summary>
    public bool bBuySetup { get; set; }

    /// <summary>Counts the offers of more moves in this attempt, which grow dearer.</summary>
    public int bBuySetupOne { get; set; }

    /// <summary>This attempt has not had its free offer of more moves.</summary>
    public bool bLose { get; set; }

    /// <summary>The win tip has been shown.</summary>
    public bool isPlayTipWinUI { get; set; }

    public static CreateSkillType GetCreateSkillTypeForID(int KeyID) =>
        Enum.IsDefined((CreateSkillType)KeyID) ? (CreateSkillType)KeyID : CreateSkillType.NONE;

    /// <summary>The animal of that name; the cow for any other text.</summary>
    public static SpritePeopleType GetPeopleType(string sName) =>
        Array.Find(Enum.GetValues<SpritePeopleType>(), animal => animal.ToString() == sName);

    /// <summary>Reads the selected level and pays a life for it.</summary>
    /// <exception cref="LevelFileException">The level cannot be played; nothing has been paid.</exception>
    public void LoadLevelData()
    {
        iLevelIndex = DataManager.iSelectNowLv;
        Begin(LevelFile.Load(iLevelIndex));
        UserManager.Instance.delPower();
        candysdkmanager.Instance.UpLevelData("ingame", File.iConfigMove.ToText());
    }

    /// <summary>Sets up a new attempt at a level, whatever state the last one was left in.</summary>
    public void Begin(LevelFile file)
    {
        File = file;
        (moves, score, scoreOnItsWay, iStarResult) = (file.iConfigMove, 0, 0, 0);
        (bBuySetup, bBuySetupOne, bLose, isPlayTipWinUI) = (true, 0, true, false);
        PassLevel.isLevelStart = PassLevel.isWinFlag = false;
        DataManager.NowPanda = DataManager.isPanda = DataManager.bSkillIng = false;
        DataManager.iPandaCount = 0;
        var data = DataManager.Instance;
        (data.bRemindSwitch, data.bLoseTip) = (true, false);
        dropQueues.Clear();
        isLoaded = true;
    }

    /// <summary>The score and its stars once every score bubble that is showing has added its own.</summary>
    public (int Stars, int Score) Due => (File.Rate(score + scoreOnItsWay).Stars, score + scoreOnItsWay);

    /// <summary>A score bubble will add so much when it finishes.</summary>
    public void ScoreOnItsWay(int iScore) => scoreOnItsWay += iScore;

    public void AddScore(int iScore)
    {
        scoreOnItsWay = Math.Max(scoreOnItsWay - iScore, 0);
        score += iScore;
        (iStarResult, var progress) = File.Rate(score);
        GamePanelUI.action?.UpdateScoreprogressUI(iStarResult, progress);
        pandaSkill.action?.AddScore(iScore);
    }
}
