namespace Tarrowind.Game;

/// <summary>The colour of a button.</summary>
public enum Tone
{
    /// <summary>Green: the one obvious thing to press.</summary>
    Go,

    /// <summary>Red: leaves or gives up.</summary>
    Stop,

    /// <summary>Blue: a video, or anything else.</summary>
    Info,

    /// <summary>An offer beside the main one that costs money or coins, or brings coins.</summary>
    Gold,
}

/// <summary>The kinds of text. Vary one with <c>with</c>: <c>Look.Body with { Align = TextAlign.Left }</c>.</summary>
public static class Look
{
    /// <summary>On a ribbon.</summary>
    public static TextStyle Title => Outlined(42, Palette.Pink.Rim);

    /// <summary>A short line that stands out on cream.</summary>
    public static TextStyle Heading => new(36, Palette.Pink.Rim) { Dilation = 0.035f };

    /// <summary>Sentences on cream.</summary>
    public static TextStyle Body => new(30, Palette.Cocoa) { Wrap = true, Dilation = 0.01f };

    /// <summary>A quiet remark on cream.</summary>
    public static TextStyle Note => Body with { Size = 24, Face = Rgba.Lerp(Palette.Cocoa, Palette.Caramel, 0.45f) };

    /// <summary>Sentences over a picture or a dark surface.</summary>
    public static TextStyle Light => Outlined(32, Palette.Plum) with { Wrap = true };

    /// <summary>Reads on anything.</summary>
    public static TextStyle Number => Outlined(34, Palette.Cocoa);

    public static TextStyle On(Tone tone) => Outlined(40, tone switch
    {
        Tone.Go => Palette.Green.Rim,
        Tone.Stop => Palette.Red.Rim,
        Tone.Info => Palette.Blue.Rim,
        _ => Palette.Orange.Rim,
    });

    public static TextStyle Outlined(float size, Rgba rim) =>
        new(size, Rgba.White) { BottomFace = Palette.Cream, Outline = rim, OutlineWidth = 0.1f, Dilation = 0.035f, Shadow = 0.06f };
}
