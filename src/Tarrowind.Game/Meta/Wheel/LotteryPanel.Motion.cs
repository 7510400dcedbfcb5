namespace Tarrowind.Game;

public sealed partial class LotteryPanel
{
    private const int SlotAngle = 360 / PrizeWheel.Slots;

    /// <summary>The pointer never ends this close to the edge of a slot.</summary>
    private const int EdgeAngle = 5;

    /// <summary>The turn that brings the near edge of slot 0 under the pointer.</summary>
    private const float FirstEdge = 105.5f;

    private const float RevolutionSeconds = 1.6f;

    private static readonly (float Angle, float Seconds)[] PointerSettling =
        [(-10, 0.25f), (9, 0.25f), (-7, 0.2f), (5, 0.2f), (-3, 0.15f), (1, 0.15f), (0, 0.1f)];

    /// <summary>Turns in whole revolutions until Stop is pressed, so that the stop always starts from the same angle.</summary>
    private void Revolve()
    {
        if (isStopping && iOverResult is { } slot)
        {
            StopOn(slot);
            return;
        }

        SoundController.Sound.playNow(Sounds.WheelRotStart);
        ZhuanpanObj.Tween().RotateBy(-360, RevolutionSeconds, Ease.Linear).Then(Revolve);
    }

    private void StopOn(int slot)
    {
        var angle = Dice.Rules.Range(SlotAngle * slot + EdgeAngle, SlotAngle * (slot + 1) - EdgeAngle);
        ZhuanpanObj.Tween().RotateBy(FirstEdge - 360 - angle, angle * RevolutionSeconds / 360 + 3, Ease.OutSine).Then(RewardOver);
        After(1, SettlePointer);
    }

    private void SwingPointer() =>
        zhizhentop.Rotated(-15).Tween().Rotate(15, 0.2f, Ease.InOutSine).Rotate(-15, 0.2f, Ease.InOutSine).Loop();

    private void SettlePointer()
    {
        zhizhentop.StopTweens();
        var settling = zhizhentop.Tween();
        foreach (var (angle, seconds) in PointerSettling)
            settling.Rotate(angle, seconds);
    }
}
