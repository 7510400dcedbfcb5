using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A newly earned star on its way to the star chest, whose counter goes up when it lands.</summary>
public sealed class StarFly : View
{
    public void Init(Node endObj, float time, Label text, Action? end = null) =>
        Node.FlyTo(endObj, time, seconds: 1, Ease.InQuad).ThenDestroy().Then(() =>
        {
            SoundController.Sound.playNow(Sounds.Button);
            end?.Invoke();
            var stars = text.Text.Split('/')[0].ToInt() + 1;
            Log.Info(stars.ToText());
            text.Text = ChestMeter.CountOf(stars);
        });

    protected override Node Build() => Icon("star", 150);
}

/// <summary>One coin of a reward, which the player has already, on its way to the counter.</summary>
public sealed class CoinFly : View
{
    /// <param name="i">The number of coins that come after this one.</param>
    /// <param name="shown">What the counter shows when this coin lands.</param>
    public void Init(Node endObj, float time, Label endObjText, Label GbNumberText, int i, int shown)
    {
        SoundController.Sound.playNow(Sounds.UiIn);
        Node.FlyTo(endObj, time, seconds: 0.6f, Ease.OutSine).ThenDestroy().Then(() =>
        {
            SoundController.Sound.playNow(Sounds.CandyCount);
            GbNumberText.SetNumber(i);
            endObjText.SetNumber(shown);
        });
    }

    protected override Node Build() => Icon("coin", 68);
}

file static class Flight
{
    /// <summary>Rises straight for half the way, and bends towards the target.</summary>
    public static Tween FlyTo(this Node node, Node target, float delay, float seconds, Ease ease)
    {
        var (start, end) = (node.WorldPosition, target.WorldPosition);
        return node.Tween().Delay(delay)
            .CurveInWorld([start, start with { Y = (start.Y + end.Y) / 2 }, end], seconds, ease, resolution: 20);
    }
}
