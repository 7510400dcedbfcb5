namespace Tarrowind.Game;

// Each control's widget is on the node that is returned: hand it to a field with As(out field).
public static partial class Kit
{
    private const float FieldHeight = 64;

    /// <summary>A progress bar: a <see cref="Slider"/> that takes no input.</summary>
    public static Node Bar(float width, float value = 0, float height = 36, bool gold = false)
    {
        var fill = new Image(gold ? "kit/bar_fill_gold" : "kit/bar_fill") { Fill = value };
        return Image.Of("kit/bar_back", width, height).Named("Bar")
            .Holding(Image.Of(fill).Sized(width - 8, height - 8)).With(new Slider(fill) { Enabled = false });
    }

    /// <summary>A <see cref="Toggle"/> that slides.</summary>
    public static Node Switch(bool isOn, Action<bool> onChange) =>
        Toggled(Image.Of("kit/switch_on"), Image.Of("kit/switch_off"), isOn, onChange).Named("Switch");

    /// <summary>A <see cref="Toggle"/> that is ticked.</summary>
    public static Node Checkbox(bool isOn, Action<bool> onChange) =>
        Toggled(Image.Of("kit/checkbox").Holding(Icon("tick", 56).At(4, 6)), Image.Of("kit/checkbox"), isOn, onChange)
            .Named("Checkbox");

    /// <summary>A <see cref="TextField"/>.</summary>
    public static Node Field(float width = ContentWidth, string? placeholderKey = null, int maxLength = 64)
    {
        var line = Look.Body with { Wrap = false, Align = TextAlign.Left };
        return Image.Of("kit/field", width, FieldHeight).Named("Field")
            .Holding(
                Text("", line, width - 36).As(out Label typed),
                Label(placeholderKey, line with { Face = Palette.Caramel.Faded(0.7f) }, width - 36).As(out Node placeholder))
            .With(new TextField(typed, placeholder) { MaxLength = maxLength });
    }

    /// <summary>An <see cref="Engine.OptionList"/>; each row of its list is named after its option.</summary>
    public static Node OptionList(IReadOnlyList<string> options, Action<int> onChange, float width = 240)
    {
        var line = Look.Body with { Size = 26, Wrap = false };
        var arrow = Image.Of(new Image("glyph/down") { Color = Palette.Caramel }).Sized(28, 28).At(width / 2 - 28, 0);
        var box = Image.Of("kit/field", width, FieldHeight)
            .Holding(Text("", line, width - 64).At(-14, 0).As(out Label caption), arrow);
        var list = new OptionList(caption, options, (option, chosen) =>
            Image.Of(chosen ? "kit/card_gold" : "kit/card", width, 68).Holding(Text(option, line, width - 32).At(0, 5)));
        list.Changed += onChange;
        return box.Named("OptionList").With(list);
    }

    private static Node Toggled(Node on, Node off, bool isOn, Action<bool> onChange)
    {
        var toggle = new Toggle(on, off) { IsOn = isOn };
        toggle.Changed += onChange;
        return Stack(on, off).With(toggle);
    }
}
