namespace Tarrowind.Game;

public sealed partial class SkillLevel
{
    private const float PulseSeconds = 1.1f;
    private const float DropFlightSeconds = 1;
    private const float SoakSeconds = 0.2f;
    private const float TargetDelay = 0.5f;

    /// <summary>The middle of a flight, pushed to one side or the other by chance.</summary>
    private static Vector2 GetCenterPost(Vector2 start, Vector2 end)
    {
        var half = (end - start) / 2;
        var aside = new Vector2(half.Y, -half.X) / Dice.Decor.Range(2, 10);
        return start + half + (Dice.Decor.Range(5, 15) <= 10 ? aside : -aside);
    }

    /// <summary>Sends a drop at every other piece of the target's colour, and then removes the target.</summary>
    private Routine DropperFlyCandy(CandyObj target)
    {
        var oldSkillClick = Pointer.WorldPosition;
        var tool = Show(BoosterLooks.skill_dropper(), oldSkillClick + new Vector2(0, 0.8f));
        var (others, colour) = (SameColour(target).FindAll(piece => piece != target), target.candy.CandyType);
        Sound.playNow(Sounds.ItemStraw);
        EffectSpawner.spawn.Createskill_dropper(target);
        yield return Wait.Seconds(PulseSeconds);

        var (lays, total) = (Board.HasFloor(target.Position), 0);
        foreach (var piece in others)
        {
            yield return Wait.Seconds(0.03f);
            if (piece.IsDestroyed)
                continue;
            StartRoutine(Skill_dropperFly(oldSkillClick, piece, colour, lays));
            total += CalcScore.iCandyBase;
        }

        EffectSpawner.spawn.CreateScoreBubble(target.Position, total, colour);
        tool.Tween().Scale(0, 0.2f, Ease.InBack).ThenDestroy();
        yield return Wait.Seconds(TargetDelay);
        target.Live?.Destroy();

        // Until the last drop has done its work, a swap or a reshuffle could take its candy away from under it.
        yield return Wait.Seconds(DropFlightSeconds + SoakSeconds - TargetDelay);
    }

    /// <summary>One drop flies to its piece, and removes it.</summary>
    private Routine Skill_dropperFly(Vector2 from, CandyObj piece, int colour, bool lays)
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
