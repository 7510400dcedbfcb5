namespace Tarrowind.Game;

// A button dips under the pointer and makes no sound: that is for its handler.
public static partial class Kit
{
    private const float ButtonWidth = 340;
    private const float ButtonHeight = 96;
    private const char FirstWideLetter = '\u2E80';

    /// <summary>A button with the text of a language key, named after it.</summary>
    public static Node Button(Tone tone, string? key, Action onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(tone, Label(key, Look.On(tone) with { Size = height * 0.42f }, width - 48, height - 30), onClick, width, height)
            .Named(key ?? "Button");

    /// <summary>A button around any content, such as a glyph and a text in a row. Give it a name.</summary>
    public static Node Button(Tone tone, Node content, Action onClick, float width = ButtonWidth, float height = ButtonHeight)
    {
        content.Y += 5;
        return Pressable(Image.Of(SpriteOf("button", tone), width, height).Holding(content), onClick).Named("Button");
    }

    /// <summary>A button with a picture before a text, such as a coin and a price.</summary>
    /// <param name="sprite">A whole name, such as "icon/coin" or "glyph/video".</param>
    public static Node IconButton(Tone tone, string sprite, string text, Action onClick,
        float width = ButtonWidth, float height = ButtonHeight)
    {
        var (icon, look) = (height * 0.56f, Look.On(tone) with { Size = height * 0.42f });

        // A guess at the width of the text, which keeps a short one beside its picture.
        var ems = text.Sum(letter => letter < FirstWideLetter ? 0.68f : 1.1f) + 0.4f;
        var room = Math.Min(width - icon - 50, Math.Max(ems, 2.6f) * look.Size);
        return Button(tone, Row(4, Image.Of(sprite, icon, icon), Text(text, look, room, height - 30)), onClick, width, height);
    }

    /// <summary>A round button with one of the glyphs, named after it.</summary>
    public static Node RoundButton(Tone tone, string glyph, Action onClick, float size = 96) =>
        Pressable(Image.Of(SpriteOf("round", tone), size, size).Holding(Glyph(glyph, size * 0.56f).At(0, size / 32)), onClick)
            .Named(glyph);

    public static Node CloseButton(Action onClick) => Pressable(Image.Of("kit/close"), onClick).Named("Close");

    /// <summary>Makes any part a button, which takes over its name. Only the part dips; the button's scale stays free.</summary>
    public static Node Pressable(Node face, Action onClick)
    {
        var button = new Button(onClick);
        var rest = face.Scale;
        button.Pressed += () => face.Tween().Scale(rest * 0.92f, 0.06f);
        button.Released += () => face.Tween().Scale(rest, 0.22f, Ease.OutBack);
        var node = Stack(face).Named(face.Name).With(button);
        face.Name = "Face";
        return node;
    }

    /// <summary>Greys a button out and stops it from reacting, or the reverse.</summary>
    public static void SetAvailable(this Button button, bool available)
    {
        button.Interactable = available;
        button.Node.Greyed(!available);
        button.Node.Alpha = available ? 1 : 0.7f;
    }

    /// <summary>Greys a button and its texts for good. It still reacts.</summary>
    public static Node Dulled(this Node button, bool dull = true)
    {
        foreach (var inner in button.Greyed(dull).Subtree())
            if (dull && inner.Get<Label>() is { } label)
                label.Style = label.Style with { Outline = Rgba.Hex(0x6E6E6E) };
        return button;
    }

    private static string SpriteOf(string shape, Tone tone) => $"kit/{shape}_{tone.ToString().ToLowerInvariant()}";
}
