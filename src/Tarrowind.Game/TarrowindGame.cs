namespace Tarrowind.Game;

// STAND-IN
public static class TarrowindGame
{
    public static World Start(Services services) => new(services);
}
