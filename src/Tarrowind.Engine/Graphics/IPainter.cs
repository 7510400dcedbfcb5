namespace Tarrowind.Engine;

/// <summary>
/// What a scene draws with. Each call takes a transform from the caller's own space, where y points up, to the
/// logical screen, where (0, 0) is the bottom left and (720, 1280) the top right.
/// </summary>
public interface IPainter
{
    /// <summary>Stretches a sprite over <paramref name="area"/>; a sliced sprite keeps its borders.</summary>
    void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint);

    void FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint);

    /// <summary>Joins points with a round-capped stroke.</summary>
    void DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint);

    /// <summary>Lays a text out inside <paramref name="area"/>. An unchanged text is not shaped again.</summary>
    void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity);

    /// <summary>Draws a picture that did not ship with the game, from the bytes of a PNG or JPEG file.</summary>
    void DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity);

    /// <summary>Confines what follows to an area, until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Matrix3x2 transform, Rect area);

    /// <summary>Confines what follows to an outline, until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Matrix3x2 transform, Outline outline);

    void PopClip();

    /// <summary>
    /// Blurs all that this frame has drawn so far and keeps the result under <paramref name="key"/>, in place of any
    /// kept before.
    /// </summary>
    void CaptureBackdrop(long key, float radius);

    bool HasBackdrop(long key);

    /// <summary>Covers the screen with the kept backdrop.</summary>
    void DrawBackdrop(float opacity);

    /// <summary>Tells whether the calls that follow show slow decoration (see <see cref="Node.IsAmbient"/>).</summary>
    void MarkAmbient(bool isAmbient)
    {
    }
}

/// <summary>How a shape is coloured.</summary>
/// <param name="Tint">Multiplies the picture; at the top edge only, when there is a <paramref name="BottomTint"/>.</param>
/// <param name="Additive">Adds light in place of covering what is behind.</param>
public readonly record struct Paint(Rgba Tint, Rgba? BottomTint = null, bool Additive = false, bool Grey = false);

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text looks. It is centred vertically in its area, and shrinks until it fits.</summary>
public readonly record struct TextStyle(float Size, Rgba Face)
{
    /// <summary>When set, the face runs from <see cref="Face"/> at the top of each line to this at its bottom.</summary>
    public Rgba? BottomFace { get; init; }

    public Rgba Outline { get; init; }

    /// <summary>How far the outline reaches beyond the face, as a share of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Extra thickness of the face, as a share of <see cref="Size"/>.</summary>
    public float Dilation { get; init; }

    /// <summary>How far a shadow in the outline's colour falls, as a share of <see cref="Size"/>.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room between letters, in hundredths of <see cref="Size"/>.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Extra room between lines, in hundredths of <see cref="Size"/>.</summary>
    public float LineSpacing { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Break long lines. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    public Font? Font { get; init; }
}

/// <summary>
/// The game's typeface for one language. The language tag picks the system font for the letters that the typeface lacks,
/// as Chinese and Japanese draw some of the same characters differently.
/// </summary>
public sealed record Font(string Language);
