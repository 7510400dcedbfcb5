namespace Tarrowind.Game;

// What the map, the panels and the editor hand to a level, and what a level hands back.
public sealed partial class DataManager
{
    /// <summary>The editor loads the selected level when it starts.</summary>
    public bool IsLoadLevel { get; set; }

    /// <summary>The level is in memory already, and is not read from its file.</summary>
    public bool isLocalDataLeve { get; set; }

    /// <summary>The boosters taken before the level are being placed, and input waits.</summary>
    public bool bplayGameSkill { get; set; }

    /// <summary>Five more moves are selected for the next level.</summary>
    public bool bSelectPlaySkill1 { get; set; }

    /// <summary>The row-or-column special is selected for the next level.</summary>
    public bool bSelectPlaySkill2 { get; set; }

    /// <summary>The area special is selected for the next level.</summary>
    public bool bSelectPlaySkill3 { get; set; }

    /// <summary>The next level starts with the first of two free specials.</summary>
    public bool bRetrySkill1 { get; set; }

    /// <summary>The next level starts with the second of two free specials.</summary>
    public bool bRetrySkill2 { get; set; }

    /// <summary>Hints and the stalemate test are on.</summary>
    public bool bRemindSwitch { get; set; } = true;

    /// <summary>The offer of more moves names the goal that is missing.</summary>
    public bool bLoseTip { get; set; }

    /// <summary>How much of that goal is missing.</summary>
    public int iLoseTipCount1 { get; set; }

    /// <summary>The code of that goal.</summary>
    public string iLoseTipCount2 { get; set; } = "";

    /// <summary>The exit panel was opened to play the level again.</summary>
    public bool bOpenReplay { get; set; }

    /// <summary>The map is to offer level <see cref="iReplay"/> again.</summary>
    public bool bReplay { get; set; }

    public int iReplay { get; set; }
}
