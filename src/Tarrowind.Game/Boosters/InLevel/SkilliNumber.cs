namespace Tarrowind.Game;

/// <summary>The badge on a booster's button: the stock on red, or a plus on green when there is none.</summary>
public sealed class SkilliNumber(Put_SkillType type, Node stocked, Label count, Node empty) : Component
{
    public static Node Create(Put_SkillType kind) => new Node("Stock",
            Kit.Badge().Part(out Label count).As(out var stocked),
            PlusBadge().As(out var empty))
        .Scaled(0.9f).With(new SkilliNumber(kind, stocked, count, empty));

    /// <summary>Says that a tap offers more.</summary>
    public static Node PlusBadge() => Kit.Badge(green: true).Named("Plus").Holding(Kit.Glyph("plus", 24).At(0, 1));

    /// <summary>Shows the stock anew.</summary>
    public void Init() => SetSkillNumber(UserManager.Instance.StockOf(type));

    protected override void Awake() => Init();

    private void SetSkillNumber(int n)
    {
        (stocked.Active, empty.Active) = (n != 0, n == 0);
        count.SetNumber(n);
    }
}
