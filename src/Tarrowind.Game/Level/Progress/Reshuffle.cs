using System.Runtime.CompilerServices;

namespace Tarrowind.Game;

/// <summary>Deals the plain candies of a board over their own cells again, until they leave a move.</summary>
public sealed class Reshuffle(Board board)
{
    private const int MostTries = 20_000;

    /// <summary>After this many tries a deal is taken even if a line stands ready in it.</summary>
    private const int FussyTries = 1000;

    private readonly MoveSearch search = new(board);
    private readonly List<CandyObj> DealList = [];

    /// <summary>The candies that take part, in the order of the cells that they were last dealt to.</summary>
    public List<CandyObj> DealListOver { get; } = [.. board.CandyObjArray.Where(TakesPart)];

    /// <summary>
    /// Whether some plain colour has enough pieces for a line, and something can be dealt at all. A colour changer
    /// neither counts nor is dealt: it may have taken another colour by the next move.
    /// </summary>
    public bool IsWorthTrying =>
        DealListOver.Count > 0 && board.CandyObjArray.Where(piece => piece.Traits.IsColour)
            .CountBy(piece => piece.candy.Key).Any(key => key.Value >= 3);

    /// <summary>Takes the candies off the board.</summary>
    public void Lift()
    {
        foreach (var piece in DealListOver)
            board.CandyObjArray.Remove(piece, piece.Position);
    }

    /// <summary>Files the candies under their new cells. When no deal has a move, they stay off the board.</summary>
    public bool TryDeal()
    {
        var ShuffleOldPos = DealListOver.ConvertAll(piece => piece.Position);
        for (var i = 0; i < MostTries; i++)
        {
            CandyDeal(ShuffleOldPos);
            if (ReadCandyDeal(i))
                return true;
        }

        Lift();
        return false;
    }

    private static bool TakesPart(CandyObj piece) =>
        piece is { Traits: { Shuffles: true, IsColour: true }, candy.IsSpecial: false }
        && !RemoveControlle.isLockMove(piece.Position);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CandyDeal(List<Pos> cells)
    {
        DealList.AddRange(DealListOver);
        for (var i = 0; i < cells.Count; i++)
        {
            var piece = DealListOver[i] = DealList.TakeAnyButLast();
            piece.candy.Position = cells[i];
            board.CandyObjArray[cells[i]] = piece;
        }
    }

    private bool ReadCandyDeal(int i)
    {
        search.Read();
        return !(i < FussyTries && search.CheckThreeRemove()) && search.CheckStalemate() is not null;
    }
}
