using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class PieceRigs
{
    public const string Straight = "right";
    public const string Bend = "static_corner";
    public const string MirroredBend = "static_corner2";
    private const float BeltStep = 0.42f;
    private const float HalfCell = CellPixels / 2;

    // A shape is an event and not a pose, so that it outlasts the "move" that replaces its clip.
    private static readonly Clip[] BeltClips =
    [
        .. new[] { Straight, Bend, MirroredBend }.Select(shape => new Clip(shape, 0).Event(0, shape)),
        new Clip("move", BeltStep).MoveY("run", (0, 0), (BeltStep, -CellPixels)).Rotate("turn", (0, 0), (BeltStep, -90)),
    ];

    private static readonly Clip Pointing = new Clip("point", 1.1f).Looping().MoveY("pointer", Swing(1.1f, 2, -2));

    /// <summary>Shows the way out of a cell of a belt or a chute. Unturned, it lies on the bottom edge.</summary>
    public static Node WayOut(bool isChute) => Rig("WayOut", new ClipPlayer(Pointing) { Initial = Pointing.Name },
        Part("pointer", isChute ? "board/belt/chute_pointer" : "board/belt/belt_pointer").At(0, -HalfCell))
        .Node.Ordered(Layers.Signpost);

    /// <summary>One cell of a conveyor. Unturned, it runs down, or bends from left to bottom or from bottom to left.</summary>
    public static ClipPlayer Belt()
    {
        var player = Rig("Belt", new ClipPlayer(BeltClips),
            Bed("belt", new Node("run", [.. Chevrons((chevron, i) => chevron.At(0, (i - 0.5f) * HalfCell))]))
                .As(out Node straight),
            Bed("belt_corner", new Node("turn", [.. Chevrons(OnBend)]).At(-HalfCell, -HalfCell)).As(out Node bend));
        player.Event += shape =>
        {
            (straight.Active, bend.Active) = (shape == Straight, shape != Straight);
            (bend.Scale, bend.Rotation) = shape == MirroredBend ? (new Vector2(-1, 1), -90) : (Vector2.One, 0);
        };
        return player;
    }

    private static Node Bed(string sprite, Node chevrons)
    {
        var bed = Image.Of($"board/belt/{sprite}").Holding(chevrons).Hidden();
        bed.ClipsChildren = true;
        return bed;
    }

    /// <summary>Two chevrons in the cell, and two that wait to come in.</summary>
    private static IEnumerable<Node> Chevrons(Func<Node, int, Node> place) =>
        Enumerable.Range(0, 4).Select(i => place(Image.Of("board/belt/chevron"), i));

    private static Node OnBend(Node chevron, int index) => new Node("", chevron.At(HalfCell, 0)).Rotated(22.5f + 45 * index);
}
