/*
 * Lets the user choose a layer, pick a brush from its entries and delete a layer. Start opens the
 * first layer, and changeType then rebuilds the palette for each choice. ShowBrush draws the
 * current brush and rings its entry among those in offered, so it must run after they are
 * replaced.
 */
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
    private EditorSelectObj[] offered = [];

    /// <summary>The layer to delete.</summary>
    private OptionList dropdown2 = null!;

    private static LevelEditor Editor => LevelEditor.levelEditor;

    public void ShowBrush(EditorObj? chosen)
    {
        brush.Refill(Tile(chosen is null ? Glyph("pencil") : EditorSelectObj.Picture(chosen), ControlHeight));
        foreach (var entry in offered)
            entry.ShowChosen(chosen);
    }

    protected override Node Build()
    {
        // Both lists share these labels, and an index in either is used directly in
        // Palettes.Layers.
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

    /// <summary>
    /// The second list does nothing when changed; its value is read only here, at the press.
    /// </summary>
    private void DeleteLayer() => Editor.deleteLevelData(Palettes.Layers[dropdown2.Value].Type);

    private void changeType(int option)
    {
        var layer = Palettes.Layers[option].Type;
        var entries = Palettes.Of(layer);
        // Up to 12 entries fit two rows of six large tiles; a 13th switches to eight columns of
        // small ones.
        var (columns, size) = entries.Count <= 2 * LargeColumns ? (LargeColumns, LargeTileSize) : (Columns, TileSize);
        // Stored as an array, so that the entries ringed later are the same objects whose buttons
        // are shown.
        offered = [.. entries.Select(entry => new EditorSelectObj(entry, size))];
        palette.Refill(Scrolling(Grid(columns, offered.Select(Offer), gap: 6)));
        ShowBrush(Editor.editorObj);

        Node Offer(EditorSelectObj entry) => layer == EditorObjType.SUB
            ? Column(8, entry.initObj(), Note("Editor_Ground_" + entry.key, lines: 3, width: 124))
            : entry.initObj();
    }
}
