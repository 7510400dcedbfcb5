namespace Tarrowind.Game;

/// <summary>The close button of the booster overlay.</summary>
public sealed class CloseImgScript : View
{
    protected override Node Build() => new("", Kit.CloseButton(CloseSkill));

    /// <summary>Calls the panda's skill or the armed booster off.</summary>
    private static void CloseSkill()
    {
        if (DataManager.NowPanda)
            GamePanelUI.action?.OpenpandaSkill();
        else
            SkillLevel.action?.CloseSkill();
    }
}
