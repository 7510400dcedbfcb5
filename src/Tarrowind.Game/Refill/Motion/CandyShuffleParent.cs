namespace Tarrowind.Game;

/// <summary>The whirlwind in which a reshuffle gathers the candies, in two halves: one behind them and one in front.</summary>
public sealed class CandyShuffleParent : BoardComponent
{
    public static CandyShuffleParent action => Published<CandyShuffleParent>.Required;

    /// <summary>The first candy has reached the middle.</summary>
    public bool candy_in { get; set; }

    public void ShowImgShuffle()
    {
        Node.Position = Board.Centre;
        Open(PieceRigs.xipai(front: false), Layers.ShuffledPiece - 1);
        Open(PieceRigs.xipai(front: true), Layers.ShuffledPiece + 1);
    }

    /// <summary>Puts the whirlwind just under the board's first cell.</summary>
    public void UpdateImgPos() => Node.Position = -Vector2.UnitY;

    protected override void Awake() => Published<CandyShuffleParent>.Instance = this;

    private static void PlayClose(ClipPlayer half)
    {
        half.Play("close");
        half.Node.DestroyAfter(1);
    }

    private void Open(ClipPlayer half, int order)
    {
        Node.Add(half.Node.Ordered(order));
        half.Play("open", loop: false);
        After(0.8f, () => PlayShake(half));
    }

    private void PlayShake(ClipPlayer half)
    {
        half.Play("shake");
        After(1.1f, () => PlayClose(half));
    }
}
