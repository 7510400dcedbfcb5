namespace Tarrowind.Game;

/// <summary>A slot of a goal panel: a code with a number and, in an order, the character who wants it.</summary>
public sealed class EditorLevelTypeObj(string numberKey)
{
    /// <summary>Null until one has been picked.</summary>
    public string? Key { get; set; }

    public EditorInput numField { get; } = new(numberKey, "1");

    public EditorInput IDField { get; } = new("Editor_Customer", "1");

    /// <exception cref="EditorFault">The slot has no code or no number.</exception>
    public LevelObject Read(bool piecesOnly = false) => Key is null || (piecesOnly && !Traits.Pieces.ContainsKey(Key))
        ? throw numField.Fault("Editor_NoKey")
        : new LevelObject(Key, numField.Int());
}

/// <summary>The slots of one panel, and the field that says how many to make.</summary>
public sealed class SlotList(string numberKey)
{
    private const int MostSlots = 24;

    public EditorInput Count { get; } = new("Editor_Slots", "0");

    public IReadOnlyList<EditorLevelTypeObj> Slots { get; private set; } = [];

    /// <summary>Replaces the slots with as many empty ones as the field asks for.</summary>
    public void Rebuild() => Load([], Count.Int(0, MostSlots));

    /// <param name="least">Empty slots are added up to this many.</param>
    public SlotList Load(IReadOnlyList<LevelObject> entries, int least = 0)
    {
        Slots = [.. Enumerable.Range(0, Math.Max(entries.Count, least)).Select(_ => new EditorLevelTypeObj(numberKey))];
        Count.Set(Slots.Count);
        foreach (var (slot, entry) in Slots.Zip(entries))
        {
            slot.Key = entry.key;
            slot.numField.Set(entry.value);
        }

        return this;
    }
}
