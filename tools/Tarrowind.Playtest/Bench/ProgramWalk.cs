using System.Globalization;

namespace Tarrowind.Playtest;

/// <summary>
/// Goes through every screen that a player can stay on, in the real program and through the real pointer, while a headless
/// twin with the same save and seed finds each control and says how long to wait. On each screen it measures the processor
/// time that the program takes at rest, and for some panels how long they take to show, the first time and again.
/// </summary>
internal sealed partial class ProgramWalk
{
    /// <summary>The one level played: lost first, and then won.</summary>
    private const int Level = ProgramFigures.Level;

    private const int MostMoves = 60;

    /// <summary>Plays that try to win the level, each with the best moves, before the walk gives up.</summary>
    private const int MostPlays = 3;

    private readonly RunningProgram program;
    private readonly GameDriver twin;
    private readonly Dice dice;

    private ProgramWalk(RunningProgram program, PreferenceStore save)
    {
        this.program = program;
        var seed = ulong.Parse(program.AwaitLog("Started with the seed ").TrimEnd('.'), CultureInfo.InvariantCulture);
        twin = new GameDriver(new GameOptions { Seed = seed, Store = save, Clock = ProgramFigures.RealTime() });
        dice = new Dice(seed);
        WindowSize = program.AwaitLog("Showed the first frame, of ").TrimEnd('.');
        synced = (twin.World.Frame, program.Age);
    }

    /// <summary>What each screen costs at rest, in processor seconds a second.</summary>
    public List<(string Screen, double Cores)> Idle { get; } = [];

    /// <summary>What each of those screens costs in a window as large as the screen, which is not of the game's shape.</summary>
    public List<(string Screen, double Cores)> IdleMaximised { get; } = [];

    /// <summary>Seconds from the tap to the first picture that shows the panel, the first time and the next.</summary>
    public List<(string Panel, double First, double Later)> Openings { get; } = [];

    /// <summary>The screens that the walk could not reach in this run, and why.</summary>
    public List<string> Unreached { get; } = [];

    /// <summary>As the program logged it: "720 x 1280 pixels".</summary>
    public string WindowSize { get; }

    /// <summary>That of the maximised window, as <see cref="WindowSize"/> says it.</summary>
    public string ScreenSize => $"{program.ScreenSize.Width} x {program.ScreenSize.Height} pixels";

    /// <summary>Returns the walk once it is over, and its program has been ended.</summary>
    /// <param name="save">That of a player who has passed the levels before <see cref="Level"/>, and has not yet been on the
    /// map today.</param>
    public static ProgramWalk Run(PreferenceStore save)
    {
        using var program = RunningProgram.Game(save);
        var walk = new ProgramWalk(program, save);
        using (walk.twin)
            walk.Walk();
        return walk;
    }

    private void Walk()
    {
        // The logo's entrance is motion over most of the title: the title is still once it is over.
        twin.Advance(LoginAni.Length);
        Measure("the title");
        Enter(EnumSceneType.LevelScene, "StartButton");
        twin.WaitForMap().WaitFor<SignPanel>();
        Measure("the daily gifts");
        Tap("Close");
        Measure("the map");
        WalkTheMap();

        TimeOpening("the play panel", $"Levels/{Level}");
        Enter(EnumSceneType.GameScene, "PlayPanel/Start");
        twin.Settle();
        Measure("a board that waits for a swap");
        TimeOpening("the pause panel", "pause");
        Tap("Resume");

        // Now and then a cascade wins the level all the same, in the program as in its twin: the walk then goes on to the
        // win, and says what it could not reach.
        PlayUntilOver(MoveChooser.Worst);
        if (PassLevel.isWinFlag)
            Unreached.Add("the offer of more moves and the loss, as the play meant to lose the level won it");
        else
            LoseAndPlayAgain();
        if (PassLevel.isWinFlag)
            new Bot(twin).AwaitResult();
        twin.WaitFor<WinSheet>();
        twin.Reach("Continue");

        // Rewards that pop up over the win fade away by themselves. The program is behind its twin, and changes too little
        // of its window under their dimmer for it to count as motion, so the win is measured once the twin's have come, if
        // they come within a few seconds, and gone.
        twin.TryWaitUntil(() => twin.Find<RewardDisplay>() is not null, timeout: 3);
        if (!twin.TryWaitUntil(() => twin.Find<RewardDisplay>() is null))
            throw new PlaytestException("The rewards over the win did not fade away.");
        CatchUp();
        AwaitStill(WinMoved);
        if (!HasSaved(passed => passed == Level))
        {
            throw new PlaytestException(
                $"The program did not win level {Level}, which its twin won. Its log ends:\n{program.LogEnd()}");
        }

        Measure("the win");
    }

    /// <summary>Whether the program's save comes to show a level passed, within a few seconds, as a busy machine writes it late.</summary>
    private bool HasSaved(Func<int, bool> isPassed, double patience = Patience)
    {
        for (var deadline = program.Age + TimeSpan.FromSeconds(patience); ; Thread.Sleep(100))
            if (isPassed(program.Saved.GetInt(StoredKeys.PassedLevel)) || program.Age > deadline)
                return isPassed(program.Saved.GetInt(StoredKeys.PassedLevel));
    }

