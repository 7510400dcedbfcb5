namespace Tarrowind.Game;

// A level may script the pieces that drop into each column, ahead of the random ones.
public sealed partial class LevelManager
{
    private readonly Dictionary<int, Queue<string>> dropQueues = [];

    /// <summary>Fills the queues from a table whose rows are keyed by column, from 1.</summary>
    public void duquLevel(Table script)
    {
        foreach (var row in script.Rows)
            SaveListLevel(row["col"], row.Key.ToInt());
    }

    /// <param name="str">Codes separated by "|".</param>
    /// <param name="i">The column, from 1.</param>
    public void SaveListLevel(string str, int i) =>
        dropQueues[i] = new Queue<string>(str.Split('|', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>Takes the next code out of the queue of column <paramref name="n"/>, from 1; null when it is empty.</summary>
    public string? GetKeyFromData(int n) =>
        dropQueues.TryGetValue(n, out var queue) && queue.TryDequeue(out var key) ? key : null;
}
