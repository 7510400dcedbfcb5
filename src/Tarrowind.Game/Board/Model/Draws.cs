namespace Tarrowind.Game;

public static class Draws
{
    /// <summary>Takes a random item out of a list. The last one is taken only when it is the only one left.</summary>
    public static T TakeAnyButLast<T>(this List<T> items) => items.TakeAt(Dice.Rules.Range(0, items.Count - 1));

    public static T TakeAny<T>(this List<T> items) => items.TakeAt(Dice.Rules.Range(0, items.Count));

    private static T TakeAt<T>(this List<T> items, int index)
    {
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
