namespace Tarrowind.Playtest;

/// <summary>Makes one level from its number alone: it lays out boards until one can be tuned to the level's difficulty.</summary>
public sealed class LevelGenerator(int number)
{
    private const int MostDrafts = 4000;
    private const int MostProbesOfADraft = 3;
    private const int ProbeRuns = 8;

    /// <summary>The limits that make a level neither a sprint nor a slog.</summary>
    private const int Shortest = 15;
    private const int Longest = 36;

    private const int WolfHealth = 220;

    private readonly Dice dice = new((ulong)number);
    private readonly Tuner tuner = new(number, sketch => new GameOptions().WithFile($"Level/lv{number}.data", sketch.ToJson()));

    /// <summary>The main feature of every level that is not designed. Each comes round in turn, and a new one sooner.</summary>
    public static IReadOnlyDictionary<int, Feature> Themes { get; } = PlanThemes();

    /// <summary>With four colours a board almost plays itself, so only a crowded one, now and then, gets so few.</summary>
    private int FewestColours => number % 7 == 0 ? 4 : 5;

    /// <summary>The level and the share of its tuning games that were won.</summary>
    public (LevelSketch Sketch, float Wins) Generate(Func<string, bool> isBoardTaken)
    {
        for (var attempt = 0; attempt < MostDrafts; attempt++)
        {
            if (LayOut() is not { } draft || isBoardTaken(draft.Picture()) || Balance(draft) is not { } sketch)
                continue;
            var (tuned, wins) = tuner.Tune(sketch);
            if (Math.Abs(wins - Difficulty.Of(number).Aim) <= 0.06f && tuned.Moves is > Tuner.FewestMoves and <= Longest + 3)
                return (tuned, wins);
        }

        throw new PlaytestException($"No board with {Themes[number].Name} could be tuned.");
    }

    private static Dictionary<int, Feature> PlanThemes()
    {
        Dictionary<int, Feature> themes = [];
        var dice = new Dice(0);
        var lastUsed = Feature.All.ToDictionary(feature => feature, feature => feature.MetAt);
        var designed = DesignedLevels.All.Select(level => level.Number);
        foreach (var level in Enumerable.Range(1, DataManager.LevelFiles).Except(designed))
        {
            var known = Feature.All.Where(feature => lastUsed[feature] < level - 1 || feature.MetAt == level - 1);
            themes[level] = known.MaxBy(feature => Urgency(feature, level) * dice.Range(0.75f, 1.25f)) ?? Feature.Orders;
            lastUsed[themes[level]] = level;
        }

        return themes;

        float Urgency(Feature feature, int level) => lastUsed[feature] == feature.MetAt && feature.MetAt > 30
            ? 1000
            : (level - lastUsed[feature]) * (level - feature.MetAt < 10 ? 6 : 1 + feature.Weight);
    }

    private Draft? LayOut()
    {
        // Neighbouring levels draw from different halves of the shapes, and so never share one.
        var shapes = BoardShape.All.Where((_, index) => index % 2 == number % 2).ToList();
        var draft = new Draft(number, dice.Pick(shapes), dice);
        var theme = Themes[number];
        var known = Feature.All.Where(feature => feature.MetAt < number && feature != theme).ToList();

        List<(Feature Feature, bool IsMain)> features = [(theme, true)];
        if (!theme.IsGoal)
            features.Add((dice.Pick(known.FindAll(SuitsAsGoal)), true));
        else if (!theme.IsAlone && theme.Stage < Stage.Underlay && dice.Range(0, 3) == 0)
            features.Add((dice.Pick(known.FindAll(feature => feature.Serves)), true));
        var sides = known.Where(feature => feature.IsSide && !features.Exists(chosen => chosen.Feature == feature))
            .OrderBy(_ => dice.Next());
        var sideCount = number - theme.MetAt < 5 ? 0 : dice.Pick<int>(number < 120 ? [0, 1, 1] : [1, 1, 1, 2]);
        features.AddRange([.. sides.Take(Math.Max(sideCount, theme.Stage == Stage.Rules ? 1 : 0)).Select(side => (side, false))]);

        if (!features.OrderBy(entry => entry.Feature.Stage).All(entry => entry.Feature.Lay(draft, entry.Feature, entry.IsMain)))
            return null;
        if (theme.IsAlone)
            draft.FixedGoals.RemoveAll(goal => goal.Code != Codes.Floor);
        else if (theme != Feature.Orders && draft.FixedGoals.Count + draft.OpenGoals.Count <= 2 && dice.Range(0, 3) == 0)
            Feature.Orders.Lay(draft, Feature.Orders, false);
        return IsValid(Sketch(draft, colours: 5, effort: 1)) ? draft : null;

        bool SuitsAsGoal(Feature goal) => theme.Stage == Stage.Rules ? goal is { IsGoal: true, IsAlone: false } : goal.Serves;
    }

    /// <summary>Looks for the colours and the size of the orders with which the level takes a pleasant number of moves.</summary>
    private LevelSketch? Balance(Draft draft)
    {
        var wanted = dice.Range(Shortest + 3, Longest - 4);
        var (colours, effort) = (dice.Pick([5, 5, 5, 5, 6]), 1f);
        for (var probe = 0; probe < MostProbesOfADraft; probe++)
        {
            var sketch = Sketch(draft, colours, effort);
            if (!IsValid(sketch))
                return null;
            var moves = tuner.Estimate(sketch, ProbeRuns, spare: Longest);
            if (moves is >= Shortest and <= Longest)
                return sketch;
            if (draft.OpenGoals.Count > 0 && (draft.FixedGoals.Count == 0 || moves < Shortest))
                effort *= Math.Clamp((float)wanted / moves, 0.5f, 2);
            else if ((colours += moves < Shortest ? 1 : -1) < FewestColours || colours > 6)
                return null;
        }

        return null;
    }

    private LevelSketch Sketch(Draft draft, int colours, float effort)
    {
        // A wolf's goals are the damage that each colour does, so the effort goes into its health.
        var scale = draft.Type == LevelsType.WOLF ? 1 : effort;
        return new LevelSketch(draft.Picture())
        {
            Name = number.ToText(),
            Type = draft.Type,
            Colours = string.Concat(draft.Colours[..colours].Order()),
            Goals = [.. draft.FixedGoals, .. draft.OpenGoals.Select(goal => (goal.Code, Count(goal.Count * scale)))],
            WolfHp = Count(WolfHealth * effort),
        };

        static int Count(float count) => count < 15 ? Math.Max(1, (int)MathF.Round(count)) : (int)MathF.Round(count / 5) * 5;
    }

    private static bool IsValid(LevelSketch sketch) => LevelValidator.Check(sketch.ToJson()).Count == 0;
}
