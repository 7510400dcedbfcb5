using System.Collections;

namespace Tarrowind.Game;

/// <summary>
/// One layer of the board. A position off the board, or one whose object has been destroyed, is empty. It is walked column
/// by column, each column from the bottom, and the walk sees changes that are made while it goes on.
/// </summary>
public sealed class Grid<T>(Size size) : IEnumerable<T> where T : Component
{
    private readonly T?[] slots = new T?[size.Width * size.Height];

    public T? this[Pos pos]
    {
        get => size.Contains(pos) && slots[IndexOf(pos)] is { IsDestroyed: false } item ? item : null;
        set => slots[IndexOf(pos)] = value;
    }

    /// <summary>Empties a position, unless something else has taken it meanwhile.</summary>
    public void Remove(T item, Pos pos)
    {
        if (this[pos] == item)
            this[pos] = null;
    }

    /// <summary>Files an item under another position.</summary>
    public void Move(T item, Pos from, Pos to)
    {
        Remove(item, from);
        this[to] = item;
    }

    /// <summary>Allocates nothing, as the board is asked such questions in every frame.</summary>
    public bool Any(Func<T, bool> test)
    {
        foreach (var item in this)
            if (test(item))
                return true;
        return false;
    }

    public Enumerator GetEnumerator() => new(slots);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => slots.OfType<T>().Where(item => !item.IsDestroyed).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();

    private int IndexOf(Pos pos) => pos.Col * size.Height + pos.Row;

    public struct Enumerator(T?[] slots)
    {
        private int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < slots.Length)
                if (slots[index] is { IsDestroyed: false })
                    return true;
            return false;
        }
    }
}
