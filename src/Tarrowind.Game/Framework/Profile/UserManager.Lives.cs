namespace Tarrowind.Game;

// "Power" and "love" both mean lives. Each missing life stands for one refill time before the moment at which all are back.
public sealed partial class UserManager
{
    /// <summary>The most unlimited lives that can be stacked: a month of the longest single grant, a day, every day.</summary>
    private const int MostUnlimitedLives = 30 * Durations.Day;

    /// <summary>The lives that a level costs.</summary>
    public int iCutLove { get; set; } = 1;

    public int getPower() => Data.GetDBKey(StoredKeys.Lives);

    /// <summary>Adds lives, also beyond the number that comes back with time.</summary>
    public void addPower(int iCount)
    {
        if (iCount < 1)
            return;
        if (getPower() < Data.iLoveMaxAll)
            Data.AddToDBKey(StoredKeys.LivesFullAt, -LevelManager.ResTime * iCount);
        Data.AddToDBKey(StoredKeys.Lives, iCount);
        LevelSceneUI.action?.RefreshUI();
    }

    /// <summary>Spends the lives of a level's start, as far as there are any.</summary>
    public void delPower()
    {
        Data.SetChallenge(ChallengeEvents.LifeSpent);
        var spent = Math.Min(iCutLove, getPower());
        if (getLoveInfinite() > 0 || spent < 1)
            return;
        if (Data.AddToDBKey(StoredKeys.Lives, -spent) >= Data.iLoveMaxAll)
            return;
        var refillFrom = Math.Max(Data.GetDBKey(StoredKeys.LivesFullAt), Util.GetNowTime());
        Data.SaveDBKey(StoredKeys.LivesFullAt, refillFrom + spent * LevelManager.ResTime);
    }

    /// <summary>Gives back what a level cost. The stored end is tested, as a period may have run out during the level.</summary>
    public void RewordPower()
    {
        if (Data.GetDBKey(StoredKeys.UnlimitedLivesUntil) <= 0)
            addPower(iCutLove);
    }

    /// <summary>The seconds of unlimited lives that are left.</summary>
    public int getLoveInfinite()
    {
        var left = StoredEnd.Left(StoredKeys.UnlimitedLivesUntil, MostUnlimitedLives, isCounted: true);
        if (left <= 0)
            Data.SaveDBKey(StoredKeys.UnlimitedLivesUntil, 0);
        return left;
    }

    /// <summary>Adds whole hours of unlimited lives, or half an hour for anything less than one, as far as they stack.</summary>
    public void AddLoveInfinite(float hours)
    {
        var seconds = hours < 1 ? Durations.Hour / 2 : (int)hours * Durations.Hour;
        StoredEnd.Start(StoredKeys.UnlimitedLivesUntil, Math.Min(getLoveInfinite() + seconds, MostUnlimitedLives));
        if (getPower() < Data.iLoveMaxAll)
        {
            Data.SaveDBKey(StoredKeys.Lives, Data.iLoveMaxAll);
            Data.SaveDBKey(StoredKeys.LivesFullAt, 0);
        }

        LevelSceneUI.action?.RefreshUI();
    }

    /// <summary>The single lives in the bag.</summary>
    public int getLove1() => Data.GetDBKey(StoredKeys.SingleLivesInBag);

    /// <summary>The packs of five lives in the bag.</summary>
    public int getLove5() => Data.GetDBKey(StoredKeys.FiveLivesInBag);

    public void AddLove1(int iCount) => PutInBag(StoredKeys.SingleLivesInBag, iCount);

    public void AddLove5(int iCount) => PutInBag(StoredKeys.FiveLivesInBag, iCount);

    public void DelLove1() => Data.AddToDBKey(StoredKeys.SingleLivesInBag, -1);

    public void DelLove5() => Data.AddToDBKey(StoredKeys.FiveLivesInBag, -1);

    private static void PutInBag(string key, int count)
    {
        SoundController.Sound.playNow(Sounds.UiShopBuy);
        Data.AddToDBKey(key, count);
    }
}
