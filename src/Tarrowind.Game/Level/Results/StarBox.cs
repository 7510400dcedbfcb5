using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The present on the win screen, which opens each time that the player has gathered enough more stars.</summary>
public sealed class StarBox : View
{
    private const float BoxScale = 0.36f;
    private const float SecondsPerStar = 0.05f;

    private Node Box = null!;
    private ClipPlayer OpenBoxObj = null!;
    private Slider bar = null!;
    private Label ChinaStarText = null!;

    /// <summary>The stars that count towards this box.</summary>
    private int iCount1_;

    /// <summary>The stars that this box takes.</summary>
    private int iCount2_;

    /// <summary>What the box's rewards sounded as they were given, heard when it opens and shows them.</summary>
    private IReadOnlyList<string> heard = [];

    /// <summary>Whether the table has a box left.</summary>
    public static bool IsOnOffer => Next is not null;

    private static DataManager Data => DataManager.Instance;

    private static Prize? Next => Data.dDataWinStartReward.Parsed(Prize.Of).GetValueOrDefault(GetBoxCount().ToText());

    /// <summary>The stars of all levels before the first that has none.</summary>
    public static int GetNowStart() =>
        Enumerable.Range(1, 99999).Select(UserManager.Instance.StarsOf).TakeWhile(stars => stars > 0).Sum();

    /// <summary>Counts the player's stars towards the next box, and opens that when there are enough.</summary>
    public void CheckLine()
    {
        var total = GetNowStart();
        Data.SaveDBKey(StoredKeys.StarsAtLastCount, total);
        if (Next is not { } prize)
            return;
        (iCount1_, iCount2_) = (total - prize.StarsBefore, prize.Stars);

        // Given once the stars are counted, so that closing the game while the box opens loses nothing; it only shows them.
        if (iCount1_ >= iCount2_)
            heard = SoundController.Sound.Silently(() => RewardChinaBox(prize));
        StartRoutine(AutoNumberRise(prize));
    }

    protected override Node Build() => Row(6,
        Icon("star", 64),
        Bar(320, height: 44).As(out bar).Holding(Number(size: 26).At(0, 1).As(out ChinaStarText)),
        Space(96).Holding(new Node("Box", GiftBox.Create().As(out OpenBoxObj).Scaled(BoxScale)).As(out Box)));

    protected override void Start() => Show(0, Next?.Stars ?? 1);

    private static int GetBoxCount()
    {
        if (Data.GetDBKey(StoredKeys.StarBox) == 0)
            Data.SaveDBKey(StoredKeys.StarBox, 1);
        return Data.GetDBKey(StoredKeys.StarBox);
    }

    private static void RewardChinaBox(Prize prize)
    {
        foreach (var (id, count) in prize.Rewards)
            PayManager.pay.buyForIDSendRewardNoShow(id, count);
        NextBoxCount();
    }

    private void ShowRewards(Prize prize)
    {
        foreach (var sound in heard)
            SoundController.Sound.playNow(sound);
        BaseUIAnimation.action.ShowProp(
            [.. prize.Rewards.Select(reward => reward.Id)], [.. prize.Rewards.Select(reward => reward.Count)]);
    }

    private static void NextBoxCount() => Data.AddToDBKey(StoredKeys.StarBox);

    /// <summary>Counts up to the price, and lifts the box when that is reached.</summary>
    private Routine AutoNumberRise(Prize prize)
    {
        yield return Wait.Seconds(0.1f);
        for (var shown = 0; shown <= Math.Min(iCount1_, iCount2_); shown++)
            yield return Count(shown);
        if (iCount1_ >= iCount2_)
            Box.Tween().ScaleY(0.8f, 0.2f).Scale(1.5f, 0.2f).At(0).Move(new Vector2(4, 22), 0.6f, Ease.InSine)
                .Then(() => boxShow(prize));
    }

    private void boxShow(Prize prize)
    {
        OpenBoxObj.Event += _ => ShowRewards(prize);
        OpenBoxObj.Play(GiftBox.Open);
        StartRoutine(AutoNumberRise2());
    }

    /// <summary>Counts on beyond the price, once the rewards have been shown.</summary>
    private Routine AutoNumberRise2()
    {
        yield return Wait.Seconds(5);
        for (var shown = iCount2_; shown <= iCount1_; shown++)
            yield return Count(shown);
    }

    /// <summary>Shows one step of the count, and gives the wait before the next.</summary>
    private Wait Count(int stars)
    {
        Show(stars, iCount2_);
        return Wait.Seconds(SecondsPerStar);
    }

    private void Show(int stars, int price) =>
        (ChinaStarText.Text, bar.Value) = ($"{stars}/{price}", Math.Min(1, (float)stars / price));

    /// <summary>A row of "WinStartReward".</summary>
    private sealed record Prize(int Stars, int StarsBefore, (PropsLogType Id, int Count)[] Rewards)
    {
        public static Prize Of(Row row) => new(row.Int("istart"), row.Int("istartcount"),
        [
            .. from column in new[] { "reward1", "reward2", "reward3" }
               where row[column] is not ("" or "0")
               let parts = row[column].Split('|')
               select ((PropsLogType)parts[0].ToInt(), parts[1].ToInt()),
        ]);
    }
}
