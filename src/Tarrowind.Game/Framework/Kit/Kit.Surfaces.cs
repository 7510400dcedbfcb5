namespace Tarrowind.Game;

// Each surface stacks its content in a column and fits itself around it.
public static partial class Kit
{
    /// <summary>The frame of a panel, with a title on a ribbon and, when it has a handler, a button named "Close".</summary>
    public static Node Dialog(string titleKey, Action? onClose, params ReadOnlySpan<Node> content)
    {
        var dialog = Dialog(out var title, onClose, content);
        title.SetKey(titleKey);
        return dialog;
    }

    /// <summary>A dialog whose title is set by code.</summary>
    public static Node Dialog(out Label title, Action? onClose, params ReadOnlySpan<Node> content)
    {
        const float side = 55, top = 108, bottom = 68;
        var column = Column(content).At(0, (bottom - top) / 2);
        var size = Vector2.Max(column.Size + new Vector2(2 * side, top + bottom), new Vector2(ContentWidth + 2 * side, 420));
        var corner = size / 2;
        var frame = Image.Of("kit/frame", size.X, size.Y).With(new Blocker())
            .Holding(column, Ribbon(null, size.X - 160).At(0, corner.Y - 34).Part(out title));
        return onClose is null ? frame : frame.Holding(CloseButton(onClose).At(corner - new Vector2(40, 36)));
    }

    public static Node Ribbon(string? key, float width = 480) =>
        Image.Of("kit/ribbon", width, 110).Holding(Label(key, Look.Title, width - 140, 58).Named("Title").At(0, 10));

    /// <summary>A sunken area as wide as a dialog's content, or as its own when that is wider.</summary>
    public static Node Well(params ReadOnlySpan<Node> content)
    {
        var well = Surface("kit/well", padding: 18, content);
        return well.Sized(Math.Max(well.Size.X, ContentWidth), well.Size.Y);
    }

    /// <summary>A raised row or tile. Give it another size with Sized, and its content stays in the middle.</summary>
    public static Node Card(params ReadOnlySpan<Node> content) => Raised("kit/card", content);

    public static Node GoldCard(params ReadOnlySpan<Node> content) => Raised("kit/card_gold", content);

    /// <summary>Any sliced sprite around its content.</summary>
    public static Node Surface(string sprite, float padding, params ReadOnlySpan<Node> content)
    {
        var column = Column(Gap / 2, content);
        return Image.Of(sprite, column.Size.X + 2 * padding, column.Size.Y + 2 * padding).Holding(column);
    }

    public static Node Divider(float width = ContentWidth) => Image.Of("kit/divider", width, 10);

    /// <summary>A window on a column of rows, which scrolls. Refill it with <see cref="SetRows"/>.</summary>
    public static Node ScrollList(float width, float height, params ReadOnlySpan<Node> rows)
    {
        var content = new Node("Content");
        var list = new Node("List", content).Sized(width, height);
        list.Add(new ScrollView(content)).SetRows(rows);
        return list;
    }

    public static void SetRows(this ScrollView list, params ReadOnlySpan<Node> rows)
    {
        list.Content.Refill();
        list.Content.Size = list.Content.Add(Column(Gap / 2, rows)).Size;
        list.ScrollToStart();
    }

    private static Node Raised(string sprite, ReadOnlySpan<Node> content)
    {
        const float lip = 10;
        var card = Surface(sprite, padding: 14, content);
        card.Children[0].Y = lip / 2;
        return card.Sized(card.Size.X, card.Size.Y + lip);
    }
}
