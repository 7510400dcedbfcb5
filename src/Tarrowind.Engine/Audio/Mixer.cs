namespace Tarrowind.Engine;

/// <summary>
/// Mixes the effects and the music into one stereo stream. The game calls the <see cref="IAudioSink"/> members from
/// its thread while the audio device calls <see cref="Render"/> from another. The clip "Audio/button" is the file
/// "Audio/button.wav"; a clip that is missing or unreadable is silent.
/// </summary>
public sealed class Mixer(IDataFiles files) : IAudioSink
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>One more effect than this fades out the oldest.</summary>
    public const int MaxEffects = 24;

    private readonly Dictionary<string, bool> knownClips = [];
    private readonly Dictionary<string, WaveClip?> effectClips = [];
    private readonly Limiter limiter = new();

    // Guards the two lists. Files are read outside it, so that the device never waits for the disk.
    private readonly Lock gate = new();
    private readonly List<Voice> effects = [];
    private readonly List<Voice> music = [];

    private volatile bool effectsMuted;
    private volatile bool musicMuted;

    public bool EffectsMuted { get => effectsMuted; set => effectsMuted = value; }

    public bool MusicMuted { get => musicMuted; set => musicMuted = value; }

    public bool HasClip(string clip)
    {
        if (!knownClips.TryGetValue(clip, out bool exists))
            knownClips[clip] = exists = Load(clip) is not null;
        return exists;
    }

    public void PlayEffect(string clip)
    {
        if (EffectsMuted)
            return;

        if (!effectClips.TryGetValue(clip, out var wave))
            effectClips[clip] = wave = Load(clip);
        if (wave is null)
            return;

        lock (gate)
        {
            // Copies that start together would only be the same sound, louder.
            if (effects.Exists(voice => voice.IsAboutToPlay(wave)))
                return;

            if (effects.Count(voice => !voice.IsStopping) == MaxEffects)
                effects.First(voice => !voice.IsStopping).Stop();
            effects.RemoveAll(voice => voice.IsFinished);
            effects.Add(new Voice(wave, loop: false, muted: false));
        }
    }

    public void PlayMusic(string clip, bool loop)
    {
        // Tracks are large, so each is held only by the voice that plays it.
        var wave = Load(clip);
        lock (gate)
        {
            FadeOutMusic();
            if (wave is not null)
                music.Add(new Voice(wave, loop, MusicMuted));
        }
    }

    public void StopMusic()
    {
        lock (gate)
            FadeOutMusic();
    }

    /// <summary>Overwrites the buffer with the next frames: left and right interleaved, between -1 and 1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            Mix(music, MusicMuted, stereo);
            Mix(effects, EffectsMuted, stereo);
            limiter.Apply(stereo);
        }
    }

    private static void Mix(List<Voice> voices, bool muted, Span<float> stereo)
    {
        foreach (var voice in voices)
            voice.AddTo(stereo, muted);
        voices.RemoveAll(voice => voice.IsFinished);
    }

    private void FadeOutMusic()
    {
        music.ForEach(voice => voice.Stop());
        music.RemoveAll(voice => voice.IsFinished);
    }

    private WaveClip? Load(string clip)
    {
        try
        {
            return WaveClip.Parse(files.Read(clip + ".wav"));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
