namespace Tarrowind.Game;

// A piece is filed under its new cell before it moves, so that the next step sees the cell as taken.
public sealed partial class CandyObj
{
    /// <summary>The piece's half of a swap.</summary>
    public void MoveTo(Vector2 NewPos)
    {
        SetOff();
        candyObjAnim.MoveTo(NewPos);
    }

    /// <summary>A refused swap: to the other piece and back.</summary>
    public void SetBackAnimation(CandyObj other)
    {
        if (candy.State == CandyState.MOVE)
            return;
        SetBusy(CandyState.MOVE);
        candyObjAnim.Exchange(other.Position.Display, candy.isSelect);
    }

    /// <summary>A bump against a wall.</summary>
    public void SetBackAnimation2(OrientationType side)
    {
        if (candy.State == CandyState.MOVE)
            return;
        SetBusy(CandyState.MOVE);
        candyObjAnim.Exchange2(side);
    }

    /// <summary>A fall into a cell.</summary>
    public void DropTo(Pos to, FallKind kind)
    {
        FileUnder(to);
        if (Board.TopObjArray[to]?.top.Key == Codes.PortalExit)
            Node.Position = to.Above.Display;
        Fall(kind);
    }

    /// <summary>One step along a belt.</summary>
    public void DropTo2(Pos to)
    {
        candy.PlayMoveEndAnim = false;
        FileUnder(to);
        Fall(FallKind.Belt);
    }

    /// <summary>From the end of a belt back onto its start.</summary>
    public void DropTo3(Pos to)
    {
        Node.Position = (Board.BeltArray[to]?.FeedingCell ?? Position).Display;
        DropTo2(to);
    }

    /// <summary>A straight fall that takes no notice of portals.</summary>
    public void DropTo4(Pos to)
    {
        FileUnder(to);
        Fall(FallKind.Straight);
    }

    /// <summary>A ride through the cells of a chute, timed as for <paramref name="iCount"/> of them.</summary>
    public void DropTo5(IReadOnlyList<Pos> path, int iCount)
    {
        candy.PlayMoveEndAnim = false;
        FileUnder(path[^1]);
        SetBusy(CandyState.MOVE);
        candyObjAnim.IEDrop2([.. path.Select(pos => pos.Display)], iCount);
    }

    /// <summary>Rises into its cell from the one below.</summary>
    public void delayEnable()
    {
        Node.Position = Position.Below.Display;
        Fall(FallKind.Straight);
    }

    /// <summary>Shows the piece, at rest, shortly before a move of one cell would end.</summary>
    public Routine delayCandyEnable()
    {
        yield return Wait.Seconds(DataManager.CandySzie / candyObjAnim.Speed - 0.1f);
        sprite.Enabled = true;
        Rest();
    }

    /// <summary>The end of a swap.</summary>
    internal void MoveEnd()
    {
        collider.Enabled = true;
        Rest();
    }

    /// <summary>The end of a fall.</summary>
    internal void DropEnd()
    {
        Sound.play(Sounds.CandyFall4, 500);
        collider.Enabled = true;
        var lands = candy.PlayMoveEndAnim && Board.TopObjArray[Position] is not { IsPortal: true };
        candy.PlayMoveEndAnim = true;
        candy.isShake = lands;
        if (lands)
            candyObjAnim.PlayMoveEnd();
        else
            Rest();
    }

    /// <summary>The end of a landing.</summary>
    internal void DropEndAnimChangeState()
    {
        candy.isShake = false;
        Rest();
        if (candyObjAnim.IsFouronShaking)
            candyObjAnim.FourShake();
    }

    /// <summary>Makes the piece idle, unless it is leaving or still on its way to its cell.</summary>
    internal void Rest() => SetBusy(candyObjAnim.IsUnderWay ? CandyState.MOVE : CandyState.NONE);

    internal void SetBusy(CandyState state)
    {
        if (!candy.IsLeaving)
            candy.State = state;
    }

    internal void FileUnder(Pos to)
    {
        Board.CandyObjArray.Move(this, Position, to);
        candy.Position = to;
    }

    private void Fall(FallKind kind)
    {
        SetOff();
        candyObjAnim.IEDrop(kind);
    }

    private void SetOff()
    {
        collider.Enabled = false;
        SetBusy(CandyState.MOVE);
    }
}
