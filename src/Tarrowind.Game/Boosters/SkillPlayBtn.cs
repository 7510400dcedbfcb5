namespace Tarrowind.Game;

// STAND-IN
/// <summary>The play panel lays three of these out in a row, 474 pixels wide.</summary>
public sealed class SkillPlayBtn : View
{
    public void InitSkill(int index) => Node.Holding(Kit.RewardIcon((PropsLogType)index, size: 100));

    protected override Node Build() => Image.Of("kit/card", 140, 140);
}
