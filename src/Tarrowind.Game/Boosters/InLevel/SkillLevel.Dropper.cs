namespace Tarrowind.Game;

public sealed partial class SkillLevel
{
    private const float PulseSeconds = 1.1f;
    private const float DropFlightSeconds = 1;
    private const float SoakSeconds = 0.2f;
    private const float TargetDelay = 0.5f;

    private static readonly float[] PulseScales = [0.9f, 1.1f, 1, 1.2f, 1.1f, 1.3f, 1.2f, 1.4f, 1.3f];

    /// <summary>The middle of a flight, pushed to one side or the other by chance.</summary>
    private static Vector2 GetCenterPost(Vector2 start, Vector2 end)
    {
        var half = (end - start) / 2;
        var aside = new Vector2(half.Y, -half.X) / Dice.Decor.Range(2, 10);
        return start + half + (Dice.Decor.Range(5, 15) <= 10 ? aside : -aside);
    }

    /// <summary>The target swells as the dropper draws on it.</summary>
    private static void Pulse(CandyObj target)
    {
        target.ChangeCandySwitchHigh(true, Layers.Top + 1);
        var pulse = target.render.Tween();
        foreach (var scale in PulseScales)
            pulse.Scale(scale, 0.1f);
        pulse.Scale(2, 0.2f, Ease.OutSine).Delay(0.2f).Scale(1, 2);
    }

    private Routine Dropper(CandyObj target)
    {
        var oldSkillClick = Pointer.WorldPosition;
        var tool = Show(BoosterLooks.Dropper(), oldSkillClick + new Vector2(0, 0.8f));
        var (others, colour) = (SameColour(target).FindAll(piece => piece != target), target.candy.CandyType);
        Sound.playNow(Sounds.ItemStraw);
        Pulse(target);
        yield return Wait.Seconds(PulseSeconds);

        var (lays, total) = (Board.HasFloor(target.Position), 0);
        foreach (var piece in others)
        {
            yield return Wait.Seconds(0.03f);
            if (piece.IsDestroyed)
                continue;
            StartRoutine(DropperFlyCandy(oldSkillClick, piece, colour, lays));
            total += CalcScore.iCandyBase;
        }

        EffectSpawner.spawn.CreateScoreBubble(target.Position, total, colour);
        tool.Tween().Scale(0, 0.2f, Ease.InBack).ThenDestroy();
        yield return Wait.Seconds(TargetDelay);
        target.Live?.Destroy();

        // Until the last drop has done its work, a swap or a reshuffle could take its candy away from under it.
        yield return Wait.Seconds(DropFlightSeconds + SoakSeconds - TargetDelay);
    }

    private Routine DropperFlyCandy(Vector2 from, CandyObj piece, int colour, bool lays)
    {
        var (drop, to) = (Skill_droper.Create(), piece.Node.WorldPosition);
        drop.SetStyle(colour);
        Show(drop.Node, from).Tween().Curve([from, GetCenterPost(from, to), to], DropFlightSeconds, Ease.InOutSine).ThenDestroy();
        yield return Wait.Seconds(DropFlightSeconds);

        var jam = skill_par_jam.Create();
        jam.SetStyle(colour);
        Show(jam.Node, piece.Live?.Node.WorldPosition ?? to).DestroyAfter(2);
        piece.candy.islaying |= lays;
        yield return Wait.Seconds(SoakSeconds);
        piece.Live?.Destroy();
    }
}
