/*
 * Typed text and keys change the text only through Edit, which raises Changed, whereas setting
 * Text from code just redraws the label. Focus lives in the world's input, and the caret and
 * placeholder are derived from it.
 */
using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>A line of text that the player types at its end.</summary>
/// <param name="placeholder">Shown while the field is empty and not being typed in.</param>
public sealed class TextField(Label label, Node? placeholder = null) : Widget, IUpdatable
{
    private const int CaretBlinkFrames = 30;

    private bool caretShown;

    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter or leaves the field.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    public int MaxLength { get; init; } = 64;

    private bool HasFocus => World.Current.Input.Focus == this;

    public void Update()
    {
        // While focused, the caret shows in frames 0 to 29, hides in 30 to 59, and so on; the
        // label is rewritten only when that state flips.
        if (caretShown == (HasFocus && Time.Frame / CaretBlinkFrames % 2 == 0))
            return;
        caretShown = !caretShown;
        ShowText();
    }

    internal void Type(string typed)
    {
        var text = Text + string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // Input that would pass the limit is dropped whole, not cut: at 63 of 64, two more
        // characters add nothing.
        if (text.Length <= MaxLength)
            Edit(text);
    }

    internal void PressKey(KeyCode key)
    {
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (key == KeyCode.Backspace && Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        else if (key is KeyCode.Enter or KeyCode.Escape)
            EndEdit();
    }

    internal void EndEdit()
    {
        // Cleared before ShowText, which reads the focus to drop the caret.
        World.Current.Input.Focus = null;
        ShowText();
        EditEnded?.Invoke(Text);
    }

    protected internal override void Awake() => ShowText();

    protected internal override void OnClick()
    {
        World.Current.Input.Focus = this;
        ShowText();
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }

    private void ShowText()
    {
        label.Text = HasFocus ? Text + (caretShown ? "|" : " ") : Text;
        placeholder?.Active = Text.Length == 0 && !HasFocus;
    }
}
