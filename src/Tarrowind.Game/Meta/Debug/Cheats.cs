namespace Tarrowind.Game;

// STAND-IN
public static class Cheats { public static bool AreAllowed => false; public static void EraseSave() { } }
