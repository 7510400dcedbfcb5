namespace Tarrowind.Game;

// STAND-IN
public sealed class candysdkmanager : Component
{
    private bool inBrazil;

    public static candysdkmanager Instance => Published<candysdkmanager>.Required;

    public static bool isbruser { get => Instance.inBrazil; set => Instance.inBrazil = value; }

    public void SetUsePropsType(Put_SkillType kind, RewardLogType source, string itemId) { }

    public void UpLevelData(string State, string inowmove) { }

    protected override void Awake() => this.KeepFirst();
}
