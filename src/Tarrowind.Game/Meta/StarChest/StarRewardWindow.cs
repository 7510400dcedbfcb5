namespace Tarrowind.Game;

// STAND-IN
public sealed partial class StarRewardWindow : BasePanel<StarRewardWindow> { public const int openStarCount = 20; public static StarRewardWindow? instance => panel; public void _2ADSrReward() { } protected override Node Build() => new(); }
