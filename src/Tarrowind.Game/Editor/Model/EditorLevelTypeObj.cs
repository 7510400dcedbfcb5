namespace Tarrowind.Game;

/// <summary>A slot of a goal panel: a code with a number and, in an order, the character who wants it.</summary>
public sealed class EditorLevelTypeObj(string numberKey, bool isGoal)
{
    /// <summary>What can be picked: any piece, and for a goal also the barriers that wear away and an ice cream.</summary>
    public IEnumerable<string> Choices => !isGoal ? Traits.Pieces.Keys :
    [
        .. Traits.Pieces.Keys,
        .. Traits.Barriers.Where(barrier => barrier.Value.TakesHits).Select(barrier => barrier.Key),
        Traits.Ice.Keys.First(),
    ];

    /// <summary>Null until one has been picked.</summary>
    public string? Key { get; private set; }

    public EditorInput numField { get; } = new(numberKey, "1");

    public EditorInput IDField { get; } = new("Editor_Customer", "1");

    /// <summary>Gives the slot a code and, where there is one, a number.</summary>
    public void change(string key, int? value = null)
    {
        Key = key;
        if (value is { } number)
            numField.Set(number);
    }

    /// <exception cref="EditorFault">The slot has no code or no number.</exception>
    public LevelObject Read() => new(Key ?? throw numField.Fault("Editor_NoKey"), numField.Int());
}

/// <summary>The slots of one panel, and the field that says how many to make.</summary>
public sealed class SlotList(string numberKey, bool areGoals = false)
{
    private const int MostSlots = 24;

    public EditorInput Count { get; } = new("Editor_Slots", "0");

    public IReadOnlyList<EditorLevelTypeObj> Slots { get; private set; } = [];

    /// <summary>Replaces the slots with as many empty ones as the field asks for.</summary>
    public void Rebuild() => Load([], Count.Int(0, MostSlots));

    /// <param name="least">Empty slots are added up to this many.</param>
    public SlotList Load(IReadOnlyList<LevelObject> entries, int least = 0)
    {
        var count = Math.Max(entries.Count, least);
        Slots = [.. Enumerable.Range(0, count).Select(_ => new EditorLevelTypeObj(numberKey, areGoals))];
        Count.Set(count);
        foreach (var (slot, entry) in Slots.Zip(entries))
            slot.change(entry.key, entry.value);
        return this;
    }
}
