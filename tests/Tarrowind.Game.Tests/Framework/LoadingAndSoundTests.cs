/*
 * Tests the loading overlay, the music and the gaps between sound effects by running a game and
 * reading what its audio recorded. Each test gets its own driver, already stepped once, and moves
 * time on with Step and Advance, where 60 steps make a second. Tests that need another seed or a
 * damaged audio table create a further driver. Recorded effects pile up, so tests that compare the
 * whole list clear it first.
 */
namespace Tarrowind.Game.Tests;

public sealed class LoadingAndSoundTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Step();

    /// <summary>
    /// Looked up at each use, because a restart or a further driver can bring another controller.
    /// </summary>
    private static SoundController Sound => SoundController.Sound;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_overlay_is_silent_and_leaves_with_a_full_bar_even_when_a_change_is_overtaken()
    {
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
        var tip = DataManager.LoadingSceneImageIndex;
        game.Advance(1);
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
        Assert.NotEqual(tip, DataManager.LoadingSceneImageIndex);

        // The overlay is still up 1.4 seconds after the second change and gone at 1.7. The first
        // change was a second earlier, so the time counts from the latest one.
        game.Advance(1.4f);
        Assert.True(game.Audio.EffectsMuted && game.Audio.MusicMuted && !game.CanTap("StartButton"));
        // The index starts at 0 and the keys at 1: index 0 shows LOADINGTEXT1.
        Assert.Contains(Texts.Get($"LOADINGTEXT{DataManager.LoadingSceneImageIndex + 1}"), game.Texts());

        game.Advance(0.3f);
        Assert.False(LoadingSceneUI.action.IsShown || game.Audio.EffectsMuted || game.Audio.MusicMuted);
        Assert.Equal(("MainScene", "Audio/music_title"), (game.World.Scene.Name, game.Audio.Music));
    }

    [Fact]
    public void The_first_change_of_scene_shows_any_tip_but_the_one_drawn_at_the_start()
    {
        var firstTips = Enumerable.Range(1, 8).Select(seed =>
        {
            using var fresh = new GameDriver(new GameOptions { Seed = (ulong)seed }).Step();
            var atStart = DataManager.LoadingSceneImageIndex;
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
            Assert.NotEqual(atStart, DataManager.LoadingSceneImageIndex);
            return DataManager.LoadingSceneImageIndex;
        }).ToList();

        // Index 0 has to turn up among the eight seeds, so the first tip is not shut out.
        Assert.Contains(0, firstTips);
    }

    [Fact]
    public void The_title_is_heard_from_the_start_although_no_overlay_has_left_yet()
    {
        game.Advance(1).Audio.Effects.Clear();
        Assert.Equal(("Audio/music_title", false), (game.Audio.Music, game.Audio.MusicMuted));

        game.Tap("StartButton");
        Assert.Equal([Sound.LoadAudio(Sounds.Button)!], game.Audio.Effects);
    }

    [Fact]
    public void A_switch_outlasts_scene_changes_and_restarts()
    {
        MusicController.Music.MusicOFF();
        game.Restart().Step();
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
        // Two seconds outlast the overlay, which mutes both channels, so music that is still muted
        // can only be due to the switch.
        game.Advance(2);

        Assert.Equal((true, false), (game.Audio.MusicMuted, game.Audio.EffectsMuted));
    }

    [Fact]
    public void A_theme_follows_the_intro_unless_another_track_has_begun()
    {
        MusicController.Music.BG_play();
        Assert.StartsWith("Audio/music_level_", game.Advance(3).Audio.Music);

        MusicController.Music.BG_play();
        // The map track begins while the intro still runs; a theme left waiting would replace it
        // within the three seconds.
        MusicController.Music.BG_menu();
        Assert.Equal("Audio/music_map", game.Advance(3).Audio.Music);
    }

    [Fact]
    public void A_sound_without_a_clip_or_a_row_is_reported_once_and_not_heard()
    {
        // Two defects are planted: one sound names a clip that does not exist, and the row of
        // another gets a different key. The first is reported without being played, the second
        // only once it is asked for.
        var table = BinaryFormat.Deserialize(DataFolder.Shipped.Read("GameData/Audio.data"));
        using var quiet = new GameDriver(new GameOptions().WithFile("GameData/Audio.data", table
            .Replace("quorbelbutton,button.ogg,", "quorbelbutton,buton.ogg,")
            .Replace("\nquorbelbutton_menu_show,", "\nquorbelbutton_menu_shown,")));
        quiet.Advance(2);
        Assert.Equal(["The sound \"quorbelbutton\" is not heard, as its clip Audio/buton.wav is missing or damaged."],
            quiet.Log.Warnings);

        var heard = quiet.Audio.Effects.Count;
        // Three presses of two sounds make six requests, yet only one warning is added.
        for (var press = 0; press < 3; press++, quiet.Step())
            ((string[])[Sounds.Button, Sounds.ButtonMenuShow]).ToList().ForEach(Sound.playNow);
        Assert.Equal("The sound \"quorbelbutton_menu_show\" has no row in the table \"Audio\", so it is not heard.",
            quiet.Log.Warnings[1]);
        Assert.Equal((2, heard), (quiet.Log.Warnings.Count, quiet.Audio.Effects.Count));
    }

    /// <summary>
    /// Nine plays in 60 frames fit one in every seventh frame, at 0, 7 and so on up to 56. A win
    /// lifts the gap of FlyIn altogether but leaves that of CandyFall4.
    /// </summary>
    [Theory]
    [InlineData(Sounds.CandyFall4, false, 3)]
    [InlineData(Sounds.CandyFall4, true, 3)]
    [InlineData(Sounds.FlyIn, false, 9)]
    [InlineData(Sounds.FlyIn, true, 60)]
    [InlineData(Sounds.WrappedExplosion, true, 4)]
    public void A_sound_asked_for_in_every_frame_keeps_its_gap(string key, bool won, int timesInASecond)
    {
        // The flag is static, so each case sets it and does not rely on what an earlier test left.
        PassLevel.isWinFlag = won;
        for (var frame = 0; frame < 60; frame++, game.Step())
            Sound.play(key, 100);

        Assert.Equal(timesInASecond, game.Audio.Effects.Count(clip => clip == Sound.LoadAudio(key)));
    }

    /// <summary>
    /// playNow lets the button sound in all 60 frames, while a blast is held to four.
    /// </summary>
    [Theory]
    [InlineData(Sounds.StripedCross1, 4)]
    [InlineData(Sounds.WrappedExplosion, 4)]
    [InlineData(Sounds.LineBlast, 4)]
    [InlineData(Sounds.Button, 60)]
    public void A_blast_played_at_once_in_every_frame_still_keeps_its_gap(string key, int timesInASecond)
    {
        for (var frame = 0; frame < 60; frame++, game.Step())
            Sound.playNow(key);

        Assert.Equal(timesInASecond, game.Audio.Effects.Count(clip => clip == Sound.LoadAudio(key)));
    }

    [Fact]
    public void A_long_cascade_climbs_the_ladder_to_its_top_and_is_praised()
    {
        game.Advance(6).Audio.Effects.Clear();
        SoundController.iSonudLv = 1;
        for (var pass = 0; pass < 13; pass++, game.Advance(0.4f))
            Sound.playRemove(true);
        Sound.PlayDoubleSonudLv();

        // The level starts at 1 and the first pass already plays combo 2. Twelve passes climb from
        // 2 to 13, the thirteenth repeats 13, and the praise comes last.
        string[] keys = [.. Enumerable.Range(2, 12).Append(13).Select(Sounds.Combo), Sounds.Wonderful];
        Assert.Equal(keys.Select(Sound.LoadAudio), game.Advance(0.4f).Audio.Effects);
    }
}
