namespace Tarrowind.Engine;

/// <summary>Shows one of several options, and opens a list of all of them when it is clicked.</summary>
/// <param name="row">Builds the look of one line of the list from its text and whether it is the chosen one.</param>
public sealed class OptionList(Label caption, IReadOnlyList<string> options, Func<string, bool, Node> row) : Widget
{
    private const int ListOrder = 30_000;
    private const float Margin = 20;

    /// <summary>Raised when the player picks another option, not when code does.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            caption.Text = options[field];
        }
    }

    protected internal override void Awake() => Value = Value;

    protected internal override void OnClick()
    {
        var cover = Node.PixelSpace("Options").Ordered(ListOrder).Sized(Screen.Width, Screen.Height);
        cover.Add(new Button(cover.Destroy));
        var rows = Layout.Column(0,
            [.. options.Select((text, i) => row(text, i == Value).Named(text).With(new Button(() => Choose(i, cover))))]);
        var list = cover.Add(new Node("List", rows).Sized(rows.Size.X, Math.Min(rows.Size.Y, Screen.Height / 2)));
        list.Add(new ScrollView(rows)).ScrollToStart();
        World.Current.Scene.Add(cover);

        var below = cover.FromWorld(Node.ToWorld(new Vector2(0, -Node.Size.Y / 2))) - new Vector2(0, list.Size.Y / 2);
        var reach = (Screen.Size - list.Size) / 2 - new Vector2(Margin);
        list.Position = Vector2.Clamp(below, -reach, reach);
    }

    private void Choose(int index, Node cover)
    {
        cover.Destroy();
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }
}
