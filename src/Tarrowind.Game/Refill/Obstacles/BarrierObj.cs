namespace Tarrowind.Game;

/// <param name="Type">That of the code it was made with, whatever it has worn down to.</param>
public sealed record Barrier(string Key, Pos Position, int Type);

/// <summary>A layer under the pieces that wears away as they are removed, or a laid floor tile.</summary>
public sealed class BarrierObj(Barrier barrier) : BoardComponent
{
    private const float Speed = 8;

    private readonly SpriteRenderer sprite = new(BoardArt.BarrierSprite(barrier.Key));

    public Barrier barrier { get; private set; } = barrier;

    public static BarrierObj InitBarrier(Node parent, Pos pos, string key)
    {
        var view = new BarrierObj(new Barrier(key, pos, Traits.Barriers[key].Type));
        return parent.Add(new Node("Barrier").At(pos.Display).With(view.sprite)).Add(view);
    }

    /// <summary>The piece on the barrier is being removed.</summary>
    public void CheckRemove()
    {
        var traits = Traits.Barriers[barrier.Key];
        if (!traits.TakesHits)
            return;
        if (traits.Sound != "")
            Sound.play(traits.Sound, 300);
        GameLogic.action.removeObj(this);
        EffectSpawner.spawn.PlayBarrierRemoveEffect(barrier.Position, barrier.Type);
        if (traits.NextLevel != "")
        {
            changeTo(traits.NextLevel);
            return;
        }

        Board.BarrierArray.Remove(this, barrier.Position);
        Node.DestroyAfter(0.03f);
        Board.IceArray[barrier.Position]?.checkRemove();
    }

    /// <summary>One step along a belt.</summary>
    public void DropTo(Pos to)
    {
        Board.BarrierArray.Move(this, barrier.Position, to);
        barrier = barrier with { Position = to };
        Node.Tween().Move(to.Display, Vector2.Distance(Node.Position, to.Display) / Speed, Ease.Linear);
    }

    /// <summary>From the end of a belt back onto its start.</summary>
    public void DropTo2(Pos to)
    {
        Node.Position = (Board.BeltArray[to]?.FeedingCell ?? barrier.Position).Display;
        DropTo(to);
    }

    private void changeTo(string key)
    {
        barrier = barrier with { Key = key };
        sprite.Show(BoardArt.BarrierSprite(key));
    }
}
