namespace Tarrowind.Game;

/// <summary>Keeps the text field on its node and an input of the draft the same.</summary>
public sealed class EditorInputView(EditorInput input) : Component, IUpdatable
{
    private TextField box = null!;

    public EditorInput Input => input;

    /// <summary>The field is red, until it is typed in.</summary>
    public bool IsBlamed
    {
        get;
        set
        {
            field = value;
            Node.Get<Image>()!.Color = value ? Palette.Red.Light : Rgba.White;
        }
    }

    public void Update()
    {
        if (box.Text != input.Text)
            box.Text = input.Text;
    }

    protected override void Awake()
    {
        Node.As(out box);
        box.Text = input.Text;
        box.Changed += text => (input.Text, IsBlamed) = (text, false);
    }
}
