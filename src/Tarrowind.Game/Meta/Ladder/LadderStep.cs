namespace Tarrowind.Game;

/// <summary>A row of the table "BaXiAds".</summary>
/// <param name="Count">How many of the reward; below 0, hours of unlimited lives.</param>
/// <param name="Rest">The seconds until the next video may be watched.</param>
internal sealed record LadderStep(PropsLogType Reward, float Count, int Rest)
{
    public bool IsHours => Count < 0;

    public static LadderStep Of(int number) => DataManager.Instance.BaXiAds.Parsed(Parse)[number.ToText()];

    private static LadderStep Parse(Row row) => new((PropsLogType)row.Int("Reward"), row.Float("Count"), row.Int("Time"));
}
