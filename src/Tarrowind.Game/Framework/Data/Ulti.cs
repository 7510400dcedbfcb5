namespace Tarrowind.Game;

/// <summary>Small helpers of the board.</summary>
public static class Ulti
{
    /// <summary>Joins the two halves of a line, each listed outward from the piece <paramref name="bonus"/> between them.</summary>
    public static List<T> ListPlus<T>(IEnumerable<T> l1, IEnumerable<T> l2, T? bonus) where T : class =>
        bonus is null ? [.. l1.Reverse(), .. l2] : [.. l1.Reverse(), bonus, .. l2];
}
