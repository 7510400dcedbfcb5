using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarrowind.Game;

/// <summary>Deals the plain candies of a board over their own cells again, until they leave a move.</summary>
public sealed class Reshuffle(Board board)
{
    private const int MostTries = 20_000;

    /// <summary>After this many tries a deal is taken even if a line stands ready in it.</summary>
    private const int FussyTries = 1000;

    private readonly MoveSearch search = new(board);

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
    /// <remarks>
    /// The tries deal the candies' numbers into the search's snapshot only, and only the last deal is put on the board.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryDeal()
    {
        var pieces = DealListOver.ToArray();
        var cells = Array.ConvertAll(pieces, piece => piece.Position);
        var order = new int[pieces.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        var dice = Dice.Rules;
        search.Read();
        var isDealt = false;
        for (var i = 0; i < MostTries && !isDealt; i++)
        {
            CandyDeal(order, dice);
            for (var cell = 0; cell < cells.Length; cell++)
                search.Place(cells[cell], pieces[order[cell]]);
            isDealt = ReadCandyDeal(i);
        }

        for (var cell = 0; cell < cells.Length; cell++)
        {
            var piece = DealListOver[cell] = pieces[order[cell]];
            piece.candy.Position = cells[cell];
            board.CandyObjArray[cells[cell]] = piece;
        }

        if (!isDealt)
            Lift();
        return isDealt;
    }

    private static bool TakesPart(CandyObj piece) =>
        piece is { Traits: { Shuffles: true, IsColour: true }, candy.IsSpecial: false }
        && !RemoveControlle.isLockMove(piece.Position);

    /// <summary>
    /// Draws each cell's candy from those of the last deal, keeping their order, and never the last one of them while
    /// others are left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void CandyDeal(int[] order, Dice dice)
    {
        Span<int> last = stackalloc int[order.Length];
        order.CopyTo(last);

        // One bit for each place of the last deal whose candy is still to be drawn.
        Span<ulong> left = stackalloc ulong[(order.Length + 63) / 64];
        left.Fill(ulong.MaxValue);
        if (order.Length % 64 != 0)
            left[^1] >>= 64 - order.Length % 64;
        for (var i = 0; i < order.Length; i++)
        {
            var (word, place) = (0, dice.Range(0, order.Length - i - 1));
            for (; place >= BitOperations.PopCount(left[word]); word++)
                place -= BitOperations.PopCount(left[word]);
            var bit = BitOperations.TrailingZeroCount(NthSetBit(left[word], place));
            order[i] = last[word * 64 + bit];
            left[word] &= ~(1UL << bit);
        }
    }

    /// <summary>Keeps only the set bit that has so many set bits below it.</summary>
    private static ulong NthSetBit(ulong bits, int below)
    {
        if (Bmi2.X64.IsSupported)
            return Bmi2.X64.ParallelBitDeposit(1UL << below, bits);
        for (; below > 0; below--)
            bits &= bits - 1;
        return bits & (ulong)-(long)bits;
    }

    private bool ReadCandyDeal(int i) =>
        !(i < FussyTries && search.CheckThreeRemove()) && search.CheckStalemate() is not null;
}
