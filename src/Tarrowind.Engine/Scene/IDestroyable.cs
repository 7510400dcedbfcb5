namespace Tarrowind.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    extension<T>(T? thing) where T : class, IDestroyable
    {
        /// <summary>The thing itself, or null when it is absent or destroyed: <c>target.Live?.Hit()</c>.</summary>
        public T? Live => thing is { IsDestroyed: false } ? thing : null;
    }
}
