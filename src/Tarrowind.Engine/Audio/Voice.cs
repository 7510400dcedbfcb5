namespace Tarrowind.Engine;

/// <summary>One playing clip. Its volume only ever slides, so that neither a mute nor a stop clicks.</summary>
internal sealed class Voice(WaveClip clip, bool loop, bool muted)
{
    private const float FadeSeconds = 0.03f;
    private const float FadeStep = 1 / (FadeSeconds * Mixer.SampleRate);

    // A loop starts in the middle of its own echo, so it fades in.
    private float volume = muted || loop ? 0 : 1;
    private int frame;
    private bool hasStarted;

    public bool IsStopping { get; private set; }

    public bool IsFinished => frame == clip.Frames || (IsStopping && (volume == 0 || !hasStarted));

    public bool IsAboutToPlay(WaveClip other) => clip == other && !hasStarted && !IsStopping;

    public void Stop() => IsStopping = true;

    public void AddTo(Span<float> stereo, bool isMuted)
    {
        var samples = clip.Samples;
        int channels = clip.Channels;
        float step = isMuted || IsStopping ? -FadeStep : FadeStep;
        for (int i = 0; i + 1 < stereo.Length && !IsFinished; i += 2)
        {
            hasStarted = true;
            volume = Math.Clamp(volume + step, 0, 1);
            float scale = volume / 32768;
            stereo[i] += samples[frame * channels] * scale;
            stereo[i + 1] += samples[frame * channels + channels - 1] * scale;
            if (++frame == clip.Frames && loop)
                frame = 0;
        }
    }
}
