/*
 * Plays a short clip to bring two cloud banks in and another to spread them out again;
 * MapController gathers one cover per jump, blocks scrolling meanwhile, then parts both.
 */
namespace Tarrowind.Game;

/// <summary>Clouds that blow in at the edge of the screen towards which the map moves, while its next pages are built.</summary>
public sealed class CloudCover(string opening) : Component
{
    private const string Gathered = "static";
    /// <summary>
    /// Child nodes carry these names and the clips find them by name, so both uses must agree.
    /// </summary>
    private const string Left = "left";
    private const string Right = "right";
    private const float Reach = 300;

    private static readonly Clip[] Clips =
    [
        new Clip(Gathered, 0.2f).Fade("", (0, 0), (0.2f, 0.9f))
            .MoveX(Left, (0, -Reach / 2), (0.2f, 0, Ease.OutQuad)).MoveX(Right, (0, Reach / 2), (0.2f, 0, Ease.OutQuad)),
        Parting("open1", -80),
        Parting("open2", 80),
    ];

    private ClipPlayer Player => Node.Get<ClipPlayer>()!;

    public static Node Create(bool atTop)
    {
        var edge = atTop ? 1 : -1;
        return new Node(atTop ? "loadCloudUP" : "loadCloudDown", Bank(Left, -1, edge), Bank(Right, 1, edge))
            .At(0, edge * (Screen.Height / 2 - 110)).Ordered(Layers.BoardEffect).Hidden()
            .With(new ClipPlayer(Clips)).With(new CloudCover(atTop ? "open1" : "open2"));
    }

    /// <summary>
    /// A repeated call while gathered changes nothing, so quick successive jumps don't restart the
    /// fade.
    /// </summary>
    public void Gather()
    {
        if (Node.Active && Player.Current == Gathered)
            return;
        Node.Active = true;
        Player.Play(Gathered);
    }

    /// <summary>
    /// Called on both covers, so one that is hidden or already parting must ignore it.
    /// </summary>
    public void Part()
    {
        if (Node.Active && Player.Current == Gathered)
            Player.Play(opening, then: () => Node.Active = false);
    }

    /// <summary>
    /// At the top left, side -1 and edge 1 put the images at (-130, 40) and (-290, -80).
    /// </summary>
    private static Node Bank(string name, int side, int edge) => new(name,
        Image.Of("map/cloud_2").At(side * 130, edge * 40),
        Image.Of(side < 0 ? "map/cloud_1" : "map/cloud_3").At(side * 290, edge * -80));

    /// <summary>
    /// Starts at opacity 0.9 and offset 0, where the gathering clip ends, to avoid a jump.
    /// </summary>
    private static Clip Parting(string name, float drift) => new Clip(name, 0.6f)
        .Fade("", (0, 0.9f), (0.6f, 0)).MoveY("", (0, 0), (0.6f, drift))
        .MoveX(Left, (0, 0), (0.6f, -Reach)).MoveX(Right, (0, 0), (0.6f, Reach));
}
