/*
 * Takes shots of what is common to all scenes: the loading card, rewards, toasts, the wait for a
 * purchase and the parts of the kit. The overlays are called up directly on a game that has run
 * for five seconds, without playing up to them. Where several share a game, time is allowed
 * between them so that one has gone before the next appears.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Playtest;

internal static class FrameworkShots
{
    [Shots("loading")]
    public static void Loading(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Step();
        // The tip is not chosen here, so scenes are changed until each index has come up once. A
        // repeat adds nothing to the set and gives no shot, but still waits out its two seconds.
        // Shots are numbered from one, so index 0 is "1".
        for (HashSet<int> tips = []; tips.Count < LoadingCard.Tips; game.Advance(2))
        {
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
            if (tips.Add(DataManager.LoadingSceneImageIndex))
                studio.Take(game.Advance(0.4f), (DataManager.LoadingSceneImageIndex + 1).ToText());
        }
    }

    [Shots("overlay")]
    public static void Overlays(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        BaseUIAnimation.action.ShowProp(Rewards.Coins, 250);
        studio.Take(game.Advance(0.6f), "reward");
        game.Advance(2);
        // Amounts pair with the boosters by position, and take in 0, a negative and a number of
        // two digits to show how each is written.
        BaseUIAnimation.action.ShowProp([.. BoosterKinds.All.Select(kind => kind.Reward)], [1, 2, 3, 0, -2, 10, 5, 1]);
        studio.Take(game.Advance(3.1f), "rewards");
        GameController.Instance.ShowToast(Texts.Get("LOADINGTEXT5"));
        studio.Take(game.Advance(1.5f), "toast");
        game.Advance(4);
        GameController.Instance.ShowPayLoading();
        studio.Take(game.Advance(0.5f), "purchase");
    }

    /// <summary>A toast shown as the scene changes: under the loading overlay, and then on the map.</summary>
    [Shots("toast-across-change")]
    public static void ToastAcrossChange(Studio studio)
    {
        // A lone brace is not valid JSON, so level 2 fails to load and raises the toast. The error
        // is expected here and has to be allowed.
        using var game = GameDriver.OnMap(1, studio.Options.WithFile("Level/lv2.data", "{"))
            .AllowError("lv2 cannot be played");
        game.Tap("Levels/2").Tap("PlayPanel/Start").WaitUntil(() => game.Find<ShortMessage>() is not null);
        studio.Take(game.Advance(0.5f), "loading");
        studio.Take(game.WaitForMap().Advance(1), "map");
    }

    /// <summary>One of every part, for whoever changes the kit.</summary>
    [Shots("kit")]
    public static void Sampler(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        var nothing = () => { };
        // The parts go on the canvas with handlers that do nothing, since they are only looked at.
        UI.Instance.CanvasTransform!.Holding(Dimmer(), Dialog("LOADINGTEXT", nothing,
            Heading("PAY_WAIT"),
            Body("LOADINGTEXT1"),
            Well(Row(Card(RewardIcon(Rewards.Spoon, "x3")), GoldCard(RewardIcon(Rewards.Coins, "250")),
                Stack(Rays(200), Icon("gift")))),
            Row(Pill("coin", "1250"), Badge("3"), Switch(true, _ => { }), Checkbox(true, _ => { })),
            Bar(ContentWidth, 0.6f),
            Row(Field(250, "LOADINGTEXT"), OptionList(["A", "B"], _ => { })),
            Note("PAY_WAIT"),
            Row(IconButton(Tone.Gold, "icon/coin", "120", nothing, 270),
                RoundButton(Tone.Info, "gear", nothing), RoundButton(Tone.Stop, "home", nothing)),
            Button(Tone.Go, "Common_Start", nothing)));
        studio.Take(game.Step());
    }
}
