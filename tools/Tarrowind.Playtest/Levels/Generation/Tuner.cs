namespace Tarrowind.Playtest;

/// <summary>Sets a level's moves, stars and meter from the bot's play.</summary>
/// <param name="optionsFor">What a game that serves a sketch as the level starts from.</param>
public sealed class Tuner(int level, Func<LevelSketch, GameOptions> optionsFor)
{
    public const int FewestMoves = 12;
    public const int MostMoves = 45;

    /// <summary>Far from the seeds that `play` starts at, so that it checks a level on games that it was not tuned on.</summary>
    private const ulong FirstSeed = 1_000_000;

    private const int Runs = 64;
    private const int ScoredWins = 21;

    /// <summary>The share of a usual game's score that fills the meter.</summary>
    private const float MeterShare = 0.7f;

    private readonly Difficulty difficulty = Difficulty.Of(level);

    /// <summary>The move limit that a few games suggest; more than <paramref name="spare"/> when they need more.</summary>
    public int Estimate(LevelSketch sketch, int runs, int spare)
    {
        List<Game> games = [];
        foreach (var game in MovesNeeded(sketch with { Moves = spare }, runs))
        {
            games.Add(game);
            if (games.Count(played => played.Moves > spare) > runs * (1 - difficulty.Aim))
                return spare + 1;
        }

        return LimitFor(games, spare);
    }

    /// <summary>The level with its numbers set, and the share of the games that are won with them.</summary>
    public (LevelSketch Sketch, float Wins) Tune(LevelSketch sketch)
    {
        var games = MovesNeeded(sketch with { Moves = MostMoves }, Runs).ToList();
        var moves = Math.Clamp(LimitFor(games, MostMoves), FewestMoves, MostMoves);
        var wins = games.FindAll(game => game.Moves <= moves);
        if (wins.Count == 0)
            return (sketch, 0);

        // The bot plays the same game whatever the limit, so the seeds that won are known to win again.
        var meter = Rounded(Percentile([.. wins.Select(game => game.Score)], 0.5f) * MeterShare);
        sketch = sketch with { Moves = moves, PandaScore = meter };
        List<int> scores = [.. wins.Take(ScoredWins).Select(game => Play(sketch, game.Seed, awaitsResult: true).Score)];
        var one = Rounded(Math.Min(scores.Min() * 0.6f, wins.Min(game => game.Score) * 0.8f));
        var two = Math.Max(Rounded(Percentile(scores, 0.3f)), one + 500);
        var three = Math.Max(Rounded(Percentile(scores, 0.67f)), two + 500);
        return (sketch with { StarScores = [one, two, three] }, (float)wins.Count / games.Count);
    }

    private static int Percentile(List<int> values, float share) =>
        values.Order().ElementAt((int)MathF.Round(share * (values.Count - 1)));

    private static int Rounded(float score) => Math.Max(1, (int)(score / 500)) * 500;

    /// <summary>The limit at which the share of wins comes nearest to the aim. A gentle level gets a few moves more.</summary>
    private int LimitFor(List<Game> games, int most)
    {
        var limit = Enumerable.Range(1, most)
            .MinBy(moves => Math.Abs((float)games.Count(game => game.Moves <= moves) / games.Count - difficulty.Aim));
        var fallsShort = games.Count(game => game.Moves <= most) < difficulty.Lowest * games.Count;
        return fallsShort ? most : difficulty.Highest < 1 ? limit : limit + 3;
    }

    private IEnumerable<Game> MovesNeeded(LevelSketch sketch, int runs) =>
        from index in Enumerable.Range(0, runs)
        let seed = FirstSeed + (ulong)(level * 1000 + index)
        let run = Play(sketch, seed, awaitsResult: false)
        select new Game(seed, run.Outcome == Outcome.Won ? run.MovesMade : int.MaxValue, run.Score);

    private BotRun Play(LevelSketch sketch, ulong seed, bool awaitsResult)
    {
        var run = BotRun.Play(level, optionsFor(sketch) with { Seed = seed }, awaitsResult: awaitsResult);
        return run.Failure is null ? run : throw new PlaytestException($"{run.Failure}\nThe board began as\n{sketch.Board}");
    }

    /// <param name="Score">At the moment that the goals were met.</param>
    private sealed record Game(ulong Seed, int Moves, int Score);
}
