using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>The command line is wrong; the message says how.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A program's arguments, taken out one by one: first the options, then the operands, then <see cref="End"/>.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> rest = [.. arguments];

    public bool Flag(string name) => rest.RemoveAll(word => word == name) > 0;

    /// <summary>The word after an option, or null when the option is absent. An option with a value may be given once.</summary>
    public string? Option(string name)
    {
        var at = rest.IndexOf(name);
        if (at < 0)
            return null;
        rest.RemoveAt(at);
        var value = Take(at) ?? throw new UsageException($"The option {name} needs a value.");
        return rest.Contains(name) ? throw new UsageException($"The option {name} is given twice. Give it once.") : value;
    }

    /// <summary>The member of an enumeration that an option names.</summary>
    public T? Choice<T>(string name) where T : struct, Enum
    {
        if (Option(name) is not { } word)
            return null;
        var names = Enum.GetNames<T>();
        return Enum.Parse<T>(Array.Find(names, known => known.Equals(word, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"The option {name} takes one of {string.Join(", ", names)}, not \"{word}\"."));
    }

    public int? Number(string name) => Option(name) is { } word ? ToNumber(name, word) : null;

    /// <summary>The numbers that an option gives as "A-B", or as one number.</summary>
    public int[]? Range(string name) => Option(name)?.Split('-', 2).Select(word => ToNumber(name, word)).ToList() is [var first, ..] ends
        ? [.. Enumerable.Range(first, Math.Max(ends[^1] - first + 1, 0))]
        : null;

    public string Operand(string name) => Take(0) ?? throw new UsageException($"{name} is missing.");

    /// <summary>Refuses whatever has not been taken.</summary>
    public void End()
    {
        if (rest is [var word, ..])
            throw new UsageException($"Unknown option \"{word}\".");
    }

    private static int ToNumber(string name, string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new UsageException($"The option {name} takes a whole number, not \"{word}\".");

    private string? Take(int at)
    {
        if (at >= rest.Count || rest[at] is "" or ['-', '-', ..])
            return null;
        var word = rest[at];
        rest.RemoveAt(at);
        return word;
    }
}
