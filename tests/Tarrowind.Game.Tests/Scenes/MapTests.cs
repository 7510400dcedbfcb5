/*
 * Plays the level map through a GameDriver and checks what the player sees and can press: the
 * opening position, scrolling, open and locked levels, stars, and the move to a newly opened
 * level. OnMap(passed) starts with that many levels passed, so level passed + 1 is the next one.
 * Tests that change progress write it first and then change to LevelScene, because the map they
 * check must be built from the new values. Results come from nodes found by path and from shared
 * state such as UI.Instance.
 */
namespace Tarrowind.Game.Tests;

public class MapTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(669)]
    [InlineData(670)]
    [InlineData(970)]
    public void OpensWithTheNextLevelInReachAndTheAvatarOverIt(int passed)
    {
        using var game = GameDriver.OnMap(passed);
        var next = game.Find($"Levels/{passed + 1}")!;

        AssertNoGap(game);
        // The range keeps the button well inside the screen, where the tap below can reach it.
        // Screen Y grows upwards, so the avatar's extra 125 units place it above the button.
        Assert.InRange(next.ScreenPosition.Y, 300, 800);
        Assert.Equal(next.ScreenPosition.X, game.Find("Avatar")!.ScreenPosition.X, 0.1);
        Assert.Equal(next.ScreenPosition.Y + 125, game.Find("Avatar")!.ScreenPosition.Y, 0.1);
        game.Tap(next);
        Assert.Equal((UIPanelType.Play, passed + 1), (UI.Instance.TopPanel?.uiType, DataManager.iSelectNowLv));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(90)]
    public void ScrollsToTheLastLevelAndBackWithoutAGap(int notches)
    {
        using var game = GameDriver.OnMap(2);
        var view = game.Find<ScrollView>()!;
        foreach (var (way, goal) in new[] { (1, "Levels/670"), (-1, "Levels/1") })
        {
            // NaN equals nothing, itself included, so the first pass runs whatever the offset is.
            // The loop ends once a scroll and the 30 frames after it leave Offset exactly where it
            // was, which marks the end of the map in that direction.
            for (var before = float.NaN; view.Offset != before;)
            {
                before = view.Offset;
                AssertNoGap(game.Scroll(Middle, way * notches));
                // Every frame after the scroll is checked, since a page placed too late could
                // leave a hole that has closed again when the view rests.
                for (var frame = 0; frame < 30; frame++)
                    AssertNoGap(game.Step());
                Assert.True(view.Interactable);
            }
            game.Reach(goal);
        }

        // The page has been used for other levels since.
        Assert.Equal([2, 1, 0], Enumerable.Range(1, 3).Select(level => game.FindAll($"Levels/{level}/star").Count));
        // With two levels passed the ring belongs to level 3; Single also fails if a reused page
        // keeps a second ring.
        Assert.Equal("3", Assert.Single(game.FindAll("level_ring")).Parent!.Name);
    }

    [Fact]
    public void ALockedLevelHasNoNumberAndOpensNothingWhileAPassedOneCanBeReplayed()
    {
        using var game = GameDriver.OnMap(4);
        Assert.Empty(game.Texts("Levels/6"));
        // The second that passes gives a panel time to appear, so finding none means that the tap
        // opened nothing.
        Assert.Null(game.Tap("Levels/6").Advance(1).Find<BasePanel>());

        game.Tap("Levels/3");
        Assert.Equal((UIPanelType.Play, 3), (UI.Instance.TopPanel?.uiType, LevelManager.iLevelIndex));
    }

    [Fact]
    public void ALevelWonWithoutAStarStillLooksOpen()
    {
        using var game = GameDriver.OnMap(4);
        // Level 4 still counts as passed but has no stars, so an open face here cannot come from
        // the star count.
        game.Store.Set(StoredKeys.LevelStars(4), 0);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        game.WaitForMap();

        string Face(int level) => game.Find($"Levels/{level}")!.Subtree()
            .Select(node => node.Get<Image>()?.Sprite?.Name).First(name => name is "map/level_open" or "map/level_locked")!;
        Assert.Equal(["map/level_open", "map/level_open", "map/level_locked"], new[] { 4, 5, 6 }.Select(Face));
        Assert.False(game.Shows("Levels/4/Stars"));
    }

    [Fact]
    public void ADragOverAButtonScrollsAndOpensNothing()
    {
        using var game = GameDriver.OnMap(0);
        var button = game.Find("Levels/1")!;
        var from = button.ScreenPosition;
        // The button has to end up more than the 200 dragged units lower, so the map must keep
        // moving after the finger stops.
        game.Drag(from, from - new Vector2(0, 200)).Advance(1);

        Assert.True(button.ScreenPosition.Y < from.Y - 200);
        Assert.Null(UI.Instance.TopPanel);
    }

    [Fact]
    public void AfterAWinTheNextLevelOpensInSightOfThePlayer()
    {
        using var game = GameDriver.OnMap(9);
        // The win is recorded before the scene change, so the new map starts with level 11 still
        // to be opened.
        UserManager.Instance.SetLevelStarAndScore(10, 2, 5000);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);

        // Its number is there before it opens.
        game.Step().WaitUntil(() => game.Find("Levels/12") is not null);
        Assert.True(UserManager.Instance.OpenNewLevel);
        Assert.Equal(["11"], game.Texts("Levels/11"));
        Assert.Empty(game.Texts("Levels/12"));

        game.WaitForMap();
        float AvatarFrom(int level) => game.Find("Avatar")!.ScreenPosition.X - game.Find($"Levels/{level}")!.ScreenPosition.X;
        // The avatar first stands at the level just won, without its stars. Within 1.5 seconds it
        // has moved to level 11 and the two stars are there.
        Assert.Equal(0, AvatarFrom(10), 1.0);
        Assert.Empty(game.FindAll("Levels/10/star"));
        game.Advance(1.5f);
        Assert.Equal(0, AvatarFrom(11), 1.0);
        Assert.Equal(2, game.FindAll("Levels/10/star").Count);
        Assert.Equal(["11"], game.Texts("Levels/11"));
        Assert.Equal(2, game.FindAll(nameof(MapRewardBtnScript)).Count);
        Assert.True(game.Tap(nameof(MapRewardBtnScript)).ShowsText("level 11"));
        Assert.Equal((1, 1), (game.Find("Tip")!.Scale.X, game.Find("Tip")!.Alpha));
        // Two bounds pin how long the tip lasts: it is still readable after 1.9 seconds and gone
        // 0.2 seconds later.
        Assert.True(game.Advance(1.9f).ShowsText("level 11"));
        Assert.False(game.Advance(0.2f).ShowsText("level 11"));
    }

    [Fact]
    public void ABetterScoreOnAnEarlierLevelOpensNothingAgain()
    {
        using var game = GameDriver.OnMap(9);
        // An older score of 1000 makes 9000 an improvement on a level passed long before, so the
        // avatar and the ring must stay at level 10.
        game.Store.Set(StoredKeys.LevelScore(5), 1000);
        UserManager.Instance.SetLevelStarAndScore(5, 3, 9000);
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        game.WaitForMap();

        Assert.False(UserManager.Instance.OpenNewLevel);
        Assert.Equal(game.Find("Levels/10")!.ScreenPosition.X, game.Find("Avatar")!.ScreenPosition.X, 0.1);
        Assert.Equal("10", Assert.Single(game.FindAll("level_ring")).Parent!.Name);
        Assert.Equal(3, game.FindAll("Levels/5/star").Count);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, true)]
    [InlineData(-1, 2, true)]
    [InlineData(4, 2, true)]
    public void AStarCountThatNoResultStoresShowsTheSlotsAndLeavesTheStars(int stars, int shown, bool isSlotted)
    {
        using var game = GameDriver.OnMap(4);
        var button = game.Find("Levels/2")!.Get<MapBtn>()!;
        // Two stars are set first so that an ignored count can be told from an applied one: -1 and
        // 4 leave these two, while 0 removes them and hides the slots.
        button.SetStarLv(2);
        button.SetStarLv(stars);

        Assert.Equal((shown, isSlotted), (game.FindAll("Levels/2/star").Count, game.Shows("Levels/2/Stars")));
    }

    [Fact]
    public void AnIdleMapAllocatesNextToNothing()
    {
        const int frames = 600;
        // Three seconds run before measuring, so that the work of opening the map is not counted
        // as idle cost.
        using var game = GameDriver.OnMap(30).Advance(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);

        // The division is between whole numbers, so up to 60,599 bytes over the 600 frames still
        // give 100 and pass.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 100);
    }

    private static void AssertNoGap(GameDriver game)
    {
        var pages = game.Find<ScrollLoopController>()!;
        var content = pages.Node.Get<ScrollView>()!.Content;
        foreach (var edge in new[] { 1, Screen.Height - 1 })
        {
            // Floor, unlike a cast alone, turns a point just below the content's start into page
            // -1 instead of page 0, so an overshoot is not mistaken for a covered edge.
            var index = (int)MathF.Floor(content.FromScreen(new Vector2(0, edge)).Y / MapController.PageHeight);
            var page = pages.CellAt(index)?.Node;
            Assert.True(page is { ActiveInTree: true }, $"Page {index} is missing.");
            // The page must also lie under the edge it was looked up for, with one unit of
            // tolerance for rounding.
            Assert.InRange(page.FromScreen(new Vector2(0, edge)).Y, -1, MapController.PageHeight + 1);
        }
    }
}
