/*
 * Checks restored scores, the leaderboard, the social login and the strip that ranks the player
 * among friends. The host's side is played by Tell, which delivers an answer, and by the scripted
 * host, whose recorded calls show what the game sent. Scores are placed in the store or restored
 * by message before the game is asked to send or show them. The strip depends on order: it must
 * exist and the search must have been started before the answers arrive.
 */
namespace Tarrowind.Game.Tests;

public sealed class SocialTests
{
    private static UserManager User => UserManager.Instance;

    [Fact]
    public void Restored_levels_only_raise_progress_and_the_high_score_is_their_sum_at_its_best()
    {
        using var game = new GameDriver().Tell("ReturnDownLoadFaceBookScore", "lv9,3,900")
            .Tell("ReturnDownLoadFaceBookScore", "lv2,1,200");
        candysdkmanager.Instance.udgooglescore();
        // Lowers level 9 from 900 to 100. The sum falls from 1100 to 300, but the score sent must
        // stay at its best, 1100, even after a restart.
        game.Tell("ReturnDownLoadFaceBookScore", "lv9,1,100").Restart().Step();
        candysdkmanager.Instance.udgooglescore();

        // The passed level stays 9 although level 2 was restored later, while the stars of level 9
        // do follow the lower result.
        Assert.Equal((9, 1), (User.iNowPassLevelID, User.StarsOf(9)));
        Assert.Equal(["1100", "1100"], game.Host.CallsTo(HostMethods.SetHighScore).Select(call => call[0]));
    }

    [Fact]
    public void The_host_asking_for_the_code_entry_gets_only_a_click_on_the_map()
    {
        using var game = GameDriver.OnMap(3);
        var click = SoundController.Sound.LoadAudio(Sounds.Button);
        // Clicks are counted beforehand, because reaching the map may have played the same sound.
        var heard = game.Audio.Effects.Count(clip => clip == click);

        game.Tell("OpenCdKey").Advance(1);
        Assert.Equal(heard + 1, game.Audio.Effects.Count(clip => clip == click));
        Assert.Null(game.Find<BasePanel>());
    }

    [Fact]
    public void The_leaderboard_panel_shows_the_score_it_sent_and_holds_the_social_login()
    {
        using var game = GameDriver.OnMap(30);
        // With the login reported as inactive, the panel has a reason to offer the connect button
        // tapped below.
        game.Host.Answers[HostQuestions.IsSocialLoginActive] = "false";
        game.Store.Set(StoredKeys.LevelScore(1), 43210);
        game.Tap("Menu").Tap("Map_Ranking").Advance(1);
        var sent = game.Host.CallsTo(HostMethods.SetHighScore).Single()[0];
        // The sent score is a sum over levels, so level 1 sets only its lower bound.
        Assert.True(sent.ToInt() >= 43210);
        Assert.Contains(sent, game.Texts(nameof(PHBPanel)));

        game.Tap("Setting_Connect");
        Assert.Single(game.Host.CallsTo(HostMethods.SocialLogin));
    }

    [Fact]
    public void The_level_type_is_set_once()
    {
        // The 7 is not taken, so the 2 after it still counts; once 2 is stored, a valid 1 no
        // longer changes it.
        using var game = new GameDriver().Tell("ReturnDownLoadLevelType", "7").Tell("ReturnDownLoadLevelType", "2");
        Assert.Equal(2, game.Tell("ReturnDownLoadLevelType", "1").Store.GetInt(StoredKeys.LevelType));
    }

    [Fact]
    public void The_strip_shows_the_ranking_around_the_player_once_every_friend_has_answered()
    {
        using var game = new GameDriver().Step();
        UI.Instance.CanvasTransform!.Add(View.Create<WinUI_FacebookShare>());
        game.Step().Store.Set(StoredKeys.LevelScore(LevelManager.iLevelIndex), 450);
        FaceBookApi.Action!.dFacebookName["f"] = "Marzipans";

        // Of the eight friends asked, "a" is reported twice: the first score stays, and both answers count.
        FireBase.Action.PlexoSearchRankScore(["a", "b", "c", "d", "e", "f", "g", "h"]);
        // Seven answers for eight friends: the repeated "a" and the "Null" count as well, so the
        // strip must stay hidden until one more arrives.
        foreach (var answer in new[] { "a,100", "a,999", "b,0", "Null", "c,300", "d,400", "e,500" })
            game.Tell("ReturnRankScore", answer);
        var strip = WinUI_FacebookShare.action!.FacebookRankIconFatherObj;
        Assert.False(strip.ActiveInTree);

        game.Tell("ReturnRankScore", "f,600");
        Assert.Equal((980, 70), (strip.Size.X, strip.X));
        // "Marzipans" is cut to five letters and three dots. With 600 it comes first, ahead of e
        // with 500 and the player with 450, who is therefore third.
        Assert.Equal(["Marzi...", "600", "1"], game.Texts(strip.Children[0]));
        Assert.Equal(["You", "450", "3"], game.Texts(strip.Children[2]));
    }
}
