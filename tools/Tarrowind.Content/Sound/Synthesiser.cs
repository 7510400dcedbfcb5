/*
 * Renders each distinct tone once, adds it into two channels wherever a note uses it, then passes
 * the mix through the reverb and on to the mastering.
 */
namespace Tarrowind.Content;

/// <summary>Plays a score into stereo samples. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static (float[] Left, float[] Right) Render(Score score)
    {
        var waves = score.Notes.Select(note => note.Tone).Distinct().ToDictionary(tone => tone, ToneRenderer.Render);
        // Leaves 1.4 seconds, or 61740 frames, after the last note for the hall to ring out; a
        // score without notes makes Max throw.
        int frames = score.Notes.Max(note => Frames(note.Start) + waves[note.Tone].Length) + Frames(Reverb.Seconds);
        float[] left = new float[frames], right = new float[frames];
        foreach (var note in score.Notes)
        {
            // Pan 0 gives both sides 0.707 and -1 gives the left all, so the summed power stays
            // the same.
            var (toRight, toLeft) = Math.SinCos((note.Pan + 1) * Math.PI / 4);
            Add(waves[note.Tone], (float)(note.Level * toLeft), left.AsSpan(Frames(note.Start)));
            Add(waves[note.Tone], (float)(note.Level * toRight), right.AsSpan(Frames(note.Start)));
        }

        Reverb.Apply(left, right, score.Reverb);
        return Mastering.Finish(score, left, right);
    }

    private static void Add(float[] wave, float level, Span<float> target)
    {
        for (int i = 0; i < wave.Length; i++)
            target[i] += wave[i] * level;
    }
}
