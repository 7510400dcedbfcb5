namespace Tarrowind.Engine;

/// <summary>The application around the game. The two speak only by method name and text.</summary>
public interface IHostApplication
{
    /// <summary>Tells the host to do something. A result, if there is one, comes back later as a message.</summary>
    void Call(string method, params string[] arguments);

    /// <summary>Asks a question that the host answers at once; empty when it has no answer.</summary>
    string Ask(string method, params string[] arguments);

    /// <summary>Takes the oldest message that the host has sent and the game has not seen yet.</summary>
    bool TryReceive(out HostMessage message);
}

/// <summary>A message from the host: the component it is for, the method to run and its one argument.</summary>
public readonly record struct HostMessage(string Component, string Method, string Argument);
