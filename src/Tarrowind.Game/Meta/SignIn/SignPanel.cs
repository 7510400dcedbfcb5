namespace Tarrowind.Game;

// STAND-IN
public sealed partial class SignPanel : BasePanel<SignPanel> { public void SignWatchCallBack() { } protected override Node Build() => new(); }
