namespace Tarrowind.Game;

/// <summary>A file that ships with the game is missing or damaged. The message is one line that names it.</summary>
public sealed class DataFileException(string message, Exception? cause = null) : IOException(message, cause);
