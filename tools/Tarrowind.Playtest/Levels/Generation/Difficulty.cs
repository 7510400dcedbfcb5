namespace Tarrowind.Playtest;

/// <summary>How often the bot should win a level: the band that the share must lie in, and the aim within it.</summary>
public sealed record Difficulty(string Name, float Lowest, float Highest, float Aim)
{
    private const int LastGentleLevel = 20;

    /// <summary>Each ten levels build up, peak at the eighth and ease again.</summary>
    private static readonly Difficulty[] Decade =
    [
        Easy(0.82f), Easy(0.78f), Ordinary(0.63f), Ordinary(0.60f), Ordinary(0.57f),
        Ordinary(0.55f), Ordinary(0.52f), new("hard", 0.25f, 0.45f, 0.35f), Easy(0.80f), Easy(0.78f),
    ];

    public static Difficulty Of(int level) =>
        level <= LastGentleLevel ? new Difficulty("gentle", 0.85f, 1, 0.98f)
        : Feature.All.Any(feature => feature.MetAt == level) ? Easy(0.85f)
        : Decade[(level - 1) % Decade.Length];

    /// <summary>How far a share of wins lies outside the band; 0 inside it.</summary>
    public float Miss(float share) => Math.Max(0, Math.Max(Lowest - share, share - Highest));

    private static Difficulty Easy(float aim) => new("easy", 0.70f, 0.90f, aim);

    private static Difficulty Ordinary(float aim) => new("ordinary", 0.45f, 0.70f, aim);
}
