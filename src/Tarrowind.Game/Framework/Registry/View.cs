namespace Tarrowind.Game;

/// <summary>A component that builds its own template, keeping the parts that it needs in its fields.</summary>
public abstract class View : Component
{
    /// <summary>A new loose tree, named after <typeparamref name="T"/>, which is on its root.</summary>
    public static Node Create<T>() where T : View, new()
    {
        var view = new T();
        return view.Build().Named(typeof(T).Name).With(view);
    }

    protected abstract Node Build();
}
