using static Tarrowind.Game.EditorKit;
using static Tarrowind.Game.EditorObjType;
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>An entry of a palette. A press makes it the brush.</summary>
public sealed class EditorSelectObj(EditorObj thing, float size)
{
    private readonly Node ring = Image.Of("board/ground/tip", size * 1.22f, size * 1.22f);

    public string key => thing.Key;

    /// <summary>Off the board, a ground needs its tile, a mark needs no corner and an ice cream must give its size.</summary>
    public static Node Picture(EditorObj entry)
    {
        var picture = EditorArt.Of(entry);
        if (entry.mEditorObjType == SUB && !Traits.Grounds[entry.Key].IsHole)
            return Stack(Image.Of(BoardArt.CellSprite(default)), picture);
        if (!entry.IsEraser && entry is { mEditorObjType: TRANSFER2 } or { Key: Codes.ChainStart or Codes.ChainEnd })
            picture.Children[0].At(0, 0).Scaled(1.6f);
        if (entry is not { mEditorObjType: ICE, IsEraser: false, Size: var (width, height) })
            return picture;
        var extent = Number($"{width.ToText()}×{height.ToText()}", 22, TileSize).At(16, -28);
        return Stack(picture.Scaled(1f / Math.Max(width, height)), extent);
    }

    /// <summary>Builds its button.</summary>
    public Node initObj() => Pressable(Tile(Picture(thing), size).Holding(ring).Named(NameOf(thing)), SelectObj);

    /// <summary>Rings the entry if it is that brush.</summary>
    public void ShowChosen(EditorObj? brush) => ring.Active = thing == brush;

    /// <summary>An entry's code, with whatever tells it from the others of that code.</summary>
    private static string NameOf(EditorObj entry) => entry.Key + entry switch
    {
        { IsPortal: true } => ":" + entry.Index.ToText(),
        { IsWall: true } => ":" + entry.Edges.ToText("b4"),
        { Special: not CreateSkillType.NONE } => "_" + ((int)entry.Special).ToText(),
        _ => "",
    };

    private void SelectObj() => LevelEditor.levelEditor.SelectObj(thing);
}
