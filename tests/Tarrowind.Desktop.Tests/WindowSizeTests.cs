/*
 * Checks that WindowSize.Starting fits a window to a given desktop size while keeping exactly the
 * proportions of Screen.
 */
using SkiaSharp;

namespace Tarrowind.Desktop.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(3840, 2160, 1062, 1888)]
    [InlineData(1920, 1040, 513, 912)]
    [InlineData(1280, 720, 351, 624)]
    [InlineData(1080, 1872, 918, 1632)]
    [InlineData(900, 1600, 792, 1408)]
    [InlineData(600, 1900, 522, 928)]
    [InlineData(200, 300, 180, 320)]
    public void The_window_opens_at_most_of_the_desktop_in_the_screen_s_shape(int width, int height, int opensWide, int opensHigh)
    {
        var size = WindowSize.Starting(new SKSizeI(width, height));

        Assert.Equal(new SKSizeI(opensWide, opensHigh), size);
        // Cross-multiplying compares the proportions in whole numbers, so no rounding hides a
        // stray pixel.
        Assert.Equal(Screen.Width * size.Height, Screen.Height * size.Width);
        // The least size wins over the desktop: 200 by 300 still opens at 180 by 320.
        Assert.True(size.Width <= Math.Max(width, WindowSize.Least.Width) && size.Height <= Math.Max(height, WindowSize.Least.Height));
    }
}
