namespace Tarrowind.Game;

// The shared sequences that the board uses.
public sealed partial class BaseUIAnimation
{
    /// <summary>The midpoint of two points, raised by <paramref name="r"/>.</summary>
    public static Vector2 GetCenterPost(Vector2 Start, Vector2 End, float r) => (Start + End) / 2 + new Vector2(0, r);

    /// <summary>A piece flies in for a reshuffle: with <paramref name="bAuto"/> to the middle of the board.</summary>
    public void CandyShuffle(CandyObj piece, Vector2 CenterPos, float fDuration, bool bAuto)
    {
        var (from, centre) = (piece.Node.Position, Board.Current.Centre);
        var flight = piece.Node.Tween();
        if (bAuto)
            flight.Curve([from, GetCenterPost(from, centre, 1), centre], fDuration, Ease.InSine)
                .Then(() => CandyShuffleParent.action.candy_in = true);
        else
            flight.Curve([from, GetCenterPost(from, CenterPos, 5), CenterPos + new Vector2(0, 8), CenterPos],
                fDuration, Ease.InSine);
        piece.After(0.2f, () => piece.ChangeCandySwitchHigh(true, Layers.ShuffledPiece));
    }

    /// <summary>A piece flies out to its new cell.</summary>
    public void CandyShuffleOut(CandyObj piece, Vector2 ToPos, float fDuration, bool bauto)
    {
        var from = piece.Node.Position;
        piece.ChangeCandySwitchHigh(true, Layers.ShuffledPiece);
        piece.Node.Tween().Curve([from, GetCenterPost(from, ToPos, bauto ? 2 : 5), ToPos],
            Vector2.Distance(from, ToPos) / 10 + fDuration, Ease.InSine);
    }

    /// <summary>A top object shrinks away, and only then leaves its cell.</summary>
    public void DestroyTopAnimation(TopObj top) => top.render.Tween().Scale(0, 0.2f, Ease.OutBack).Then(top.Node.Destroy);

    /// <summary>A top object drops onto the board.</summary>
    public void TopAnimation(TopObj top) => top.render.Scaled(2).Faded(0).Tween().Scale(1, 1).And.Fade(1, 0.5f);
}
