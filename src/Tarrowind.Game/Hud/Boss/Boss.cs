namespace Tarrowind.Game;

/// <summary>Makes the wolf or the tiger, on whose cut-out it sits, feel what the player collects.</summary>
public sealed class Boss : Component
{
    private static readonly Vector2 Belly = new(0, 90);

    /// <summary>Where things are thrown at him, in the world.</summary>
    public Vector2 Target => Node.ToWorld(Belly);

    private ClipPlayer Figure => Node.Get<ClipPlayer>()!;

    public void Flinch()
    {
        if (Figure.Current is Cast.Defeated or Cast.Hit)
            return;
        Figure.Play(Cast.Hit);
        Node.Add(HudEffects.BossHit().At(Belly)).DestroyAfter(1);
    }

    public void Fall()
    {
        if (Figure.Current != Cast.Defeated)
            Figure.Play(Cast.Defeated);
    }
}
