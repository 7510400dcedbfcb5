namespace Tarrowind.Game;

/// <summary>What is made when the game starts and outlives every scene, in the order in which it wakes.</summary>
public static class PersistentObjects
{
    public static IReadOnlyList<Func<Node>> All { get; } =
    [
        Of<GameControllerStart>,
        Of<GameController>,
        Of<InitGame>,
        Of<SoundController>,
        Of<MusicController>,
        Of<BaseUIAnimation>,
        View.Create<LoadingSceneUI>,
        View.Create<DebugManager>,
        Of<candysdkmanager>,
        Of<PayManager>,
        Of<AdManager>,
        View.Create<ADSLoadIng>,
        Of<FireBase>,
        Of<GamePush>,
        Of<GameActivity>,
    ];

    /// <summary>Publishes the first component of a class and keeps it across scenes; a later one destroys its node.</summary>
    /// <returns>Whether this is the first.</returns>
    public static bool KeepFirst<T>(this T component) where T : Component
    {
        var isFirst = (Published<T>.Instance ??= component) == component;
        if (isFirst)
            component.Node.KeepAcrossScenes();
        else
            component.Node.Destroy();
        return isFirst;
    }

    private static Node Of<T>() where T : Component, new() => new Node(typeof(T).Name).With(new T());
}
