/*
 * Checks the panel that testers open from the menu: erasing and unlocking the save, command words,
 * the list of hidden panels and the samples in it. OnDebugPanel brings a game there with four
 * levels passed and a host that reports debug, without which the menu has no Cd-Key button. The
 * tests then type, tap or press keys and read the outcome from the store, the UserManager or the
 * nodes shown.
 */
namespace Tarrowind.Game.Tests;

public sealed class DebugPanelTests
{
    [Fact]
    public void The_space_key_erases_the_save_only_for_a_tester_who_is_not_typing()
    {
        using var player = GameDriver.OnMap(passed: 4);
        Assert.True(player.Key(KeyCode.Space).Store.Contains(StoredKeys.PassedLevel));
        Assert.False(player.Tap("Menu").Advance(1).Shows("Cd-Key"));

        using var tester = OnDebugPanel();
        // Tapping the field starts typing, so the space goes into the text. Enter ends the typing,
        // and only the next space erases the save.
        Assert.True(tester.Tap("Field").Key(KeyCode.Space).Store.Contains(StoredKeys.PassedLevel));
        Assert.False(tester.Key(KeyCode.Enter).Key(KeyCode.Space).Store.Contains(StoredKeys.PassedLevel));
    }

    /// <summary>
    /// A refused text leaves the four levels and the 7 coins as they were. An accepted number
    /// erases the save first, which is why the coins drop to 0.
    /// </summary>
    [Theory]
    [InlineData("100", 100, 0)]
    [InlineData("2", 2, 0)]
    [InlineData("ten", 4, 7)]
    [InlineData("-1", 4, 7)]
    [InlineData("99999999", 4, 7)]
    public void Unlocking_erases_the_save_only_for_a_sound_number(string typed, int passed, int coins)
    {
        using var game = OnDebugPanel();
        game.Store.Set(StoredKeys.Coins, 7);
        game.Tap("Field").Type(typed).Tap("Debug_Unlock").Advance(4);
        Assert.Equal((passed, coins), (UserManager.Instance.iNowPassLevelID, UserManager.Instance.getGold()));
        // Three stars on the last passed level and none on the next show where the unlocking
        // stopped. This holds for refused texts too, as level 4 was passed with three.
        Assert.Equal((3, 0), (UserManager.Instance.StarsOf(passed), UserManager.Instance.StarsOf(passed + 1)));
    }

    /// <summary>
    /// The first two rows differ only in the platform. A word without its number changes nothing,
    /// and one line can touch two values: "zikquon 2" leaves 2 coins and takes the lives from 5 to
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "zik 500", 0, 5, 4)]
    [InlineData(Platform.WindowsEditor, "zik 500", 500, 5, 4)]
    [InlineData(Platform.WindowsEditor, "zik", 0, 5, 4)]
    [InlineData(Platform.WindowsEditor, "zikquon 2", 2, 3, 4)]
    [InlineData(Platform.WindowsEditor, "fimb 12", 0, 5, 12)]
    [InlineData(Platform.WindowsEditor, "quonfimb 99", 0, 5, 4)]
    [InlineData(Platform.WindowsEditor, "vorpt now", 0, 5, 4)]
    public void Command_words_run_once_and_only_in_the_editor(Platform platform, string typed, int coins, int lives, int passed)
    {
        using var game = OnDebugPanel(platform);
        game.Tap(nameof(CdKey2Panel)).Advance(1).Tap("Field").Type(typed);
        // The button is looked up once and tapped twice, so the second tap reaches it even if the
        // first run closes or changes the panel.
        var run = game.Reach("Debug_Run");
        game.Tap(run).Tap(run);
        Assert.Equal((coins, lives, passed),
            (UserManager.Instance.getGold(), UserManager.Instance.getPower(), game.Store.GetInt(StoredKeys.PassedLevel)));
    }

    [Fact]
    public void Every_hidden_panel_opens_from_the_list_and_leads_back()
    {
        using var game = OnDebugPanel();
        // Reads the panel's own list, so a panel added there is tested at once. Its name must
        // serve both as the button and as the panel's node.
        foreach (var name in CdKeyPanel.HiddenPanels)
        {
            game.Tap(name).Advance(1);
            Assert.Equal(name, UI.Instance.TopPanel!.Node.Name);
            UI.Instance.ClosePanel();
            // Gives the closing panel time to go before the list is tapped again.
            game.Advance(1.2f);
        }

        Assert.IsType<CdKeyPanel>(UI.Instance.TopPanel);
    }

    [Fact]
    public void Letter_keys_move_the_test_wheel()
    {
        using var game = OnDebugPanel();
        var wheel = game.Tap(nameof(CdKey2Panel)).Advance(1).Find<whell>()!.Node.Find("Wheel")!.Get<ClipPlayer>()!;
        Assert.True(game.Key(KeyCode.B).Shows("Sparks") && wheel.Current == "color2");
        // The sparks must be gone two seconds after the key, while the clip stays on the one that
        // R chose.
        Assert.True(!game.Key(KeyCode.R).Advance(2).Shows("Sparks") && wheel.Current == "remove");
    }

    [Fact]
    public void The_samples_answer_to_the_pointer_and_to_time()
    {
        using var game = OnDebugPanel();
        // Names longer than five letters are cut and end in dots, while "Pip" stays whole. Texts
        // under the strip that begin with no letter are left out.
        Assert.Equal(["Junip...", "Pip", "Marig..."], game.Tap("FriendsPanelBase").Advance(1).Texts("Strip").Where(IsName));

        game.Tap("Close").Tap("MessagePanelBase").Tap("Live_Receive").Advance(1);
        Assert.Equal(2, game.FindAll(nameof(LMsg)).Count);

        game.Tap("Close").Tap("SignChinaPanelBase").Advance(1);
        Assert.Equal((true, false), (game.Shows("Day1/tick"), game.Shows("Day2/tick")));
        // The tuple is evaluated from left to right, so day 3 is looked at after the same 2.5
        // seconds as day 2.
        Assert.Equal((true, false), (game.Advance(2.5f).Shows("Day2/tick"), game.Shows("Day3/tick")));

        static bool IsName(string text) => char.IsLetter(text[0]);
    }

    [Fact]
    public void The_map_opens_for_a_player_who_has_passed_more_levels_than_there_are()
    {
        using var game = OnDebugPanel();
        // 9999 is still accepted as a number, unlike 99999999 above, and so brings the save past
        // the last level.
        game.Tap("Field").Type("9999").Tap("Debug_Unlock").Advance(4).EnterMap();
        Assert.True(game.Advance(5).Shows("Menu"));
    }

    private static GameDriver OnDebugPanel(Platform platform = Platform.Android) =>
        GameDriver.OnMap(passed: 4, new GameOptions { Platform = platform, Host = new ScriptedHost { Debug = true } })
            .Tap("Menu").Tap("Cd-Key");
}
