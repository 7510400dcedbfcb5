namespace Tarrowind.Game;

/// <summary>Receives what the host's online services send: redeemed codes, restored progress and friends' results.</summary>
public sealed partial class FireBase : Component
{
    private const int HighestLevel = 99999;
    private const int MostStars = 3;
    private const int EitherLevelType = 3;

    public static FireBase Action => Published<FireBase>.Required;

    public bool InitOver { get; private set; }

    /// <summary>The host has finished restoring progress.</summary>
    public bool bDownloadFacebookData { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>The place at which a level's result could be uploaded. No service is attached.</summary>
    public void PlexoUpdateScore(int iLevel, int iStar, int iScore) { }

    /// <summary>Grants what a redeemed code stands for.</summary>
    public void ResultCdKey(string result)
    {
        switch (result)
        {
            case "A": GiveCoins(20); break;
            case "B": GiveCoins(50); break;
            case "C": User.addPower(3); break;
            case "D": User.addPower(5); break;
            case "E": User.AddLoveInfinite(0.5f); break;
            case "F": User.AddSkill(1, Put_SkillType.skill_spoon); break;
            case "G": User.AddSkill(1, Put_SkillType.skill_xipai); break;
            case "H": User.AddSkill(1, Put_SkillType.skill_brush); break;
            case "I": User.AddSkill(1, Put_SkillType.skill_dropper); break;
            case "J": User.AddSkill(1, Put_SkillType.skill_cream); break;
            case not "null": throw new MessageRefusedException("there is no such result");
        }
    }

    public void OpenCdKey() => (LevelSceneUI.action ?? throw new MessageRefusedException("the map is not shown")).OpenCdKey();

    /// <summary>Runs a typed debug command: one of the <see cref="DebugWords"/> and, for most, a number.</summary>
    public void GM(string command)
    {
        if (!Cheats.AreAllowed)
            throw new MessageRefusedException("the debug flag is off");
        if (command == DebugWords.Erase)
            Cheats.EraseSave();
        else if (Cheats.TakesNumber(command))
            Cheats.Apply(command, command.Fields(' ', least: 2)[1].Number(0, Cheats.LargestNumber));
        else
            throw new MessageRefusedException("there is no such command");
    }

    /// <summary>Sets the variant of the first levels, once: "1", "2", or "3" for either.</summary>
    public void ReturnDownLoadLevelType(string text)
    {
        if (Data.GetDBKey(StoredKeys.LevelType) != 0)
            return;
        var type = text.Number(1, EitherLevelType);
        Data.SaveDBKey(StoredKeys.LevelType, type == EitherLevelType ? Dice.Rules.Range(1, EitherLevelType) : type);
    }

    /// <summary>The host names the level that it knows of. When the player is further, the results are uploaded again.</summary>
    public void ReturnReadFBNowLevel(string text)
    {
        if (text.Number() >= Data.GetDBKey(StoredKeys.PassedLevel))
            return;
        var level = 1;
        while (level <= HighestLevel && User.UpdateScore(level))
            level++;
    }

    /// <summary>Restores one level, given as "lv12,3,45000". "ReturnOver" follows the last.</summary>
    public void ReturnDownLoadFaceBookScore(string text)
    {
        if (text == "ReturnOver")
        {
            bDownloadFacebookData = true;
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        }
        else if (text.Length > 0)
        {
            var fields = text.Fields(',', least: 3);
            Restore(fields[0].Replace("lv", "").Number(1, HighestLevel), fields[1].Number(0, MostStars), fields[2].Number());
        }
    }

    protected override void Awake() => this.KeepFirst();

    protected override void Start() => InitOver = true;

    private static void GiveCoins(int coins)
    {
        User.addGold(coins);
        LevelSceneUI.action?.CreateGoldIcon(coins);
    }

    private static void Restore(int level, int stars, int score)
    {
        Data.SaveDBKey(StoredKeys.LevelStars(level), stars);
        Data.SaveDBKey(StoredKeys.LevelScore(level), score);
        if (level > Data.GetDBKey(StoredKeys.PassedLevel))
            Data.SaveDBKey(StoredKeys.PassedLevel, User.iNowPassLevelID = level);
    }
}
