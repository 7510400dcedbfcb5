namespace Tarrowind.Game;

/// <summary>Changes to the look and the place of a label; what is not given stays.</summary>
internal sealed record TextAdjustment(
    float? Size = null, float? Outline = null, float? Spacing = null, float? LineSpacing = null, float X = 0, float Y = 0)
{
    // The thinnest outline that still sets a text off from a picture, and the thickest that leaves its letters open.
    private const float ThinnestOutline = 0.07f;
    private const float ThickestOutline = 0.17f;

    public void ApplyTo(Label label)
    {
        var style = label.Style with
        {
            Size = Size ?? label.Style.Size,
            LetterSpacing = Spacing ?? label.Style.LetterSpacing,
            LineSpacing = LineSpacing ?? label.Style.LineSpacing,
        };
        label.Style = Outline switch
        {
            null => style,
            <= 0 => style with { OutlineWidth = 0 },
            { } width => style with { OutlineWidth = float.Lerp(ThinnestOutline, ThickestOutline, width) },
        };
        DataManager.VerifyLocalPosition(label.Node, X, Y);
    }
}
