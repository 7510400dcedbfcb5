namespace Tarrowind.Playtest;

/// <summary>The game logged an error, or did not get to where its player expected it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
