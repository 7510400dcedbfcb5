namespace Tarrowind.Game;

/// <summary>A plain object of which each running game has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    protected Singleton()
    {
        if (PerGame<T>.Value is not null)
            throw new SingletonException($"This {typeof(T).FullName} Singleton Instance is not null !!!");
        Init();
    }

    public static T Instance => PerGame.Of<T>();

    /// <summary>Runs before the constructor of the class itself.</summary>
    protected virtual void Init()
    {
    }
}

public sealed class SingletonException(string message) : Exception(message);
