namespace Tarrowind.Engine;

/// <summary>Plays clips by resource path, such as "Audio/button": any number of effects over one music track.</summary>
public interface IAudioSink
{
    bool EffectsMuted { get; set; }

    /// <summary>A muted track plays on unheard.</summary>
    bool MusicMuted { get; set; }

    bool HasClip(string clip);

    void PlayEffect(string clip);

    /// <summary>Replaces the current track.</summary>
    void PlayMusic(string clip, bool loop);

    void StopMusic();
}
