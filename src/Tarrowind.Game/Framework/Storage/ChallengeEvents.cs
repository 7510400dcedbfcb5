/*
 * Holds the texts that DataManager.SetChallenge compares with the "titlekey" column to find the
 * challenge an event counts towards. The same text is part of the key under which progress is
 * saved, so changing one breaks the match with the table and loses the stored count.
 */
namespace Tarrowind.Game;

/// <summary>What a daily challenge can count: the values of the column "titlekey".</summary>
public static class ChallengeEvents
{
    /// <summary>
    /// For challenge 3, for example, the count is stored under "Quorbel3Challengekillbg".
    /// </summary>
    public const string BarrierRemoved = "killbg";
    public const string IceCreamCollected = "killxg";
    public const string RedRemoved = "killhong";
    public const string YellowRemoved = "killhuang";
    public const string GreenRemoved = "killlv";
    public const string ChocolateRemoved = "killqkl";
    public const string FleaRemoved = "killtz";
    public const string SpecialFired = "skill";
    public const string ColourBombMade = "createcai";
    public const string ColourBombUsed = "usecai";
    public const string SpoonUsed = "useskill";
    public const string LifeSpent = "uselove";
    public const string CoinsSpent = "usegb";
    public const string StarGained = "start";
    public const string LevelPassed = "pass";
    public const string ThreeStars = "pass3";
}
