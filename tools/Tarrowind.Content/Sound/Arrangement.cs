/*
 * Turns the lines of one sound block into timed notes, and those into scores. The header fixes the
 * length of a step, then chords and voices are added in the order of the recipe, and the scores
 * are asked for last. Chords must come before the voices that use them, since a voice resolves its
 * symbols at once against the bars collected so far. Positions are counted in steps, and become
 * seconds as each note is made.
 */
namespace Tarrowind.Content;

/// <summary>Collects the chords and voices of one "effect", "jingle" or "loop" block, and places their notes in time.</summary>
internal sealed class Arrangement
{
    private readonly List<Note> notes = [];
    private readonly List<Chord[]> chordsByBar = [];
    private readonly RecipeLine header;
    private readonly Score score;
    private readonly int[]? ladder;
    /// <summary>
    /// Null for an effect, which has no bars; this is what sends its voices down the paths without
    /// chords.
    /// </summary>
    private readonly int? stepsPerBar;
    private readonly double stepSeconds;
    private readonly double swing;
    private readonly bool loops;

    public Arrangement(RecipeLine header)
    {
        this.header = header;
        loops = header.Keyword == "loop";
        ladder = header.Text("ladder")?.Split(',').Select(rung => (int)RecipeLine.ParseNumber(rung)).ToArray();
        if (header.Keyword == "effect")
        {
            stepSeconds = header.Number("step", 0.06);
            score = new Score(header.Argument, notes, null, header.Number("reverb", 0.12), header.Number("loudness", -18), 0.15);
        }
        else
        {
            // The tempo counts quarter notes, and a step is an eighth.
            stepSeconds = 30 / header.Number("tempo", 120);
            // With the defaults a step is 30 / 120 = 0.25 seconds, so a bar of 8 steps lasts 2
            // seconds.
            stepsPerBar = (int)header.Number("bar", 8);
            swing = header.Number("swing", 0);
            score = new Score(header.Argument, notes, null, header.Number("reverb", 0.25), header.Number("loudness", -26), 3);
        }
    }

    /// <summary>
    /// Further lines of chords append more bars. A bar may hold several chords, which share its
    /// steps.
    /// </summary>
    public void AddChords(RecipeLine line) =>
        chordsByBar.AddRange(Phrase.Bars(line.Body).Select(bar => RecipeLine.Words(bar).Select(Chord.Parse).ToArray()));

    public void AddVoice(Instrument instrument, RecipeLine line)
    {
        if (loops && chordsByBar.Count == 0)
            throw new FormatException("a loop starts with its chords, which give its length");

        // Strict bar lengths apply to jingles and loops; an effect passes null and may have bars
        // of any length.
        var phrase = new Phrase(line.Body, stepsPerBar);
        double delay = line.Number("at", 0), level = line.Number("level", 1), pan = line.Number("pan", 0);
        double step = line.Number("step", stepSeconds), gate = line.Number("gate", 1), strum = line.Number("strum", 0);
        int low = Pitch.Parse(line.Text("low") ?? "C4"), shift = (int)line.Number("octave", 0) * Pitch.Octave;

        foreach (var strike in Spans(line.Text("bars"), phrase).SelectMany(span => phrase.Fill(span.From, span.To)))
        {
            double start = Swung(strike.Step) * step;
            // Both ends are swung before they are subtracted. With a swing of 0.33, steps 0, 1 and
            // 2 fall at 0, 1.33 and 2, so notes of one step last 1.33 and 0.67 steps.
            double seconds = Math.Round((Swung(strike.Step + strike.Length) * step - start) * gate, 4);
            foreach (var (index, symbol) in strike.Symbols.Index())
            {
                // "C4>G4" glides from 60 to 67, while a plain symbol has the same pitch at both
                // ends.
                int[] glide = [.. symbol.Split('>').Select(end => Resolve(end, strike.Step, low) + shift)];
                var tone = new Tone(instrument, glide[0], glide[^1], seconds);
                // The strum delays each further note of a strike: at 0.02, the third starts 0.04
                // seconds after the first.
                notes.Add(new Note(tone, delay + start + index * strum, level * strike.Level, pan));
            }
        }
    }

    /// <summary>The one score, or a numbered and transposed copy for each rung of its ladder.</summary>
    public IEnumerable<Score> ToScores()
    {
        // This runs after the lines were read, so the fault must take its line from the header
        // itself.
        if (notes.Count == 0)
            throw header.Fault("the sound has no voices");

        // A loop lasts as long as its chords, whatever its voices do: 4 bars of 8 steps at 0.25
        // seconds make 8 seconds.
        var whole = score with { LoopSeconds = loops ? chordsByBar.Count * stepsPerBar * stepSeconds : null };
        return ladder?.Select((semitones, rung) => whole with
        {
            Name = $"{whole.Name}_{rung + 1}",
            Notes = [.. notes.Select(note => note with { Tone = note.Tone.Transposed(semitones) })],
        }) ?? [whole];
    }

    private IEnumerable<(double From, double To)> Spans(string? bars, Phrase phrase)
    {
        // Without bars to fill, the phrase is played once from step 0.
        if (stepsPerBar is not int steps || chordsByBar.Count == 0)
            return bars is null ? [(0, phrase.Steps)] : throw new FormatException("\"bars\" needs chords");

        // By default the phrase fills all bars that have chords. Bars count from 1 with both ends
        // included, so "2-3" with 8 steps to a bar covers steps 8 to 24, and "2" covers 8 to 16.
        return (bars ?? $"1-{chordsByBar.Count}").Split(',').Select(range =>
        {
            double[] ends = [.. range.Split('-').Select(RecipeLine.ParseNumber)];
            return ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= chordsByBar.Count
                ? ((ends[0] - 1) * steps, ends[^1] * steps)
                : throw new FormatException($"there are no bars {range}");
        });
    }

    /// <summary>Delays every second step, and what lies between in proportion.</summary>
    private double Swung(double step) => step + swing * (1 - Math.Abs(step % 2 - 1));

    private int Resolve(string symbol, double step, int low)
    {
        // Chord symbols are a single character and the letters are lower case, so they cannot
        // clash with note names.
        if (symbol is not ['r' or 't' or 'f' or (>= '1' and <= '9')])
            return Pitch.Parse(symbol);
        if (stepsPerBar is not int steps || chordsByBar.Count == 0)
            throw new FormatException($"\"{symbol}\" needs chords");

        var bar = chordsByBar[(int)step / steps];
        // Integer division shares the bar evenly among its chords. At step 13, with 8 steps and
        // two chords to a bar, the second bar is used, and 5 * 2 / 8 = 1 picks its second chord.
        return bar[(int)step % steps * bar.Length / steps].Pick(symbol[0], low);
    }
}
