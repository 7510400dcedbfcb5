namespace Tarrowind.Game;

// STAND-IN
public sealed partial class MapController : Component
{
    public static MapController? controller => Published<MapController>.Instance;
}
