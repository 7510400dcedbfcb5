/*
 * Scales the first or last frames of a clip in place along an S-shaped curve; a clip shorter than
 * the fade gets just the part that fits.
 */
namespace Tarrowind.Content;

/// <summary>Smooth ramps from and to silence.</summary>
internal static class Fades
{
    public static void In(Span<float> samples, int frames)
    {
        for (int i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[i] *= Ease((float)i / frames);
    }

    public static void Out(Span<float> samples, int frames)
    {
        // Counts back from the end, so the very last sample becomes 0.
        for (int i = 0; i < Math.Min(frames, samples.Length); i++)
            samples[^(i + 1)] *= Ease((float)i / frames);
    }

    /// <summary>
    /// Rises from 0 to 1 with no slope at either end, so the fade joins the sound without a corner.
    /// </summary>
    private static float Ease(float x) => x * x * (3 - 2 * x);
}
