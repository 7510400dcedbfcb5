/*
 * Drives the level editor through its own buttons, fields and palette, and checks the draft on
 * screen, the files it saves and the level that is then played. EditorDriver.Open gives a game
 * with the editor showing; helpers such as Tap, Fill, Choose, Paint and Load work on it and return
 * the driver, so steps run in the order they are chained. Changes gather in one shared draft, and
 * nothing reaches the user's folder until a save passes its checks. Positions are written as row
 * and column.
 */
namespace Tarrowind.Game.Tests;

public sealed class LevelEditorTests
{
    /// <summary>
    /// Looks the board up at each use, so a test sees the draft as it is after a load or a new
    /// board.
    /// </summary>
    private static EditorBoard Painted => LevelEditor.levelEditor.Draft.Board;

    [Fact]
    public void A_level_painted_on_every_layer_is_the_one_that_is_played()
    {
        using var game = EditorDriver.Open();
        // Width 8 and height 7 give columns 0 to 7 and rows 0 to 6. The board has to be made
        // before there are cells to paint.
        game.Tap("Editor_Setup").Fill("Editor_Width", "8").Fill("Editor_Height", "7").Tap("Editor_NewBoard")
            .Fill("Editor_Moves", "17");
        game.Tap("Editor_Paint").Paint("E", (6, 0));
        game.Choose("Layer", "Ice cream").Paint("ICE4", (1, 0));
        // Two positions make one stroke from the first to the second. This one covers all eight
        // columns of row 0, which is why eight barriers are expected later.
        game.Choose("Layer", "Barriers").Paint("FR2", (0, 0), (0, 7));
        // The belt runs over columns 2 to 5 of row 3; Q and Z then mark its two ends on cells that
        // already hold it.
        game.Choose("Layer", "Belts").Paint("LHLR", (3, 2), (3, 5)).Paint("Q", (3, 2)).Paint("Z", (3, 5));
        game.Choose("Layer", "Candies").Paint("FM", (6, 6));
        game.Choose("Layer", "Drops").Paint("CHO", (6, 3));
        game.Choose("Layer", "Specials").Paint("C_2", (4, 4));
        // Two walls are painted on the same cell, and their edges must add up: 1000 and 0010
        // become 1010 instead of the second replacing the first.
        game.Choose("Layer", "Top").Paint("SZ2:1000", (2, 7)).Paint("SZ2:0010", (2, 7)).Paint("I:4", (0, 3)).Paint("O:4", (5, 1));
        game.Tap("Editor_Goals").Fill("Editor_Slots", "3").Tap("tick");
        game.SetGoal(1, "B", 12).SetGoal(2, "FR1", 8).SetGoal(3, "ICE1", 1);
        game.Tap("Editor_Colours").Fill("Editor_Slots", "4").Tap("tick");
        // Index counts from 0, while the slots are named from 1.
        foreach (var (slot, colour) in new[] { "A", "B", "C", "D" }.Index())
            game.Tap($"Slot{slot + 1}/Key").Tap("EditorLevelSelect/" + colour);

        game.Fill("Editor_Level", "2").Tap("Editor_SavePlay").WaitForScene(nameof(EnumSceneType.GameScene)).Settle();

        var (board, file) = (Board.Current, LevelManager.Instance.File);
        Assert.Equal((2, 17, new Size(8, 7)), (DataManager.iSelectNowLv, LevelManager.iNowMove, board.Size));
        Assert.Equal([new("B", 12), new("FR1", 8), new("ICE1", 1)], file.Goals);
        Assert.True(board.isNullGrid((6, 0)));
        // The ice was painted at (1, 0) but is held at (0, 1), one row less and one column more.
        // FM shifts in the same way, from (6, 6) to (5, 7).
        Assert.Equal("ICE4", board.IceArray[(0, 1)]?.ice.Key);
        Assert.Equal(8, board.BarrierArray.Count());
        // Four belts from one stroke, with marks only on the first and the last.
        Assert.Equal([TransferMark.Start, 0, 0, TransferMark.End], board.BeltArray.Select(belt => belt.belt.Mark));
        Assert.Equal(("FM", "CHO"), (game.PieceAt((5, 7))?.candy.Key, game.PieceAt((6, 3))?.candy.Key));
        Assert.Equal(("C", new Pos(4, 4)), game.Specials.Select(candy => (candy.Key, candy.Position)).Single());
        Assert.Equal(("1010", "4", "4"), (file[(2, 7)].WallEdges, file[(0, 3)].TopIndex, file[(5, 1)].TopIndex));
        Assert.Equal([new("A", 1), new("B", 1), new("C", 1), new("D", 1)], file.Colours);
    }

