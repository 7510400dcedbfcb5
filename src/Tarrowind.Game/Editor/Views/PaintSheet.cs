using static Tarrowind.Game.EditorKit;
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The palette of one layer, with the brush and the control that deletes a layer.</summary>
public sealed class PaintSheet : View
{
    private const int Columns = 8;
    private const int LargeColumns = 6;
    private const float LargeTileSize = 100;

    private readonly Node palette = new("Palette");
    private readonly Node brush = new("Brush");
    private readonly List<(EditorObj Entry, Node Ring)> rings = [];

    /// <summary>The layer to delete.</summary>
    private OptionList dropdown2 = null!;

    private static LevelEditor Editor => LevelEditor.levelEditor;

    public void ShowBrush(EditorObj? chosen)
    {
        brush.Refill(Tile(chosen is null ? Glyph("pencil") : Picture(chosen), ControlHeight));
        foreach (var (entry, ring) in rings)
            ring.Active = entry == chosen;
    }

    protected override Node Build()
    {
        string[] labels = [.. Palettes.Layers.Select(layer => layer.Label)];
        return Sheet(
            Row(6,
                brush.Sized(ControlHeight, ControlHeight),
                Kit.OptionList(labels, changeType, 270).Named("Layer"),
                Space(14),
                Kit.OptionList(labels, _ => { }, 236).Named("LayerToDelete").As(out dropdown2),
                RoundButton(Tone.Stop, "trash", DeleteLayer, ControlHeight)),
            palette);
    }

    protected override void Start() => changeType(0);

    /// <summary>An entry's code, with whatever tells it from the others of that code.</summary>
    private static string NameOf(EditorObj entry) => entry.Key + entry switch
    {
        { IsPortal: true } => ":" + entry.Index.ToText(),
        { IsWall: true } => ":" + entry.Edges.ToText("b4"),
        { Special: not CreateSkillType.NONE } => "_" + ((int)entry.Special).ToText(),
        _ => "",
    };

    /// <summary>Off the board, a ground needs its tile, a mark needs no corner and an ice cream must give its size.</summary>
    private static Node Picture(EditorObj entry)
    {
        var picture = EditorArt.Of(entry);
        if (entry.Type == EditorObjType.SUB && !Traits.Grounds[entry.Key].IsHole)
            return Stack(Image.Of(BoardArt.Tile(default)), picture);
        if (entry is { IsEraser: false } and ({ Type: EditorObjType.TRANSFER2 } or { Key: Codes.ChainStart or Codes.ChainEnd }))
            picture.Children[0].At(0, 0).Scaled(1.6f);
        if (entry is not { Type: EditorObjType.ICE, IsEraser: false, Size: var (width, height) })
            return picture;
        var extent = Number($"{width.ToText()}×{height.ToText()}", 22, TileSize).At(16, -28);
        return Stack(picture.Scaled(1f / Math.Max(width, height)), extent);
    }

    private void DeleteLayer() => Editor.deleteLevelData(Palettes.Layers[dropdown2.Value].Type);

    private void changeType(int option)
    {
        rings.Clear();
        var layer = Palettes.Layers[option].Type;
        var entries = Palettes.Of(layer).ToList();
        var (columns, size) = entries.Count <= 2 * LargeColumns ? (LargeColumns, LargeTileSize) : (Columns, TileSize);
        palette.Refill(Scrolling(Grid(columns, entries.Select(Offer), gap: 6)));
        ShowBrush(Editor.editorObj);

        Node Offer(EditorObj entry) => layer == EditorObjType.SUB
            ? Column(8, Entry(entry, size), Note("Editor_Ground_" + entry.Key, lines: 3, width: 124))
            : Entry(entry, size);
    }

    private Node Entry(EditorObj entry, float size)
    {
        var ring = Image.Of("board/ground/tip", size * 1.22f, size * 1.22f);
        rings.Add((entry, ring));
        return Pressable(Tile(Picture(entry), size).Holding(ring).Named(NameOf(entry)), () => Editor.SelectObj(entry));
    }
}
