namespace Tarrowind.Game;

public sealed partial class CandyObj
{
    private const string DelayedSound = "cake_1";
    private const float DoubleBombShowSeconds = 5.4f;

    /// <summary>Removes the piece, whatever the cause. A machine, gun, ejector or wheel takes the hit and stays.</summary>
    public void Destroy()
    {
        if (!Node.ActiveInTree)
            return;
        if (candy.IsLeaving)
        {
            candy.RemoveIndex = 0;
            return;
        }

        HideCellTips();
        HideTips();
        if (TakeHitAndStay())
            return;
        if (Traits.Role == PieceRole.Jelly)
            RemoveControlle.Controlle.isJelly = false;

        PassLevel.action?.ResetNowbCheckTipTime();
        candy.State = CandyState.REMOVING;
        candy.isCanTouchMove = true;
        PlayRemovalSound();
        if (candy is { isSkillRemove: false, isPostMergeCandy: true })
            EffectSpawner.spawn.CreateScoreBubble(Position, CalcScore.GetComboScore(candy.imergeScore), candy.CandyType);

        if (!checkNearbyRemove())
            Survive();
        else if (Traits.NextLevel != "")
            LoseLayer();
        else
            Leave();
    }

    /// <summary>A special that a combination uses up: it fires, moves onto its partner and is removed there.</summary>
    public void RemoveBySkillCompound(Vector2 NewPos)
    {
        RemoveSkill();
        candy.isRemoveMove = true;
        SetOff();
        candyObjAnim.MoveToBySkillCompound(NewPos);
    }

    /// <summary>Takes the piece off the board at once, with no effect on anything.</summary>
    public void DespawnCandy()
    {
        RemoveFromList();
        candy.State = CandyState.REMOVEEND;
        candy.skillType = SkillType.NONE;
        Node.Destroy();
    }

    internal void SkillCompoundMoveEnd()
    {
        render.Active = false;
        SetBusy(CandyState.REMOVE);
        Destroy();
    }

    /// <summary>Hits what lies over and under the piece. False when a top object shields the piece.</summary>
    private bool checkNearbyRemove()
    {
        if (Board.TopObjArray[Position] is { } top)
        {
            top.CheckRemove();
            if (!top.Traits.DownRemove && !candy.isRemoveMove)
                return false;
        }

        if (Traits.HitsBarrier)
            Board.BarrierArray[Position]?.CheckRemove();
        return true;
    }

    /// <summary>Takes a layer off every wall of the piece's cell.</summary>
    private void CheckRemoveTop()
    {
        Board.TopObjArray[Position]?.RemvoeSZ();
        foreach (var side in Pos.Sides)
            Board.TopObjArray[Position.Step(side)]?.RemvoeSZ2(side.Opposite);
    }

    private void RemoveFromList()
    {
        Board.CandyObjArray.Remove(this, Position);
        collider.Enabled = false;
    }

    private void PlayRemovalSound()
    {
        if (Traits.Sound == DelayedSound)
            Sound.Delayed_Play(DelayedSound, 0.3f);
        else if (Traits.Sound != "" && (!candy.isSkillRemove || candy.isSkillRemoveC))
            Sound.play(Traits.Sound, 300);
    }

    /// <summary>A top object has taken the hit. The piece keeps its marks, so a line's score still shows when it goes.</summary>
    private void Survive()
    {
        candy.RemoveIndex = 1;
        candy.State = CandyState.NONE;

        // A piece hit on its way to its cell stays busy until it arrives, or its line would go in mid-air.
        Rest();
        candyObjAnim.Reset();
    }

    private void LoseLayer()
    {
        var next = Traits.NextLevel;
        if (!candy.isRemoveMove)
            GameLogic.action.removeObj(this);
        Pop();
        DespawnCandy();
        CandySpawner.spawn.createCandyByRowAndCol(Position, next);
    }

    private void Leave()
    {
        LayFloor();
        StartRoutine(_Destroy());
    }

    private void LayFloor()
    {
        if (candy.islaying && Board.BarrierArray[Position] is null)
            GribSpawner.spawn.NewBarrier(Position, Codes.Floor);
    }

    private Routine _Destroy()
    {
        yield return Wait.Seconds(candy.RemoveIndex * CandyObjAnim.DelayTime);
        HideCellTips();
        candy.RemoveIndex = 1;
        if (candy.skillType == SkillType.C_C_SKILL)
        {
            SkillController.Controlle.CCEffect(this);
            yield return Wait.Seconds(DoubleBombShowSeconds);
        }

        GameLogic.action.removeObj(this);
        if (!candy.isSkillRemove)
            RemoveControlle.Controlle.CheckCandyGroundRemove(this);
        CheckRemoveTop();
        var sweeps = !candy.isRemoveMove && RemoveSkill();
        candyObjAnim.Reset();
        if (sweeps)
            yield break;

        Pop();
        yield return Wait.NextFrame;
        Node.Tween().Scale(0, 0.01f);
        yield return Wait.Seconds(0.1f);
        DespawnCandy();
    }

    private void Pop()
    {
        candyObjAnim.PlayRemove();
        if (Traits.Role == PieceRole.Jelly)
            EffectSpawner.spawn.PlayJellyFX(Position);
    }
}
