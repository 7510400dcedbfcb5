using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Keeps the player's hands off the game while a purchase is under way.</summary>
public sealed class PayLoadingCanvasObj : View, IUpdatable
{
    public void Update()
    {
        if (!DataManager.Instance.payLoadingShow)
            Node.Destroy();
    }

    protected override Node Build() => Node.PixelSpace("",
        Dimmer(),
        Surface("kit/plate", padding: 44, Spinner(), Label("PAY_WAIT", Look.Light, 400, 84))).Ordered(Layers.Reward);

    protected override void OnDestroy() => DataManager.Instance.payLoadingShow = false;
}
