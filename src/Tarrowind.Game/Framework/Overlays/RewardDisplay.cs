using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Rewards that pop up one after another over a dimmed screen, and fade away together.</summary>
public sealed class RewardDisplay : View
{
    public const int MostRewards = 8;

    /// <summary>The seconds from the request to the first reward.</summary>
    public const float Lead = 0.1f;

    private const float Zoom = 0.8f;
    private const float PopSeconds = 1.2f;

    /// <summary>For each number of rewards, where each shows and how long after the request.</summary>
    private static readonly (float X, float Y, float Time)[][] Places =
    [
        [(0, 150, Lead)],
        [(-150, 150, Lead), (150, 150, 0.5f)],
        [(-250, 150, Lead), (0, 150, 0.5f), (250, 150.5f, 1)],
        [(-150, 250, Lead), (150, 250, 0.5f), (-150, 0, 1), (150, 0, 1.5f)],
        [.. TopRow, (-150, 0, 1.5f), (150, 0, 2)],
        [.. TopRow, (-250, 0, 1.5f), (0, 0, 2), (250, 0, 2.5f)],
        [.. TopRow, (-200, 0, 1.5f), (200, 0, 2), (-200, -250, 2.5f), (200, -250, 2.5f)],
        [.. TopRow, (-250, 0, 1.5f), (0, 0, 2), (250, 0, 2), (-200, -250, 2.5f), (200, -250, 2.5f)],
    ];

    private static (float, float, float)[] TopRow => [(-250, 250, Lead), (0, 250, 0.5f), (250, 250, 1)];

    internal void Show((PropsLogType Type, int Count)[] rewards)
    {
        foreach (var ((type, count), (x, y, time)) in rewards.Zip(Places[rewards.Length - 1]))
            StartRoutine(IECreatAward(type, count, new Vector2(x, y), time - Lead));
        HideBuy(rewards.Length);
    }

    protected override Node Build() => new Node("", Bgmask()).Scaled(Zoom).Ordered(Layers.Reward);

    // Twice the screen, so that it covers all of it under a parent that is off the middle.
    private static Node Bgmask() => Dimmer(0.88f).Scaled(2 / Zoom);

    /// <summary>The burst of light behind a reward.</summary>
    private static Node lightObj_() => Rays(460).With(new Particles(Festive.Sparkles));

    /// <summary>A reward's picture, over its count unless that is 0.</summary>
    private static Node AwardImgObj(PropsLogType type, int count, out Node number)
    {
        number = Number(CountText(count), size: 60, width: 240).Named("num").At(0, -108);
        number.Active = count != 0;
        return Image.Of(Rewards.IconOf(type)).Holding(number);
    }

    // The counts -2 and -24 stand for one timed booster.
    private static string CountText(int count) => "+" + (count is -2 or -24 ? 1 : count).ToText();

    /// <summary>Pops one reward up, after a wait.</summary>
    private Routine IECreatAward(PropsLogType type, int num, Vector2 pos, float fTime)
    {
        yield return Wait.Seconds(fTime);
        SoundController.Sound.playNow(Sounds.Reward);
        Node.Add(lightObj_().At(pos)).Tween().Delay(0.6f).Fade(0, 0.4f).ThenDestroy();
        Node.Add(AwardImgObj(type, num, out var number).At(pos)).Tween()
            .Scale(1.5f, 0.3f, Ease.OutSine).At(0.4f).Scale(0.8f, 0.3f, Ease.InSine).At(0.8f).Scale(1, 0.3f, Ease.OutSine);
        foreach (var (start, scale) in new[] { (0.1f, 1.5f), (0.5f, 0.8f), (0.9f, 1) })
            number.Tween().Delay(start).Scale(scale, 0.3f, Ease.OutSine);
    }

    /// <summary>Fades the display away: the more rewards it has, the later.</summary>
    private void HideBuy(int propNum) =>
        Node.Tween().Delay(PopSeconds + propNum * 0.2f + 0.3f).Fade(0, 0.5f).Delay(0.1f).ThenDestroy();
}
