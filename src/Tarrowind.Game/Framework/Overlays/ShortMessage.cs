using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A toast: it glides down, fades and removes itself.</summary>
public sealed class ShortMessage : View
{
    private Node SM = null!;
    private Label SMText = null!;

    public void SetText(string text) => SMText.Text = text;

    protected override Node Build() => Node.PixelSpace("",
        Image.Of("kit/toast", 660, 112).At(0, -330).As(out SM).Holding(
            Text("", Look.Light with { Size = 30, OutlineWidth = 0, Shadow = 0 }, 600, 80).At(0, 3).As(out SMText)))
        .Ordered(Layers.Toast);

    protected override void Start() =>
        SM.Tween().MoveY(-450, 1, Ease.OutSine).Delay(1).Fade(0, 1, Ease.OutSine).Delay(2).Then(Node.Destroy);
}
