namespace Tarrowind.Game;

// STAND-IN
public sealed partial class Challenge2Panel : BasePanel<Challenge2Panel> { protected override Node Build() => new(); }
