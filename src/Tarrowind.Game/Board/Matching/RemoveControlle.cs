namespace Tarrowind.Game;

/// <summary>Finds lines, removes them, and leaves the specials that they earn.</summary>
public sealed partial class RemoveControlle : BoardComponent
{
    private readonly List<CandyObj> group = [];

    public static RemoveControlle Controlle => Published<RemoveControlle>.Required;

    /// <summary>A swapped pair is on its way, and the board is not checked until it has arrived.</summary>
    public bool isChange { get; set; }

    /// <summary>The settle pass, which follows every step of gravity.</summary>
    public void CheckRemove()
    {
        var anyBusy = false;
        foreach (var piece in Board.CandyObjArray)
        {
            if (!piece.IsBusy)
                continue;
            anyBusy = true;
            piece.NowHideTips();
        }

        GameLogic.action.isTouch = !Board.TopObjArray.Any(static top => top.isJump || top.LockTop);
        if (!GameLogic.action.isTouch)
            return;
        foreach (var piece in Board.CandyObjArray)
            piece.candy.isCheck = false;
        Check();
        if (!anyBusy && !isChange && GameLogic.action.isTouch)
            CheckStalemateGoIEnumerator(bshuffle: true);
        foreach (var top in Board.TopObjArray)
            if (top.top.Key == Codes.ChainStart)
                CheckHuaSuo(top.top.Position);
        foreach (var piece in Board.CandyObjArray)
            piece.candy.isProtect = false;
    }

    /// <summary>Removes every line on the board, and climbs the cascade's ladder if there was one.</summary>
    public void Check()
    {
        if (isChange)
            return;
        foreach (var piece in Board.CandyObjArray)
            CheckCreateSkillAndRemove(piece);
        var removedAny = RemoveMarked();
        foreach (var piece in Board.CandyObjArray)
            piece.shouji();
        Sound.playRemove(removedAny);
        EndPass();
    }

    /// <summary>Removes the lines of a piece that has just been swapped, so that their special is left where it stands.</summary>
    public void CheckObj(CandyObj piece)
    {
        if (DataManager.isPlayDebug || DataManager.isPanda)
            return;
        piece.candy.isCheck = false;
        CheckCreateSkillAndRemove(piece);
        RemoveMarked();
        EndPass();
    }

    /// <summary>The hits that a matched piece deals to its four neighbours.</summary>
    public void CheckCandyGroundRemove(CandyObj removed)
    {
        if (!removed.Traits.HitsNeighbours)
            return;
        foreach (var piece in Board.PiecesAround(removed.Position))
        {
            if (piece is not { Traits.HitByNeighbours: true, IsIdle: true, candy.isProtect: false })
                continue;
            if (piece.Traits.Role == PieceRole.Machine)
                piece.AddCandyFM(removed.candy.Key);
            if (ColourThatBreaks(piece.Traits.Type) is not { } colour || colour == removed.Traits.MatchType)
                piece.Destroy();
        }

        foreach (var side in Pos.Sides)
            Board.TopObjArray[removed.Position.Step(side)]?.CheckByGroundRemove();
    }

    /// <summary>The one colour whose matches break a coloured chocolate; null for any other type.</summary>
    public static int? ColourThatBreaks(int type) => type switch
    {
        13 => 6,
        >= 14 and <= 18 => type - 13,
        _ => null,
    };

    protected override void Awake() => Published<RemoveControlle>.Instance = this;

    private static bool RemoveMarked()
    {
        var removedAny = false;
        foreach (var piece in Board.CandyObjArray)
            removedAny |= Remove(piece);
        return removedAny;
    }

    private static bool Remove(CandyObj piece)
    {
        switch (piece.candy.State)
        {
            case CandyState.REMOVE:
                piece.Destroy();
                return true;
            case CandyState.CHANGE:
                piece.isFly = false;
                if (piece.candy.skillType == SkillType.C_SKILL)
                    DataManager.Instance.SetChallenge(ChallengeEvents.ColourBombMade);
                piece.ChangeToSkill(piece.candy.skillType, isCheckNearbyRemove: true, isOver: false, isAddtarget: true);
                return true;
            default:
                return false;
        }
    }

    private static void EndPass()
    {
        foreach (var top in Board.TopObjArray)
            top.EndPass();
    }
}
