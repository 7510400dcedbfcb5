namespace Tarrowind.Game;

public enum AnimationStyle
{
    None,
    Varnock,
    Pellisand,
    Morrowgel,
}

public enum CandyStyle
{
    Hard,
    Soft,
}

/// <summary>Why a piece falls, which decides how long it takes.</summary>
public enum FallKind
{
    Straight = 1,
    Diagonal,

    /// <summary>The column above a piece that has just landed.</summary>
    AfterLanding,

    /// <summary>The column that a diagonal slide has left.</summary>
    AfterSlide,
    Portal,
    Belt,
}

/// <summary>Moves a piece. It decides no rule, but tells the piece when each motion ends.</summary>
public sealed partial class CandyObjAnim(CandyObj candyObjScript) : BoardComponent
{
    /// <summary>The seconds between one piece of a blast and the next.</summary>
    public const float DelayTime = 0.05f;

    private const int RaisedOrder = 5;

    /// <summary>The distances below which a straight fall counts as 1, 2, … cells.</summary>
    private static readonly float[] FallBuckets = [1, 2, 3, 3.5f, 4, 5, 5.5f, 6.5f];

    /// <summary>The motion whose end the piece waits for. A new one replaces it, so that no stale end is reported.</summary>
    private Tween? motion;

    /// <summary>The direction in which the piece left its last chute ride.</summary>
    private OrientationType mMoveType;

    public AnimationStyle animationStyle { get; set; } = AnimationStyle.Varnock;

    public CandyStyle candyStyle { get; set; } = CandyStyle.Hard;

    /// <summary>In units a second.</summary>
    public float Speed => animationStyle == AnimationStyle.Pellisand ? 6 : 4;

    public bool IsUnderWay => motion is not null;

    private Node Body => candyObjScript.Node;

    private Vector2 Home => candyObjScript.Position.Display;

    /// <summary>The time after which a swap is resolved.</summary>
    public float GetOneTime() => DataManager.CandySzie / Speed - 0.02f;

    public void MoveTo(Vector2 NewPos) =>
        Finish(Begin().Move(NewPos, Vector2.Distance(Body.Position, NewPos) / Speed * 0.78f, Ease.Linear),
            candyObjScript.MoveEnd);

    public void MoveToBySkillCompound(Vector2 NewPos) =>
        Finish(Begin().Move(NewPos, 0.2f, Ease.Linear), candyObjScript.SkillCompoundMoveEnd);

    /// <summary>A fall to the piece's own cell.</summary>
    public void IEDrop(FallKind kind)
    {
        var (seconds, ease) = DropStyle(kind, Vector2.Distance(Body.Position, Home));
        Finish(Begin().Move(Home, seconds, ease), candyObjScript.DropEnd);
    }

    /// <summary>A ride along straight lines, timed as for <paramref name="iCount"/> cells.</summary>
    public void IEDrop2(Vector2[] vPos, int iCount)
    {
        // A turn in the last cell is named twice, and the way in is that from the turn before.
        var previous = vPos.Length > 1 && vPos[^2] != vPos[^1] ? vPos[^2] : vPos.Length > 2 ? vPos[^3] : Body.Position;
        SetDirection(vPos[^1] - previous);
        var seconds = DataManager.CandySzie * iCount / (Speed * 1.3f);
        Finish(Begin().Path(vPos, seconds, Ease.InSine), MoveEndStyle);
    }

    /// <summary>A refused swap.</summary>
    public void Exchange(Vector2 partner, bool isSelect) => Rebound(partner, isSelect, 0.105f, 0.185f, 0.227f, 1.7f);

    /// <summary>A bump against a blocked side.</summary>
    public void Exchange2(OrientationType side) => Rebound(Home + side.Vector * 0.1f, true, 0.15f, 0.25f, 0.31f, 1.2f);

    /// <summary>The landing after a fall.</summary>
    public void PlayMoveEnd()
    {
        candyObjScript.SetBusy(CandyState.MOVING);
        MoveEndStyle();
    }

    private static (float Seconds, Ease Ease) DropStyle(FallKind kind, float distance) => kind switch
    {
        FallKind.Straight => (0.26f * MathF.Sqrt(CheckFallGridNum(distance)), Ease.InSine),
        FallKind.Diagonal => (0.14f * Lengthened(1.05f * distance), Ease.Linear),
        FallKind.AfterLanding => (0.18f * Lengthened(distance), Ease.Linear),
        FallKind.AfterSlide => (0.18f * Lengthened(0.9f * distance), Ease.Linear),
        FallKind.Belt => (0.552f * distance, Ease.Linear),
        _ => (0.1341641f, Ease.OutQuad),
    };

