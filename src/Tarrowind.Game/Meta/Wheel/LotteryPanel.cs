namespace Tarrowind.Game;

// STAND-IN
public sealed partial class LotteryPanel : BasePanel<LotteryPanel> { public void ActivateTheLuckyDraw() { } protected override Node Build() => new(); }
