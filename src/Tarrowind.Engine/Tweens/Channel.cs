using System.Runtime.CompilerServices;

namespace Tarrowind.Engine;

/// <summary>One number of a node that tweens and clips can move.</summary>
internal enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
    Width,
    Height,
    Fill,
    None,
}

public sealed partial class Node
{
    private ChannelOwners owners;

    internal int TweenEra { get; private set; }

    /// <summary>Where a shake put the node last, and the place around which it was shaking.</summary>
    internal (Vector2 At, Vector2 Around) LastJolt { get; set; }

    internal float this[Channel channel]
    {
        get => channel switch
        {
            Channel.X => X,
            Channel.Y => Y,
            Channel.ScaleX => Scale.X,
            Channel.ScaleY => Scale.Y,
            Channel.Rotation => Rotation,
            Channel.Alpha => Alpha,
            Channel.Width => Size.X,
            Channel.Height => Size.Y,
            Channel.Fill => Get<Image>()!.Fill,
            _ => 0,
        };
        set
        {
            switch (channel)
            {
                case Channel.X: X = value; break;
                case Channel.Y: Y = value; break;
                case Channel.ScaleX: Scale = Scale with { X = value }; break;
                case Channel.ScaleY: Scale = Scale with { Y = value }; break;
                case Channel.Rotation: Rotation = value; break;
                case Channel.Alpha: Alpha = value; break;
                case Channel.Width: Size = Size with { X = value }; break;
                case Channel.Height: Size = Size with { Y = value }; break;
                case Channel.Fill: Get<Image>()!.Fill = value; break;
            }
        }
    }

    /// <summary>Begins a sequence of motions of this node.</summary>
    public Tween Tween() => World.Current.Tweens.Add(new Tween(this));

    /// <summary>Ends every tween of this node where it is, without its callbacks.</summary>
    public void StopTweens() => TweenEra++;

    /// <summary>The number of the tween step that took the channel last.</summary>
    internal ref int OwnerOf(Channel channel) => ref owners[(int)channel];

    [InlineArray((int)Channel.None + 1)]
    private struct ChannelOwners
    {
        private int first;
    }
}
