namespace Tarrowind.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The tutorial shows its hand or its button.</summary>
    public bool IsPrompted =>
        Guide.action is { isOpenGuide: true } guide && (guide.ClickPanda || Shows(GuideUI.HandName) || Shows(GuideUI.ContinueKey));

    /// <summary>Does what the tutorial's next step shows: taps its button, or copies its hand.</summary>
    public GameDriver FollowPrompt()
    {
        WaitUntil(() => IsPrompted);
        if (Guide.action!.ClickPanda)
            return TapPanda().Advance(0.3f);
        if (Find(GuideUI.HandName) is not { } hand)
            return WaitUntil(() => DataManager.bClick).Tap(GuideUI.ContinueKey).Advance(0.3f);

        // The hand's longest leap is the one from the end of its way back to the start.
        var (from, to) = (hand.ScreenPosition, hand.ScreenPosition);
        for (var frame = 0; frame <= Time.FramesIn(GuideUI.HandSeconds); frame++)
        {
            var before = hand.ScreenPosition;
            Step();
            if (Vector2.Distance(before, hand.ScreenPosition) > Vector2.Distance(from, to))
                (from, to) = (hand.ScreenPosition, before);
        }

        return Drag(from, to).Advance(0.1f);
    }

    /// <summary>Unlocks every booster, and sets each stock to that count.</summary>
    public GameDriver StockBoosters(int count)
    {
        world.MakeCurrent();
        foreach (var kind in BoosterKinds.All)
        {
            UserManager.Instance.Unlock(kind);
            Store.Set(StoredKeys.BoosterStock(kind.SkillName!), count);
            GamePanelUI.action?.unSkill(kind.Reward);
        }

        return this;
    }

    /// <summary>Taps a booster's button on the bar, and waits until the press has had its effect.</summary>
    public GameDriver TapBooster(Put_SkillType kind) => Tap(kind.SkillName!).Advance(0.55f);

    public GameDriver TapPanda() => Tap((Find(GamePanelUI.PandaIconName) ?? throw Failure("There is no panda.")).ScreenPosition);
}
