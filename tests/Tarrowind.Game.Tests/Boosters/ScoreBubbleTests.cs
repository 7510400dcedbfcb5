/*
 * Checks the numbers that pop up over the board when a score is made: when they appear, what they
 * add to the level's score, and that they make room for each other. Bubbles are asked for through
 * EffectSpawner on an empty nine by nine board, then followed frame by frame. Bubbles, Number and
 * Box read the resulting nodes, and Overlap judges two boxes. The order of the nodes under
 * ParentBubble has to match the order of the requests, since results are paired by position.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class ScoreBubbleTests
{
    /// <summary>
    /// Overlap adds this to the widths only. A number ending at x = 1.0 and another starting at
    /// 1.05 count as meeting; one starting at 1.15 does not.
    /// </summary>
    private const float SpaceAcross = 0.1f;

    /// <summary>Scores asked for together, each at a cell and after a wait in seconds from the one before.</summary>
    public static TheoryData<string, (int Row, int Col, int Score, float After)[]> Crowds => new()
    {
        { "side by side", [(4, 3, 120, 0), (4, 4, 60, 0)] },
        { "on one cell", [(4, 4, 120, 0), (4, 4, 60, 0), (4, 4, 1200, 0)] },
        { "a row of four digits", [(4, 1, 1200, 0), (4, 2, 1500, 0), (4, 3, 1800, 0), (4, 4, 2400, 0), (4, 5, 3000, 0)] },
        { "one after another", [(4, 4, 120, 0), (4, 4, 60, 0.3f), (3, 4, 180, 0.1f), (5, 4, 240, 0.2f)] },
        { "at the edge", [(8, 0, 1200, 0), (8, 0, 360, 0), (8, 1, 2400, 0)] },
        { "crowded at the top", [(8, 4, 120, 0), (8, 4, 60, 0), (8, 4, 1200, 0), (8, 5, 240, 0), (8, 3, 180, 0)] },
        { "crowded at the foot", [(0, 4, 120, 0), (0, 4, 60, 0), (0, 4, 1200, 0), (0, 5, 240, 0), (0, 3, 180, 0)] },
    };

    /// <summary>
    /// The two looks at 0.2 and 0.3 seconds stand on either side of the quarter second after which
    /// a bubble shows, so the score must not change on request. Colour 7 shows the case that adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(6, 60)]
    [InlineData(7, 0)]
    public void A_bubble_adds_its_score_as_it_shows_and_one_of_no_colour_adds_none(int colour, int added)
    {
        using var game = Sketch(string.Join(" / ", Enumerable.Repeat(". . . . . . . . .", 9))).Play();
        var before = LevelManager.LevelScore;
        EffectSpawner.spawn.CreateScoreBubble((4, 4), 60, colour);

        game.Advance(0.2f);
        Assert.Equal(before, LevelManager.LevelScore);
        game.Advance(0.1f);
        Assert.Equal(before + added, LevelManager.LevelScore);
    }

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Score_bubbles_near_each_other_never_cover_each_other_and_keep_their_value_and_time(
        string crowd, (int Row, int Col, int Score, float After)[] scores)
    {
        using var game = Sketch(string.Join(" / ", Enumerable.Repeat(". . . . . . . . .", 9))).Play();
        // Nodes already under the parent are skipped by their count, here and in each later slice.
        var (before, scoreBefore) = (Bubbles().Length, LevelManager.LevelScore);
        // Waits add up before they become frames: 0, 0.3, 0.1 and 0.2 seconds give requests at 0,
        // 0.3, 0.4 and 0.6.
        var asked = scores.Select((_, i) => Time.FramesIn(scores[..(i + 1)].Sum(score => score.After))).ToArray();
        var cameAt = new List<int>();
        // Runs until the last bubble has appeared and had its readable time. Stopping there keeps
        // the bubbles' nodes available for the checks after the loop.
        for (var frame = 0; frame <= asked[^1] + Time.FramesIn(0.25f + Effects.ScoreBubbleReadable); frame++)
        {
            for (var i = 0; i < scores.Length; i++)
            {
                if (asked[i] == frame)
                    EffectSpawner.spawn.CreateScoreBubble((scores[i].Row, scores[i].Col), scores[i].Score, 1);
            }

            game.Step();
            var shown = Bubbles()[before..];
            // Notes this frame once for each bubble that is new since the last one. This needs
            // bubbles to be appended and none removed while the loop runs, as a shrinking list
            // would give a negative count.
            cameAt.AddRange(Enumerable.Repeat(frame, shown.Length - cameAt.Count));
            // Numbers that are still less than half opaque, while fading in or out, may overlap.
            var boxes = shown.Where(bubble => bubble.Find("digits") is { Alpha: >= 0.5f }).Select(Box).ToList();
            for (var i = 0; i < boxes.Count; i++)
            {
                for (var j = i + 1; j < boxes.Count; j++)
                    Assert.False(Overlap(boxes[i], boxes[j]), $"{crowd}: two bubbles meet in frame {frame}: {boxes[i]}, {boxes[j]}");
            }
        }

        // Each shows its own number a quarter of a second after it was asked for, near its cell, and has added it.
        var bubbles = Bubbles()[before..];
        Assert.Equal(scores.Select(score => score.Score.ToString()), bubbles.Select(Number));
        // A request is made before its frame's step, so that step already counts as the first of
        // the quarter second. Hence the 1 taken off.
        Assert.Equal(asked.Select(frame => frame + Time.FramesIn(0.25f) - 1), cameAt);
        var cells = scores.Select(score => new Pos(score.Row, score.Col).Display);
        Assert.All(bubbles.Zip(cells), pair => Assert.InRange(Vector2.Distance(pair.First.Position, pair.Second), 0, 2 * DataManager.CandySzie));

        // One that had to move up or down still starts within the board's frame.
        var (foot, top) = (new Pos(0, 0).Display.Y - DataManager.CandySzie / 2, new Pos(8, 0).Display.Y + DataManager.CandySzie / 2);
        // Only bubbles whose height differs from their cell's were moved, and only they are held
        // to the frame.
        foreach (var (bubble, cell) in bubbles.Zip(cells).Where(pair => pair.First.Position.Y != pair.Second.Y))
        {
            var (low, high) = (bubble.Position.Y - Effects.ScoreBubbleHeight / 2, bubble.Position.Y + Effects.ScoreBubbleHeight / 2);
            Assert.True(low >= foot - 1e-4f && high <= top + 1e-4f, $"{crowd}: a bubble moved out of the frame, to {low} to {high}");
        }
        Assert.Equal(scoreBefore + scores.Sum(score => score.Score), LevelManager.LevelScore);
    }

    private static Node[] Bubbles() => EffectSpawner.spawn.Node.Find("ParentBubble")!.Children.ToArray();

    /// <summary>
    /// Each digit is a node of its own whose name ends in the digit it shows.
    /// </summary>
    private static string Number(Node bubble) =>
        string.Concat(bubble.Find("digits")!.Children.ToArray().Select(digit => digit.Name[^1]));

    /// <summary>What the digits cover on the screen.</summary>
    private static Rect Box(Node bubble)
    {
        // Both corners of each digit go through ToWorld, so scaling of the bubble is part of the
        // box.
        var corners = bubble.Find("digits")!.Children.ToArray()
            .SelectMany(digit => (Vector2[])[digit.ToWorld(digit.Area.Min), digit.ToWorld(digit.Area.Max)]).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Side by side, two numbers need more room between them than two digits of one.</summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X + SpaceAcross && b.Min.X < a.Max.X + SpaceAcross && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
