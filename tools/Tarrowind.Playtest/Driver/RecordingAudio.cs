using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

/// <summary>Notes what a player would hear.</summary>
public sealed class RecordingAudio : IAudioSink
{
    private static readonly ConcurrentDictionary<string, bool> ShippedClips = [];

    public bool EffectsMuted { get; set; }

    public bool MusicMuted { get; set; }

    /// <summary>The effects heard so far, oldest first: a muted or missing one is not among them.</summary>
    public List<string> Effects { get; } = [];

    /// <summary>The track that is playing, muted or not.</summary>
    public string? Music { get; private set; }

    public bool MusicLoops { get; private set; }

    public bool HasClip(string clip) => ShippedClips.GetOrAdd(clip, static name => new Mixer(DataFolder.Shipped).HasClip(name));

    public void PlayEffect(string clip)
    {
        if (!EffectsMuted && HasClip(clip))
            Effects.Add(clip);
    }

    public void PlayMusic(string clip, bool loop) => (Music, MusicLoops) = (HasClip(clip) ? clip : null, loop);

    public void StopMusic() => Music = null;
}
