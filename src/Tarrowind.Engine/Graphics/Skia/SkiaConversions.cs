/*
 * Turns the engine's colours and y-up rectangles into Skia's, and builds the vertical gradients
 * behind two-tint paints.
 */
using SkiaSharp;

namespace Tarrowind.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Rgba colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>The same rectangle in a space whose y axis points down.</summary>
    public static SKRect ToSkia(this Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public static SKShader VerticalGradient(float top, float bottom, SKColor topColour, SKColor bottomColour) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [topColour, bottomColour], SKShaderTileMode.Clamp);

    /// <summary>
    /// Adding a half makes the cast round, so 0.5 becomes 128; clamping first keeps brighter
    /// channels from overflowing.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
