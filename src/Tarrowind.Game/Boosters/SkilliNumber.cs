namespace Tarrowind.Game;

// STAND-IN
public sealed class SkilliNumber(Put_SkillType type, Label count) : Component
{
    /// <summary>A loose badge of about 40 pixels with this component on its root.</summary>
    public static Node Create(Put_SkillType kind) => Kit.Badge().Scaled(0.9f).Part(out Label count).With(new SkilliNumber(kind, count));

    public void Init() => count.SetNumber(UserManager.Instance.StockOf(type));

    protected override void Awake() => Init();
}
