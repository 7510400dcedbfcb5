namespace Tarrowind.Engine;

/// <summary>
/// One <typeparamref name="T"/> for each running game. This is what stands behind every static name that holds state, so
/// that games can run side by side in one process.
/// </summary>
public static class PerGame<T> where T : class
{
    private static readonly int Slot = World.ReserveSlot();

    /// <summary>The running game's value; null until it is set.</summary>
    public static T? Value
    {
        get => (T?)World.Current.GetSlot(Slot);
        set => World.Current.SetSlot(Slot, value);
    }
}

public static class PerGame
{
    /// <summary>The running game's <typeparamref name="T"/>, made on first use.</summary>
    public static T Of<T>() where T : class, new() => PerGame<T>.Value ??= new T();
}

/// <summary>The component through which the rest of the game reaches a <typeparamref name="T"/>; absent once destroyed.</summary>
public static class Published<T> where T : Component
{
    public static T? Instance
    {
        get => PerGame<T>.Value.Live;
        set => PerGame<T>.Value = value;
    }

    /// <summary>For callers that cannot outlive the component.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
