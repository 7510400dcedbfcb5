/*
 * Checks what the game does with messages and answers that cross the line to its host: damaged
 * arguments, prices, product texts, login details, debug commands and the hide signal. A test
 * builds a GameDriver, sends messages with Tell or straight through HostMessages.Receive, and then
 * reads the store, the log or the calls the scripted host recorded. The game's managers are
 * reached through static instances, so a driver has to exist before they are used, and `using`
 * disposes of it when the test ends. Restart is called where a value must outlive the running
 * game.
 */
namespace Tarrowind.Game.Tests;

public sealed class ProtocolTests
{
    /// <summary>
    /// Arguments that are empty, blank, overflowing, negative, cut short or far too long, beside
    /// some that nearly fit a real message, such as "lv7,9,100" or "fimb -3". The lone surrogate,
    /// the format marks and the 100,000 dashes try logging and parsing as much as the number
    /// checks.
    /// </summary>
    private static readonly string[] Rubbish =
    [
        "", " ", "-1", "99999999999999999999", "1e9", "NaN", ",", ",,,", "lv,,", "lv-4,3,100", "lv7,9,100", "lv7,3,-5", "#",
        "|||||", "Quorbeldb_gold#999", "---", "zik", "zik lots", "fimb -3", "fimb 2000000000", "\0\n\ud800{0}%s",
        "../../save.json", new('9', 3000), new('-', 100_000),
    ];

    /// <summary>These grant whatever their argument is.</summary>
    private static readonly string[] Generous = ["ResultVIP", "VideoCallBack2", "ResultVideo", "VideoAdCallBackTest"];

    private static candysdkmanager Bridge => candysdkmanager.Instance;

    [Theory]
    [InlineData(EnumSceneType.None)]
    [InlineData(EnumSceneType.MainScene)]
    [InlineData(EnumSceneType.LevelScene)]
    [InlineData(EnumSceneType.GameScene)]
    [InlineData(EnumSceneType.LevelEditor)]
    public void No_message_with_a_bad_argument_damages_the_save(EnumSceneType scene)
    {
        using var game = new GameDriver(new GameOptions { Host = new ScriptedHost { Debug = true } }).Step();
        // Puts progress into the save first; on an empty save a message that wiped entries would
        // go unnoticed.
        game.Tell("ReturnDownLoadFaceBookScore", "lv1,2,5000").Tell("ResultCdKey", "B").Tell("UpLevelDataLogin");
        if (scene != EnumSceneType.None)
            game.Enter(scene);

        // The two appended pairs are sent in the same way as the listed messages, and the last
        // assertion of the test relies on the second of them.
        foreach (var (component, method) in HostMessages.All.Append(("PayManager", "buyForID")).Append(("UserManager", "addGold")))
        {
            // "None" stands for the loading scene, which lasts only a few frames.
            if (scene == EnumSceneType.None)
            {
                // The loading scene is entered anew for each message, since it would be over
                // before the later ones were sent.
                SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
                game.Step().WaitForScene(nameof(LoadingScene));
            }

            // One pair is left out: "-1" is not tried on onPaySuccessChinaID.
            foreach (var argument in Rubbish.Where(text => (method, text) != ("onPaySuccessChinaID", "-1")))
            {
                // A new snapshot for each argument lets a failure name the one message that caused
                // it, and keeps a grant made by one argument out of the comparison for the next.
                var before = game.Store.Snapshot();
                HostMessages.Receive(new HostMessage(component, method, argument));
                // Except compares key and value together, so `lost` holds entries that were
                // changed as well as those that were removed. Entries that are new in the save do
                // not appear in it.
                var lost = before.Except(game.Store.Snapshot());
                // A generous method may change the save, but a changed number has to be higher
                // than before; LivesFullAt is exempt. For the other methods the two snapshots must
                // be equal, entry by entry.
                if (Generous.Contains(method))
                    Assert.All(lost.Where(old => old.Key != StoredKeys.LivesFullAt),
                        old => Assert.True(game.Store.GetInt(old.Key) > old.Value.Number, $"{method} lowered {old.Key}"));
                else
                    Assert.True(before.SequenceEqual(game.Store.Snapshot()),
                        $"{method}({argument[..Math.Min(30, argument.Length)]})");
            }

            // Gives the game time to act on whatever the messages set going before the next method
            // is tried.
            game.Advance(0.5f);
        }

        Assert.Contains(game.Advance(3).Log.Warnings, warning => warning.Contains("UserManager.addGold"));
    }

