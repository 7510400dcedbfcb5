/*
 * Interleaves two float channels as 16-bit samples and writes them after a 44-byte header into an
 * array sized beforehand.
 */
using System.Runtime.InteropServices;

namespace Tarrowind.Content;

/// <summary>Writes 16-bit stereo WAV files.</summary>
internal static class WaveFile
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static byte[] Encode(float[] left, float[] right)
    {
        var samples = new short[left.Length * Channels];
        for (int i = 0; i < left.Length; i++)
        {
            // Samples must lie within -1 to 1, which gives -32767 to 32767, as the cast does not
            // clamp.
            samples[2 * i] = (short)MathF.Round(left[i] * short.MaxValue);
            samples[2 * i + 1] = (short)MathF.Round(right[i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var file = new byte[44 + data.Length];
        // The stream cannot grow past the array, so the header fields must add up to exactly 44
        // bytes.
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The size leaves out this field and the four letters before it.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // uncompressed
        writer.Write(Channels);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file;
    }
}
