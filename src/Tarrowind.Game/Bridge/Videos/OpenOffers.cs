namespace Tarrowind.Game;

/// <summary>
/// What offers the video of each of the <see cref="VideoZones"/> at this moment: its panel, the win screen's level or the
/// map. A request keeps the offer that it was made from, and its result grants only while that same offer is still there:
/// another level's offer, or a panel opened again, is a new one even when it looks the same.
/// </summary>
public static class OpenOffers
{
    /// <summary>The offer now shown for a zone, or null when there is none.</summary>
    public static object? Of(string zone) => zone switch
    {
        VideoZones.FreeStart => Shown(PlayPanel.panel),
        VideoZones.Replay => Shown(LosePanel.panel),
        VideoZones.SignIn => Shown(SignPanel.panel),
        VideoZones.WeeklyChallenge => Shown(Challenge2Panel.panel),
        VideoZones.Ladder => Shown(buyadforbaxiPanel.panel),
        VideoZones.Wheel => Shown(LotteryPanel.panel),
        VideoZones.StarChest => Shown(StarRewardWindow.instance),
        VideoZones.MoreMoves => Shown(LoseBuyStepPanel.panel),
        VideoZones.WinBonus => PassLevel.action is { OffersDoubling: true } level ? level : null,
        _ => DataManager.Instance.IsOnMap ? LevelSceneUI.action : null,
    };

    /// <summary>Whether a request made from <paramref name="asker"/> may still be granted.</summary>
    public static bool IsStillShown(string zone, object? asker) => asker is not null && ReferenceEquals(asker, Of(zone));

    // A panel that is sliding away has been closed by the player, and offers nothing more.
    private static BasePanel? Shown(BasePanel? panel) => panel is { IsLeaving: false } ? panel : null;
}
