namespace Tarrowind.Engine;

/// <summary>Leaves a quiet mix untouched and turns a loud one down, so that no sample reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.25f;
    private const float Release = 1 - 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            // Following the recent peak, not each sample, lowers the volume instead of bending the wave.
            float level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(MathF.Max(level, peak * Release), Knee);
            if (peak == Knee)
                continue;

            float gain = (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
