namespace Tarrowind.Game;

// STAND-IN
public sealed class Challenge2Btn : Component { public static Challenge2Btn? action => Published<Challenge2Btn>.Instance; public void RewardAdFreeCallBack() { } }
