namespace Tarrowind.Content;

/// <summary>A small, warm hall: eight delay lines that feed each other, losing treble at every pass.</summary>
internal static class Reverb
{
    /// <summary>The time in which the hall falls by 60 decibels.</summary>
    public const double Seconds = 1.4;

    private const float Brightness = 0.6f;

    // Primes, so that no two echoes keep coinciding.
    private static readonly int[] Delays = [887, 1061, 1289, 1499, 1777, 2053, 2381, 2713];
    private static readonly int[] Diffusers = [131, 211, 373];

    public static void Apply(float[] left, float[] right, double amount)
    {
        var input = new float[left.Length];
        for (int i = 0; i < input.Length; i++)
            input[i] = (left[i] + right[i]) * (float)amount / 4;
        foreach (int delay in Diffusers)
            Diffuse(input, delay);

        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] losses = [.. Delays.Select(delay => (float)Math.Pow(0.001, delay / (Seconds * Synthesiser.SampleRate)))];
        var echoes = new float[lines.Length];
        var heads = new int[lines.Length];
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += echoes[n] += Brightness * (lines[n][heads[n]] * losses[n] - echoes[n]);

            left[i] += echoes[0] - echoes[2] + echoes[5] - echoes[7];
            right[i] += echoes[1] - echoes[3] + echoes[4] - echoes[6];

            // Taking twice the mean from each line mixes them all and neither adds nor loses energy.
            float shared = input[i] - 2 * sum / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = echoes[n] + shared;
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }
        }
    }

    /// <summary>An all-pass filter: smears a sharp attack so that its echoes do not flutter.</summary>
    private static void Diffuse(float[] samples, int delay)
    {
        const float Gain = 0.5f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = samples[i] + Gain * slot;
            samples[i] = slot - Gain * fed;
            slot = fed;
        }
    }
}
