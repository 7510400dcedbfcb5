namespace Tarrowind.Game;

public sealed partial class RemoveControlle
{
    /// <summary>Made when it is first used, as the board does not exist yet when this component does.</summary>
    private MoveSearch Search => field ??= new MoveSearch(Board);

    private static bool MaySearch =>
        !PassLevel.IsOver && DataManager.Instance.bRemindSwitch && !DataManager.isPanda && !PassLevel.Required.isRestChange
        && SkillLevel.action is not { bskill_spoon: true }
        && !Board.TopObjArray.Any(static top => top.isJump || top.isRemove);

    /// <summary>Whether hints and reshuffles must leave a position alone.</summary>
    public static bool isLockMove(Pos pos) => TopSpawner.CheckLock(pos) || Board.CandyObjArray[pos] is not { Traits.Moves: true };

    /// <summary>
    /// Starts a reshuffle when no move is left. Otherwise, unless <paramref name="bshuffle"/>, hints at the best one.
    /// </summary>
    public void CheckStalemateGoIEnumerator(bool bshuffle)
    {
        if (!MaySearch)
            return;
        var search = Search.Read();
        var move = search.CheckStalemateTipSkillToSkill_Precedence() ?? search.CheckSkillForCai();
        if (move is null && search.CheckStalemate() is null)
            PassLevel.Required.StartCheckStalemate();
        else if (!bshuffle && (move ?? search.BestLine(PassLevel.Required.isTargetCandy)) is { } hint)
            EffectSpawner.spawn.CandyTip(hint);
    }
}
