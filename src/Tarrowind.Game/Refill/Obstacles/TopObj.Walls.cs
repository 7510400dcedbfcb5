namespace Tarrowind.Game;

public sealed partial class TopObj
{
    private const string Weakest = "SZ1";

    /// <summary>The wall on each edge, by its <see cref="OrientationType"/>.</summary>
    private readonly Wall?[] walls = new Wall?[5];

    /// <summary>One bit for each edge that has been hit from beyond in this pass.</summary>
    private int edgesHit;

    /// <summary>All its walls have been hit from within in this pass.</summary>
    private bool isRemoveSZ;

    private bool IsWall => top.Key.Contains(Codes.Wall, StringComparison.Ordinal);

    public bool HasWall(OrientationType edge) => walls[(int)edge] is not null;

    /// <summary>Puts up the walls of a wall code.</summary>
    /// <param name="edges">"1" for each walled edge, in the order up, down, left, right.</param>
    public void initSZ(string edges)
    {
        foreach (var edge in Pos.Sides)
        {
            if (!IsWall || edges.ElementAtOrDefault((int)edge - 1) != '1')
                continue;
            var sprite = new SpriteRenderer(BoardArt.Wall(top.Key, edge));
            render.Add(new Node("Wall").At(edge.Vector * DataManager.CandySzie / 2).With(sprite));
            walls[(int)edge] = new Wall(top.Key, sprite);
        }
    }

    /// <summary>A piece was removed in this cell: every wall loses a layer, once in a pass.</summary>
    public void RemvoeSZ()
    {
        if (isRemoveSZ)
            return;
        isRemoveSZ = true;
        foreach (var edge in Pos.Sides)
            Weaken(edge);
    }

    /// <summary>A piece was removed beyond one edge: that wall loses a layer, once in a pass.</summary>
    public void RemvoeSZ2(OrientationType edge)
    {
        var bit = 1 << (int)edge;
        if (!isRemoveSZ && (edgesHit & bit) == 0)
            Weaken(edge);
        edgesHit |= bit;
    }

    private void Weaken(OrientationType edge)
    {
        if (walls[(int)edge] is not { Key: not Codes.UnbreakableWall } wall)
            return;
        PlayRemoveSZPar(edge, wall);
        var weaker = wall.Key == Weakest ? null : wall with { Key = Codes.Wall + (char)(wall.Key[^1] - 1) };
        wall.Sprite.Show(weaker is null ? null : BoardArt.Wall(weaker.Key, edge));
        walls[(int)edge] = weaker;
    }

    /// <summary>The crumbs of a wall that has been hit.</summary>
    private void PlayRemoveSZPar(OrientationType edge, Wall wall) =>
        EffectSpawner.spawn.Show(Effects.parSZ(horizontal: edge.IsVertical), Node.Position + wall.Sprite.Node.Position, 0.8f);

    private sealed record Wall(string Key, SpriteRenderer Sprite);
}
