/*
 * Takes shots of the screens around a level: the brief before it, winning, losing, pausing and the
 * panels. The methods force the outcome where they can, by way of a test call, a single move or an
 * added score, and then wait for the window they want by its type. Stars, lives and score are set
 * first, because a window shows what it finds when it opens. The later shots of a method carry on
 * from the window that the earlier ones reached.
 */
namespace Tarrowind.Playtest;

internal static class FlowShots
{
    private static readonly LevelSketch Plain = new(string.Join('\n', Enumerable.Repeat(". . . . . . .", 7))) { Goals = [("A", 12)] };

    [Shots("ready")]
    public static void Ready(Studio studio)
    {
        // The block disposes of this game before the loop below starts others.
        using (var game = GameDriver.OnLevel(3, studio.Options))
            studio.Take(game.Advance(2));

        (string Name, BriefKind Kind, LevelSketch Sketch)[] levels =
        [
            ("mixed", BriefKind.Mixed,
                Plain with { Goals = [("A", 30), ("CHO", 8), ("DG", 2), ("ICE2V", 3), ("CO1", 12), ("GD", 120)] }),
            ("floor", BriefKind.Floor, Plain with { Type = LevelsType.DIBAN, Goals = [("PDB", 48)] }),
            ("wolf", BriefKind.Wolf,
                Plain with { Type = LevelsType.WOLF, WolfHp = 120, Goals = [("A", 3), ("B", 2), ("C", 2), ("D", 1)] }),
            ("tiger", BriefKind.Tiger, Plain with { Type = LevelsType.TIGER, Goals = [("E", 40), ("F", 40)] }),
        ];
        // Each sketch takes the place of level 1, and the selection table gets a single row for
        // it: its kind and its number of goals, which is 4 for the wolf and 2 for the tiger.
        foreach (var (name, kind, sketch) in levels)
        {
            using var game = GameDriver.OnLevel(1, studio.Options
                .WithFile("Level/lv1.data", sketch.ToJson())
                .WithFile("GameData/levelSelect.data", $"\nid,type,iNumber,\n1,{(int)kind},{sketch.Goals.Length},"));
            studio.Take(game.Advance(2), name);
        }
    }

    [Shots("win")]
    public static void Win(Studio studio)
    {
        // The six moves are still unspent when the level is passed by force below.
        using var game = GameDriver.OnBoard(Plain with { Moves = 6 }, studio.Options);
        game.Store.Set(StoredKeys.ChestStars, 17);
        foreach (var level in Enumerable.Range(1, 3))
            game.Store.Set(StoredKeys.LevelStars(level), 3);
        LevelManager.Instance.AddScore(24_680);
        PassLevel.Required.OutAllTest();
        studio.Take(game.Advance(0.8f), "tip");
        game.WaitFor<WinSheet>(timeout: 60);
        studio.Take(game.Advance(4.2f));
        studio.Take(game.Tap("Continue").Advance(1.7f), "rewards");
        studio.Take(game.Advance(1.6f), "chest");
        // The reward window has to be closed before the panel for the next level can be waited
        // for.
        game.WaitFor<StarRewardWindow>().OnS_CloseButton();
        game.WaitFor<PlayPanel>();
        studio.Take(game.Advance(2), "next");
    }

    [Shots("unlock")]
    public static void Unlock(Studio studio)
    {
        // The brief and the opening must be over before the number of moves, the stars and the
        // score are changed and the level is passed.
        using var game = GameDriver.OnLevel(3, studio.Options).Settle();
        LevelManager.iNowMove = 1;
        foreach (var level in Enumerable.Range(1, 4))
            game.Store.Set(StoredKeys.LevelStars(level), 3);
        LevelManager.Instance.AddScore(99_000);
        PassLevel.Required.OutAllTest();
        game.WaitFor<UnlookPanel>(timeout: 60);
        // The gift is shown at 0.7 s and again a second later, before the claim is tapped.
        studio.Take(game.Advance(0.7f), "wrapped");
        studio.Take(game.Advance(1));
        game.Tap("Claim").WaitFor<RewardDisplay>();
        studio.Take(game.Advance(0.6f), "star-box");
    }

    [Shots("loss")]
    public static void Loss(Studio studio)
    {
        // One move is not expected to gather 40, so the bot runs out of moves and the offer comes
        // up.
        using var game = GameDriver.OnBoard(Plain with { Moves = 1, Goals = [("A", 40)] }, studio.Options);
        new Bot(game).Play();
        game.WaitFor<LoseBuyStepPanel>();
        studio.Take(game.Advance(2), "offer");
        // The score is added before the offer is turned down, so that it is there when the loss
        // sheet opens.
        LevelManager.Instance.AddScore(2340);
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
        studio.Take(game.Advance(3));
    }

    [Shots("pause")]
    public static void Pause(Studio studio)
    {
        using var game = GameDriver.OnBoard(Plain, studio.Options);
        GamePanelUI.action!.Pause();
        studio.Take(game.Tap("Music").Advance(0.5f));
        studio.Take(game.Tap("Quit").Advance(1), "quit");
        // Stay answers the question that Quit raised, which must be out of the way before Replay
        // can be tapped.
        studio.Take(game.Tap("Stay").Tap("Replay").Tap("Sure").Advance(2.5f), "replay");
    }

    [Shots("panel")]
    public static void Panels(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        game.Store.Set(StoredKeys.LevelStars(1), 2);
        game.Store.Set(StoredKeys.Lives, 3);
        foreach (var type in new[]
        {
            UIPanelType.Play, UIPanelType.Setting, UIPanelType.Exit, UIPanelType.HaoPing, UIPanelType.Lose,
            UIPanelType.ADNotification, UIPanelType.Protocol,
        })
        {
            // A panel is closed and given a second to leave, so that it does not show in the next
            // shot.
            UI.Instance.OpenPanel(type);
            studio.Take(game.Advance(2), type.ToString());
            UI.Instance.ClosePanel();
            game.Advance(1);
        }

        // This view is not opened through UIPanelType but laid straight on the canvas, with its
        // own dimmer. Nothing closes it, so it comes last.
        UI.Instance.CanvasTransform!.Holding(Kit.Dimmer(), View.Create<GoogleVideoPanel>());
        studio.Take(game.Advance(1), "GoogleVideo");
    }
}
