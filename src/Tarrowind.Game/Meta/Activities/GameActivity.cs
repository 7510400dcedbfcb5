namespace Tarrowind.Game;

// STAND-IN
public sealed class GameActivity : Component
{
    public static GameActivity Action => Published<GameActivity>.Required;

    public void FirstActivate() { }

    protected override void Awake() => this.KeepFirst();
}
