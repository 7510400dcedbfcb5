namespace Tarrowind.Game;

/// <summary>A component that builds its own template, keeping the parts that it needs in its fields.</summary>
public abstract class View : Component
{
    /// <summary>A new loose tree, named after <typeparamref name="T"/>, which is on its root.</summary>
    public static Node Create<T>() where T : View, new() => Create(new T());

    /// <summary>The tree of a view that was made with arguments.</summary>
    public static Node Create(View view) => view.Build().Named(view.GetType().Name).With(view);

    protected abstract Node Build();
}
