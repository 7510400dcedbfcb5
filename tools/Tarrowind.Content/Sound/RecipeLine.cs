/*
 * Splits recipe text into statements and gives typed access to their parts. Splitting only
 * separates head from body; the head is taken apart when the line is read, so that its faults are
 * reported with the line too. Taking an option removes it, and whatever the reader has not taken
 * by the end is a fault. Readers must therefore ask for every option they support, even where its
 * value makes no difference.
 */
using System.Globalization;

namespace Tarrowind.Content;

/// <summary>One statement of a recipe: <c>keyword argument option=value: body</c>.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> unreadOptions = [];
    private readonly string file;
    private readonly int number;
    private readonly string head;
    private string? argument;

    private RecipeLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        // Just the first colon divides, so the body can hold lengths such as "C4:2".
        string[] halves = text.Split(':', 2);
        head = halves[0];
        Body = halves.ElementAtOrDefault(1) ?? "";
    }

    public string Keyword { get; private set; } = "";

    public string Argument => argument ?? throw new FormatException($"\"{Keyword}\" needs a name or a number after it");

    public string Body { get; private set; }

    /// <summary>Drops comments, and joins a line that starts with a bar line to the one before it.</summary>
    public static List<RecipeLine> Split(string file, string text)
    {
        var lines = new List<RecipeLine>();
        // Blank and comment lines are counted too, so the numbers match the file. Faults in a
        // joined line name the line where the statement began.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // No space is needed between the pieces, because the bar line itself separates them.
            // Comments or blank lines may stand in between.
            if (line is ['|', ..] && lines.Count > 0)
                lines[^1].Body += line;
            else if (line is [not '#', ..])
                lines.Add(new RecipeLine(file, index + 1, line));
        }

        return lines;
    }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine, whatever its decimal sign.
    /// </summary>
    public static double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>Hands the line to its reader. An option that the reader leaves is a fault, and a fault names the line.</summary>
    public void Read(Action<RecipeLine> reader)
    {
        try
        {
            // Adds to the fields, so a line is meant to be read once.
            SplitHead();
            reader(this);
            if (unreadOptions.Count > 0)
                throw new FormatException($"unknown option \"{unreadOptions.Keys.First()}\"");
        }
        catch (FormatException fault)
        {
            throw Fault(fault.Message);
        }
    }

    public ContentException Fault(string problem) => new(file, number, problem);

    /// <summary>
    /// Taking an option uses it up: a second request for the same one gives null, and Number then
    /// gives its fallback.
    /// </summary>
    public string? Text(string option) => unreadOptions.Remove(option, out string? value) ? value : null;

    public double Number(string option, double fallback) => Text(option) is { } text ? ParseNumber(text) : fallback;

    private void SplitHead()
    {
        foreach (string word in Words(head))
        {
            // In "flute at=0.5 octave=1: C4", the keyword is "flute" and there are two options. A
            // repeated option keeps its last value, but a second plain word after the keyword is a
            // fault.
            if (Keyword == "")
                Keyword = word;
            else if (word.Split('=', 2) is [var option, var value])
                unreadOptions[option] = value;
            else
                argument = argument is null ? word : throw new FormatException($"unexpected \"{word}\"");
        }
    }
}
