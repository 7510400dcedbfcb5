namespace Tarrowind.Game;

public sealed partial class DataManager
{
    public const int ChallengeSlots = 3;

    /// <summary>
    /// Counts one of the <see cref="ChallengeEvents"/> towards the first daily challenge that waits for it; what does not fit
    /// passes to the next. With <paramref name="bclear"/>, empties the counter of challenge <paramref name="_id"/> instead.
    /// </summary>
    public void SetChallenge(string stitlekey, int _icount = 1, bool bclear = false, int _id = 0)
    {
        if (bclear)
        {
            SaveDBKey(StoredKeys.ChallengeProgress(_id, stitlekey), 0);
            return;
        }

        for (var slot = 1; slot <= ChallengeSlots && _icount > 0; slot++)
        {
            var active = GetDBKey(StoredKeys.ChallengeSlot(slot));
            if (active <= 0 || dDataChallenge[active]["titlekey"] != stitlekey)
                continue;
            var (sum, limit) = (getChallenge(stitlekey, active) + _icount, dDataChallenge[active].Int("number"));
            SaveDBKey(StoredKeys.ChallengeProgress(active, stitlekey), Math.Min(sum, limit));
            _icount = Math.Min(_icount, sum - limit);
        }
    }

    public int getChallenge(string stitlekey, int _id) => GetDBKey(StoredKeys.ChallengeProgress(_id, stitlekey));
}
