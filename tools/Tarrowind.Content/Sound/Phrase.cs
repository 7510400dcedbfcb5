/*
 * Parses notation into strikes that carry a position, a length and a level, but keep their symbols
 * as text. The constructor walks the words while a running step count marks where the next one
 * starts. Once it is done, that count is the length of the phrase, by which an arrangement repeats
 * it over a span of bars.
 */
namespace Tarrowind.Content;

/// <summary>A line of note notation, laid out in steps. Its symbols become pitches only once the chords are known.</summary>
internal sealed class Phrase
{
    private const double SoftLevel = 0.55;

    private readonly List<Strike> strikes = [];

    /// <param name="stepsPerBar">When given, every bar must be exactly this long.</param>
    public Phrase(string notation, int? stepsPerBar)
    {
        foreach (var (index, bar) in Bars(notation).Index())
        {
            double start = Steps;
            foreach (string word in RecipeLine.Words(bar))
                Append(word);
            // The tolerance absorbs rounding, as lengths such as 0.333333 and 0.1 do not add up
            // exactly.
            if (stepsPerBar is int expected && Math.Abs(Steps - start - expected) > 1e-6)
                throw new FormatException($"bar {index + 1} has {Steps - start} steps instead of {expected}");
        }

        // Also guarantees that Steps is above zero, without which the loop in Fill would not end.
        if (strikes.Count == 0)
            throw new FormatException("there are no notes");
    }

    public double Steps { get; private set; }

    /// <summary>
    /// Empty bars are dropped, so a bar line at the start or end of a line adds nothing.
    /// </summary>
    public static string[] Bars(string notation) =>
        notation.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The phrase from step <paramref name="from"/>, over and over until step <paramref name="to"/>.</summary>
    public IEnumerable<Strike> Fill(double from, double to)
    {
        // Strikes are stored in order of time, so the first one past the end can stop the round. A
        // strike that starts before the end keeps its full length.
        for (double offset = from; offset < to; offset += Steps)
            foreach (var strike in strikes.TakeWhile(strike => offset + strike.Step < to))
                yield return strike with { Step = offset + strike.Step };
    }

    private void Append(string word)
    {
        // "C4:2*3" appends "C4:2" three times. A fractional count is cut to a whole one.
        if (word.Split('*') is [var repeated, var times])
        {
            for (int left = (int)RecipeLine.ParseNumber(times); left > 0; left--)
                Append(repeated);
            return;
        }

        string[] parts = word.Split(':', 2);
        double length = parts.Length == 2 ? RecipeLine.ParseNumber(parts[1]) : 1;
        if (length <= 0)
            throw new FormatException($"\"{word}\" has no length");

        // A dash lengthens the last strike and a dot is a rest. "C4+E4?:2" strikes two notes
        // together at the soft level for 2 steps.
        if (parts[0] == "-")
            Hold(length);
        else if (parts[0] != ".")
            strikes.Add(new Strike(parts[0].TrimEnd('?').Split('+'), Steps, length, parts[0].EndsWith('?') ? SoftLevel : 1));
        Steps += length;
    }

    private void Hold(double length)
    {
        // The last strike must reach the current step, so a dash after a rest is a fault, while
        // one that opens a new bar ties across the bar line.
        if (strikes is not [.., var last] || last.Step + last.Length < Steps - 1e-6)
            throw new FormatException("\"-\" must follow a note");
        strikes[^1] = last with { Length = last.Length + length };
    }

    /// <summary>Notes that start together.</summary>
    public readonly record struct Strike(string[] Symbols, double Step, double Length, double Level);
}
