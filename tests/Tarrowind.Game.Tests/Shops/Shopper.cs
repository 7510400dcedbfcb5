namespace Tarrowind.Game.Tests;

/// <summary>A player on the map, with a host that can take a purchase and play a video.</summary>
internal static class Shopper
{
    private static readonly Dictionary<UIPanelType, string> MapButtons = new()
    {
        [UIPanelType.BuyGold] = "TopPanel/Coins",
        [UIPanelType.BuyLives] = "TopPanel/Lives",
        [UIPanelType.BuyChina] = "Map_Shop",
        [UIPanelType.JinZhu] = nameof(JzIcon),
        [UIPanelType.buyadforbaxiPanel] = "Map_FreeCoins",
    };

    public static UserManager User => UserManager.Instance;

    public static GameDriver OnMap(int coins = 0, GameOptions? options = null)
    {
        var game = GameDriver.OnMap(passed: 20, options);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Store.Set(StoredKeys.Coins, coins);
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Opens a panel by its button on the map, or directly when it has none.</summary>
        public GameDriver Open(UIPanelType panel)
        {
            if (MapButtons.TryGetValue(panel, out var button))
                game.Tap(button);
            else
                UI.Instance.OpenPanel(panel);
            return game.Advance(1);
        }

        public GameDriver SpendLives(int count)
        {
            for (var i = 0; i < count; i++)
                User.delPower();
            return game;
        }

        /// <summary>The host reports the purchase that it was last asked for as paid.</summary>
        public GameDriver Pay()
        {
            game.Host.Send(nameof(candysdkmanager), "PaySuccessCallBack", game.Host.CallsTo(HostMethods.Pay)[^1][1]);
            return game.Advance(6);
        }

        public GameDriver WatchVideo()
        {
            game.Tap("Watch").Host.Send(nameof(candysdkmanager), "VideoAdCallBack");
            return game.Step(2);
        }
    }
}
