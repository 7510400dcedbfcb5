namespace Tarrowind.Engine;

/// <summary>A value at a time of a clip, with the ease by which it is reached.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A keyframed animation of named parts; the part "" is the player's own node. Positions and rotations are added to a
/// part's pose at rest, scales multiply it and opacity replaces it. Clips are immutable, so they can be static.
/// </summary>
public sealed record Clip(string Name, float Duration)
{
    /// <summary>Whether the clip repeats when it is triggered, or played without saying.</summary>
    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends. Without one, the last pose stays.</summary>
    public string? Next { get; init; }

    internal Track[] Tracks { get; private init; } = [];

    internal (float Time, string Name)[] Events { get; private init; } = [];

    public Clip Looping() => this with { Loops = true };

    public Clip FollowedBy(string next) => this with { Next = next };

    public Clip Event(float time, string name) => this with { Events = [.. Events, (time, name)] };

    public Clip MoveX(string part, params Key[] keys) => With(part, Channel.X, keys);

    public Clip MoveY(string part, params Key[] keys) => With(part, Channel.Y, keys);

    public Clip Scale(string part, params Key[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip ScaleX(string part, params Key[] keys) => With(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params Key[] keys) => With(part, Channel.ScaleY, keys);

    /// <summary>Scales the height by the keys and the width the other way, so that the part keeps its bulk.</summary>
    public Clip Squash(string part, params Key[] keys) =>
        ScaleY(part, keys).ScaleX(part, Array.ConvertAll(keys, key => key with { Value = 2 - key.Value }));

    public Clip Rotate(string part, params Key[] keys) => With(part, Channel.Rotation, keys);

    public Clip Fade(string part, params Key[] keys) => With(part, Channel.Alpha, keys);

    private Clip With(string part, Channel channel, Key[] keys) => this with { Tracks = [.. Tracks, new(part, channel, keys)] };
}

internal sealed record Track(string Part, Channel Channel, Key[] Keys)
{
    public float Pose(float rest, float time) => Channel switch
    {
        Channel.ScaleX or Channel.ScaleY => rest * ValueAt(time),
        Channel.Alpha => ValueAt(time),
        _ => rest + ValueAt(time),
    };

    private float ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}

/// <summary>Another set of pictures for the parts of a cut-out.</summary>
public sealed record Skin(string Name, params (string Part, string Sprite)[] Pictures);
