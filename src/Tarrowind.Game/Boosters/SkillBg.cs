/*
 * Reached through a nullable `action`, so callers must allow for its absence.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class SkillBg : Component
{
    public static SkillBg? action => Published<SkillBg>.Instance;

    public void OpenSkill() { }

    public void CloseSkill() { }
}
