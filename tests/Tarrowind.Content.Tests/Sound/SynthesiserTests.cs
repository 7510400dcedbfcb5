/*
 * Tests the way from a sound recipe's text to samples. Read parses a recipe together with the
 * shared instruments and returns its scores; the first tests compare the notes in them or the
 * error for a faulty line, and the later ones render a score and measure the samples. Pitches are
 * MIDI numbers, with C4 as 60, and times are in seconds.
 */
namespace Tarrowind.Content.Tests;

public sealed class SynthesiserTests
{
    /// <summary>
    /// The lone sine of "pure" lets a test find the pitch by counting waves.
    /// </summary>
    private const string Instruments = """
        instrument pure release=0.01
          sine 1
        instrument hiss
          noise 1
        """;

    [Fact]
    public void NotationPlacesNotesInTime()
    {
        var notes = Read("""
            effect test step=0.5
              pure at=1: C4 - . F#4+Bb4?:2
                | A4>A5:0.5*2
            """).Single().Notes;

        // With steps of 0.5 s from second 1, C4 and its "-" fill 1 to 2, the "." rests until 2.5,
        // and ":2" makes the chord last 1 s. The "?" lowers both its notes to 0.55. The glide
        // lasts half a step, 0.25 s, and "*2" plays it twice.
        Assert.Equal(
            [(1, 1, 60, 60, 1), (2.5, 1, 66, 66, 0.55), (2.5, 1, 70, 70, 0.55), (3.5, 0.25, 69, 81, 1), (3.75, 0.25, 69, 81, 1.0)],
            notes.Select(note => (note.Start, note.Tone.Seconds, note.Tone.Pitch, note.Tone.EndPitch, note.Level)));
    }

    [Fact]
    public void AnAccompanimentSwingsAndFollowsTheChordsThroughItsBars()
    {
        var score = Read("""
            loop test tempo=30 bar=2 swing=0.25
              chords: C | Am | F G | C
              pure low=G3 bars=2-3: r 2
            """).Single();

        // A step is half a beat, 1 s at tempo 30, so 4 bars of 2 steps last 8 s.
        Assert.Equal(8, score.LoopSeconds);
        // Bars 2 and 3 start at seconds 2 and 4, and swing delays their second steps by 0.25.
        // Tones take the lowest place from G3 (55) up: the root of Am is 57, and that of F is 65,
        // since 53 is too low.
        Assert.Equal([(2, 57), (3.25, 60), (4, 65), (5.25, 59)], score.Notes.Select(note => (note.Start, note.Tone.Pitch)));
    }

    [Theory]
    [InlineData("effect a\n pure: H4", 2, "not a note")]
    [InlineData("effect a\n\n tuba: C4", 3, "tuba")]
    [InlineData("effect a\n pure levle=2: C4", 2, "levle")]
    [InlineData("effect a\n pure: r", 2, "needs chords")]
    [InlineData("effect a", 1, "no voices")]
    [InlineData("loop a bar=2\n chords: C | G\n pure: C4 - | C4", 3, "bar 2 has 1 steps")]
    [InlineData("loop a bar=2\n chords: C\n pure bars=1-2: C4 -", 3, "no bars 1-2")]
    public void AMistakeNamesItsLine(string recipe, int line, string problem)
    {
        string message = Assert.Throws<ContentException>(() => Read(recipe)).Message;

        Assert.StartsWith($"test.sound({line})", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void ALadderIsInTuneAndAsLoudAsAsked()
    {
        var rungs = Read("effect step ladder=0,12 step=1.2 reverb=0 loudness=-20\n pure: A5");

        Assert.Equal(["step_1", "step_2"], rungs.Select(rung => rung.Name));
        foreach (var (rung, hertz) in rungs.Zip([880, 1760]))
        {
            // One second from inside the 1.2 s note, past its start, so that the rising zero
            // crossings counted below equal the hertz, give or take one at the cuts.
            float[] second = Synthesiser.Render(rung).Left[1000..(1000 + Synthesiser.SampleRate)];
            Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
            // Loudness is the mean square in decibels.
            Assert.InRange(10 * Math.Log10(second.Average(sample => sample * sample)), -20.5, -19.5);
        }
    }

    [Fact]
    public void ALoopCarriesItsTailOverTheSeam()
    {
        float[] round = Synthesiser.Render(Read("loop a tempo=60 bar=2 reverb=1\n chords: C\n pure: . C4").Single()).Left;

        Assert.Equal(Synthesiser.SampleRate, round.Length);
        Assert.True(round[2000..4000].Max() > 0.003f, "the echo of the last note should fill the opening rest");
        // The line through the last two samples must lead on to the first, or the loop would click
        // where it starts again.
        Assert.InRange(round[0] - (2 * round[^1] - round[^2]), -0.0005f, 0.0005f);
    }

    [Fact]
    public void ANoisyEffectIsRepeatableAndNeitherClicksNorClips()
    {
        const string Recipe = "effect a loudness=0\n hiss: C6:3";
        float[] samples = Synthesiser.Render(Read(Recipe).Single()).Left;

        Assert.Equal(samples, Synthesiser.Render(Read(Recipe).Single()).Left);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
        // Full loudness would need peaks of 1 or more, so the peak limit has to win here.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.71f);
    }

    /// <summary>
    /// The instruments are added under a name of their own, so that the lines of the recipe count
    /// from 1.
    /// </summary>
    private static List<Score> Read(string recipe) =>
        [.. new RecipeBook().Add("instruments.sound", Instruments).Add("test.sound", recipe).Scores];
}