    /// <summary>
    /// Measures the offer of more moves and the loss, and plays the level again with the best moves until it is won. The
    /// candies fall differently with every seed, and the best moves do not win every board.
    /// </summary>
    private void LoseAndPlayAgain()
    {
        for (var plays = 1; ; plays++)
        {
            LeaveTheLoss(isMeasured: plays == 1);
            Enter(EnumSceneType.GameScene, "PlayPanel/Start");
            PlayUntilOver(MoveChooser.Best);
            if (PassLevel.isWinFlag)
                return;
            if (plays == MostPlays)
                throw new PlaytestException($"Level {Level} was not won in {MostPlays} plays with the best moves.");
        }
    }

    private void LeaveTheLoss(bool isMeasured)
    {
        twin.WaitFor<LoseBuyStepPanel>();
        if (isMeasured)
            Measure("the offer of more moves");
        Tap("LoseBuyStepPanel/Close");
        twin.WaitFor<LossSheet>();
        twin.Advance(2);
        if (isMeasured)
            Measure("the loss");
        else
            CatchUp();
        if (HasSaved(passed => passed == Level, patience: 1))
            throw new PlaytestException($"The program won level {Level}, which its twin lost.");

        // Any tap leaves the loss, for the ladder and then the level again.
        Tap(Screen.Size / 2, "the loss", untilShown: false);
        Tap("buyadforbaxiPanel/Close");
        twin.WaitFor<PlayPanel>();
    }

    /// <summary>Every panel that the map's own buttons open, and the cards of its shops.</summary>
    private void WalkTheMap()
    {
        TimeOpening("the wheel", "Map_Wheel");
        Tap("Close");
        Visit("the item shop", "Map_Shop");
        TimeOpening("a \"Buy this?\" card", "Item2/Buy");
        Tap("ReadBuy/Close");
        Tap("BuyChinaPanel/Close");
        Visit("the coin shop", "TopPanel/Coins");
        PurchaseCard(PayKeys.FewCoins);
        Tap("BuyGoldPanel/Close");
        Visit("the lives shop", "TopPanel/Lives");
        Tap("BuyLivesPanel/Close");
        Visit("the savings jar", nameof(JzIcon));
        Tap("Close");
        Visit("the map's menu", "Menu");
        Visit("the bag", "Map_Bag");
        Tap("Close");

        // The bag leaves the menu open, and settings fold it: each time they are opened as from the map.
        Tap("Menu");
        TimeOpening("settings", "Menu", "Map_Settings");
        Tap("Close");
        Visit("the star chest", nameof(StarReward));
        Tap("Close");
        Visit("the ladder", "Map_FreeCoins");
        Tap("buyadforbaxiPanel/Close");
        Visit("the weekly tasks", "Map_Weekly");
        Tap("Close");
        Visit("the daily challenges", "Map_Daily");
        Tap("Close");
    }

    private void Visit(string screen, string control)
    {
        Tap(control);
        Measure(screen);
    }

    /// <summary>Opens a panel, measures it, closes it and opens it again, timing the last tap both times. It is left open.</summary>
    private void TimeOpening(string panel, params string[] controls)
    {
        var first = Open(controls);
        Measure(panel);
        Tap("Close");
        Openings.Add((panel, first, Open(controls)));
    }

    /// <summary>The host's card, which only the program shows: the twin's host takes the call without one.</summary>
    private void PurchaseCard(string product)
    {
        var asked = $"Host: {HostMethods.Pay}(";
        var before = program.Logged(asked);
        Tap(product);
        if (program.Logged(asked) == before)
            throw new PlaytestException($"The program never asked its host for {product}.");
        Measure("a purchase card");
        var picture = program.Picture.Take();
        var pressed = program.Age;
        program.PressKey("Escape");
        if (AwaitAnswer(picture, pressed, untilShown: false) is null)
            throw new PlaytestException("The purchase card did not leave at Escape.");
    }

    private void PlayUntilOver(Func<Dice, Move?> choose)
    {
        // Until then the scene may still hold the end of the level before.
        twin.WaitUntil(() => twin.AwaitsMove, timeout: 60);
        for (var moves = 0; moves < MostMoves && twin.Settle().AwaitsMove && choose(dice) is { } move; moves++)
        {
            var (from, to) = (twin.PointOf(move.From), twin.PointOf(move.To));
            CatchUp();
            AwaitStill(moves == 0 ? LevelStarted : BoardMoved);
            program.Drag(from, to);
            twin.Press(from).MoveTo(to).Release();
            synced = (twin.World.Frame, program.Age);
        }
    }

    /// <summary>
    /// Measures a screen in a maximised window, and then in the window's own size, whose time to settle covers the picture
    /// painted anew that the taps after it compare with.
    /// </summary>
    private void Measure(string screen)
    {
        CatchUp();
        program.Maximise(true);
        IdleMaximised.Add((screen, ProgramFigures.Idling(program)));
        program.Maximise(false);
        Idle.Add((screen, ProgramFigures.Idling(program)));
    }
}
