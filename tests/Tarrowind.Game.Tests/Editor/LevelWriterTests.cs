/*
 * Takes levels through the editor and back and checks that they still mean the same to the game.
 * The path is nearly the same throughout: a LevelSketch or a shipped file gives the JSON,
 * LevelFile.Parse reads it, LevelDraft.From makes it editable and LevelWriter.Write turns it into
 * text again. AssertKept runs that round trip, compares both levels through Meaning and hands back
 * the draft, so that a test can go on to edit it. The other tests look at the written text itself
 * or at what the reader makes of it. Each test creates its GameDriver before it parses a level.
 */
using System.Text.Json.Nodes;

namespace Tarrowind.Game.Tests;

public sealed class LevelWriterTests
{
    /// <summary>
    /// One board with many sorts of cell side by side. Sketch copies it with other goals and
    /// another type, so every row of Kinds sends the whole board through the round trip.
    /// </summary>
    private static readonly LevelSketch Obstacles = new("""
        #          A:h       B:v      C:l      D:t        G         A_B:h     K+=G       _
        FM:0       FM:1      QP:0     QP:1     FSQ        GDFSQ     JNFSQ2    GD         GD2
        FM:2       FM:3      QP:2     QP:3     CAKE3      PIE2      CHO_LV    DG+=CHO    =PIE4
        I:0        I:3       I:12     Z+A      X2         T         T2        SZ3:ur     SZB:dl
        O:0        O:3       O:12     S        bgs5+topQ  bgs9+bgdj2 bgs9+topQC bgs6+topZ W
        LHLR:start LHLR      CUR      JD:start FR4+ICE6H  FR1       FR1       CO4+ICE2V  PDB+A
        .          .         LVUD:end JD       FR1        FR1       FR1       CO1        FR2+ICE1
        """);

    /// <summary>
    /// The kind depends on the type and the goals together: under DIBAN, PDB alone gives Floor, but
    /// PDB with A gives Order. The first row names A twice, so a repeated goal makes the trip too.
    /// </summary>
    public static TheoryData<string, GoalKind> Kinds => new()
    {
        { Sketch(LevelsType.COMMON, ("A", 5), ("FR1", 3), ("A", 2)), GoalKind.Order },
        { Sketch(LevelsType.COMMON, ("CO1", 5)), GoalKind.Biscuit },
        { Sketch(LevelsType.COMMON, ("ICE6H", 3)), GoalKind.IceCream },
        { Sketch(LevelsType.COMMON, ("CHO", 9)), GoalKind.Chocolate },
        { Sketch(LevelsType.DIBAN, ("PDB", 40)), GoalKind.Floor },
        { Sketch(LevelsType.DIBAN, ("PDB", 40), ("A", 3)), GoalKind.Order },
        { Sketch(LevelsType.TIGER, ("CHO", 9)), GoalKind.Tiger },
        { Sketch(LevelsType.WOLF, ("A", 2), ("B", 3)), GoalKind.Wolf },
    };

