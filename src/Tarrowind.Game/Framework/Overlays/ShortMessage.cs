using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>
/// A toast: it glides down, fades and removes itself. It outlives a change of scene under the loading overlay, and its
/// time stands still there, so that a toast shown just before the change is read after it.
/// </summary>
public sealed class ShortMessage : View, IUpdatable
{
    private const float Low = -450, Fall = 1, FadeFrom = 2, Fade = 1, Life = 5;

    private Node SM = null!;
    private Label SMText = null!;
    private float high;
    private float shown;

    private static bool IsCovered => Published<LoadingSceneUI>.Instance is { IsShown: true };

    public void SetText(string text) => SMText.Text = text;

    public void Update()
    {
        if (IsCovered)
            return;
        shown += Time.Delta;
        SM.Y = float.Lerp(high, Low, Ease.OutSine.At(Math.Min(shown / Fall, 1)));
        SM.Alpha = 1 - Ease.OutSine.At(Math.Clamp((shown - FadeFrom) / Fade, 0, 1));
        if (shown >= Life)
            Node.Destroy();
    }

    protected override Node Build() => Node.PixelSpace("",
        Image.Of("kit/toast", 660, 112).At(0, -330).As(out SM).Holding(
            Text("", Look.Light with { Size = 30, OutlineWidth = 0, Shadow = 0 }, 600, 80).At(0, 3).As(out SMText)))
        .Ordered(Layers.Toast);

    protected override void Start() => high = SM.Y;
}
