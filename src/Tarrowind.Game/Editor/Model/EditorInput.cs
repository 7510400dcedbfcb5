using System.Globalization;

namespace Tarrowind.Game;

/// <summary>What the designer has typed into one field.</summary>
/// <param name="captionKey">The language key of the field's name.</param>
public sealed class EditorInput(string captionKey, string text = "")
{
    public string CaptionKey => captionKey;

    public string Text { get; set; } = text;

    public void Set(int number) => Text = number.ToText();

    /// <exception cref="EditorFault">The text is no whole number.</exception>
    public int Int() =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Fault("Editor_NotNumber");

    public int Int(int least, int most) =>
        Int() is var number && number >= least && number <= most ? number : throw Fault("Editor_OutOfRange", least, most);

    public EditorFault Fault(string key, params ReadOnlySpan<object> values) =>
        new(Texts.Get(key, [Texts.Get(captionKey), .. values])) { Input = this };
}

/// <summary>Why the editor cannot do what it was asked, in the designer's words, and the field or cell to blame.</summary>
public sealed class EditorFault(string message) : Exception(message)
{
    public EditorInput? Input { get; init; }

    public Pos? Cell { get; init; }

    public static EditorFault At(Pos cell, string key, string code) =>
        new(Texts.Get(key, cell.Row, cell.Col, code)) { Cell = cell };
}
