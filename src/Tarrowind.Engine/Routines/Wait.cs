namespace Tarrowind.Engine;

/// <summary>What a routine yields. Any wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(int frames) => Frames = frames;

    public static Wait NextFrame => new(1);

    /// <summary>Goes on in this frame, once everything else has been updated.</summary>
    public static Wait EndOfFrame => new(0);

    internal int Frames { get; }

    public static Wait Seconds(float seconds) => new(Math.Max(1, Time.FramesIn(seconds)));
}