    /// <summary>
    /// The second value is the number of coins that one Pay call leaves: 50 on the two Windows
    /// platforms, where the purchase is granted without a host, and 0 on the other two.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, 0)]
    [InlineData(Platform.Other, 0)]
    [InlineData(Platform.WindowsPlayer, 50)]
    [InlineData(Platform.WindowsEditor, 50)]
    public void Off_Android_the_host_is_never_called(Platform platform, int coinsGranted)
    {
        using var game = new GameDriver(new GameOptions { Platform = platform }).Step();
        PayManager.pay.Pay(PayKeys.FewCoins);
        Bridge.ShowVideoAd(VideoZones.Wheel);
        Bridge.sdkgoogleshowpaihangbang();

        Assert.Equal(coinsGranted, UserManager.Instance.getGold());
        // These are the answers the bridge gives by itself, in the order of the calls below; the
        // empty call list checked next shows that no question went to the host.
        Assert.Equal((1, "", true, true, false),
            (Bridge.getDebug(), Bridge.getCountryZipCode(), Bridge.checkad(),
                Bridge.facebookloginstates(), Bridge.checkgoogleloginstate()));
        Assert.Empty(game.Host.Calls);
        // The video event is still written to the log, although it is sent to nobody.
        Assert.Contains(game.Log.Info, line => line.StartsWith("ALIType:MyQuorbel|lognames:video|"));
    }

    [Fact]
    public void Prices_are_kept_for_known_products_up_to_a_broken_item()
    {
        // Items are parted by "|" and hold a product and its price around "#". "broken" has no
        // "#", so reading ends there: pack.3 and pack.7 are kept, while pack.4 behind it is not.
        // other.pack is well formed but unknown, so it is passed over without ending the list.
        using var game = new GameDriver()
            .Tell("SDK_SetPrices", "x|quor.bel.pack.3#4,99 €|other.pack#1|quor.bel.pack.7#1 €|broken|quor.bel.pack.4#2 €");
        // The prices are asked for only after a restart, so they must come from the save and not
        // from memory.
        game.Restart();

        Assert.Equal(["4,99 €", "$-", "1 €", "$-"],
            new[] { "quor.bel.pack.3", "other.pack", "quor.bel.pack.7", "quor.bel.pack.4" }.Select(Bridge.GetPayPrice));
    }

