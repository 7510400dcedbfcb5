namespace Tarrowind.Playtest;

public sealed record HostCall(string Method, string[] Arguments);

/// <summary>A host application that records what it is told, and says only what it has been given to say.</summary>
public sealed class ScriptedHost : IHostApplication
{
    private const string DebugQuestion = "debug_candysdkmanagers";

    private readonly Queue<HostMessage> messages = new();

    public bool Debug
    {
        get => Ask(DebugQuestion) == "1";
        set => Answers[DebugQuestion] = value ? "1" : "0";
    }

    /// <summary>The answer to each question, by its method name.</summary>
    public Dictionary<string, string> Answers { get; } = new() { [DebugQuestion] = "0" };

    /// <summary>What the host does when it is called, by method name.</summary>
    public Dictionary<string, Action<string[]>> Reactions { get; } = [];

    /// <summary>Another host, which hears every call, sends messages too, and answers every question in this one's place.</summary>
    public IHostApplication? Behind { get; set; }

    public List<HostCall> Calls { get; } = [];

    /// <summary>The arguments of each call of one method, oldest first.</summary>
    public List<string[]> CallsTo(string method) => [.. Calls.Where(call => call.Method == method).Select(call => call.Arguments)];

    /// <summary>Queues a message, which the game takes in its next frame.</summary>
    public void Send(string component, string method, string argument = "") =>
        messages.Enqueue(new HostMessage(component, method, argument));

    public void Call(string method, params string[] arguments)
    {
        Calls.Add(new HostCall(method, arguments));
        Reactions.GetValueOrDefault(method)?.Invoke(arguments);
        Behind?.Call(method, arguments);
    }

    public string Ask(string method, params string[] arguments) =>
        Behind?.Ask(method, arguments) ?? Answers.GetValueOrDefault(method, "");

    public bool TryReceive(out HostMessage message) =>
        messages.TryDequeue(out message) || Behind is not null && Behind.TryReceive(out message);
}
