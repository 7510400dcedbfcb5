/*
 * Reads terminal lines on a background thread and queues them, so that the host is touched only
 * when the frame loop calls Update. Run then splits each line into words and matches their pattern
 * to send a message, change an answer or list both.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Desktop;

/// <summary>Lets a developer play the host from the terminal.</summary>
internal sealed class HostConsole(LocalHost host, TextWriter output)
{
    private const string Usage = """
        The host's console:
          send COMPONENT METHOD [TEXT]   sends the game a message
          answer QUESTION [TEXT]         changes the host's answer to a question
          list                           shows every message and every answer
        """;

    /// <summary>
    /// The only thing the two threads hand over: the reader adds lines and Update takes them, in
    /// the order typed.
    /// </summary>
    private readonly ConcurrentQueue<string> typed = new();

    /// <summary>Takes lines on a thread of its own, which does not keep the program alive.</summary>
    public HostConsole Reading(TextReader input)
    {
        output.WriteLine(Usage);
        new Thread(() =>
        {
            while (input.ReadLine() is { } line)
                typed.Enqueue(line);
        })
        { IsBackground = true }.Start();
        return this;
    }

    /// <summary>Runs the lines that have come in.</summary>
    public void Update()
    {
        while (typed.TryDequeue(out var line))
            Run(line);
    }

    public void Run(string line)
    {
        // Empty entries are dropped, so "send A B hi   there" sends the text "hi there", and a
        // blank line matches no case and does nothing.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["send", var component, var method, .. var words]:
                host.Send(component, method, string.Join(' ', words));
                break;
            // A question the host does not know fails this guard and falls to the last case, which
            // prints the usage.
            case ["answer", var question, .. var words] when host.Answers.ContainsKey(question):
                host.Answers[question] = string.Join(' ', words);
                break;
            case ["list"]:
                foreach (var (component, method) in HostMessages.All)
                    output.WriteLine($"send {component} {method}");
                foreach (var (question, answer) in host.Answers)
                    output.WriteLine($"answer {question} {answer}");
                break;
            case not []:
                output.WriteLine(Usage);
                break;
        }
    }
}
