using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The bar of the loading overlay. It follows no real progress, and is full after a second and a half.</summary>
public sealed class MyFill : View, IUpdatable
{
    private const float Pace = 3;
    private const float Full = 0.99f;

    private Slider fillImg = null!;
    private Label filltext = null!;

    /// <summary>The bar is running.</summary>
    private bool o1;

    public void LoadStart()
    {
        o1 = true;
        Show(0);
    }

    public void Update()
    {
        if (!o1)
            return;
        var value = float.Lerp(fillImg.Value, 1, Pace * Time.Delta);
        o1 = value < Full;
        Show(o1 ? value : 1);
        LoadingSceneUI.action.isOut = !o1;
    }

    protected override Node Build() => Bar(520, height: 48).As(out fillImg).Holding(Number("", size: 28).As(out filltext));

    private void Show(float value)
    {
        fillImg.Value = value;
        filltext.Text = $"{(int)(value * 100)}%";
    }
}
