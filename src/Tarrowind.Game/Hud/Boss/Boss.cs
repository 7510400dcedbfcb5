namespace Tarrowind.Game;

/// <summary>The wolf or the tiger, on whose cut-out it sits, at whom things are thrown and who falls at the end.</summary>
public sealed class Boss : Component
{
    private static readonly Vector2 Belly = new(0, 90);

    /// <summary>Where things are thrown at him, in the world.</summary>
    public Vector2 Target => Node.ToWorld(Belly);

    private ClipPlayer Figure => Node.Get<ClipPlayer>()!;

    public void Fall()
    {
        if (Figure.Current != Cast.Defeated)
            Figure.Play(Cast.Defeated);
    }
}
