/*
 * Languages whose member names, Traditional_Chinese aside, serve as column names in the "Language"
 * table.
 */
namespace Tarrowind.Game;

public enum LanguageType
{
    Simplified_Chinese,
    English,
    Traditional_Chinese,
    Korean,
    Russian,
    Japanese,

    /// <summary>Arabic.</summary>
    abl,
}
