/*
 * Interprets recipe lines in order, as a small state machine. An instrument or sound line opens a
 * block, and the lines that follow add to it until the next block or file. Instruments and
 * arrangements are kept across files, so a later file can play an earlier file's instruments.
 * Scores are worked out from the arrangements when they are enumerated.
 */
namespace Tarrowind.Content;

/// <summary>Reads sound recipes into scores. The format is described in docs/sound.md.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly List<Arrangement> arrangements = [];
    /// <summary>
    /// At most one of the two open blocks is set, which decides what a following line may mean.
    /// </summary>
    private Instrument? openInstrument;
    private Arrangement? openArrangement;

    /// <summary>
    /// Evaluated lazily, so a sound without voices is reported here and not while its file is
    /// added.
    /// </summary>
    public IEnumerable<Score> Scores => arrangements.SelectMany(arrangement => arrangement.ToScores());

    /// <summary>An instrument must be added before the sounds that play it.</summary>
    /// <exception cref="ContentException">Names the file and the line at fault.</exception>
    public RecipeBook Add(string file, string text)
    {
        (openInstrument, openArrangement) = (null, null);
        // Interpret runs inside Read, which adds the file and line to its format faults.
        foreach (var line in RecipeLine.Split(file, text))
            line.Read(Interpret);
        return this;
    }

    private void Interpret(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "instrument":
                (openInstrument, openArrangement) = (ReadInstrument(line), null);
                // Names are unique across all files added to the book, not just within one.
                if (!instruments.TryAdd(line.Argument, openInstrument))
                    throw new FormatException($"there is already an instrument \"{line.Argument}\"");
                break;
            case "effect" or "jingle" or "loop":
                (openInstrument, openArrangement) = (null, new Arrangement(line));
                arrangements.Add(openArrangement);
                break;
            // The guard keeps layers to instrument blocks; inside a sound, the same word is looked
            // up as an instrument.
            case "sine" or "noise" when openInstrument is not null:
                openInstrument.Layers.Add(ReadLayer(line));
                break;
            case "chords" when openArrangement is not null:
                openArrangement.AddChords(line);
                break;
            // Tried after the fixed keywords, so "chords" in a sound is always the chord line,
            // even if an instrument has that name.
            case var name when openArrangement is not null && instruments.TryGetValue(name, out var instrument):
                openArrangement.AddVoice(instrument, line);
                break;
            // Catches unknown words, known ones in the wrong block, and instruments that have not
            // been read yet.
            default:
                throw new FormatException($"\"{line.Keyword}\" means nothing here");
        }
    }

    private static Instrument ReadInstrument(RecipeLine line) => new(
        line.Number("attack", 0.002), line.Number("release", 0.1),
        line.Number("bend", 0), line.Number("bendtime", 0.02),
        line.Number("vibrato", 0), line.Number("rate", 5.2));

    /// <summary>
    /// The argument is the frequency ratio, so "sine 2" sounds an octave above the note. Without a
    /// decay the time is infinite, and the layer does not fall by itself.
    /// </summary>
    private static Layer ReadLayer(RecipeLine line) => new(
        line.Keyword == "noise", RecipeLine.ParseNumber(line.Argument),
        line.Number("level", 1), line.Number("decay", double.PositiveInfinity), line.Number("focus", 1));
}
