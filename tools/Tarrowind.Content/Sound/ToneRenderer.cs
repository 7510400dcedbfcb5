/*
 * Synthesises a tone by adding its instrument's layers into one buffer, each as a decaying sine or
 * as filtered noise. Render first works out a pitch curve with one frequency per sample, which the
 * layers share, scaled by their own ratio. The fades come last, over the finished sum, so attack
 * and release shape all layers together. Noise is seeded from the pitch and the layer's index, so
 * equal tones give equal samples.
 */
using static Tarrowind.Content.Synthesiser;

namespace Tarrowind.Content;

/// <summary>Turns one tone into mono samples that start and end at zero.</summary>
internal static class ToneRenderer
{
    private const double HighestHertz = 15000;
    private const double Inaudible = 1e-4;
    private const int SineSteps = 4096;

    private static readonly double[] SineTable =
        [.. Enumerable.Range(0, SineSteps + 1).Select(step => Math.Sin(Math.Tau * step / SineSteps))];

    public static float[] Render(Tone tone)
    {
        var instrument = tone.Instrument;
        var samples = new float[Frames(tone.Seconds + instrument.Release)];
        double[] hertz = PitchCurve(tone, samples.Length);
        foreach (var (index, layer) in instrument.Layers.Index())
        {
            if (layer.IsNoise)
                AddNoise(samples, hertz, layer, seed: (uint)(tone.Pitch * 16 + index));
            else
                AddSine(samples, hertz, layer);
        }

        Fades.In(samples, Frames(instrument.Attack));
        Fades.Out(samples, Frames(instrument.Release));
        return samples;
    }

    private static double[] PitchCurve(Tone tone, int frames)
    {
        // The pitch moves slowly, so working it out for every sample would be wasted.
        const int Stride = 8;
        var instrument = tone.Instrument;
        var hertz = new double[frames];
        for (int i = 0; i < frames; i += Stride)
        {
            double time = (double)i / SampleRate;
            // The glide ends at Seconds and holds its last pitch through the release; the bend
            // starts in full and is down to 37% after BendTime.
            double pitch = double.Lerp(tone.Pitch, tone.EndPitch, Math.Min(time / tone.Seconds, 1))
                + instrument.Bend * Math.Exp(-time / instrument.BendTime)
                + instrument.Vibrato * Sine(time * instrument.VibratoRate % 1);
            hertz.AsSpan(i, Math.Min(Stride, frames - i)).Fill(Pitch.Hertz(pitch));
        }

        return hertz;
    }

    private static void AddSine(float[] samples, double[] hertz, Layer layer)
    {
        double level = layer.Level, fall = Fall(layer), phase = 0;
        // Stops 80 decibels below full scale: with level 1 and a Decay of 0.5 seconds that is
        // after about 4.6 seconds.
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            double frequency = hertz[i] * layer.Ratio;
            // A partial this high is left out, but its level keeps falling, so it comes back at
            // the right loudness if the pitch glides down.
            if (frequency >= HighestHertz)
                continue;

            samples[i] += (float)(level * Sine(phase));
            phase += frequency / SampleRate;
            if (phase >= 1)
                phase--;
        }
    }

    /// <summary>White noise through two band-pass filters in a row; one alone leaves a harsh top.</summary>
    private static void AddNoise(float[] samples, double[] hertz, Layer layer, uint seed)
    {
        double level = layer.Level, fall = Fall(layer), damping = 1 / layer.Focus;
        BandPass first = new(), second = new();
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            // Relies on uint overflow wrapping round; read as signed, the bits spread over about
            // -1 to 1.
            seed = seed * 1664525 + 1013904223;
            double white = (int)seed / (double)int.MaxValue;
            // The cap also keeps the angle below a quarter turn, past which the tangent would be
            // negative.
            double tuning = Math.Tan(Math.PI * Math.Min(hertz[i] * layer.Ratio, HighestHertz) / SampleRate);
            double band = second.Next(first.Next(white, tuning, damping), tuning, damping);

            // A narrow band passes less of the noise; this makes it about as loud as a sine of the same level.
            samples[i] += (float)(level * band / Math.Sqrt(tuning * damping));
        }
    }

    private static double Fall(Layer layer) => Math.Exp(-1 / (layer.Decay * SampleRate));

    /// <summary>
    /// Takes turns from 0 up to but not including 1: a turn of 0.25 reads entry 1024, which is 1.
    /// </summary>
    private static double Sine(double turn)
    {
        double position = turn * SineSteps;
        int step = (int)position;
        return double.Lerp(SineTable[step], SineTable[step + 1], position - step);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private struct BandPass
    {
        private double bandState;
        private double lowState;

        /// <summary>
        /// Each call advances both states by one sample, so calls must come in order on one
        /// instance, not on a copy. Multiplying by damping brings the gain at the tuned frequency
        /// to 1.
        /// </summary>
        public double Next(double input, double tuning, double damping)
        {
            double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * damping;
        }
    }
}
