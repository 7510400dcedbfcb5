using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>What both lives shops have: the heart with its count, the time until all lives are back, and the refill.</summary>
public abstract class LivesShopPanel<T> : BasePanel<T> where T : LivesShopPanel<T>
{
    private RoutineHandle? countdown;
    private Label LoveCount = null!;
    private Label FullTime = null!;
    private Node clock = null!;
    private Node FullObj = null!;

    protected static DataManager Data => DataManager.Instance;

    protected static UserManager User => UserManager.Instance;

    protected static bool IsFull => User.getPower() >= Data.iLoveMaxAll || User.getLoveInfinite() > 0;

    /// <summary>The number that the lives are shown out of.</summary>
    protected abstract int MostLives { get; }

    /// <summary>The time until all lives are back, said so, as the map beside the shop shows the time to the next one.</summary>
    protected virtual string Countdown(int seconds) => Texts.Get("Live_FullIn", Durations.Clock(seconds));

    /// <summary>Buys the missing lives, or opens a shop when the coins are too few. Says whether it bought any.</summary>
    protected static bool Call_buyPower(int price, UIPanelType coinShop)
    {
        if (IsFull)
            return false;
        if (User.getGold() < price)
        {
            UI.Instance.OpenPanel(coinShop);
            return false;
        }

        Data.SaveDBKey(StoredKeys.LivesRefilled(Util.GetNowTime_Day()), 1);
        User.buyPower(price, Data.iLoveMaxAll - User.getPower());
        LevelSceneUI.action?.RefreshUI();
        return true;
    }

    protected Node Heart() => Showcase(
        Rays(300).At(0, 22),
        Icon("heart", 180).At(0, 22)
            .Moving(beat => beat.Scale(1.06f, 0.18f).Scale(1, 0.5f, Ease.InOutSine).Delay(0.6f).Loop())
            .Holding(Text("", Look.On(Tone.Stop) with { Size = 54 }, 130).At(0, 8).As(out LoveCount)),
        Pill("clock", width: 380).At(0, -86).Part(out FullTime).As(out clock),
        Label("Live_Full", Look.On(Tone.Go), 300).At(0, -86).As(out FullObj));

    protected void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartRoutine(Tick());

        Routine Tick()
        {
            LoadTime();
            for (var wait = 0.1f; ; wait = 1)
            {
                yield return Wait.Seconds(wait);
                LoadTime();
            }
        }
    }

    /// <summary>Shows the lives as they are now.</summary>
    protected virtual void LoadTime()
    {
        var iRtime = Data.GetDBKey(StoredKeys.LivesFullAt) - Util.GetNowTime();
        LoveCount.Text = $"{User.getPower().ToText()}/{MostLives.ToText()}";
        FullTime.Text = Countdown(iRtime);
        FullTime.Style = FullTime.Style.InCurrentFont();
        FullObj.Active = IsFull;
        clock.Active = !IsFull && iRtime > 0;
    }
}
