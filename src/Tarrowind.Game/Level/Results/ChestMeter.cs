using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The star chest on a result screen, with how full it is.</summary>
public sealed class ChestMeter : View
{
    public const int Capacity = StarRewardWindow.openStarCount;

    /// <summary>The chest's width is 500 pixels at this scale.</summary>
    private const float Enlarged = 5;

    private Slider slider = null!;
    private Label starText = null!;
    private Node icon = null!;

    public static int Stars => DataManager.Instance.GetDBKey(StoredKeys.ChestStars);

    /// <summary>Such as "7/20".</summary>
    public static string Count => CountOf(Stars);

    public static string CountOf(int stars) => $"{Math.Min(stars, Capacity)}/{Capacity}";

    public void Receive(StarFly star, float delay) => star.Init(icon, delay, starText);

    public void Refresh() => Show(Stars);

    public void Show(int stars) => (slider.Value, starText.Text) = ((float)Math.Min(stars, Capacity) / Capacity, CountOf(stars));

    public void StarFill(int total) =>
        Node.Tween().Delay(1).Value(slider.Value, Math.Min(1, (float)total / Capacity), 0.5f, fill => slider.Value = fill);

    /// <summary>Brings the chest to the middle of the screen, where its panel takes over.</summary>
    public void OpenStarReward()
    {
        var place = icon.Position;
        icon.Tween().MoveInWorld(UI.Instance.CanvasTransform!.WorldPosition, 0.5f).And.Scale(Enlarged, 0.5f)
            .Delay(0.3f).Then(() => UI.Instance.OpenPanel(UIPanelType.StarReward))
            .Delay(0.5f).Then(() => icon.At(place).Scaled(1));
    }

    protected override Node Build() => new("",
        Bar(190, (float)Stars / Capacity, height: 44, gold: true).As(out slider)
            .Holding(Number(Count, 26).At(-14, 1).As(out starText)),
        new Node("Icon", ChestRig.Build(ChestRig.Still).Scaled(0.3f).At(0, 6)).At(86, 2).As(out icon));
}
