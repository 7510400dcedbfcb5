using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

public enum TransferMark
{
    None,
    Start,
    End,
}

/// <summary>What a code of "GameTransfer" does and how it is shown.</summary>
/// <param name="Direction">The way to the next cell.</param>
/// <param name="Trigger">The shape of a belt; null for a chute.</param>
/// <param name="Rotation">From the picture that runs down, in degrees.</param>
/// <param name="FedFrom">The side from which things slide in when this is a belt's start.</param>
public sealed record TransferShape(OrientationType Direction, string? Trigger, float Rotation, OrientationType FedFrom = NONE)
{
    public static IReadOnlyDictionary<string, TransferShape> ByCode { get; } = new Dictionary<string, TransferShape>
    {
        ["JD"] = new(Down, null, 0),
        ["JR"] = new(Right, null, 90),
        ["JU"] = new(Up, null, 180),
        ["JL"] = new(Left, null, 270),
        ["CUR"] = new(Down, "static_corner", 0, Left),
        ["CUL"] = new(Right, "static_corner", 90, Down),
        ["CDL"] = new(Up, "static_corner", 180, Right),
        ["CDR"] = new(Left, "static_corner", 270, Up),
        ["CUR2"] = new(Left, "static_corner2", 0, Left),
        ["CUL2"] = new(Down, "static_corner2", 90, Down),
        ["CDL2"] = new(Right, "static_corner2", 180, Right),
        ["CDR2"] = new(Up, "static_corner2", 270, Up),
        ["LVUD"] = new(Down, "right", 0, Up),
        ["LHLR"] = new(Right, "right", 90, Left),
        ["LVDU"] = new(Up, "right", 180, Down),
        ["LHRL"] = new(Left, "right", 270, Right),
    };
}

public sealed record Belt(string Key, Pos Position, TransferMark Mark);

/// <summary>A cell of a conveyor belt or of a chute.</summary>
public sealed class BeltObj(Belt belt) : BoardComponent
{
    private readonly TransferShape? shape = TransferShape.ByCode.GetValueOrDefault(belt.Key);
    private ClipPlayer? animator;

    public Belt belt { get; } = belt;

    public TransferTraits Traits { get; } = Game.Traits.Transfers[belt.Key];

    public OrientationType Direction => shape?.Direction ?? NONE;

    public Pos Next => belt.Position.Step(Direction);

    /// <summary>Where what wraps around onto this cell is first shown.</summary>
    public Pos? FeedingCell => Traits.IsBelt && belt.Mark != TransferMark.End ? belt.Position.Step(shape?.FedFrom ?? NONE) : null;

    public static BeltObj InitBelt(Node parent, Belt belt)
    {
        var view = new BeltObj(belt);
        var node = parent.Add(new Node("Belt").At(belt.Position.Display).Rotated(view.shape?.Rotation ?? 0).With(view));
        if (view.Traits.IsHidden || view.shape is not { } shape)
            return view;
        node.Add(PieceRigs.WayOut(view.Traits.IsChute).Rotated(shape.Trigger == PieceRigs.MirroredBend ? -90 : 0));
        if (shape.Trigger is { } trigger)
        {
            view.animator = PieceRigs.Belt();
            node.Add(view.animator.Node);
            view.animator.Trigger(trigger);
        }
        else
        {
            node.Add(view.Chute());
        }

        return view;
    }

    public void PlayMove() => animator?.Trigger("move");

    /// <summary>A chute's code names only its way out, so it bends towards the side from which it is fed.</summary>
    private Node Chute()
    {
        var ahead = Next - belt.Position;
        var aside = new Pos(-ahead.Col, ahead.Row);
        var (fromLeft, fromRight) = (IsFedBy(belt.Position + aside), IsFedBy(belt.Position - aside));
        var bends = fromLeft != fromRight && !IsFedBy(belt.Position - ahead);
        var sprite = belt.Mark == TransferMark.Start ? "chute_start" : bends ? "chute_corner" : "chute";
        return new Node("Chute").Scaled(bends && fromRight ? -1 : 1, 1).With(new SpriteRenderer("board/belt/" + sprite));
    }

    private bool IsFedBy(Pos pos) =>
        Board.Size.Contains(pos) && TransferShape.ByCode.GetValueOrDefault(Level.File[pos].Transfer) is { Trigger: null } chute
        && pos.Step(chute.Direction) == belt.Position;
}
