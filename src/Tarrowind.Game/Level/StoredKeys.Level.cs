/*
 * Gives each day its own win count, which RatingPrompt compares with two.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public static string WinsInARow(string day) => $"ContinuousWin{day}";
}
