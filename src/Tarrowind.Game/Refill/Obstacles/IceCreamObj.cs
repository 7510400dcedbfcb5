/*
 * Enters one view in IceArray under each cell it covers, so the last barrier to wear out over any
 * of them finds it and triggers its collection.
 */
namespace Tarrowind.Game;

/// <param name="Position">Its top left cell.</param>
public sealed record IceCream(string Key, Pos Position);

/// <summary>An ice cream under several cells, collected when the last barrier over it is gone.</summary>
public sealed class IceCreamObj(IceCream ice) : BoardComponent
{
    public IceCream ice { get; } = ice;

    public static void InitIceCream(Node parent, Pos anchor, string key)
    {
        var traits = Traits.Ice[key];
        var cells = traits.Cells(anchor).ToList();
        // Cells sharing the anchor's row give the width, those sharing its column the height: a
        // two by three block gives 2 and 3.
        var (columns, rows) = (cells.Count(pos => pos.Row == anchor.Row), cells.Count(pos => pos.Col == anchor.Col));
        var picture = new Node("IceCream", PieceRigs.IceCream(BoardArt.IceSprite(key), columns, rows))
            .At(anchor.Display + traits.GetImgPostion());
        var view = parent.Add(picture).Add(new IceCreamObj(new IceCream(key, anchor)));
        foreach (var pos in cells)
            Board.IceArray[pos] = view;
    }

    public IEnumerable<Pos> GetPosList() => Traits.Ice[ice.Key].Cells(ice.Position);

    /// <summary>
    /// BarrierObj must leave BarrierArray before calling this, or its own cell would still count as
    /// covered.
    /// </summary>
    public void checkRemove()
    {
        if (GetPosList().Any(pos => Board.BarrierArray[pos] is not null))
            return;
        GameLogic.action.removeObj(this);
        foreach (var pos in GetPosList())
            Board.IceArray[pos] = null;
    }
}
