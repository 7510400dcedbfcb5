/*
 * Checks what the game keeps about a player: lives, boosters, results, challenges and the size of
 * the map, along with locale-proof parsing and file saving. Tests act through UserManager and
 * DataManager or write straight to game.Store, then compare the stored values. Time passes through
 * game.Clock, so expiry times can be stated to the second. Rules applied at the start of the game
 * are reached through RestartAfterLevel, which stores a passed level and restarts.
 */
using System.Globalization;

namespace Tarrowind.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Twenty challenges with a goal of 10 each: id 1 counts "start", ids 2 to 20 count "killtz".
    /// The text begins with a blank line because the table's header is its second line, and lines
    /// end in a comma because the last field is dropped.
    /// </summary>
    private static readonly string Challenges =
        "\nid,titlekey,number,\n" + string.Join('\n', Enumerable.Range(1, 20).Select(id => $"{id},{(id == 1 ? "start" : "killtz")},10,"));

    private readonly GameDriver game = new GameDriver(new GameOptions().WithFile("GameData/Challenge.data", Challenges)).Step();

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Seconds until all lives are back; each missing life adds 1800.
    /// </summary>
    private int SecondsToFull => game.Store.GetInt(StoredKeys.LivesFullAt) - Util.GetNowTime();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_gets_the_gifts_once_and_boosters_open_with_progress()
    {
        Assert.Equal((5, 0), (User.getPower(), InitGame.Action.iDB_FirstLogin));
        Assert.All(BoosterKinds.All, kind => Assert.True(User.IsLocked(kind)));

        RestartAfterLevel(7);

        // One of each booster after two starts shows that the restart gave no second gift.
        Assert.Equal("1#1|2#1|3#1|4#1|5#1|6#1|7#1|8#1", GameController.GetSkillCount());
        // The default of -1 tells an id that was never stored from one stored as 0.
        Assert.Equal([1, 4, 9], Enumerable.Range(1, 11).Where(id => game.Store.GetInt($"QuorbelDB_SkillOpen_{id}", -1) == 0));
    }

    [Fact]
    public void Each_missing_life_is_half_an_hour_and_lives_stop_at_none()
    {
        // Seven are taken from five lives. The count stops at 0 and the wait at 5 * 1800 = 9000
        // seconds, so the two extra calls must not lengthen it.
        for (var i = 0; i < 7; i++)
            User.delPower();
        Assert.Equal((0, 5 * 1800), (User.getPower(), SecondsToFull));

        User.RewordPower();
        Assert.Equal((1, 4 * 1800), (User.getPower(), SecondsToFull));
    }

    [Fact]
    public void Unlimited_lives_add_up_and_a_level_begun_under_them_returns_nothing()
    {
        User.delPower();
        User.AddLoveInfinite(0.5f);
        User.AddLoveInfinite(1.5f);
        User.delPower();
        // Two lives were taken, one before and one during the unlimited time, yet the count reads
        // 5.
        Assert.Equal((5, 5400), (User.getPower(), User.getLoveInfinite()));

        // Two hours are 7200 seconds, more than the 5400 left, so the unlimited time has run out
        // when the life is handed back.
        game.Clock.Jump(TimeSpan.FromHours(2));
        User.RewordPower();
        Assert.Equal((5, 0), (User.getPower(), User.getLoveInfinite()));
    }

    [Theory]
    [InlineData("sold", new[] { Sounds.UiShopBuy })]
    [InlineData("rewarded", new[] { Sounds.UiShopBuy })]
    [InlineData("dispatched", new[] { Sounds.Reward, Sounds.UiShopBuy })]
    public void Boosters_given_in_any_way_sound_each_sound_once(string how, string[] sounds)
    {
        var stock = User.getSkill(Put_SkillType.skill_spoon);
        game.Audio.Effects.Clear();
        // Any name other than the first two takes the last arm, which is how "dispatched" gets
        // there.
        Action give = how switch
        {
            "sold" => () => User.buySkill(0, 2, Put_SkillType.skill_spoon),
            "rewarded" => () => User.SendRewardSkill(0, 2, Put_SkillType.skill_spoon),
            _ => () => MapController.SendReward(Rewards.Spoon, 2),
        };

        give();

        // Sound keys are turned into clip names, as the recorder lists clips. Order and number
        // both count, so a sound played twice fails.
        Assert.Equal(sounds.Select(SoundController.Sound.LoadAudio), game.Audio.Effects);
        Assert.Equal(stock + 2, User.getSkill(Put_SkillType.skill_spoon));
    }

    [Fact]
    public void Timed_boosters_expire_one_in_each_clearing()
    {
        var start = Util.GetNowTime();
        // Amount -2 lasts 7200 seconds and -1 lasts 86400. The expiries are thus start + 7200,
        // then, ten seconds later, start + 7210 and start + 86410.
        User.AddSkill(-2, Put_SkillType.skill_xipai);
        game.Clock.Jump(TimeSpan.FromSeconds(10));
        User.AddSkill(-2, Put_SkillType.skill_xipai);
        User.AddSkill(-1, Put_SkillType.skill_xipai);
        game.Store.Set(StoredKeys.TimedBoosters(Rewards.OneLife), $"{start + 60}");
        game.Clock.Jump(TimeSpan.FromHours(3));

        // Three hours on, both 7200 and 7210 are past, but one call removes just the earliest of a
        // kind. The other booster's single entry goes in the same call, leaving an empty string.
        User.ClearBackSkill();

        Assert.Equal($"{start + 7210},{start + 86410}", game.Store.GetString("QuorbelDB_Skill_Count_Time_2"));
        Assert.Equal("", game.Store.GetString(StoredKeys.TimedBoosters(Rewards.OneLife)));
    }

    [Fact]
    public void Only_a_higher_score_replaces_a_result_and_only_new_stars_count()
    {
        InitGame.Action.AddChallenge(isNew: true);
        // Stars gained are 1, then 2 more for level 9, none for the poorer third try, and 1 for
        // level 2, which brings the challenge to 4.
        User.SetLevelStarAndScore(9, 1, 1000);
        User.SetLevelStarAndScore(9, 3, 3000);
        User.SetLevelStarAndScore(9, 2, 2000);
        User.SetLevelStarAndScore(2, 1, 500);
        // The restart makes the results come from the store rather than from memory.
        game.Restart().Step();

        Assert.Equal((3, 3000, 9), (User.StarsOf(9), User.ScoreOf(9), User.iNowPassLevelID));
        Assert.Equal((4, 3), (DataManager.Instance.getChallenge("start", 1), game.Store.GetInt(StoredKeys.WeeklyStars)));
    }

    [Fact]
    public void Only_what_overflows_a_challenge_passes_to_the_next()
    {
        var data = DataManager.Instance;
        // Slot 2 stays empty, so the overflow has to pass over a gap to reach challenge 9.
        game.Store.Set(StoredKeys.ChallengeSlot(1), 7);
        game.Store.Set(StoredKeys.ChallengeSlot(3), 9);

        // Challenge 7 goes to 8, then takes 2 of the 5 and is full at 10; the other 3 go to
        // challenge 9. The last call adds the default of 1, making 4.
        data.SetChallenge("killtz", 8);
        data.SetChallenge("killtz", 5);
        data.SetChallenge("killtz");

        Assert.Equal((10, 4), (data.getChallenge("killtz", 7), data.getChallenge("killtz", 9)));
    }

    [Fact]
    public void From_level_25_each_day_brings_one_challenge()
    {
        int[] Slots() => [.. Enumerable.Range(1, 3).Select(slot => game.Store.GetInt(StoredKeys.ChallengeSlot(slot)))];

        RestartAfterLevel(24);
        Assert.Equal([0, 0, 0], Slots());
        RestartAfterLevel(25);
        // A second start on the same day must not hand out another challenge.
        RestartAfterLevel(25);
        Assert.Equal([1, 0, 0], Slots());
        game.Clock.Jump(TimeSpan.FromDays(1));
        RestartAfterLevel(25);
        // The next day's challenge may be any of the remaining ids, so a range is accepted.
        Assert.True(Slots() is [1, >= 2 and <= 20, 0]);
    }

    /// <summary>
    /// The map gains 300 levels once the player is within 10 of its end: 669 leaves it at 680, and
    /// 670 brings 980.
    /// </summary>
    [Theory]
    [InlineData(669, 680)]
    [InlineData(670, 980)]
    [InlineData(969, 980)]
    [InlineData(970, 1280)]
    public void The_map_grows_ahead_of_the_player(int passed, int lastLevel)
    {
        game.Store.Set(StoredKeys.PassedLevel, passed);

        Assert.Equal((lastLevel, lastLevel / 10), (DataManager.iLevelMax, DataManager.iMapSize));
    }

    [Fact]
    public void Days_and_numbers_ignore_the_locale()
    {
        // The day is read before the culture changes, to compare with the reading under it. The
        // Thai calendar counts years differently, and with these separators a culture-bound parse
        // would not read "0.5" as a half.
        var (day, before) = (Util.GetNowTime_Day(), CultureInfo.CurrentCulture);
        var foreign = new CultureInfo("th-TH") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            CultureInfo.CurrentCulture = foreign;
            Assert.Equal((day, 0.5f), (Util.GetNowTime_Day(), "0.5".ToFloat()));
        }
        finally
        {
            // Restored even after a failed assertion, so later code on this thread does not
            // inherit the foreign culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_saved_file_gets_its_folder_and_survives_a_failed_replacement()
    {
        var folder = Path.Combine(game.UserFolder, "levels");
        FileManager.Instance.SaveUserData("lv1.txt", "old", folder);
        // A folder occupying the temporary file's name makes the second save fail before it can
        // touch the old file.
        Directory.CreateDirectory(Path.Combine(folder, "lv1.txt.tmp"));

        // IOException and UnauthorizedAccessException both derive from SystemException, so either
        // kind of refusal is accepted.
        Assert.ThrowsAny<SystemException>(() => FileManager.Instance.SaveUserData("lv1.txt", "new", folder));
        Assert.Equal("old", File.ReadAllText(Path.Combine(folder, "lv1.txt")));
    }

    private void RestartAfterLevel(int level)
    {
        // Stored first, because the restarted game applies its rules to the level it finds at its
        // start.
        game.Store.Set(StoredKeys.PassedLevel, level);
        game.Restart().Step();
    }
}