    [Fact]
    public void Every_shipped_level_is_the_same_after_loading_and_saving()
    {
        using var game = new GameDriver();
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "Level"), "lv*.data");

        // Assert.All passes on an empty list, so without this line a folder with no matching files
        // would count as success.
        Assert.NotEmpty(files);
        // The number is what stands between "lv" and the first underscore: a name such as lv12_b
        // would give 12.
        Assert.All(files.Select(Path.GetFileNameWithoutExtension), name =>
            AssertKept(LevelFile.Parse(MyData.LoadDataLevel(name!)), name![2..].Split('_')[0].ToInt()));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_obstacle_and_every_kind_of_goal_is_kept(string json, GoalKind kind)
    {
        using var game = new GameDriver();

        // The 7 is also the name that Sketch gives the level, and Meaning compares LevelName.
        Assert.Equal(kind, AssertKept(LevelFile.Parse(json), 7).mEditorLevelType.editorlevelType);
    }

    [Fact]
    public void What_no_field_shows_is_carried_through_until_the_designer_changes_it()
    {
        using var game = new GameDriver();
        const string people = """{"2":"hippo","x":"yak"}""";
        // This replaces raw text, so it needs the sketch to write the empty targetPeople with
        // exactly this spacing. Otherwise nothing would be replaced and the first check of People
        // would fail.
        var json = Sketch(LevelsType.COMMON, ("A", 5), ("B", 5))
            .Replace("\"targetPeople\": {}", $$""" "targetPeople": {{people}}, "RemainMoveChangeSkill": {"V_SKILL": 2} """);
        var draft = AssertKept(LevelFile.Parse(json), 7);
        Assert.Equal(people, People());

        // Changing one slot makes the writer build the people anew from the slots: hippo stays
        // under 2, sloth comes in under 1, and the entry "x", which belongs to no slot, goes.
        draft.mEditorLevelType.dindanArray.Slots[0].IDField.Set(10);
        Assert.Equal("""{"1":"sloth","2":"hippo"}""", People());
        Assert.Equal(("1", """{"V_SKILL":2}"""), (Written()["isOpenGuide"]?.ToString(), Written()["Objective"]!["RemainMoveChangeSkill"]!.ToJsonString()));

        // A new board is a new level, of which the file knows nothing.
        draft.CreateMap();
        // The guide entry is now missing altogether, not "0", and three skills replace the single
        // V_SKILL of 2.
        Assert.Equal((null, """{"C_5_SKILL":80,"V_SKILL":120,"H_SKILL":150}"""),
            (Written()["isOpenGuide"], Written()["Objective"]!["RemainMoveChangeSkill"]!.ToJsonString()));

        string People() => Written()["Objective"]!["targetPeople"]!.ToJsonString();

        // Writes the draft afresh at each call, so every check sees the edits made up to then.
        JsonNode Written() => JsonNode.Parse(LevelWriter.Write(draft))!;
    }

    [Theory]
    [InlineData("CHO", true)]
    [InlineData("", true)]
    [InlineData("A\\\"B", true)]
    [InlineData("A,B", false)]
    [InlineData("A+B<é>&'", true)]
    public void The_wolfs_skill_is_written_as_typed_and_one_that_would_break_the_lines_is_refused_by_the_reader(
        string skill, bool isRead)
    {
        using var game = new GameDriver();
        var draft = LevelDraft.From(LevelFile.Parse(Sketch(LevelsType.WOLF, ("A", 2), ("B", 3))), 7);
        draft.mEditorLevelType.wolfSkill.Text = skill;
        draft.mEditorLevelType.wolfSkillNum.Set(2);

        if (isRead)
        {
            // The name must come back unescaped: A, backslash, quote, B is written with both
            // middle characters escaped and read again as typed.
            Assert.Equal([new LevelObject(skill, 2)], LevelFile.Parse(LevelWriter.Write(draft)).ObjWolfSkill);
            // Only its quotes and backslashes are escaped in the file.
            Assert.Contains($"\"{skill.Replace("\\", "\\\\").Replace("\"", "\\\"")}\":2", LevelWriter.Write(draft));
        }
        else
            Assert.Throws<LevelFileException>(() => LevelFile.Parse(LevelWriter.Write(draft)));
    }

    [Fact]
    public void A_wall_whose_file_gives_fewer_than_four_edges_opens_with_the_rest_open_as_the_game_plays_it()
    {
        using var game = new GameDriver();
        var json = new LevelSketch("A SZ1:u\nB C") { Goals = [("A", 5)] }.ToJson().Replace("SZ1#0#1000#", "SZ1#0#1#");

        var draft = LevelDraft.From(LevelFile.Parse(json), 7);

        // The board was cut to the single digit 1, which stands for the upper edge; the three
        // absent digits count as 0. Rows count from the bottom, starting at 0, so the second cell
        // of the upper line is (1, 1).
        Assert.Equal(0b1000, draft.Board[(1, 1)].Top?.Edges);
        // Saving writes all four digits again, and 16 where the file had 0.
        Assert.Contains("'SZ1#16#1000#'", LevelWriter.Write(draft).Replace('"', '\''));
    }

    [Fact]
    public void The_text_has_one_row_of_the_board_to_a_line_from_the_top()
    {
        using var game = new GameDriver();
        var draft = LevelDraft.From(LevelFile.Parse(new LevelSketch("ICE2V S\n. SZ1:ul") { Goals = [("A", 5)] }.ToJson()), 7);

        // Only a full CRLF becomes ¶, so a lone line feed from the writer would make the checks
        // below fail.
        var text = LevelWriter.Write(draft).Replace("\r\n", "¶").Replace('"', '\'');

        Assert.StartsWith("{¶'name':'7','isOpenGuide':'0','Objective':{¶'levelTpye':1,¶'imove':50,¶'target':[¶{¶'A':5}", text);
        Assert.Contains("'targetPeople':{}¶}¶,¶", text);
        Assert.Contains("'ice':[¶['ICE2V#0#N#','X#0#N#'],¶['ICE2V#1#N#','X#0#N#']¶],¶'transfer'", text);
        // The edge digits follow the sketch's letters: "ul" sets the first and the third, giving
        // 1010.
        Assert.EndsWith("'top':[¶['@#0#0#','S#11#0000#'],¶['@#0#0#','SZ1#16#1010#']¶]¶}¶}¶", text);
    }

    [Fact]
    public void A_copy_under_another_number_does_not_ask_for_a_tutorial_that_it_lacks()
    {
        using var game = new GameDriver();
        var draft = LevelDraft.From(LevelFile.Load(1), 1);
        draft.level.Set(12);

        // An isOpenGuide that came with the file is kept while the number stays the same, as in
        // the carried-through test above, but not once the number is changed.
        Assert.False(LevelFile.Parse(LevelWriter.Write(draft)).HasTutorial);
    }

    private static string Sketch(LevelsType type, params (string, int)[] goals) =>
        (Obstacles with { Name = "7", Type = type, Goals = goals, WolfHp = 70, HasTutorial = true, PandaScore = 900 }).ToJson();

    private static LevelDraft AssertKept(LevelFile level, int number)
    {
        var draft = LevelDraft.From(level, number);
        // Compares what was read, not the text, so the layout of the source file may differ. The
        // lists are compared in order, and the words "wolf" and "colours" in them keep an entry of
        // one group from passing for one of the next.
        Assert.Equal(Meaning(level), Meaning(LevelFile.Parse(LevelWriter.Write(draft))));
        return draft;
    }

    /// <summary>All that the game reads from a level.</summary>
    private static List<object> Meaning(LevelFile level) =>
    [
        (level.LevelName, level.HasTutorial, level.iConfigMove, level.Type, level.IsFloor,
            level.WolfHp, level.WolfBouts,
            level.PandaScore, level.Size),
        .. level.Goals, "wolf", .. level.WolfTargets, .. level.ObjWolfSkill, "colours", .. level.Colours,
        .. level.RemainMoveChangeSkill, .. level.StarScores.Cast<object>(),
        .. from pos in level.Size.ByRow()
           let cell = level[pos]
           select (object)(pos, cell.Ground, cell.Top, cell.TopIndex, cell.WallEdges, cell.Piece, cell.Special,
               cell.PieceIndex, cell.Creates,
               cell.HasIceAnchor ? cell.Ice : "", cell.Transfer, cell.TransferMark, cell.Barrier),
    ];
}
