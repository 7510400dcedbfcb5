namespace Tarrowind.Game;

/// <summary>The picture of a collected thing, which flies from the board to its counter or at the wolf.</summary>
public sealed class CandyIco : View
{
    private const float Spacing = 0.05f;
    private static readonly int SpacingFrames = Time.FramesIn(Spacing);
    private const float BonbonWait = 1;
    private const float Dip = 0.5f;

    private SpriteRenderer ico = null!;

    /// <summary>From the anchor cell of an ice cream to its middle; nothing for any other code.</summary>
    public static Vector2 GetPos(string key) => Traits.Ice.TryGetValue(key, out var ice) ? ice.GetImgPostion() : Vector2.Zero;

    /// <summary>A point beside the middle of a line, by which a flight swings out.</summary>
    /// <param name="bOrientation">The flight goes to the left.</param>
    public static Vector2 GetCenterPost(Vector2 Start, Vector2 End, int r, bool bOrientation)
    {
        var half = (End - Start) / 2;
        return Start + half + new Vector2(-half.Y, half.X) / (bOrientation ? r : -r);
    }

    public void SetSprite(string? sprite)
    {
        ico.Show(sprite);
        Node.Scaled(0.8f);
    }

    /// <summary>The picture is hidden until it sets out.</summary>
    public void Show() => ico.Enabled = true;

    /// <summary>Waits its turn among the icons of its code, dips, and flies to the goal.</summary>
    /// <param name="key">Empty for an icon that need not wait.</param>
    public Routine ClearRemoveGlidary(GoalTarget goal, string key)
    {
        var to = Aim(goal);
        yield return Wait.NextFrame;
        if (key != "")
        {
            // An icon whose code set out no more than a moment ago tries again a moment later.
            var turns = PassLevel.Required.dRemoveTime;
            while (turns.TryGetValue(key, out var last) && Time.Frame >= last && Time.Frame - last <= SpacingFrames)
            {
                yield return Wait.Seconds(Spacing);
                to = Aim(goal);
            }

            turns[key] = Time.Frame;
            if (IsBonbon(key))
                yield return Wait.Seconds(BonbonWait);
        }

        Show();
        var from = Node.WorldPosition;
        var bOrientation = to.X <= from.X;
        var dip = from + new Vector2(bOrientation ? -Dip : Dip, -Dip);
        var distanceToTarget = Vector2.Distance(from, to);
        Vector2[] path = [from, dip, GetCenterPost(from, to, 2, bOrientation), to];
        BaseUIAnimation.action.FlyAnimation(this, path, distanceToTarget, goal);
    }

    protected override Node Build() =>
        new Node("", new Node("ico").With(new SpriteRenderer { Enabled = false }, out ico)).Ordered(Layers.GoalFlight);

    /// <summary>Where the counter is now; it may have moved since the icon was made.</summary>
    private static Vector2 Aim(GoalTarget goal) => goal.Counter.Live?.Node.WorldPosition ?? goal.Position;

    private static bool IsBonbon(string key) => key is [>= 'A' and <= 'F', 'F'];
}

/// <summary>Where an icon flies to.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Counter">None on a wolf's level. It may be gone by the time the icon lands.</param>
/// <param name="FlagOut">This icon finishes the goal.</param>
public readonly record struct GoalTarget(Vector2 Position, Bubble? Counter = null, bool FlagOut = false);
