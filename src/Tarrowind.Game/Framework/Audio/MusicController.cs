namespace Tarrowind.Game;

/// <summary>Plays one track at a time, chosen by the scene and by what happens in it.</summary>
public sealed class MusicController : Component
{
    private const float IntroSeconds = 2.8f;
    private const int ThemeAPercent = 51;

    private const string ThemeA = "Audio/music_level_a";
    private const string ThemeB = "Audio/music_level_b";
    private const string Map = "Audio/music_map";
    private const string Win = "Audio/music_win";
    private const string Boss = "Audio/music_boss";
    private const string Lose = "Audio/music_lose";
    private const string Intro = "Audio/music_intro";
    private const string Title = "Audio/music_title";

    private string levelTheme = ThemeA;

    public static MusicController Music => Published<MusicController>.Required;

    private static IAudioSink Sink => World.Current.Services.Audio;

    private static bool IsBossLevel => LevelManager.levelTpye == LevelsType.WOLF;

    /// <summary>The title's track.</summary>
    public void BGLogin() => Play(Title);

    /// <summary>The map's track.</summary>
    public void BG_menu() => Play(Map);

    /// <summary>A level's intro, and then one of its themes.</summary>
    public void BG_play()
    {
        Play(Intro, loop: false);
        After(IntroSeconds, () =>
        {
            if (!IsBossLevel)
                levelTheme = Dice.Decor.Range(0, 100) < ThemeAPercent ? ThemeA : ThemeB;
            ReturnLevelMusic();
        });
    }

    public void ReturnLevelMusic() => Play(IsBossLevel ? Boss : levelTheme);

    public void BG_Win_play() => Play(Win);

    public void BG_Boss_for_wolf() => Play(Boss);

    public void BG_Lose() => Play(Lose, loop: false);

    public void BG_Stop()
    {
        StopAllRoutines();
        Sink.StopMusic();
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
    public void LoadingOFF() => Sink.MusicMuted = true;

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
        (data.MusicSwitch, Sink.MusicMuted) = (on, !on);
        data.SaveSoundSetting(on, data.SoundSwitch);
    }

    private void Play(string track, bool loop = true)
    {
        // Or the theme that waits for the end of an intro would replace this track.
        StopAllRoutines();
        Sink.PlayMusic(track, loop);
    }
}
