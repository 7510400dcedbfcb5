/*
 * Keeps two spoon flags for its callers, who reach it through `action`, which may be null.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class SkillLevel : Component
{
    public static SkillLevel? action => Published<SkillLevel>.Instance;

    public bool bskill_spoon { get; set; }

    public bool bskill_spoon_Switch { get; set; }

    public void Arm(Put_SkillType kind) { }

    public void CloseSkill() { }
}
