namespace Tarrowind.Game;

// What the panels, the map and the shops tell each other.
public sealed partial class DataManager
{
    /// <summary>A full-screen interface is open.</summary>
    public bool bGameingOpenUI { get; set; }

    /// <summary>An interface was opened from the lives or the coins.</summary>
    public bool OpenUILive_Money { get; set; }

    /// <summary>The level map is scrolling.</summary>
    public bool bLevelMoveing { get; set; }

    /// <summary>The wait for a purchase is on screen; clearing this removes it.</summary>
    public bool payLoadingShow { get; set; }

    public bool bOpenResumeUI { get; set; }

    /// <summary>The title or a level has been left by its button.</summary>
    public bool isPauseExit { get; set; }

    /// <summary>The map may still offer the prize wheel.</summary>
    public bool islotter { get; set; }

    /// <summary>The map may still offer the sign-in calendar.</summary>
    public bool issign { get; set; }

    /// <summary>The booster that the unlock panel shows.</summary>
    public PropsLogType FreeDropsID { get; set; }

    public bool bOpenChallenge { get; set; }

    /// <summary>The weekly task whose video runs.</summary>
    public int ChallengeIndex { get; set; } = 1;

    public bool OpenLevelLosePanel { get; set; }

    public bool bLoseOpenSale { get; set; }

    /// <summary>Which notice about videos the notice panel shows.</summary>
    public int ADNotificationNumber { get; set; }

    /// <summary>The countdown of the prize wheel runs.</summary>
    public bool isCanUseRotary { get; set; } = true;

    /// <summary>The booster of the signpost that was tapped last.</summary>
    public PropsLogType iClickRewardBtnLVID { get; set; }

    /// <summary>The open tab of the item shop.</summary>
    public int iSelectBuyChinaType { get; set; } = 2;

    /// <summary>The booster that the booster shop shows first.</summary>
    public Put_SkillType OpenBuySkillSwitchIconType { get; set; }
}
