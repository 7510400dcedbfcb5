namespace Tarrowind.Game;

/// <summary>A round of four stages of one, one, one and two days. Each new stage makes the family package buyable again.</summary>
public static class PackRotation
{
    public const int LastStage = 3;

    private const int Round = 5 * Durations.Day;

    private static DataManager Data => DataManager.Instance;

    public static void Advance(int now)
    {
        if (Data.GetDBKey(StoredKeys.PackStageStart) == 0)
            Data.SaveDBKey(StoredKeys.PackStageStart, now);
        var (start, stage) = (Data.GetDBKey(StoredKeys.PackStageStart), Data.GetDBKey(StoredKeys.PackStage));
        var age = now - start;

        // A clock that was set back starts the stage again, so that it lasts no longer than its days.
        if (age < 0)
        {
            Data.SaveDBKey(StoredKeys.PackStageStart, now);
            return;
        }

        if (stage == LastStage)
        {
            if (age == 2 * Durations.Day)
                Enter(LastStage, start);
            else if (age > 2 * Durations.Day)
                Enter(0, start + 2 * Durations.Day);
            return;
        }

        var leftOfRound = Round - stage * Durations.Day;
        var days = Math.Min(age / Durations.Day, LastStage - stage);
        if (age >= leftOfRound)
            Data.SaveDBKey(StoredKeys.PackStageStart, now - (age - leftOfRound) % Round);
        else if (days > 0 && age > days * Durations.Day)
            Enter(stage + days, start + days * Durations.Day);
    }

    private static void Enter(int stage, int start)
    {
        Data.SaveDBKey(StoredKeys.PackStageStart, start);
        Data.SaveDBKey(StoredKeys.PackStage, stage);
        Data.SaveDBKey(StoredKeys.FamilyPackBought, 0);
    }
}
