using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>What the header of a picture file says, read without decoding the picture.</summary>
public static class EncodedPicture
{
    /// <summary>The width and height in pixels; null when the bytes are no picture that can be drawn.</summary>
    public static (int Width, int Height)? SizeOf(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }
}
