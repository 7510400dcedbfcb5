/*
 * Checks what the goal counters, the icons that fly to them and the wolf's health bar show while a
 * match is counted. The numbers in PassLevel.Required run ahead of the screen: a goal has already
 * dropped by three while its digits still show the old value, which gives way as the icons land.
 * The tests therefore wait for a state of the model or for the icons to exist, and then step
 * frames or advance seconds to see the display catch up.
 */
namespace Tarrowind.Game.Tests.Hud;

public class GoalDisplayTests
{
    /// <summary>
    /// Both cases lose a digit on the way, 102 to 99 and 10 to 7, so a digit that is no longer
    /// needed must be switched off or the reading would still include it.
    /// </summary>
    [Theory]
    [InlineData(102, "102", "99")]
    [InlineData(10, "10", "7")]
    public void A_counter_goes_down_only_as_the_icons_land_one_after_another(int goal, string before, string after)
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Goals = [("A", goal)] });
        var counter = PassLevel.Required.bubbles.Single();
        // The goal itself is three lower by now, but two frames later no icon has landed, so the
        // digits must still read the old number.
        game.MatchThreeReds().WaitUntil(() => PassLevel.Required.NowTarget[0].value == goal - 3).Step(2);

        Assert.Equal(before, counter.Node.Reading());
        Assert.Single(game.FindAll("ico"), icon => icon.Get<SpriteRenderer>()!.Enabled);
        game.Advance(3);
        Assert.Equal(after, counter.Node.Reading());
        Assert.Null(game.Find<CandyIco>());
    }

    [Fact]
    public void Icons_of_one_kind_set_out_a_tenth_of_a_second_apart_each_to_where_its_counter_is_then()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Goals = [("A", 20)] });
        var counter = PassLevel.Required.bubbles.Single().Node;
        game.MatchThreeReds().WaitUntil(() => game.FindAll("ico").Count == 3);
        // The sprite sits on a child, while its parent is the node that flies. Both are kept: one
        // tells when the icon is drawn, the other where it is.
        var icons = game.FindAll("ico").ConvertAll(picture => (Icon: picture.Parent!, Picture: picture.Get<SpriteRenderer>()!));
        // Moving the counter once the icons exist tells an icon that takes its aim on setting out
        // from one whose target was fixed when it was made.
        counter.X += 100;

        var (setOut, last) = (new Dictionary<Node, long>(), new Dictionary<Node, Vector2>());
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            foreach (var (icon, _) in icons.Where(icon => icon.Picture.Enabled && !icon.Icon.IsDestroyed))
            {
                // TryAdd keeps the first frame in which an icon is drawn, while its place is
                // overwritten until it is destroyed, which leaves the last place seen.
                setOut.TryAdd(icon, game.World.Frame);
                last[icon] = icon.WorldPosition;
            }
        }

        var inTurn = setOut.OrderBy(icon => icon.Value).ToList();
        // At sixty frames a second a tenth of a second is six frames. Two gaps also prove that
        // three icons set out.
        Assert.Equal([6, 6], inTurn.Zip(inTurn.Skip(1), (first, next) => next.Value - first.Value));
        // The first icon may have left before the counter was moved, so it is not held to the new
        // place.
        Assert.All(inTurn.Skip(1), icon => Assert.InRange(Vector2.Distance(counter.WorldPosition, last[icon.Key]), 0, 0.25f));
    }

    [Theory]
    [InlineData(LevelsType.COMMON)]
    [InlineData(LevelsType.TIGER)]
    public void A_fifth_goal_takes_the_place_of_the_one_that_is_finished(LevelsType type)
    {
        using var game = GameDriver.OnBoard(
            Boards.ThreeReds with { Type = type, Goals = [("B", 50), ("A", 3), ("C", 50), ("D", 50), ("E", 41)] }).Advance(0.5f);
        // The test sees A leave and E join through this one reference, so it relies on the game
        // changing the list in place.
        var counters = PassLevel.Required.bubbles;
        var places = counters.ConvertAll(counter => counter.Node.WorldPosition);
        Assert.Equal(type == LevelsType.TIGER, game.Shows("tiger"));

        // It stands in its place at its own size from the frame in which it is shown.
        game.MatchThreeReds().WaitUntil(() => counters[^1].sBoxKey == "E").Step();
        Assert.Equal((places[1], Vector2.One), (counters[^1].Node.WorldPosition, counters[^1].Node.Find("Face")!.Scale));
        game.Advance(4);

        Assert.Equal(["B", "C", "D", "E"], counters.Select(counter => counter.sBoxKey));
        // E stands last in the list but in the second place on screen, the one A had; the other
        // counters do not move up to close the gap.
        Assert.Equal([places[0], places[2], places[3], places[1]], counters.Select(counter => counter.Node.WorldPosition));
        Assert.Equal("41", counters[^1].Node.Reading());
        Assert.False(game.Shows("Ticked"));
    }

    // Were the counter simply gone, the board would show no sign that the goal had been there and been met.
    [Fact]
    public void A_finished_goal_leaves_its_tick_in_its_place_beside_the_goals_that_go_on()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Goals = [("A", 3), ("B", 50)] }).Advance(0.5f);
        // Noted before the match, because the finished counter leaves the list and its place could
        // not be read from there afterwards.
        var place = PassLevel.Required.bubbles[0].Node.WorldPosition;

        game.MatchThreeReds().Advance(4);

        var tick = game.Find("Ticked")!;
        Assert.Equal(("done", place), (tick.Reading(), tick.WorldPosition));
        Assert.Equal(["B"], PassLevel.Required.bubbles.Select(counter => counter.sBoxKey));
    }

    [Fact]
    public void A_coloured_chocolate_flies_as_a_plain_one_and_waits_its_turn_among_them()
    {
        // The swap lines up three A in columns 1 to 3 of the upper row, right above the three
        // chocolates, which are hit as neighbours of the match.
        using var game = (Tests.Boards.Frozen("A B A A / E CHO CHO_HONG CHO_LAN") with { Goals = [("CHO", 9)] }).Play();
        game.Swap((1, 0), (1, 1)).WaitUntil(() => game.FindAll("ico").Exists(icon => icon.Get<SpriteRenderer>()!.Enabled));
        var icons = game.FindAll("ico").ConvertAll(icon => icon.Get<SpriteRenderer>()!);

        Assert.Equal(["board/piece/CHO", "board/piece/CHO"], icons.Select(icon => icon.Sprite?.Name));
        Assert.Single(icons, icon => icon.Enabled);
    }

    // Two specials set off together are counted as they run towards each other, short of any cell.
    [Fact]
    public void An_icon_sets_out_from_where_its_candy_is_drawn_as_it_is_counted()
    {
        using var game = (Tests.Boards.Frozen("B C D E / C A:h A:v B / D E B C") with { Goals = [("A", 9)] }).Play();
        var (left, right) = (new Pos(1, 1).Display, new Pos(1, 2).Display);
        game.Swap((1, 1), (1, 2));
        var setOut = new Dictionary<Node, Vector2>();
        for (var frame = 0; frame < 90 && setOut.Count < 2; frame++, game.Step())
        {
            foreach (var icon in game.FindAll("ico").Select(picture => picture.Parent!))
                setOut.TryAdd(icon, icon.Position);
        }

        Assert.Equal(2, setOut.Count);
        // The two cells share a row, so the height is that of the cells, and the margin of 0.05 on
        // either side rules out a start from the centre of a cell.
        Assert.All(setOut.Values, start => Assert.True(start.Y == left.Y && start.X > left.X + 0.05f && start.X < right.X - 0.05f));
    }

    [Fact]
    public void Icons_in_the_air_neither_spoil_a_recount_nor_mind_a_counter_that_has_left()
    {
        using var game = GameDriver.OnBoard(Boards.ThreeReds with { Goals = [("A", 20), ("B", 20)] });
        var counter = PassLevel.Required.bubbles[0];
        game.MatchThreeReds().WaitUntil(() => game.FindAll("ico").Count == 3);
        // The recount already includes the three A in flight, 20 - 3 = 17. Icons that still took
        // one off each on landing would leave 14.
        counter.Recount(17);
        game.Advance(3);
        Assert.Equal("17", counter.Node.Reading());

        // One more A is counted and its counter is sent out at once, so its icon has to end its
        // flight and be removed without a counter to land on.
        PassLevel.Required.RemoveTarget((0, 0), "A", null);
        counter._Out();
        game.Advance(3);
        Assert.Null(game.Find<CandyIco>());
        Assert.Equal("done", game.Find("Ticked")!.Reading());
    }

    // The bar comes to rest on its number, where steps of a hundredth in floating point would stop one beyond it.
    [Theory]
    [InlineData(10, 2, "40%", 0.4f)]
    [InlineData(1000, 333, "1%", 0.01f)]
    public void The_wolfs_bar_stays_for_as_long_as_he_lives_and_comes_to_rest_on_its_number(
        int health, int damage, string shown, float filled)
    {
        // Three A at 2 each leave 4 of 10, which is 40%. At 333 each they leave 1 of 1000, a tenth
        // of a percent that is shown as 1%, so that a wolf still alive does not read 0%.
        using var game = GameDriver.OnBoard(Wolf(health, damage));
        var wolf = game.Find("wolf")!.Get<ClipPlayer>()!;
        game.MatchThreeReds().Advance(5);

        Assert.Equal([shown], game.Texts(nameof(WolfUI)));
        Assert.InRange(game.Find(nameof(WolfUI))!.Find("bar_fill")!.Get<Image>()!.Fill, filled - 0.001f, filled + 0.001f);
        Assert.Equal(Cast.Idle, wolf.Current);
    }

    [Fact]
    public void An_empty_bar_gives_way_to_the_tick_and_the_wolf_stays_down()
    {
        using var game = GameDriver.OnBoard(Wolf(health: 3, damage: 1));
        var wolf = game.Find("wolf")!.Get<ClipPlayer>()!;
        // Three A at 1 each take all 3 of the health. WolfUI.action turning null is the sign that
        // the bar has gone.
        game.MatchThreeReds().WaitUntil(() => WolfUI.action is null);

        Assert.True(game.Advance(2).Shows("targetEndImg"));
        Assert.Equal(Cast.Defeated, wolf.Current);
    }

    /// <summary>
    /// On a wolf level the number beside a goal is the damage one such candy does, not an amount to
    /// collect, so a match of three A takes three times the damage off the health.
    /// </summary>
    private static LevelSketch Wolf(int health, int damage) =>
        Boards.ThreeReds with { Type = LevelsType.WOLF, WolfHp = health, Goals = [("A", damage), ("B", 1), ("C", 1), ("D", 1)] };
}
