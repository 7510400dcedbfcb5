namespace Tarrowind.Game;

/// <summary>Plays the effects by key, keeping gaps so that a cascade does not pile the same sound up.</summary>
public sealed partial class SoundController : Component
{
    private const int BlastGap = 300;
    private const int LandingGap = 400;

    private static readonly string[] AlwaysSpaced = [Sounds.StripedCross1, Sounds.WrappedExplosion, Sounds.LineBlast];

    private static readonly string[] SpacedInBonus =
    [
        Sounds.Combo(1), Sounds.WrappedExplosion, Sounds.StripedCross1, Sounds.FleaJumpToBreak, Sounds.CandyLauncher1,
        Sounds.CandyLauncher2,
    ];

    private readonly Dictionary<string, string> dClips = [];

    /// <summary>Keys that have been reported once already, and are not heard.</summary>
    private readonly HashSet<string> silent = [];
    private readonly Dictionary<string, long> dPlayeTime = [];

    public static SoundController Sound => Published<SoundController>.Required;

    private static IAudioSink audiosource => World.Current.Services.Audio;

    /// <summary>The sounds that a grant made while it was held in silence.</summary>
    private List<string>? held;

    public void playNow(string key)
    {
        if (held is not null)
            held.Add(key);
        else if (LoadAudio(key) is { } clip && (!AlwaysSpaced.Contains(key) || TakeTurn(key, BlastGap)))
            PlayClip(key, clip);
    }

    /// <summary>Plays a sound unless it was played within the last <paramref name="idPlayeTime"/> milliseconds.</summary>
    public void play(string key, int idPlayeTime)
    {
        if (LoadAudio(key) is { } clip && IsDue(key, idPlayeTime))
            PlayClip(key, clip);
    }

    /// <summary>Runs a grant in silence, and gives the sounds that it made, to be heard when it is shown.</summary>
    public IReadOnlyList<string> Silently(Action grant)
    {
        var (outer, sounds) = (held, new List<string>());
        held = sounds;
        try
        {
            grant();
        }
        finally
        {
            held = outer;
        }

        return sounds;
    }

    public void Delayed_Play(string key, float DelayedTime) => After(DelayedTime, () => play(key, BlastGap));

    /// <summary>The path of a key's clip; null when there is none. A key without a row is reported once.</summary>
    public string? LoadAudio(string key)
    {
        if (dClips.TryGetValue(key, out var clip))
            return clip;
        if (silent.Contains(key))
            return null;
        if (DataManager.Instance.dDataAudio.Find(key) is not { } row)
        {
            silent.Add(key);
            Log.Warning($"The sound \"{key}\" has no row in the table \"Audio\", so it is not heard.");
            return null;
        }

        clip = ClipOf(row);
        if (audiosource.HasClip(clip))
            return dClips[key] = clip;
        silent.Add(key);
        return null;
    }

    public void SoundON() => Switch(true);

    public void SoundOFF() => Switch(false);

    /// <summary>Applies the stored switch.</summary>
    public void Init_Sound()
    {
        DataManager.Instance.loadSoundSetting();
        Switch(DataManager.Instance.SoundSwitch);
    }

    /// <summary>Mutes the effects until <see cref="Init_Sound"/>, leaving the switch as it is.</summary>
    public void LoadingOFF() => audiosource.EffectsMuted = true;

    protected override void Awake()
    {
        if (!this.KeepFirst())
            return;
        Init_Sound();
        StartRoutine(ReportSilentRows());
    }

    private static string ClipOf(Row row) => "Audio/" + row["name"].Replace(".ogg", "");

    /// <summary>
    /// Each row whose clip is missing or cannot be decoded is reported once, in the first seconds, and is not heard. To read
    /// every clip at once would hold up the start by some 50 ms, so one is read in each frame.
    /// </summary>
    private Routine ReportSilentRows()
    {
        foreach (var row in DataManager.Instance.dDataAudio.Rows)
        {
            if (!audiosource.HasClip(ClipOf(row)) && silent.Add(row.Key))
                Log.Warning($"The sound \"{row.Key}\" is not heard, as its clip {ClipOf(row)}.wav is missing or damaged.");
            yield return Wait.NextFrame;
        }
    }

    private static void Switch(bool on)
    {
        var data = DataManager.Instance;
        (data.SoundSwitch, audiosource.EffectsMuted) = (on, !on);
        data.SaveSoundSetting(data.MusicSwitch, on);
    }

    private static void PlayClip(string key, string clip)
    {
        try
        {
            audiosource.PlayEffect(clip);
        }
        catch (Exception failure)
        {
            Log.Error($"play mp3 Error （key:{key}） = {failure}");
        }
    }

    private bool IsDue(string key, int gap)
    {
        if (key.Contains(Sounds.CandyFall4))
            return TakeTurn(Sounds.CandyFall4, LandingGap);
        return PassLevel.isWinFlag ? !SpacedInBonus.Contains(key) || TakeTurn(key, BlastGap) : TakeTurn(key, gap);
    }

    private bool TakeTurn(string key, int gap)
    {
        var now = Time.Frame * 1000 / Time.FramesPerSecond;
        if (dPlayeTime.TryGetValue(key, out var last) && now - last <= gap)
            return false;
        dPlayeTime[key] = now;
        return true;
    }
}
