namespace Tarrowind.Game;

public enum UIPanelType
{
    Play,
    Shop,
    Setting,
    Friends,
    Sign,
    BuyGold,
    BuyLives,
    BuySkill,
    Lose,

    /// <summary>The offer of more moves.</summary>
    LoseBuyStep,
    Pause,
    Exit,
    ReadyGo,

    /// <summary>The prize wheel.</summary>
    Lottery,
    Challenge,

    /// <summary>The weekly challenges.</summary>
    Challenge2,
    RateUs,
    TipWin,

    /// <summary>The item shop.</summary>
    BuyChina,

    /// <summary>The bag.</summary>
    BeiBao,

    /// <summary>A booster is unlocked.</summary>
    Unlook,
    ADNotification,
    Protocol,

    /// <summary>The entry of codes.</summary>
    Cdk,
    StarReward,

    /// <summary>The leaderboard.</summary>
    PHBPanel,

    /// <summary>The request for a rating.</summary>
    HaoPing,

    /// <summary>The savings jar.</summary>
    JinZhu,

    /// <summary>The ladder of coins for videos.</summary>
    buyadforbaxiPanel,
}
