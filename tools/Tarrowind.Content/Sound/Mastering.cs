using static Tarrowind.Content.Synthesiser;

namespace Tarrowind.Content;

/// <summary>The last steps of a clip: a clean end or a seamless loop, at the loudness that its recipe asks for.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.7f;
    private const float Silence = 0.0005f;
    private const double OffsetHertz = 25;

    // Ears and small speakers make little of the bass, so it counts for less in the loudness.
    private const double BassHertz = 150;

    public static (float[] Left, float[] Right) Finish(Score score, float[] left, float[] right)
    {
        float[][] channels = [left, right];
        foreach (float[] channel in channels)
            HighPass(channel, OffsetHertz);
        if (score.LoopSeconds is double seconds)
            channels = [.. channels.Select(channel => WrapRound(channel, Frames(seconds)))];

        float gain = (float)Math.Min(
            Math.Pow(10, score.Loudness / 20) / LoudestStretch(channels, Frames(score.LoudnessWindow)),
            HighestPeak / channels.Max(channel => Math.Max(channel.Max(), -channel.Min())));
        foreach (float[] channel in channels)
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;

        if (score.LoopSeconds is null)
            channels = TrimSilence(channels);
        return (channels[0], channels[1]);
    }

    /// <summary>What still rings at the end of a round is heard over the start of the next.</summary>
    private static float[] WrapRound(float[] samples, int frames)
    {
        var round = new float[frames];
        for (int i = 0; i < samples.Length; i++)
            round[i % frames] += samples[i];
        return round;
    }

    private static float[][] TrimSilence(float[][] channels)
    {
        int frames = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > Silence));
        float[][] trimmed = [.. channels.Select(channel => channel[..frames])];
        foreach (float[] channel in trimmed)
            Fades.Out(channel, Frames(0.02));
        return trimmed;
    }

    /// <summary>The highest root mean square over any run of <paramref name="window"/> frames.</summary>
    private static double LoudestStretch(float[][] channels, int window)
    {
        float[][] heard = [.. channels.Select(channel => HighPass([.. channel], BassHertz))];
        double energy = 0, highest = 0;
        for (int i = 0; i < heard[0].Length; i++)
        {
            foreach (float[] channel in heard)
                energy += channel[i] * channel[i] - (i < window ? 0 : channel[i - window] * channel[i - window]);
            highest = Math.Max(highest, energy);
        }

        return Math.Sqrt(highest / (window * heard.Length));
    }

    private static float[] HighPass(float[] samples, double hertz)
    {
        double rate = 1 - Math.Exp(-Math.Tau * hertz / SampleRate), low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            low += rate * (samples[i] - low);
            samples[i] -= (float)low;
        }

        return samples;
    }
}
