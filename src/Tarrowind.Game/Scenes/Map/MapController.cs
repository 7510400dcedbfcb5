namespace Tarrowind.Game;

// STAND-IN
public sealed class MapController : Component
{
    public static MapController? controller => Published<MapController>.Instance;
}
