/*
 * Shows the star chest on the map with a bar and a count, and opens the chest's panel when
 * pressed. Awake publishes the view, through which StarRewardWindow calls Refresh as it closes,
 * since opening or refilling the chest there changes what the button must show.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The map's button for the star chest, which shows how full that is.</summary>
public sealed class StarReward : View
{
    private Label countText = null!;
    private Slider slider = null!;

    /// <summary>The chest in its two looks.</summary>
    private (Node Waiting, Node Full) gameObjects;

    public static StarReward? instance => Published<StarReward>.Instance;

    public void Refresh()
    {
        // The bar, the count and the choice of look come from StarRewardWindow, so that the button
        // and the panel agree.
        StarRewardWindow.ShowStars(slider, countText);
        (gameObjects.Waiting.Active, gameObjects.Full.Active) = (!StarRewardWindow.IsFull, StarRewardWindow.IsFull);
    }

    protected override void Awake() => Published<StarReward>.Instance = this;

    protected override void Start() => Refresh();

    protected override Node Build() => Pressable(new Node("",
        ChestRig.Build(ChestRig.Still).Scaled(0.34f).At(0, 18).As(out gameObjects.Waiting),
        new Node("Full", Rays(180), ChestRig.Build(ChestRig.Idle).Scaled(0.34f)).At(0, 18).As(out gameObjects.Full),
        Bar(116, height: 32, gold: true).As(out slider).Holding(Number(size: 21, width: 100).As(out countText)).At(0, -47))
        .Sized(120, 130), ClickStarReward);

    private static void ClickStarReward() => UI.Instance.OpenPanel(UIPanelType.StarReward);
}
