namespace Tarrowind.Game.Tests;

internal static class FlowRig
{
    public static readonly string OpenBoard = string.Join('\n', Enumerable.Repeat(". . . . . .", 6));

    /// <summary>Its stars are so far apart that no cascade adds one.</summary>
    private static readonly LevelSketch Sketch = new(OpenBoard) { Moves = 1, StarScores = [1_000_000, 2_000_000, 3_000_000] };

    /// <summary>A game at the first move of a level that has only one, with the points for some stars.</summary>
    public static GameDriver Enter(int level, int stars = 0, GameOptions? options = null, params (string Key, int Value)[] stored)
    {
        var store = options?.Store ?? new PreferenceStore();
        foreach (var (key, value) in stored)
            store.Set(key, value);
        var served = (options ?? new GameOptions()).Serving(level) with { Store = store };
        var game = GameDriver.OnLevel(level, served).Settle();
        LevelManager.Instance.AddScore(stars * 1_000_000 + 1);
        return game;
    }

    /// <summary>Has a level be the open board of one move.</summary>
    public static GameOptions Serving(this GameOptions options, int level) => options.WithFile($"Level/lv{level}.data", Sketch.ToJson());

    public static GameDriver Win(this GameDriver game)
    {
        PassLevel.Required.OutAllTest();
        return game.WaitUntil(() => PassLevel.Required.IsResultStored, timeout: 60);
    }

    public static GameDriver RunOutOfMoves(this GameDriver game)
    {
        Assert.Equal(Outcome.Lost, new Bot(game).Play());
        game.Reach("Buy");
        return game;
    }

    public static GameDriver WatchVideos(this GameDriver game)
    {
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Host.Reactions[HostMethods.PlayVideo] = _ =>
            game.Host.Send(nameof(candysdkmanager), nameof(candysdkmanager.VideoAdCallBack));
        return game;
    }

    public static int Stored(this GameDriver game, string key) => game.Store.GetInt(key);
}
