namespace Tarrowind.Game;

/// <summary>Plays one track at a time, chosen by the scene and by what happens in it.</summary>
public sealed class MusicController : Component
{
    private const float IntroSeconds = 2.8f;
    private const int ThemeAPercent = 51;

    /// <summary>The clip of each <see cref="Track"/>.</summary>
    private static readonly string[] MusicClips =
    [
        "Audio/music_level_a", "Audio/music_map", "Audio/music_win", "Audio/music_boss", "Audio/music_lose",
        "Audio/music_level_b", "Audio/music_intro", "Audio/music_title",
    ];

    /// <summary>The level theme that was drawn last.</summary>
    private Track LevelNowMusicIndex = Track.ThemeA;

    private enum Track { ThemeA, Map, Win, Boss, Lose, ThemeB, Intro, Title }

    public static MusicController Music => Published<MusicController>.Required;

    private static IAudioSink audiosource => World.Current.Services.Audio;

    private static bool IsBossLevel => LevelManager.levelTpye == LevelsType.WOLF;

    /// <summary>The title's track.</summary>
    public void BGLogin() => Play(Track.Title);

    /// <summary>The map's track.</summary>
    public void BG_menu() => Play(Track.Map);

    /// <summary>A level's intro, and then one of its themes.</summary>
    public void BG_play()
    {
        Play(Track.Intro, loop: false);
        After(IntroSeconds, () =>
        {
            if (!IsBossLevel)
                LevelNowMusicIndex = Dice.Decor.Range(0, 100) < ThemeAPercent ? Track.ThemeA : Track.ThemeB;
            ReturnLevelMusic();
        });
    }

    public void ReturnLevelMusic() => Play(IsBossLevel ? Track.Boss : LevelNowMusicIndex);

    public void BG_Win_play() => Play(Track.Win);

    public void BG_Boss_for_wolf() => Play(Track.Boss);

    public void BG_Lose() => Play(Track.Lose, loop: false);

    public void BG_Stop()
    {
        StopAllRoutines();
        audiosource.StopMusic();
    }

    /// <summary>Starts the track of a scene that is being entered. The editor has none.</summary>
    public void PlayFor(EnumSceneType scene)
    {
        if (scene == EnumSceneType.GameScene)
            BG_play();
        else if (scene == EnumSceneType.LevelScene)
            BG_menu();
        else if (scene == EnumSceneType.MainScene)
            BGLogin();
    }

    public void MusicON() => Switch(true);

    public void MusicOFF() => Switch(false);

    /// <summary>Applies the stored switch.</summary>
    public void Init_Music()
    {
        DataManager.Instance.loadSoundSetting();
        Switch(DataManager.Instance.MusicSwitch);
    }

    /// <summary>Mutes the music until <see cref="Init_Music"/>, leaving the switch as it is.</summary>
    public void LoadingOFF() => audiosource.MusicMuted = true;

    protected override void Awake()
    {
        if (!this.KeepFirst())
            return;
        Init_Music();
        Log.Info(" 111Test111");
        BGLogin();
    }

    private static void Switch(bool on)
    {
        var data = DataManager.Instance;
        (data.MusicSwitch, audiosource.MusicMuted) = (on, !on);
        data.SaveSoundSetting(on, data.SoundSwitch);
    }

    private void Play(Track track, bool loop = true)
    {
        // Or the theme that waits for the end of an intro would replace this track.
        StopAllRoutines();
        audiosource.PlayMusic(MusicClips[(int)track], loop);
    }
}
