namespace Tarrowind.Game;

// STAND-IN
public sealed partial class PassLevel
{
    /// <summary>The counters of the open goals.</summary>
    public List<Bubble> bubbles { get; } = [];

    private void CreateBubbles(LevelObject goal)
    {
        var counter = Node.Add(new Node("Bubble")).Add(new Bubble { sBoxKey = goal.key });
        counter.SetBubbleNumber(goal.value);
        bubbles.Add(counter);
    }

    /// <summary>Sends the picture of what was removed at a position to its counter, which leaves after it with flagOut.</summary>
    private void ClearCreateFly(Pos pos, string key, Bubble counter, bool flagOut)
    {
        if (flagOut)
            After(1, counter._Out);
    }

    /// <summary>The badge that says that no goal is left.</summary>
    private void ShowAllDone()
    {
    }

    /// <summary>A candy has hurt the wolf, and <see cref="wolfHp"/> has gone down.</summary>
    private void ShowWolfHit(Pos pos, string key)
    {
    }
}
