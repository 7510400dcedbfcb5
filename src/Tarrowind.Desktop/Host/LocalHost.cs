namespace Tarrowind.Desktop;

// STAND-IN
/// <summary>The host application of the desktop program.</summary>
internal sealed class LocalHost(bool debug) : IHostApplication
{
    public void Call(string method, params string[] arguments)
    {
    }

    public string Ask(string method, params string[] arguments) => method == "debug_candysdkmanagers" ? debug ? "1" : "0" : "";

    public bool TryReceive(out HostMessage message)
    {
        message = default;
        return false;
    }
}
