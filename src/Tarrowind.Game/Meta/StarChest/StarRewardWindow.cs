/*
 * Runs the star chest's panel. InitUI shows the chest as filling or full, OpenSoon empties it,
 * grants the prizes and then has them shown, and AgainOpen_1000 sells a refill and returns to the
 * full look. The chest's state lies in two stored values, the star count and the refill flag,
 * which IsFull joins, so it outlasts the panel. The plain button and the finished video both go
 * through OpenSoon.
 */
namespace Tarrowind.Game;

/// <summary>The star chest: twenty stars open it for coins and two boosters, doubled by a video. Coins refill it.</summary>
public sealed partial class StarRewardWindow : PlayPanelBase<StarRewardWindow>
{
    public const int openStarCount = 20;
    public const int RefillPrice = 50;

    private const float SecondsToOpen = 1;

    private static readonly int[] CoinPrizes = [10, 12, 15, 18, 20];

    public static StarRewardWindow? instance => panel;

    /// <summary>
    /// Either source will do: 20 stars, or a paid refill whatever the star count.
    /// </summary>
    public static bool IsFull => Stars >= openStarCount || IsRefilled;

    /// <summary>The player could afford a refill when <see cref="GoldUICall"/> last looked.</summary>
    public bool IsCall { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static int Stars => Data.GetDBKey(StoredKeys.ChestStars);

    private static bool IsRefilled => Data.GetDBKey(StoredKeys.ChestRefilled) == 1;

    /// <summary>Opens the chest doubled, after its video.</summary>
    public void _2ADSrReward() => OpenSoon(times: 2);

    /// <summary>Shows the coins, and closes the panel unless they pay for a refill.</summary>
    public void GoldUICall()
    {
        ShowCoins();
        // With 49 coins the panel closes; with 50 it stays open.
        IsCall = User.getGold() >= RefillPrice;
        if (IsCall)
            return;
        PlayClick();
        objs.DestroyChildren();
        OnS_CloseButton();
    }

    public override void OnS_CloseButton()
    {
        ClickAndClose();
        if (Data.IsInLevel)
        {
            // Closing in a level has to lead on to play: through PassLevel if there is one, else
            // through the Play panel.
            if (PassLevel.action is { } level)
                level.OpenPlay();
            else
                UI.Instance.OpenPanel(UIPanelType.Play);
        }

        StarReward.instance?.Refresh();
    }

    internal static void ShowStars(Slider bar, Label count)
    {
        bar.Value = (float)Stars / openStarCount;
        count.Text = $"{Stars.ToText()}/{openStarCount.ToText()}";
    }

    protected override void InitUI()
    {
        ShowCoins();
        ShowStars(starBar, starCount);
        // A full chest trades the progress, the stars and the close button for the opening
        // buttons; the closing group stays hidden until OfferRefill.
        notFull.Active = starArch.Active = closeButton.Active = !IsFull;
        (OpenPnael.Active, openBtPanel.Active, closeBtPanel.Active) = (IsFull, IsFull, false);
        skeleton.Play(IsFull ? ChestRig.Idle : ChestRig.Still);
    }

    protected override void OnResume() => ShowCoins();

    /// <summary>
    /// Draws one prize for each resting place, and multiplies each count: after a video, a coin
    /// draw of 15 becomes 30 and each booster comes twice.
    /// </summary>
    private static RewardNum[] DrawPrizes(int times) =>
    [
        new(Rewards.Coins, Dice.Rules.Pick(CoinPrizes) * times),
        new(Dice.Rules.Pick(BoosterKinds.InLevel).Reward, times),
        new(Dice.Rules.Range(0, 101) switch
        {
            <= 25 => Rewards.FiveMoves,
            <= 50 => Rewards.LineSpecial,
            _ => Rewards.AreaSpecial,
        }, times),
    ];

    private void OpenClickButton()
    {
        PlayClick();
        OpenSoon(times: 1);
    }

    private static void OpenClickButton_2Ads()
    {
        PlayClick();
        candysdkmanager.Instance.OfferVideo(VideoZones.StarChest);
    }

    private void OpenSoon(int times)
    {
        // The opening buttons double as a lock. They are hidden before anything is drawn, so a
        // second press or a late video callback stops here and grants nothing more.
        if (!openBtPanel.Active)
            return;
        openBtPanel.Active = false;
        var prizes = Open(times);
        After(SecondsToOpen, () => StartRoutine(ShowPrizes(prizes)));
    }

    // The prizes are granted as the chest is opened, a second before they are shown, so that closing the game
    // meanwhile loses nothing, the doubling of a watched video included.
    private static RewardNum[] Open(int times)
    {
        // A refill is used up before the stars, so that stars collected meanwhile stay for the
        // next chest.
        Data.SaveDBKey(IsRefilled ? StoredKeys.ChestRefilled : StoredKeys.ChestStars, 0);
        var prizes = DrawPrizes(times);
        foreach (var (type, num) in prizes)
        {
            if (type == Rewards.Coins)
                User.addGold(num);
            else
                User.AddSkill(num, type.BoosterKind);
        }

        prizes.Report(RewardSources.StarChest, LevelManager.iLevelIndex.ToText());
        return prizes;
    }

    /// <summary>Sells a refill.</summary>
    private void AgainOpen_1000()
    {
        PlayClick();
        if (User.getGold() < RefillPrice)
        {
            UI.Instance.OpenPanel(UIPanelType.BuyGold);
            return;
        }

        User.delGold(RefillPrice);
        Data.SaveDBKey(StoredKeys.ChestRefilled, 1);
        candysdkmanager.Instance.AaddResourceEventWithFlowType(
            candysdkmanager.SpendFlow, Rewards.Coins, RefillPrice, RewardSources.StarChest, LevelManager.iLevelIndex.ToText());
        // The old prizes are removed here because InitUI does not clear them. With the flag
        // already stored, InitUI finds the chest full and shows the opening buttons again.
        objs.DestroyChildren();
        InitUI();
    }

    private void ShowCoins()
    {
        GoldNumText.SetNumber(User.getGold());
        LevelSceneUI.action?.RefreshUI();
    }
}
