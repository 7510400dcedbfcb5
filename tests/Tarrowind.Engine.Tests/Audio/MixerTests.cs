/*
 * Plays small made-up clips through a Mixer and checks the samples that Render writes. Each test
 * puts WAV bytes from Wave or Steady into files, which the mixer reads by clip name, then asks for
 * effects or music and renders. Rendering moves time on, so the frames already taken decide where
 * in a clip or a fade the next assertion looks.
 */
using System.Runtime.InteropServices;

namespace Tarrowind.Engine.Tests;

public sealed class MixerTests
{
    private const int Settled = Mixer.SampleRate / 10;

    private readonly Files files = [];
    private readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(files);

    [Fact]
    public void EffectsAddUpOnTheirOwnSidesAndEnd()
    {
        files["mono.wav"] = Wave(1, [8192, 4096]);
        files["stereo.wav"] = Wave(2, [2048, -2048]);
        mixer.PlayEffect("mono");
        mixer.PlayEffect("mono");
        mixer.PlayEffect("stereo");

        float[] buffer = [9, 9, 9, 9, 9, 9];
        mixer.Render(buffer);

        // The second request for mono before a render adds nothing: the first frame is 8192 /
        // 32768 = 0.25, plus and minus 2048 / 32768 = 0.0625. The nines show that Render
        // overwrites the buffer, with zeros once the clips have ended.
        Assert.Equal([0.3125f, 0.1875f, 0.125f, 0.125f, 0, 0], buffer);
    }

    [Fact]
    public void ALoopHasNoGapAndKeepsItsPlaceWhileMuted()
    {
        files["track.wav"] = Wave(1, [4096, 8192, 16384]);
        mixer.MusicMuted = true;
        mixer.PlayMusic("track", loop: true);
        Assert.All(Left(4), sample => Assert.Equal(0, sample));

        mixer.MusicMuted = false;
        Left(3 * Settled);
        // Four muted frames leave the three-sample loop at its second sample, and 3 * Settled is a
        // whole number of loops, so 0.25 comes first. Had the music paused, it would be 0.125.
        Assert.Equal([0.25f, 0.5f, 0.125f, 0.25f, 0.5f], Left(5));
    }

    [Fact]
    public void ChangingMutingAndStoppingMusicNeverJump()
    {
        files["up.wav"] = Steady(16384);
        files["down.wav"] = Steady(-16384);
        (Action Act, float Level)[] steps =
        [
            (() => mixer.PlayMusic("up", loop: true), 0.5f),
            (() => mixer.PlayMusic("down", loop: true), -0.5f),
            (() => mixer.MusicMuted = true, 0),
            (() => mixer.MusicMuted = false, -0.5f),
            (mixer.StopMusic, 0),
        ];

        List<float> heard = [0];
        foreach (var (act, level) in steps)
        {
            act();
            heard.AddRange(Left(Settled));
            Assert.Equal(level, heard[^1]);
        }

        // The clips are flat, so a step can only come from the mixer; going from 0.5 to -0.5 by at
        // most 0.002 takes 500 frames or more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void AnEffectAskedForWhileMutedIsNeverHeard()
    {
        files["pop.wav"] = Steady(8192);
        mixer.EffectsMuted = true;
        mixer.PlayEffect("pop");
        mixer.EffectsMuted = false;

        // The clip lasts a second, so it would still sound here if muting had only silenced it.
        Assert.Equal(0, Left(Settled).Max());
    }

    [Fact]
    public void ACascadeNeverClipsAndTheVolumeRecovers()
    {
        files["blast.wav"] = Steady(short.MaxValue);
        files["pop.wav"] = Steady(8192);
        Assert.InRange(PlayMany("blast", 100).Max(), 0.8f, 0.96f);

        Left(3 * Mixer.SampleRate);
        mixer.PlayEffect("pop");
        Assert.Equal(0.25f, Left(1)[0]);
    }

    [Fact]
    public void TheOldestEffectsMakeRoom()
    {
        files["tick.wav"] = Steady(128);
        PlayMany("tick", 3 * Mixer.MaxEffects);

        // One tick is 128 / 32768 = 1/256, so the level counts the effects still playing.
        Assert.Equal(Mixer.MaxEffects / 256f, Left(Settled)[^1]);
    }

    [Theory]
    [InlineData("good", true)]
    [InlineData("missing", false)]
    [InlineData("cut", false)]
    [InlineData("empty", false)]
    public void OnlyAWholeClipPlays(string clip, bool plays)
    {
        files["good.wav"] = Steady(8192);
        // A hundred bytes hold the 44 of the header and 56 of samples, far fewer than the header
        // promises.
        files["cut.wav"] = Steady(8192)[..100];
        files["empty.wav"] = Wave(1, []);
        mixer.PlayEffect(clip);
        mixer.PlayMusic(clip, loop: true);

        Assert.Equal(plays, mixer.HasClip(clip));
        Assert.Equal(plays, Left(100).Max() > 0);
    }

    private List<float> PlayMany(string clip, int times)
    {
        List<float> heard = [];
        for (int i = 0; i < times; i++)
        {
            mixer.PlayEffect(clip);
            heard.AddRange(Left(10));
        }

        return heard;
    }

    private float[] Left(int frames)
    {
        var stereo = new float[frames * Mixer.Channels];
        mixer.Render(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }

    private static byte[] Steady(short level) => Wave(1, [.. Enumerable.Repeat(level, Mixer.SampleRate)]);

    private static byte[] Wave(int channels, short[] samples)
    {
        static byte[] Words(params int[] words) => [.. words.SelectMany(BitConverter.GetBytes)];
        int size = 2 * samples.Length, frame = 2 * channels;
        // 36 counts the header bytes after the first eight. Each shifted word packs two 16-bit
        // fields, the low one first, which relies on a little-endian machine.
        return
        [
            .. "RIFF"u8, .. Words(36 + size), .. "WAVEfmt "u8,
            .. Words(16, 1 | channels << 16, Mixer.SampleRate, Mixer.SampleRate * frame, frame | 16 << 16),
            .. "data"u8, .. Words(size), .. MemoryMarshal.AsBytes(samples.AsSpan()),
        ];
    }

    private sealed class Files : Dictionary<string, byte[]>, IDataFiles
    {
        public byte[] Read(string path) => TryGetValue(path, out byte[]? file) ? file : throw new FileNotFoundException(path);
    }
}
