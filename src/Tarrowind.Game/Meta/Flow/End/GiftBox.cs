namespace Tarrowind.Game;

/// <summary>A present, 260 pixels wide, that rattles and throws its lid off.</summary>
public static class GiftBox
{
    /// <summary>The clip that opens it.</summary>
    public const string Open = "add";

    /// <summary>The event at which the lid flies off.</summary>
    public const string Opened = "use";

    private static readonly Clip Opening = new Clip(Open, 1.3f)
        .Rotate("box", (0, 0), (0.1f, 7), (0.2f, -7), (0.3f, 8), (0.4f, -8), (0.5f, 0))
        .Squash("box", (0.45f, 1), (0.65f, 0.8f), (0.78f, 1.15f), (1, 0.96f), (1.2f, 1))
        .MoveY("lid", (0.7f, 0), (1.1f, 230, Ease.OutQuad))
        .MoveX("lid", (0.7f, 0), (1.1f, 150, Ease.Linear))
        .Rotate("lid", (0.7f, 0), (1.1f, -50))
        .Fade("lid", (0.9f, 1), (1.1f, 0))
        .Event(0.75f, Opened);

    public static Node Create() => new Node("GiftBox",
        new Node("box", Image.Of("flow/gift_body").At(0, 82), Image.Of("flow/gift_lid").Named("lid").At(0, 190)).At(0, -130))
        .Sized(260, 260).With(new ClipPlayer(Opening));
}
