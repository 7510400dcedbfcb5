using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Keeps the player's hands off the game while a purchase is under way.</summary>
public sealed class PayLoading : View, IUpdatable
{
    public void Update()
    {
        if (!DataManager.Instance.payLoadingShow)
            Node.Destroy();
    }

    protected override Node Build() =>
        Node.PixelSpace("", Dimmer(), Column(Spinner(), Label("PAY_WAIT", Look.Light, 560, 90))).Ordered(Layers.Reward);

    protected override void OnDestroy() => DataManager.Instance.payLoadingShow = false;
}
