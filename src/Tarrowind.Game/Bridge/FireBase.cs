/*
 * Reached through `Action`, which requires a published instance instead of returning null.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class FireBase : Component
{
    public static FireBase Action => Published<FireBase>.Required;

    public void PlexoUpdateScore(int level, int stars, int score) { }

    protected override void Awake() => this.KeepFirst();
}
