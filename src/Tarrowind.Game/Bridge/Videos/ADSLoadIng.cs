/*
 * Shows a short toast over the game. It is built fully transparent; Show makes it opaque, lets it
 * hop and ends with Clo, which fades it. Awake publishes it and keeps it across scenes.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The notice that no video is ready yet.</summary>
public sealed class ADSLoadIng : View
{
    public const string TextKey = "Ads_Loading";

    private const float RestY = -500;

    private Node notice = null!;
    private Label text = null!;

    public static ADSLoadIng? instance => Published<ADSLoadIng>.Instance;

    public void Show()
    {
        text.SetKey(TextKey);
        // Without this, the fade of an earlier Show could go on and hide the new notice.
        notice.StopTweens();
        (notice.Y, notice.Alpha) = (RestY, 1);
        // Rises by 10 in 0.2 s, falls back in 0.1 s, rests 1 s and fades in 0.5 s: 1.8 s in all.
        notice.Tween().MoveY(RestY + 10, 0.2f).MoveY(RestY, 0.1f).Delay(1).Then(Clo);
    }

    /// <summary>Fades the notice out.</summary>
    public void Clo() => notice.Tween().Fade(0, 0.5f);

    protected override Node Build() => Node.PixelSpace("",
        Image.Of("kit/toast", 560, 112).At(0, RestY).Faded(0).As(out notice).Holding(
            Row(12, Icon("video", 68), Text("", Look.Light with { Size = 30 }, 400, 80).As(out text)).At(0, 3)))
                .Ordered(Layers.Toast);

    protected override void Awake()
    {
        Published<ADSLoadIng>.Instance = this;
        Node.KeepAcrossScenes();
    }
}
