using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The bar of the loading overlay. It follows no real progress, and is full after a second and a half.</summary>
public sealed class MyFill : View, IUpdatable
{
    private const float Pace = 3;
    private const float Full = 0.99f;

    private Slider bar = null!;
    private Label filltext = null!;
    private bool running;

    public void LoadStart()
    {
        running = true;
        Show(0);
    }

    public void Update()
    {
        if (!running)
            return;
        var value = float.Lerp(bar.Value, 1, Pace * Time.Delta);
        running = value < Full;
        Show(running ? value : 1);
        LoadingSceneUI.action.isOut = !running;
    }

    protected override Node Build() => Bar(520, height: 48).As(out bar).Holding(Number("", size: 28).As(out filltext));

    private void Show(float value)
    {
        bar.Value = value;
        filltext.Text = $"{(int)(value * 100)}%";
    }
}
