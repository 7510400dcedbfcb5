namespace Tarrowind.Game;

public sealed record Top(string Key, Pos Position);

/// <summary>What lies over a piece: a lock, a box, a padlock, a flea, walls, an exit, a portal or a chain's marker.</summary>
public sealed partial class TopObj(Top top) : BoardComponent
{
    private const float Speed = 1.9f;

    public Top top { get; private set; } = top;

    public TopTraits Traits { get; } = Game.Traits.Tops[top.Key];

    public Node render { get; } = new("render");

    /// <summary>It has taken its last hit.</summary>
    public bool isRemove { get; private set; }

    /// <summary>It is riding a belt.</summary>
    public bool isDrop { get; private set; }

    public bool IsFlea { get; } = top.Key is Codes.Flea or Codes.DoubleFlea;

    public bool IsBox { get; } = top.Key is Codes.Box or Codes.DoubleBox;

    public bool IsPortal { get; } = top.Key is Codes.PortalEntry or Codes.PortalExit;

    public bool IsPadlock { get; } = top.Key.StartsWith(Codes.Padlock, StringComparison.Ordinal);

    /// <summary>The piece under it stands in no line.</summary>
    public bool IsBlocking => IsFlea || IsBox;

    /// <summary>It was left by a hit in this pass, and takes no other until the pass ends.</summary>
    private bool xzlock { get; set; }

    /// <summary>The layers of a box or a padlock, which end its code.</summary>
    private int Strength => top.Key[^1] - '0';

    /// <summary>Makes a top object and files it in the board.</summary>
    public static TopObj InitTopObj(Node parent, Pos pos, string key)
    {
        var view = new TopObj(new Top(key, pos));
        parent.Add(new Node("Top", view.render).At(pos.Display).With(view));
        view.ShowCode();
        return Board.TopObjArray[pos] = view;
    }

    /// <summary>The piece under it is being removed.</summary>
    public void CheckRemove()
    {
        if (!TakeHit(Traits.HitFromBelow))
            return;
        if (top.Key == Codes.DoubleFlea)
            AddFlea();
        else if (top.Key == Codes.Lock)
            Open();
        else
            Break();
    }

    /// <summary>A match has removed a piece beside it.</summary>
    public void CheckByGroundRemove()
    {
        if (!TakeHit(Traits.HitByNeighbours))
            return;
        if (IsBox)
            Sound.playNow(Sounds.ObstacleWoodbox);
        Break();
    }

    /// <summary>A blast passes over this padlock, which costs it a layer even if it has just lost one.</summary>
    public void RemoveTopBySuo()
    {
        if (isRemove)
            return;
        isRemove = true;
        Peel(Effects.parhuasuo(Strength), 0.8f);
    }

    /// <summary>Lets the object take hits again.</summary>
    public void EndPass()
    {
        xzlock = isRemoveSZ = false;
        edgesHit = 0;
    }

    /// <summary>One step along a belt.</summary>
    public void DropTo(Pos to)
    {
        isDrop = true;
        Board.TopObjArray.Move(this, top.Position, to);
        top = top with { Position = to };
        Node.Tween().Move(to.Display, Vector2.Distance(Node.Position, to.Display) / Speed, Ease.Linear).Then(moveEnd);
    }

    /// <summary>From the end of a belt back onto its start. Across the whole board it comes in unseen from outside.</summary>
    public void DropTo2(Pos to)
    {
        var columns = to.Col - top.Position.Col;
        if (columns != 0 && Math.Abs(columns) == Board.Size.Width - 1)
        {
            Node.Alpha = 0;
            Node.Position = (to + (0, Math.Sign(columns))).Display;
        }

        DropTo(to);
    }

    /// <summary>Leaves the board at once.</summary>
    public void Vanish()
    {
        Board.TopObjArray.Remove(this, top.Position);
        Node.Destroy();
    }

    private void ShowCode()
    {
        if (IsFlea)
            ShowFlea();
        else if (top.Key == Codes.Exit)
            Node.Add(PieceRigs.pararrows(hasRoom: Board.isNullGrid(top.Position.Below)));
        else if (IsPortal)
            ShowPortal(isExit: top.Key == Codes.PortalExit);
        else if (top.Key is not (Codes.ChainStart or Codes.ChainEnd or Codes.ChainMarker) && !IsWall)
            render.Add(new SpriteRenderer(BoardArt.TopSprite(top.Key)));
    }

    /// <summary>The level's pairs are counted from 0, whatever indexes its file gives them.</summary>
    private void ShowPortal(bool isExit)
    {
        var indexes = Board.ByRow.Select(pos => Level.File[pos].TopIndex).Where(index => index != "").Distinct();
        var pair = indexes.Count(index => string.CompareOrdinal(index, Level.File[top.Position].TopIndex) < 0);
        Node.Add(PieceRigs.Portal(pair, isExit, hasRoom: Board.isNullGrid(isExit ? top.Position.Above : top.Position.Below)));
    }

    private bool TakeHit(bool isSensitive)
    {
        if (!isSensitive || LockTop || isRemove || xzlock)
            return false;
        isRemove = true;
        if (Traits.Sound != "")
            Sound.playNow(Traits.Sound);
        return true;
    }

    private void Break()
    {
        if (IsFlea)
            Swat();
        else if (IsBox)
            Peel(Effects.parXZ1(), 0.8f);
        else if (IsPadlock)
            Peel(Effects.parhuasuo(Strength), 1.5f);
        else
            BaseUIAnimation.action.DestroyTopAnimation(this);
    }

    private void Open()
    {
        EffectSpawner.spawn.Show(Effects.parSuo(), Node.Position, 1.2f);
        Vanish();
    }

    /// <summary>Gives way to the same thing with one layer less.</summary>
    private void Peel(Node debris, float seconds)
    {
        EffectSpawner.spawn.Show(debris, Node.Position, seconds);
        Vanish();
        if (Strength > 1)
            TopSpawner.spawn.NewTop(top.Position, top.Key[..^1] + (char)(top.Key[^1] - 1))?.xzlock = true;
    }

    private void moveEnd() => (Node.Alpha, isDrop) = (1, false);
}
