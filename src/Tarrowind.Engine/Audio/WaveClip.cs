/*
 * Checks a WAV file's layout and exposes its samples without copying them. Parse locates the
 * format and data chunks through FindChunk, then builds a clip over the data bytes. Voice indexes
 * Samples by frame, so the file's array must not change while the clip is in use.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>The samples of a WAV file: 16 bits, one or two channels, at the mixer's rate.</summary>
internal sealed class WaveClip(ReadOnlyMemory<byte> data, int channels)
{
    private const int ChunkHeader = 8;

    public int Channels => channels;

    /// <summary>
    /// Division drops an incomplete last frame: 7 stereo bytes hold 3 samples but give 1 frame.
    /// </summary>
    public int Frames { get; } = data.Length / sizeof(short) / channels;

    /// <summary>Interleaved, and read in place from the file's bytes.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>Null when the file is damaged, empty or in another format.</summary>
    public static WaveClip? Parse(byte[] file)
    {
        if (!file.AsSpan().StartsWith("RIFF"u8) || !FindChunk(file, "fmt "u8, out var format) || format.Length < 16
            || !FindChunk(file, "data"u8, out var data))
            return null;

        var fields = format.Span;
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(fields);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(fields[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(fields[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fields[14..]);
        // This also keeps a channel count of zero from reaching the division in Frames.
        if ((encoding, channels, rate, bits) is not (1, 1 or 2, Mixer.SampleRate, 16))
            return null;

        var clip = new WaveClip(data, channels);
        return clip.Frames > 0 ? clip : null;
    }

    private static bool FindChunk(byte[] file, ReadOnlySpan<byte> name, out ReadOnlyMemory<byte> body)
    {
        for (int at = 12; at + ChunkHeader <= file.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            // Subtracting from the length cannot overflow, as adding a huge size to the position
            // could.
            if (size < 0 || size > file.Length - at - ChunkHeader)
                break;

            if (file.AsSpan(at).StartsWith(name))
            {
                body = file.AsMemory(at + ChunkHeader, size);
                return true;
            }

            // Chunks are padded to even length, so a size of 5 advances 14 bytes.
            at += ChunkHeader + size + size % 2;
        }

        body = default;
        return false;
    }
}
