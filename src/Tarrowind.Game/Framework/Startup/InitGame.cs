/*
 * Prepares the save and the shared managers when a run starts. Start fills in a new player's
 * values, reads the passed level, unlocks the boosters which that level has earned and then tries
 * to add the day's challenge. The order matters, because the unlocking and the challenge check
 * both use the level read just before them. Flags in the save, where 0 stands for not done, keep
 * the one-time steps from repeating.
 */
namespace Tarrowind.Game;

/// <summary>Sets up a new player, and at every start the lives, the open boosters and the day's challenge.</summary>
public sealed partial class InitGame : Component
{
    /// <summary>From this passed level on there are daily challenges.</summary>
    public const int ChallengeLevel = 25;

    private const int SecondsPerLife = 1800;
    private const int MostLives = 5;
    private const int FirstChallenge = 1;
    public const int LastChallenge = 20;

    public static InitGame Action => Published<InitGame>.Required;

    /// <summary>The day on which this run began.</summary>
    public string sTime { get; } = Util.GetNowTime_Day();

    /// <summary>0 during the first run after installation, until the title is left.</summary>
    public int iDB_FirstLogin { get; set; }

    /// <summary>The title's start button has been used.</summary>
    public bool bClickPlayGame { get; set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>Puts a daily challenge in a slot, and says whether one was free.</summary>
    /// <param name="isNew">The challenges have just opened, and begin with the first.</param>
    public bool AddChallenge(bool isNew)
    {
        // The first challenge goes into slot 1 without a search for a free one.
        if (isNew)
        {
            Data.SaveDBKey(StoredKeys.ChallengeSlot(1), FirstChallenge);
            return true;
        }

        var slots = Enumerable.Range(1, DataManager.ChallengeSlots).Select(StoredKeys.ChallengeSlot).ToList();
        // A slot that holds 0 is free, and the lowest one is taken.
        if (slots.Find(slot => Data.GetDBKey(slot) == 0) is not { } free)
            return false;
        // The range runs from 2 to 20, since challenge 1 is given only at the opening. With one of
        // three slots free, at most two numbers are excluded, so at least 17 remain to pick from.
        var unused = Enumerable.Range(FirstChallenge + 1, LastChallenge - FirstChallenge)
            .Except(slots.Select(slot => Data.GetDBKey(slot)));
        Data.SaveDBKey(free, Dice.Rules.Pick([.. unused]));
        return true;
    }

    protected override void Awake() => this.KeepFirst();

    protected override void Start()
    {
        // Only the published instance does the setup; another one would repeat the writes to the
        // save.
        if (Action != this)
            return;
        var hooks = GameController.Instance;
        hooks.upLoginDataForParse(-5);
        LevelManager.ResTime = SecondsPerLife;
        Data.iLoveMaxAll = MostLives;
        StampOnce(StoredKeys.FirstLoginMoment);

        hooks.upLoginDataForParse(-4);
        // Runs before the unlocking below, because it may set the lock flags that the unlocking
        // has to lift.
        WelcomeNewPlayer();
        Data.SaveDBKey(StoredKeys.MapSaleOpened, 0);

        hooks.upLoginDataForParse(-3);
        User.iNowPassLevelID = Data.GetDBKey(StoredKeys.PassedLevel);
        foreach (var kind in BoosterKinds.All.Where(kind => User.iNowPassLevelID >= kind.UnlockLevel))
            User.Unlock(kind);

        hooks.upLoginDataForParse(-2);
        // The key contains the day, so the first start of each day stamps its own moment and later
        // starts keep it.
        StampOnce(StoredKeys.PackOfferStart(sTime));
        CheckChallengeOpen();

        hooks.upLoginDataForParse(-1);
        hooks.upUserDataForParse();
        hooks.upLoginDataForParse(1);
        hooks.upNewUserdata();
    }

    protected override void OnApplicationPause(bool paused) => Data.SaveDBKey(StoredKeys.LastPlayDay, sTime);

    private static void StampOnce(string key)
    {
        if (Data.GetDBKey(key) == 0)
            Data.SaveDBKey(key, Util.GetNowTime());
    }

    private static void GiveLocked(string doneKey, IEnumerable<Put_SkillType> boosters)
    {
        // Setting this key is what stops the gift of one of each booster from being repeated at
        // the next start.
        Data.SaveDBKey(doneKey, 1);
        foreach (var kind in boosters)
        {
            Data.SaveDBKey(StoredKeys.BoosterLocked(kind), 1);
            User.AddSkill(1, kind);
        }
    }

    private void WelcomeNewPlayer()
    {
        if (Data.GetDBKey(StoredKeys.FirstLogin) == 0)
        {
            Data.SaveDBKey(StoredKeys.FirstLoginDay, sTime);
            Data.SaveDBKey(StoredKeys.Lives, MostLives);
            Data.SaveDBKey(StoredKeys.BoosterLocked(Put_SkillType.NONE), 1);
            GiveLocked(StoredKeys.FirstLogin, BoosterKinds.InLevel);
        }

        // Read before the key is set, so the property stays 0 for the whole first run although the
        // save already holds 1.
        iDB_FirstLogin = Data.GetDBKey(StoredKeys.FirstLogin1);
        if (iDB_FirstLogin == 0)
            GiveLocked(StoredKeys.FirstLogin1, BoosterKinds.BeforeLevel);
    }

    private void CheckChallengeOpen()
    {
        var isNew = Data.GetDBKey(StoredKeys.ChallengesOpen) == 0 && User.iNowPassLevelID >= ChallengeLevel;
        if (isNew)
            Data.SaveDBKey(StoredKeys.ChallengesOpen, 1);
        var today = StoredKeys.ChallengeAddedOn(sTime);
        // AddChallenge comes last because it writes to the save, and so runs only when challenges
        // are open and none was added today. If every slot is taken the day stays unmarked, and a
        // later start that day tries again.
        if (Data.GetDBKey(StoredKeys.ChallengesOpen) == 1 && Data.GetDBKey(today) == 0 && AddChallenge(isNew))
            Data.SaveDBKey(today, 1);
    }
}
