namespace Tarrowind.Game;

/// <summary>The badge on a booster's button: the stock on red, or a plus on green when there is none.</summary>
public sealed class SkilliNumber(Put_SkillType type, Node RedImg, Label Count, Node GreenImg) : Component
{
    public static Node Create(Put_SkillType kind) => new Node("Stock",
            Kit.Badge().Part(out Label Count).As(out var RedImg),
            PlusBadge().As(out var GreenImg))
        .Scaled(0.9f).With(new SkilliNumber(kind, RedImg, Count, GreenImg));

    /// <summary>Says that a tap offers more.</summary>
    public static Node PlusBadge() => Kit.Badge(green: true).Named("Plus").Holding(Kit.Glyph("plus", 24).At(0, 1));

    /// <summary>Shows the stock anew.</summary>
    public void Init() => SetSkillNumber(UserManager.Instance.getSkill(type));

    protected override void Awake() => Init();

    private void SetSkillNumber(int n)
    {
        (RedImg.Active, GreenImg.Active) = (n != 0, n == 0);
        Count.SetNumber(n);
    }
}