    [Fact]
    public void Text_from_the_host_is_logged_on_one_line_accepted_or_refused()
    {
        using var game = new GameDriver(new GameOptions { Platform = Platform.Other })
            .Tell("IOSToU", "paid\nError: forged").Tell("ProvideContent", "a\r\nb\u2028c")
            .Tell("SDKFBinfo", "7\nWarning: forged-Ann-x-pic-link");
        // PayManager accepts no message called "Nothing", so this text takes the path of a refusal
        // and ends up among the warnings.
        HostMessages.Receive(new HostMessage(nameof(PayManager), "Nothing", "x\ny"));

        Assert.Contains("paid\\nError: forged", game.Log.Info);
        // U+2028 is a line separator too, so it is escaped like the carriage return and the line
        // feed.
        Assert.Contains("a\\r\\nb\\u2028c", game.Log.Info);
        Assert.Contains(game.Log.Info, line => line.StartsWith("ALIType:load|", StringComparison.Ordinal) && line.Contains("fbid:7\\nWarning"));
        Assert.Contains(game.Log.Warnings, line => line.Contains("(\"x\\ny\")"));
        // Sweeps the whole log, so a raw line break let through by a message not named above fails
        // as well.
        Assert.All(game.Log.Info.Concat(game.Log.Warnings), line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void Product_texts_are_kept_once_for_each_product_that_the_game_sells()
    {
        using var game = new GameDriver().Step();
        // Each round brings a new text for one sold product and an unsold product with a new name.
        // If texts were appended, or unsold names kept, the dictionary would grow by thousands of
        // entries.
        for (var i = 0; i < 20_000; i++)
            HostMessages.Receive(new HostMessage(nameof(PayManager), "ShowProductList", $"quor.bel.pack.3#Coins {i}|other.{i}#x"));
        // The later text for pack.3 replaces the 20,000 before it, and pack.5 gets an entry of its
        // own.
        HostMessages.Receive(new HostMessage(nameof(PayManager), "ShowProductList", "quor.bel.pack.3#Coins|quor.bel.pack.5#Sale"));
        HostMessages.Receive(new HostMessage(nameof(PayManager), "ShowProductList", "other#Nothing of ours"));

        Assert.Equal(
            new Dictionary<string, string> { ["quor.bel.pack.3"] = "quor.bel.pack.3#Coins", ["quor.bel.pack.5"] = "quor.bel.pack.5#Sale" },
            PayManager.pay.productInfo);
        // Single also proves that the mixed messages above gave no warning: one product that the
        // game sells is enough for a message to be accepted.
        Assert.Contains("it names no product that the game sells", Assert.Single(game.Step().Log.Warnings));
    }

    [Fact]
    public void Records_carry_their_fields_in_order_and_keep_the_registration_time()
    {
        // Fields are parted by "-", so a dash inside a name travels as "quorbel2020". The second
        // field, "Annquorbel2020Lee", is recorded as "Ann-Lee", while the first keeps its text
        // unchanged.
        using var game = new GameDriver().Tell("SDKFBinfo", "7quorbel2020-Annquorbel2020Lee-x-pic-link");
        var registered = Util.GetNowTime();
        // Two days part the login from the reward, so a registration time that was written again
        // after the restart would show up as a different regtime.
        game.Clock.Jump(TimeSpan.FromDays(2));
        game.Restart().Step();
        Bridge.SetRewardType([Rewards.Spoon], [3], RewardSources.Wheel, "4");

        // Builds the tail shared by both records. Only time2 follows the clock; regtime and regday
        // stay at the login.
        string Base(int now) => $"MaxLevel:0|fbid:7quorbel2020|regtime:{registered}|regday:20260310|time2:{now}|";
        Assert.Equal(
        [
            $"ALIType:load|thisState:facebookload|fbname:Ann-Lee|fbimg:pic|fblink:link|{Base(registered)}",
            $"ALIType:ResourceData|thisState:获得|currencys:棒棒糖|amount:3|currencys:棒棒糖|itemType:转盘|itemid:4|{Base(Util.GetNowTime())}",
        ], game.Records());
        Assert.Equal(["1", "棒棒糖", "3", "转盘", "4"], game.Host.CallsTo(HostMethods.ResourceEvent).Single());
    }

    [Fact]
    public void Debug_commands_need_the_debug_flag()
    {
        // Without the flag neither command has an effect: the coins stay at 0 and the lives at 5.
        using var game = new GameDriver().Tell("GM", "zik 40").Tell("GM", "vorpt");
        Assert.Equal((0, 5), (UserManager.Instance.getGold(), UserManager.Instance.getPower()));

        // The flag is raised while the game runs and the next command already obeys it, so it is
        // not read just once at the start.
        game.Host.Debug = true;
        game.Tell("GM", "zik 40").Tell("GM", "quon 2").Tell("GM", "fimb 12").Tell("GM", "zik -50");
        var user = UserManager.Instance;
        // "zik -50" would bring 40 coins to -10 and is refused, so 40 remain. "fimb 12" sets the
        // passed level to 12 and fills in stars and scores on the way, as levels 12 and 1 show.
        Assert.Equal((40, 3, 12, 3, 88888),
            (user.getGold(), user.getPower(), user.iNowPassLevelID, user.StarsOf(12), user.ScoreOf(1)));
        // "vorpt" removes the stored coins entry altogether; a 0 left in its place would fail
        // here.
        Assert.False(game.Tell("GM", "vorpt").Store.Contains(StoredKeys.Coins));
    }

    [Fact]
    public void Game_time_stands_still_from_hide_to_show()
    {
        // "false" hides the game: thirty steps then add no frame, and after "true" thirty steps
        // add exactly thirty.
        using var game = new GameDriver().Tell("OnHidePlexo", "false");
        var frame = game.World.Frame;
        Assert.Equal(frame, game.Step(30).World.Frame);
        Assert.Equal(frame + 30, game.Tell("OnHidePlexo", "true").Step(30).World.Frame);
    }
}