    [Fact]
    public void A_refused_save_points_at_the_fault_and_loses_nothing()
    {
        using var game = EditorDriver.Open();
        // Saving level 1 untouched gives the one file that each refusal below is compared with.
        game.Load(1).Tap("save");
        var saved = File.ReadAllText(Path.Combine(EditedLevels.Folder(game.UserFolder), "lv1.txt"));

        AssertRefused(game.Fill("Editor_Level", "../1"), "Level: type a name");
        // The moves field lies on the setup panel, so the test goes there and back to painting
        // before it tries to save.
        AssertRefused(game.Fill("Editor_Level", "1").Tap("Editor_Setup").Fill("Editor_Moves", "x").Tap("Editor_Paint"),
            "Moves: type");
        AssertRefused(game.Fill("Editor_Moves", "5").Tap("Editor_Colours").Fill("Editor_Slots", "1").Tap("tick"), "needs a piece");
        // CO1 must not be offered as a choice for a colour slot.
        Assert.False(game.Tap("Slot1/Key").Shows("EditorLevelSelect/CO1"));
        game.Tap("EditorLevelSelect/F").Tap("Editor_Paint");
        AssertRefused(game.Choose("Layer", "Candies").Paint("QP", (0, 2)), "Row 0, column 2");
        Assert.True(game.Shows("Marker"));

        Assert.True(game.Load(0).ShowsText("Not loaded"));
        Assert.True(game.Tap("Editor_Setup").Fill("Editor_Width", "99").Tap("Editor_NewBoard").ShowsText("from 1 to 20"));
        // Neither the failed load nor the refused size of 99 may touch the board, so the piece
        // that caused the earlier refusal is still in its cell.
        Assert.Equal("QP", Painted[(0, 2)].Piece?.Key);

        // What the game would refuse to play is not saved either.
        game.Fill("Editor_Level", "1").Tap("Editor_Paint").Choose("Layer", "Candies");
        // With QP painted over, the next fault comes to light: F is the only colour left in the
        // slots, and one is too few.
        AssertRefused(game.Paint("A", (0, 2)), "\"gemSpawnChance\" draws 1 of the colours");
        // The single colour is still there, but the moves are checked earlier, so their fault is
        // the one reported.
        AssertRefused(game.Tap("Editor_Setup").Fill("Editor_Moves", "0").Tap("Editor_Paint"), "\"Objective.imove\" must be 1");
        AssertRefused(game.Load(1).Tap("Editor_Goals").Fill("Editor_Count", "0").Tap("Editor_Paint"), "a goal's count is from 1 to 999");

        // The driver argument is never read. It is there so that the edits passed in run before
        // the save is tried.
        void AssertRefused(GameDriver _, string reason)
        {
            Assert.Contains(reason, game.Tap("Editor_SavePlay").Advance(2).Texts("Status").Single());
            // Comparing the contents of all files in the user's folder shows both that lv1 was not
            // overwritten and that no second file appeared.
            Assert.Equal([saved], Directory.GetFiles(game.UserFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        }
    }

    [Fact]
    public void A_save_that_fails_past_the_name_and_the_moves_still_chooses_the_level_to_play()
    {
        using var game = EditorDriver.Open().Load(1);
        // Keeps hold of the panda field so that its text can be read while other panels are open.
        var panda = LevelEditor.levelEditor.Draft.IPandaScore;

        game.Fill("Editor_Level", "2").Tap("Editor_Setup").Fill("Editor_Panda", "1").Fill("Editor_Moves", "x").Tap("save");
        // Bad moves stop the save before the level is chosen, so level 1 remains and the panda's
        // score is still what was typed.
        Assert.Equal((1, "1"), (DataManager.iSelectNowLv, panda.Text));

        game.Fill("Editor_Moves", "5").Tap("Editor_Goals").Fill("Editor_Count", "x").Tap("save");
        // A bad goal count is met later than the moves: level 2 is now chosen, but the panda's
        // score has not been reached.
        Assert.Equal((2, "1"), (DataManager.iSelectNowLv, panda.Text));

        // The spawn chances are read after the panda's score, which has by then become the usual one.
        game.Fill("Editor_Count", "3").Tap("Editor_Colours").Fill("Editor_Slots", "0").Tap("tick").Tap("save");
        Assert.Contains("\"gemSpawnChance\" draws 0 of the colours", game.Texts("Status").Single());
        Assert.Equal((2, "50000"), (DataManager.iSelectNowLv, panda.Text));
        // Choosing a level is all that a failed save leaves behind; not even the folder is made.
        Assert.False(Directory.Exists(EditedLevels.Folder(game.UserFolder)));
    }

    [Fact]
    public void After_a_load_that_fails_play_starts_the_level_loaded_before_and_the_board_takes_paint_until_it_does()
    {
        using var game = EditorDriver.Open().Load(1);
        // Level 0 fails to load, so play has to fall back on level 1. The paint goes on half a
        // second after the tap, while the change of scene is still under way.
        game.Load(0).Tap("play").Advance(0.5f).Choose("Layer", "Ground").Paint("W", (4, 4));
        Assert.Equal("W", Painted[(4, 4)].Ground.Key);

        game.WaitForScene(nameof(EnumSceneType.GameScene)).Settle();
        // Both the chosen number and the name inside the file are checked, as either could be left
        // over from the failed load.
        Assert.Equal((1, 1), (DataManager.iSelectNowLv, LevelManager.Instance.File.LevelName.ToInt()));
    }

    /// <summary>
    /// Three ways to miss a playable name: zeros in front of a number, a number past 670, and a
    /// name that is not a plain number.
    /// </summary>
    [Theory]
    [InlineData("007")]
    [InlineData("700")]
    [InlineData("12_1")]
    public void Save_and_play_refuses_a_name_that_the_game_would_not_play_and_saving_alone_keeps_it(string name)
    {
        using var game = EditorDriver.Open().Load(1);
        var folder = EditedLevels.Folder(game.UserFolder);

        game.Fill("Editor_Level", name).Tap("Editor_SavePlay").Advance(2);
        Assert.Equal(["Level: only the names 1 to 670 can be played, for the game plays the file of that number."], game.Texts("Status"));
        // The refusal comes before anything is written, so even the folder is missing.
        Assert.False(Directory.Exists(folder));
        Assert.NotNull(game.Find<LevelEditor>());

        // The same name is accepted by a plain save, which does not have to find the file again by
        // level number.
        game.Tap("save");
        Assert.Equal([$"Saved as lv{name}.txt."], game.Texts("Status"));
        Assert.True(File.Exists(Path.Combine(folder, $"lv{name}.txt")));
    }

    [Fact]
    public void Deleting_a_layer_clears_the_whole_board_and_leaves_codes_that_can_be_saved()
    {
        using var game = EditorDriver.Open().Tap("Editor_Setup").Tap("Editor_NewBoard").Tap("Editor_Paint");
        // N goes on the ground in the last corner, and the two specials on the bottom cells beside
        // the left edge, one with a colour and one without.
        game.Paint("N", (8, 8)).Choose("Layer", "Specials").Paint("A_1", (8, 0)).Paint("G_7", (8, 1));

        // The first tap deletes the layer chosen by default, which takes the N away; the second
        // deletes the specials.
        game.Tap("trash").Choose("LayerToDelete", "Specials").Tap("trash");

        // Single demands that one cell differs from a blank one. A_1 falls back to the plain candy
        // A, while G_7 leaves nothing, so (8, 1) must be blank.
        Assert.Equal((8, 0), Painted.Size.ByRow().Single(pos => Painted[pos] != EditorCell.Blank));
        Assert.Equal(new EditorObj(EditorObjType.OBJ, "A"), Painted[(8, 0)].Piece);
    }

    [Fact]
    public void The_editor_opens_with_no_board_and_no_slots_until_they_are_made()
    {
        using var game = EditorDriver.Open();
        Assert.Equal((false, false), (game.Tap("Editor_Colours").Shows("Slot1"), game.Tap("Editor_Goals").Shows("Slot1")));
        game.Fill("Editor_Slots", "1").Tap("tick").SetGoal(1, "A", 5);
        // Painting without a board must do no harm: there is still no cell afterwards, and the
        // save is refused.
        game.Tap("Editor_Paint").Paint("W", (0, 0)).Fill("Editor_Level", "3").Tap("save");
        Assert.Empty(Painted.Size.ByRow());
        Assert.StartsWith("Not saved", game.Texts("Status").Single());

        game.Tap("Editor_Setup").Tap("Editor_NewBoard");
        // With the size fields left alone, the new board is 9 by 9.
        Assert.Equal(new Size(9, 9), Painted.Size);
        Assert.All(Painted.Size.ByRow(), pos => Assert.Equal(EditorCell.Blank, Painted[pos]));
    }

    [Fact]
    public void A_stroke_paints_every_cell_that_the_held_pointer_crosses_from_wherever_the_press_began()
    {
        using var game = EditorDriver.Open().Tap("Editor_Setup").Tap("Editor_NewBoard").Tap("Editor_Paint");
        var board = game.Tap("Palette/W").Find<EditorBoardView>()!;
        // The press starts 200 units below row 0, outside the board, and ends on row 8 of the same
        // column.
        var (below, top) = (PointOf((0, 4)) - new Vector2(0, 200), PointOf((8, 4)));

        // With no time for the drag, the pointer jumps from end to end. The rows between are
        // painted only if the stroke fills in the line between two pointer positions.
        game.Drag(below, top, seconds: 0);

        Assert.Equal(Enumerable.Range(0, 9).Select(row => new Pos(row, 4)),
            Painted.Size.ByRow().Where(pos => Painted[pos].Ground.Key == "W"));

        // Goes from the cell's centre on the board to the world and then through the camera to the
        // screen, where the pointer moves.
        Vector2 PointOf(Pos cell) => game.World.Camera.WorldToScreen(board.Node.ToWorld(board.CentreOf(cell)));
    }

    [Fact]
    public void Each_eraser_clears_its_layer_and_the_colour_bomb_takes_the_place_of_what_its_cell_created()
    {
        using var game = EditorDriver.Open().Tap("Editor_Setup").Tap("Editor_NewBoard").Tap("Editor_Paint");
        foreach (var (layer, piece, eraser) in new[]
        {
            ("Ice cream", "ICE4", "Eraser"), ("Belts", "LHLR", "TRANSFER_DELECT"), ("Barriers", "FR2", "Eraser"),
            ("Candies", "A", "Eraser"), ("Top", "S", "topQC"),
        })
        {
            // The piece and its eraser go on the same cell, so anything the eraser overlooks keeps
            // it from equalling a blank one. Belts and the top layer have erasers with names of
            // their own.
            game.Choose("Layer", layer).Paint(piece, (4, 4)).Paint(eraser, (4, 4));
            Assert.Equal(EditorCell.Blank, Painted[(4, 4)]);
        }

        Assert.False(game.Choose("Layer", "Drops").Shows("Palette/Eraser"));
        // Drops have no eraser, so they are removed from the candy layer: G takes the place of the
        // first drop, and the eraser clears the second.
        game.Paint("CHO", (0, 0)).Paint("CHO", (0, 1)).Choose("Layer", "Candies").Paint("G", (0, 0)).Paint("Eraser", (0, 1));

        Assert.Equal((null, EditorObjType.SKILL), (Painted[(0, 0)].Drop, Painted[(0, 0)].Piece?.mEditorObjType));
        Assert.Equal(EditorCell.Blank, Painted[(0, 1)]);
    }

    [Fact]
    public void A_belt_erased_under_its_start_leaves_no_mark_on_the_board()
    {
        using var game = EditorDriver.Open().Tap("Editor_Setup").Tap("Editor_NewBoard").Tap("Editor_Paint");
        game.Choose("Layer", "Belts").Paint("LHLR", (3, 2), (3, 5)).Paint("Q", (3, 2)).Paint("Z", (3, 5));

        // Erases just the belt's first cell, the one that carries the Q mark; the mark must go
        // with it while Z at the far end stays.
        game.Paint("TRANSFER_DELECT", (3, 2));

        Assert.Equal((false, true), (game.Shows("Layers/Q"), game.Shows("Layers/Z")));
    }

    [Fact]
    public void Deleting_the_candies_takes_the_specials_with_them_and_the_level_still_saves()
    {
        using var game = EditorDriver.Open().Load(1);
        game.Choose("Layer", "Specials").Paint("A_1", (4, 4));

        // The special lies on another layer than the one deleted, but it is a candy as well and
        // must not stay behind as a piece that cannot be saved.
        game.Choose("LayerToDelete", "Candies").Tap("trash").Tap("save");

        Assert.Equal(["Saved as lv1.txt."], game.Texts("Status"));
        Assert.Null(Painted[(4, 4)].Piece);
    }

    [Fact]
    public void A_file_named_for_another_level_is_shown_and_saved_under_the_number_it_was_loaded_from()
    {
        // The name inside the file says 7 although the file is lv5, so the two sources of a level
        // number disagree.
        var sketch = new LevelSketch("A B C D\nB C D A\nC D A B") { Name = "7", Goals = [("A", 5)] };
        using var game = EditorDriver.Open(new GameOptions().WithFile("Level/lv5.data", sketch.ToJson()));

        game.Load(5).Tap("save");

        // Only lv5.txt may exist: a save that trusted the inner name would have written lv7.txt.
        Assert.Equal(["lv5.txt"], Directory.GetFiles(EditedLevels.Folder(game.UserFolder)).Select(Path.GetFileName));
    }

    [Fact]
    public void Loading_a_level_leaves_the_panels_of_the_other_kinds_as_they_were()
    {
        using var game = EditorDriver.Open();
        game.Tap("Editor_Goals").Choose("GoalType", "Wolf").Fill("Editor_WolfLife", "77");

        // The wolf panel is chosen again after the load, so that its field can be read.
        game.Load(1).Tap("Editor_Goals").Choose("GoalType", "Wolf");

        Assert.Equal("77", game.Find("Editor_WolfLife")!.Get<TextField>()!.Text);
    }

    [Fact]
    public void A_count_of_slots_past_24_is_refused_before_a_slot_is_made()
    {
        using var game = EditorDriver.Open();

        // Two slots are made first, so the refusal of the huge count can be seen to leave them as
        // they are. The check has to come before any slot is built, or the game would try to make
        // a hundred million.
        game.Tap("Editor_Colours").Fill("Editor_Slots", "2").Tap("tick").Fill("Editor_Slots", "100000000").Tap("tick");

        Assert.Equal(["Slots: type a number from 0 to 24."], game.Texts("Status"));
        Assert.Equal(2, LevelEditor.levelEditor.Draft.mEditorLevelType.mubiaoArray.Slots.Count);
    }

    [Fact]
    public void The_editor_opens_on_the_level_being_played_for_no_life_and_is_a_tap_from_the_title()
    {
        using var game = GameDriver.OnBoard("A B C\nB C A\nA A B", new GameOptions { Host = new ScriptedHost { Debug = true } });
        // Taken once the level has begun, so that only a life lost by leaving it for the editor
        // would show.
        var lives = game.Store.GetInt(StoredKeys.Lives);

        // The load is waited for by its message, since the editor does not show the level on the
        // very next frame.
        game.Tap("pencil").WaitUntil(() => game.ShowsText("Level 24 is loaded"));

        // The 3 by 3 size proves that the board being played was loaded and not a default one.
        Assert.Equal((new Size(3, 3), lives), (Painted.Size, game.Store.GetInt(StoredKeys.Lives)));
        game.Tap("home").WaitForScene(nameof(EnumSceneType.MainScene));
        game.Tap("Testers/Editor").WaitFor<LevelEditor>();
    }
}
