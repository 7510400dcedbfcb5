namespace Tarrowind.Game.Tests;

/// <summary>A player on the map, with a host that can take a purchase and play a video.</summary>
internal static class Shopper
{
    public static UserManager User => UserManager.Instance;

    public static GameDriver OnMap(int coins = 0, GameOptions? options = null)
    {
        var game = new GameDriver(options).Advance(1);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Store.Set(StoredKeys.Coins, coins);
        return game.ToMap();
    }

    extension(GameDriver game)
    {
        public GameDriver ToMap()
        {
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
            return game.WaitForScene(nameof(EnumSceneType.LevelScene)).Advance(4);
        }

        public GameDriver Open(UIPanelType panel)
        {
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
