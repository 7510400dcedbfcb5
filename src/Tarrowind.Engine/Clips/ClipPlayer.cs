namespace Tarrowind.Engine;

/// <summary>
/// Plays clips on the parts under its node. As a skeleton it is told what to <see cref="Play"/> on which track; as a state
/// machine its clips are its states and a <see cref="Trigger"/> enters one.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IUpdatable
{
    private readonly List<Playback?> tracks = [];
    private readonly Dictionary<(Node Part, Channel Channel), float> restPose = [];
    private bool hasMarkedItself;

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? Event;

    public Skin[] Skins { get; init; } = [];

    /// <summary>The clip that plays from the start, unless another has been asked for.</summary>
    public string? Initial { get; init; }

    /// <summary>The name of the clip on track 0.</summary>
    public string? Current => tracks is [{ } playback, ..] ? playback.Clip.Name : null;

    /// <summary>Replaces what a track plays. Higher tracks are laid over lower ones.</summary>
    /// <param name="then">Runs when the clip first reaches its end, unless it is replaced before.</param>
    public void Play(string name, bool? loop = null, int track = 0, Action? then = null)
    {
        var clip = Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Node} has no clip \"{name}\".");
        Stop(track);
        var bindings = Array.ConvertAll(clip.Tracks, Bind);
        var playback = new Playback(clip, bindings, loop ?? clip.Loops)
        {
            Then = then, MovesItsNode = Array.Exists(bindings, binding => binding.Part == Node),
        };
        tracks[track] = playback;
        playback.Pose();
    }

    /// <summary>Enters the state of that name, unless the player is still in the middle of it.</summary>
    public void Trigger(string name)
    {
        if (Current != name || tracks[0]!.Ended)
            Play(name);
    }

    /// <summary>Empties a track and puts what it moved back at rest.</summary>
    public void Stop(int track = 0)
    {
        while (tracks.Count <= track)
            tracks.Add(null);
        foreach (var (part, motion, rest) in tracks[track]?.Bindings ?? [])
            part[motion.Channel] = rest;
        tracks[track] = null;
    }

    /// <summary>Jumps to a random moment of the clip on track 0, so that neighbours do not move in step.</summary>
    public void Stagger()
    {
        if (tracks is [{ } playback, ..])
            playback.Time = Dice.Decor.Range(0, playback.Clip.Duration);
    }

    public void SetSkin(string name)
    {
        var skin = Array.Find(Skins, skin => skin.Name == name) ?? throw new KeyNotFoundException($"{Node} has no skin \"{name}\".");
        foreach (var (part, sprite) in skin.Pictures)
            Part(part).Get<SpriteGraphic>()!.Show(sprite);
    }

    /// <summary>
    /// While every clip that plays is a loop, such as breathing and blinking, the parts are decoration, and so is the node
    /// itself while a clip moves it.
    /// </summary>
    public void Update()
    {
        var (isLooping, movesItself) = (true, false);
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { Ended: false } playback)
                Advance(playback, track);
            isLooping &= tracks[track] is not { Ended: false, Loops: false };
            movesItself |= tracks[track] is { Ended: false, MovesItsNode: true };
        }

        foreach (var part in Node.Children)
            part.IsAmbient = isLooping;
        if (movesItself || hasMarkedItself)
            Node.IsAmbient = hasMarkedItself = movesItself && isLooping;
    }

    protected internal override void Start()
    {
        if (Initial is not null && Current is null)
            Play(Initial);
    }

    private void Advance(Playback playback, int track)
    {
        var (clip, before) = (playback.Clip, playback.Time);
        playback.Time += Time.Delta;
        var atEnd = playback.Time >= clip.Duration - 1e-4f;
        playback.Pose();
        foreach (var (time, name) in clip.Events)
            if (time >= before && (time < playback.Time || atEnd))
                Event?.Invoke(name);
        if (!atEnd || tracks[track] != playback)
            return;

        playback.Time = playback.Loops ? 0 : clip.Duration;
        playback.Ended = !playback.Loops;
        if (playback.Ended && clip.Next is { } next)
            Play(next, track: track);
        var then = playback.Then;
        playback.Then = null;
        then?.Invoke();
    }

    private Binding Bind(Track motion)
    {
        var part = Part(motion.Part);
        restPose.TryAdd((part, motion.Channel), part[motion.Channel]);
        return new Binding(part, motion, restPose[(part, motion.Channel)]);
    }

    private Node Part(string name) =>
        name == "" ? Node : Node.Find(name) ?? throw new KeyNotFoundException($"{Node} has no part \"{name}\".");

    private readonly record struct Binding(Node Part, Track Motion, float Rest);

    private sealed class Playback(Clip clip, Binding[] bindings, bool loops)
    {
        public Clip Clip => clip;

        public Binding[] Bindings => bindings;

        public bool Loops => loops;

        public bool MovesItsNode { get; init; }

        public float Time { get; set; }

        public bool Ended { get; set; }

        public Action? Then { get; set; }

        public void Pose()
        {
            foreach (var (part, motion, rest) in bindings)
                part[motion.Channel] = motion.Pose(rest, Time);
        }
    }
}
