namespace Tarrowind.Game;

// A text shrinks until it fits its room. Hand its label to a field with As(out field).
public static partial class Kit
{
    private const float LineHeight = 1.35f;

    /// <summary>A text as it is given. A height of 0 makes room for one line.</summary>
    public static Node Text(string text, TextStyle look, float width = ContentWidth, float height = 0) =>
        new Node("Text").Sized(width, height > 0 ? height : look.Size * LineHeight).With(new Label(text, look.InCurrentFont()));

    /// <summary>The text of a language key, named after it. Without a key it is empty, for code to fill.</summary>
    public static Node Label(string? key, TextStyle look, float width = ContentWidth, float height = 0) =>
        key is null ? Text("", look, width, height) : Text(Texts.Get(key), look, width, height).Named(key);

    public static Node Heading(string? key, float width = ContentWidth) => Label(key, Look.Heading, width);

    public static Node Body(string? key, int lines = 2, float width = ContentWidth) => Lines(key, Look.Body, lines, width);

    public static Node Note(string? key, int lines = 1, float width = ContentWidth) => Lines(key, Look.Note, lines, width);

    public static Node Number(string text = "", float size = 34, float width = 120) =>
        Text(text, Look.Number with { Size = size }, width).Named("Number");

    private static Node Lines(string? key, TextStyle look, int lines, float width) =>
        Label(key, look, width, lines * look.Size * LineHeight);
}