    private static float Lengthened(float distance) => distance < DataManager.CandySzie + 0.08f ? distance * 1.2f : distance;

    private static int CheckFallGridNum(float distance)
    {
        var cells = 1;
        while (cells <= FallBuckets.Length && distance >= FallBuckets[cells - 1])
            cells++;
        return cells;
    }

    private void SetDirection(Vector2 lastStep)
    {
        if (lastStep.X == 0)
            mMoveType = lastStep.Y <= 0 ? OrientationType.Down : OrientationType.Up;
        else if (lastStep.Y == 0)
            mMoveType = lastStep.X <= 0 ? OrientationType.Left : OrientationType.Right;
        else
            Log.Warning("找不到方向");
    }

    /// <summary>The landing after a fall or a ride.</summary>
    private void MoveEndStyle()
    {
        if (candyStyle == CandyStyle.Soft && animationStyle is (AnimationStyle.Varnock or AnimationStyle.Pellisand))
            Land(Node.Tween()
                .Scale(new Vector2(1.25f, 0.85f), 0.15f, Ease.OutSine).Scale(new Vector2(0.85f, 1.2f), 0.15f, Ease.InSine)
                .Scale(new Vector2(1.1f, 0.9f), 0.15f, Ease.Linear).Scale(1, 0.1f, Ease.Linear));
        else if (animationStyle == AnimationStyle.Pellisand)
            RoundMoveEndStyle(Vector2.UnitY);
        else if (animationStyle != AnimationStyle.Varnock)
            candyObjScript.DropEndAnimChangeState();
        else if (mMoveType != OrientationType.NONE)
            RoundMoveEndStyle((mMoveType.IsVertical ? mMoveType : mMoveType.Opposite).Vector);
        else
            LandPlainly();
    }

    /// <summary>The only landing that lets the column follow at once and looks for the next cascade.</summary>
    private void LandPlainly()
    {
        candyObjScript.DropEndAnimChangeState();
        DropController.Controlle.fallExistingByCol(candyObjScript.Position.Col, FallKind.AfterLanding);
        DropController.Controlle.DropFunctionMerge2();
        if (!candyObjScript.IsIdle)
            return;
        Node.Tween().MoveY(0.06f, 0.07f, Ease.OutSine).MoveY(0, 0.06f, Ease.InSine)
            .MoveY(0.01f, 0.05f, Ease.OutSine).MoveY(0, 0.04f, Ease.InSine);
        RemoveControlle.Controlle.Check();
    }

    /// <summary>A landing that overshoots and comes back.</summary>
    private void RoundMoveEndStyle(Vector2 direction) =>
        Land(Node.Tween().Move(direction * 0.12f, 0.15f, Ease.OutSine).Move(Vector2.Zero, 0.15f, Ease.Linear));

    private void Land(Tween landing) => Finish(landing, candyObjScript.DropEndAnimChangeState);

    private void Rebound(Vector2 turningPoint, bool raised, float leg, float back, float lastShrink, float swell)
    {
        var there = Begin().Move(turningPoint, leg)
            .At(0).Scale(swell, leg / 2).At(leg / 2).Scale(1, leg / 2)
            .At(back).Move(Home, leg).And.Scale(swell, leg / 2).At(lastShrink).Scale(1, leg / 2);
        candyObjScript.ChangeCandySwitchHigh(raised, RaisedOrder);
        Finish(Shake(there), candyObjScript.Rest);
    }

    /// <summary>The wiggle with which a rebound ends.</summary>
    private Tween Shake(Tween rebound) =>
        rebound.Then(() => Node.Order = Layers.Piece).Rotate(20, 0.07f).Rotate(-15, 0.07f).Rotate(0, 0.07f);

    private Tween Begin()
    {
        motion?.Stop();
        Node.StopTweens();
        (Node.Position, Node.Scale, Node.Alpha) = (Vector2.Zero, Vector2.One, 1);
        (Body.Scale, Body.Rotation, Body.Alpha) = (Vector2.One, 0, 1);
        return Body.Tween();
    }

    private void Finish(Tween tween, Action atEnd) => motion = tween.Then(() =>
    {
        motion = null;
        atEnd();
    });
}
