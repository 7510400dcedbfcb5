namespace Tarrowind.Game;

// A gun turns candies yellow and an ejector turns them into specials. Both are launchers (FSQ), and fire after three hits.
public sealed partial class CandyObj
{
    private const int FullCharge = 3;
    private const float ShotSeconds = 0.6f;

    /// <summary>After each hit, the wait before its charge shows at rest: a later hit does not cut it short.</summary>
    private static readonly float[] ChargeSettles = [1, 1.01f, 1.02f];

    /// <summary>The hits taken since the last volley.</summary>
    private int fsqCount;
    private int shotsInFlight;

    /// <summary>A shot is on its way to this piece, so no other is aimed at it.</summary>
    public bool issuoding { get; private set; }

    /// <summary>This gun or ejector is charged, or its shots have not landed yet.</summary>
    public bool IsShooting => isFSQReady || isFSQShooting;

    private bool isFSQReady => fsqCount == FullCharge;

    private bool isFSQShooting => shotsInFlight > 0;

    private bool IsGun => Traits.Role == PieceRole.Gun;

    private int ShotCount => IsGun ? 4 : candy.Key switch { "JNFSQ1" => 1, "JNFSQ2" => 2, _ => 3 };

    /// <summary>A hit on a gun or an ejector.</summary>
    public void AddCandyFSQ()
    {
        if (isFSQReady)
            return;
        var clip = $"level{++fsqCount}";
        rig!.Play(clip, loop: false);
        StartRoutine(playFSQAnim(isFSQReady ? "ready" : clip + "_static", ChargeSettles[fsqCount - 1]));
        Sound.playNow(Sounds.CandyLauncher1);
    }

    /// <summary>After a wait, loops the clip of a charge at rest; once it is "ready", the shooter takes aim.</summary>
    private Routine playFSQAnim(string idle, float seconds)
    {
        yield return Wait.Seconds(seconds);
        rig!.Play(idle, loop: true);
        if (idle == "ready")
            StartRoutine(startFSQShoot());
    }

    private Routine startFSQShoot()
    {
        yield return Wait.Seconds(0.1f);
        while (!PassLevel.Required.IsReadyForObstacles)
            yield return Wait.NextFrame;

        // It discharges even when there is nothing to shoot at, or it would hold up the board for ever.
        fsqCount = 0;
        rig!.Play("fire", loop: false);
        StartRoutine(playFSQAnim("level0_static", 0.4f));
        var targets = IsGun ? PassLevel.GetSwitchSkillPos_White_List2() : PassLevel.GetSwitchSkillPos_White_List3();
        for (var shot = 0; shot < ShotCount && targets.Count > 0; shot++)
            StartRoutine(FSQShoot(targets.TakeAnyButLast()));
    }

    private Routine FSQShoot(Pos target)
    {
        var aimedAt = Board.CandyObjArray[target]!;
        aimedAt.issuoding = true;
        shotsInFlight++;
        Sound.playNow(Sounds.CandyLauncher2);
        if (!IsGun)
            yield return Wait.Seconds(0.17f);

        var (from, to) = (Node.Position + new Vector2(0, IsGun ? 0 : 0.3f), target.Display);
        var shot = EffectSpawner.spawn.Show(IsGun ? Effects.par_candGuns() : Effects.par_ejectorGuns(), from);
        var apex = new Vector2((from.X + to.X) / 2, Math.Max(from.Y, to.Y) + 0.3f);
        shot.Tween().Curve([from, apex, to], ShotSeconds, Ease.OutSine).Then(() =>
        {
            shotsInFlight--;
            aimedAt.issuoding = false;
            FSQShootEnd(shot, target);
        });
    }

    private void FSQShootEnd(Node shot, Pos target)
    {
        if (Board.CandyObjArray[target] is not { IsPlain: true, candy.IsLeaving: false } piece
            || IsGun && piece.candy.Key == Codes.Yellow)
        {
            shot.DestroyAfter(0.1f);
            return;
        }

        Effects.Land(shot, IsGun ? "par_star" : "par_hit");
        shot.DestroyAfter(2);
        if (IsGun)
            piece.ChangeCandyType(Codes.Yellow);
        else
            piece.ChangeToSkill(Dice.Rules.Pick([SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL]), false, false, true);
    }
}
