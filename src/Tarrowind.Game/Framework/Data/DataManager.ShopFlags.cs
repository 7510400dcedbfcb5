namespace Tarrowind.Game;

// The item that a shop hands to the purchase confirmation, and what purchases have switched on.
public sealed partial class DataManager
{
    public int BuySkillCount { get; set; }

    public int BuySkillMoney { get; set; }

    /// <summary>The item's icon and reward id.</summary>
    public int BuySkillIndex { get; set; }

    public bool bBuySkillType { get; set; }

    public string BuySkillName { get; set; } = "";

    public string BuySkillIntro { get; set; } = "";

    /// <summary>The player is a regional VIP.</summary>
    public bool bvipcn { get; set; }

    /// <summary>The game runs on the other phone platform.</summary>
    public bool b_isIOS => World.Current.Services.Platform == Platform.IPhone;

    public int RewardLiveNumber { get; set; }

    public int RewardCoinNumber { get; set; }

    /// <summary>The most lives that come back with time.</summary>
    public int iLoveMaxAll { get; set; } = 30;
}
