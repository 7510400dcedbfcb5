namespace Tarrowind.Playtest;

// That no error is logged is the driver's own check, and that the map can be reached is tried by going there.
public sealed partial class Monkey
{
    /// <summary>A key of the monkey's own, which only an erase takes out of the save.</summary>
    private const string Witness = "monkey";

    private const int LongestBusyBoard = 90 * Second;

    private static readonly string[] Possessions =
    [
        StoredKeys.Coins, StoredKeys.Lives, StoredKeys.SingleLivesInBag, StoredKeys.FiveLivesInBag, StoredKeys.ChestStars,
        StoredKeys.SavingsJar, .. BoosterKinds.All.Select(kind => StoredKeys.BoosterStock(kind.SkillName!)),
    ];

    /// <summary>Deeds that show in the save as a number that rises.</summary>
    private static readonly (string Sight, string Key)[] Tallies =
    [
        ("a booster used", StoredKeys.BoostersUsed), ("coins spent", StoredKeys.CoinSpendings),
        ("coins bought", StoredKeys.CoinPurchases), ("a spin", StoredKeys.LastSpin),
    ];

    private readonly Dictionary<string, int> tallied = [];
    private long versionChecked = -1;
    private int passed;
    private int busyFrames;
    private (Node? Scene, BasePanel? Panel, bool Card, bool Over) last;

    private void Watch()
    {
        if (Game.Store.Version != versionChecked)
            CheckSave();
        CheckBoard();

        var now = (Scene: Game.World.Scene, Panel: UI.Instance.TopPanel, Card: window.ShowsCard, Over: PassLevel.IsOver);
        if (now.Scene != last.Scene)
            Note(now.Scene.Name);
        if (now.Panel != last.Panel && now.Panel is not null)
            Note(now.Panel.GetType().Name);
        if (now.Card && !last.Card)
            Note("a card of the host");
        if (now.Over && !last.Over)
            Note(PassLevel.isWinFlag ? Won : Lost);
        last = now;
    }

    private void CheckSave()
    {
        var store = Game.Store;
        if (Array.Find(Possessions, key => store.GetInt(key) < 0) is { } overdrawn)
            throw Game.Failure($"\"{overdrawn}\" is {store.GetInt(overdrawn)}.");
        foreach (var (sight, key) in Tallies)
        {
            if (store.GetInt(key) > tallied.GetValueOrDefault(key))
                Note(sight);
            tallied[key] = store.GetInt(key);
        }

        var wasErased = Cheats.AreAllowed && !store.Contains(Witness);
        if (store.GetInt(StoredKeys.PassedLevel) < passed && !wasErased)
            throw Game.Failure($"The passed level fell from {passed} to {store.GetInt(StoredKeys.PassedLevel)}.");
        store.Set(Witness, 1);
        (passed, versionChecked) = (store.GetInt(StoredKeys.PassedLevel), store.Version);
    }

    /// <summary>Leaving by the pause panel would hide a board that is stuck. One painted at random in the editor may well be.</summary>
    private void CheckBoard()
    {
        var isDue = !Cheats.AreAllowed && IsInLevel && !PassLevel.IsOver && IsUncovered
            && Guide.action is not { isOpenGuide: true } && SkillLevel.action is not { bskill_spoon: true };
        if (!IsInLevel || isDue && Game.AwaitsMove)
            busyFrames = 0;
        else if (isDue && ++busyFrames > LongestBusyBoard)
            throw Game.Failure($"Level {LevelManager.iLevelIndex} has taken no move for {LongestBusyBoard / Second} s.\n"
                + BoardInvariants.Describe());
    }
}
