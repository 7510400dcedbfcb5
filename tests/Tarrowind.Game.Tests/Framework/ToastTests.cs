/*
 * Checks the short message shown when a level cannot be played, and the first reading of the frame
 * rate meter. The toast tests start on the map with a broken second level, tap their way into it
 * and follow the game back to the map. Covered draws the screen with and without the toast, so
 * equal pictures prove that something hides it.
 */
namespace Tarrowind.Game.Tests;

public sealed class ToastTests
{
    [Fact]
    public void A_toast_shown_as_the_scene_changes_waits_under_the_overlay_and_is_read_after_it()
    {
        // The JSON breaks off after its first key, so level 2 exists but cannot be parsed.
        using var game = GameDriver.OnMap(1, new GameOptions().WithFile("Level/lv2.data", "{ \"broken\": "))
            .AllowError("lv2 cannot be played");
        var damaged = Texts.Get("LevelDamaged");

        game.Tap("Levels/2").Tap("PlayPanel/Start").WaitUntil(() => game.Find<ShortMessage>() is not null);
        Assert.True(LoadingSceneUI.action.IsShown);
        game.Advance(1);
        Assert.Equal(Covered(game), Covered(game, withoutToast: true));

        // The toast can still be read 1.5 s after the map returns and is gone 3.6 s later, so the
        // time spent under the overlay must not use up its showing.
        game.WaitForMap().Advance(1.5f);
        Assert.True(game.ShowsText(damaged));

        Assert.False(game.Advance(3.6f).ShowsText(damaged));
    }

    [Fact]
    public void A_toast_whose_text_is_missing_is_not_shown_and_the_damaged_level_still_leads_back_to_the_map()
    {
        // The shipped table is decoded to text first, so that one line can be taken out. The comma
        // in the prefix spares longer keys that start alike.
        var texts = BinaryFormat.Deserialize(DataFolder.Shipped.Read("GameData/Language.data")).Split('\n')
            .Where(line => !line.StartsWith("LevelDamaged,", StringComparison.Ordinal));
        using var game = GameDriver.OnMap(1, new GameOptions()
                .WithFile("Level/lv2.data", "{ \"broken\": ")
                .WithFile("GameData/Language.data", string.Join('\n', texts)))
            .AllowError("lv2 cannot be played").ExpectError("The text \"LevelDamaged\" is missing");

        // The game scene is awaited first, because the map where the tap began could satisfy
        // WaitForMap at once.
        game.Tap("Levels/2").Tap("PlayPanel/Start").WaitForScene(nameof(EnumSceneType.GameScene)).WaitForMap();

        Assert.Null(game.Find<ShortMessage>());
    }

    /// <summary>What the screen shows, with the toast or without it.</summary>
    private static byte[] Covered(GameDriver game, bool withoutToast = false)
    {
        var toast = game.Find<ShortMessage>()!.Node;
        // Hidden only for the drawing and shown again before any frame passes, so the game's
        // course is not disturbed.
        toast.Active = !withoutToast;
        var picture = Screenshot.Png(SpriteLibrary.Load(DataFolder.Shipped), game.World.Draw, scale: 0.25f);
        toast.Active = true;
        return picture;
    }

    [Fact]
    public void The_frame_rate_shown_first_is_that_since_the_game_began()
    {
        using var game = new GameDriver();
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++, game.Step())
        {
            // Drawing on every second frame gives half the step rate, which tells a count of drawn
            // frames from one of steps.
            if (frame % 2 == 0)
                game.World.Draw(new LinePainter());
        }

        // The meter joins after two seconds of play, so its first text has to rest on frames drawn
        // before it existed.
        var meter = game.World.Persistent.Add(
            new Node("Meter").With(new Label("", new TextStyle(20, Rgba.Black))).With(new FPSMeter()));
        game.Step();

        Assert.Matches("^(29|30) fps$", meter.Get<Label>()!.Text);
    }
}
