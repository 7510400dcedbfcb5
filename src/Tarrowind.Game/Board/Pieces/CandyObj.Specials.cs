using static Tarrowind.Game.SkillType;

namespace Tarrowind.Game;

public sealed partial class CandyObj
{
    /// <summary>Turns the piece into a special.</summary>
    /// <param name="isCheckNearbyRemove">It stood in a match, and so hits what is around, over and under it.</param>
    /// <param name="isOver">It stands for a move left at the end of a level.</param>
    /// <param name="isAddtarget">The candy that it was may count for a goal.</param>
    public void ChangeToSkill(SkillType skillType, bool isCheckNearbyRemove, bool isOver, bool isAddtarget)
    {
        if (candy.IsLeaving)
            return;
        candy.Key = Codes.Folded(candy.Key);
        LayFloor();
        if (isCheckNearbyRemove)
        {
            RemoveControlle.Controlle.CheckCandyGroundRemove(this);
            if (!checkNearbyRemove())
                candyObjAnim.Reset();
        }

        CheckRemoveTop();
        Transform(skillType, isOver, reports: isAddtarget, matched: isCheckNearbyRemove);
        Rest();
        if (skillType == F_SKILL)
            StartRoutine(WaitRemove());
    }

    /// <summary>The booster's form of <see cref="ChangeToSkill"/>, which hits nothing.</summary>
    public void ChangeToSkill_daoju(SkillType skillType, bool isCheckNearbyRemove, bool isOver) =>
        Transform(skillType, isOver, reports: true, matched: isCheckNearbyRemove);

    /// <summary>Turns the piece at a position, if there is one, into a special as a match would.</summary>
    public static void SpawnCandyPower(SkillType skillType, Pos pos) =>
        Board.CandyObjArray[pos]?.ChangeToSkill(skillType, true, false, true);

    /// <summary>Fires the special that the piece carries. True when a colour sweep has taken the piece over.</summary>
    public bool RemoveSkill()
    {
        var kind = candy.skillType;
        if (kind == NONE || !candy.isUseSkill)
            return false;
        if (kind is C_SKILL or RANDOM_C_H_V_SKILL or T_C_SKILL or L_C_SKILL)
        {
            Sweep();
            return true;
        }

        if (kind is CROSS_SKILL or METER_SKILL or H3_SKILL or V3_SKILL or CROSS_H3_SKILL or X_5_SKILL or C_5_SKILL)
            DataManager.Instance.SetChallenge(ChallengeEvents.SpecialFired);
        SkillController.Controlle.Fire(kind, new Blast(Position, candy.CandyType, Board.HasFloor(Position)));
        candy.skillType = NONE;
        return false;
    }

    /// <summary>The colour of the first plain candy from the bottom left; -1 when there is none.</summary>
    private static int GetRandType() =>
        Board.Where(piece => piece.IsPlain) is [var first, ..] ? Board.CandyObjArray[first]!.Traits.Type : -1;

    private void Transform(SkillType kind, bool isOver, bool reports, bool matched)
    {
        var oldKey = candy.Key;
        var score = isOver ? CalcScore.iSurplusMoveNumber : CalcScore.iCreateSkill;
        EffectSpawner.spawn.CreateScoreBubble(Position, score, candy.CandyType);
        if (kind is L_SKILL or C_SKILL)
            Sound.playNow(kind == L_SKILL ? Sounds.Wcc : Sounds.CandyComposeC);
        else
            Sound.play(isOver ? Sounds.CandyCount : Sounds.StripedCreated, 300);

        EffectSpawner.spawn.PlayCompose(this);
        TakeSpecial(kind);

        // A candy that loses its colour's code counts as collected, even outside a match.
        if (kind != NONE && reports && (matched || candy.Key == Codes.ColourBomb))
            GameLogic.action.removeObj(this, oldKey);
        if (isFly)
            After(0.1f, changeflystate);
    }

    /// <summary>Lets the new special be reported to the goals in its turn.</summary>
    private void changeflystate() => isFly = false;

    private void Sweep()
    {
        if (candy.CandyType == PieceTypes.ColourBomb)
            candy.CandyType = GetRandType();
        if (candy.skillType == C_SKILL)
            dressing?.Destroy();
        Sound.playNow(Sounds.Cheer);
        StartRoutine(SkillController.Controlle.PDestroyC(this, new Blast(Position, candy.CandyType, Board.HasFloor(Position))));
    }

    private Routine WaitRemove()
    {
        candy.State = CandyState.WAITREMOVE;
        candy.isCanTouchMove = false;
        candyObjAnim.FourShake();
        yield return Wait.Seconds(1);
        bool busy;
        do
        {
            GameLogic.action.isTouch = false;
            busy = Board.CandyObjArray.Any(piece => piece.candy.State
                is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVE or CandyState.REMOVING or CandyState.WAIT);
            yield return Wait.Seconds(0.2f);
        }
        while (busy);
        Destroy();
    }
}
