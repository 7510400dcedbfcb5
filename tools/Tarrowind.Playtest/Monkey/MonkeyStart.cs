namespace Tarrowind.Playtest;

/// <summary>What a run of the monkey starts from.</summary>
public sealed record MonkeyStart(GameOptions Options, bool Debug)
{
    /// <summary>Where something opens, or the levels begin to repeat.</summary>
    private static readonly int[] Thresholds = [2, 4, 7, 9, 19, 24, 25, 49, 668, 669, 670, 969, 970];

    /// <summary>A new save or an advanced one, at some hour of the year, now and then with the debug flag or another identity.</summary>
    public static MonkeyStart Of(int seed)
    {
        var dice = new Dice((ulong)seed * 7919);
        var clock = new GameClock();
        clock.Jump(TimeSpan.FromMinutes(dice.Range(0, 365 * 24 * 60)));
        var passed = dice.Range(0, 5) switch
        {
            0 => 0,
            1 => dice.Pick(Thresholds),
            2 => dice.Range(1, 60),
            _ => dice.Range(60, DataManager.LevelFiles),
        };
        var options = new GameOptions
        {
            Seed = (ulong)seed,
            Clock = clock,
            Store = passed == 0 ? new PreferenceStore() : AdvancedSave(passed, dice),
            Platform = dice.Range(0, 5) == 0 ? dice.Pick(Enum.GetValues<Platform>()) : Platform.Android,
        };
        return new MonkeyStart(options, Debug: dice.Range(0, 4) == 0);
    }

    public static PreferenceStore AdvancedSave(int passed, Dice dice)
    {
        var store = new PreferenceStore();
        store.Set(StoredKeys.FirstLogin, 1);
        store.Set(StoredKeys.FirstLogin1, 1);
        store.Set(StoredKeys.PassedLevel, passed);
        store.Set(StoredKeys.Coins, dice.Pick([0, 9, 60, 400, 5000]));
        store.Set(StoredKeys.Lives, dice.Range(0, 6));
        store.Set(StoredKeys.ChestStars, dice.Range(0, ChestMeter.Capacity + 1));
        foreach (var kind in BoosterKinds.All)
        {
            store.Set(StoredKeys.BoosterLocked(kind), 1);
            store.Set(StoredKeys.BoosterStock(kind.SkillName!), dice.Pick([0, 1, 2, 20]));
        }

        for (var level = 1; level <= passed; level++)
        {
            store.Set(StoredKeys.LevelStars(level), 1);
            store.Set(StoredKeys.LevelScore(level), 1000);
        }

        return store;
    }
}
