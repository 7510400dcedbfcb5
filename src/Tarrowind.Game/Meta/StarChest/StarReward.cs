namespace Tarrowind.Game;

// STAND-IN
/// <summary>The map places <c>View.Create&lt;StarReward&gt;()</c>, which is 120 by 130.</summary>
public sealed class StarReward : View { public static StarReward? instance => Published<StarReward>.Instance; public void Refresh() { } protected override Node Build() => new Node().Sized(120, 130); }
