/*
 * Runs the content build on small source trees in a Workshop and checks three things: the text
 * that comes out, the message for a faulty source, and how much work a repeated build does. Build
 * returns the outputs it had to make, so an empty result means that nothing was made anew. The
 * tests that break a source also mend it and build again in the same work folder, which shows that
 * a failed build leaves nothing behind that spoils the next.
 */
namespace Tarrowind.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly Workshop shop = new();

    [Fact]
    public void AFolderOfTablesIsJoinedInNameOrderWithoutEmptyRows()
    {
        shop.Write("tables/Language/shop.csv", "Shop\r\nid,text,\r\nbuy,Buy,\r\n");
        shop.Write("tables/Language/map.csv", "Map\nid,text,\nplay,Play,\n\nback,Back,\n");
        shop.Build();
        // The file that sorts first, map.csv, gives the title and the column row, though it was
        // written second; shop.csv adds its data rows alone. Line ends become \n and the last one
        // is dropped.
        Assert.Equal("Map\nid,text,\nplay,Play,\nback,Back,\nbuy,Buy,", shop.Text("GameData/Language.data"));
    }

    [Theory]
    [InlineData("tables/T/b.csv", "#\nid,x,\nnew,1,\nold,2,\n", 4, "a.csv(3)")]
    [InlineData("tables/T/b.csv", "#\nid,x,\nnew,one, two,\n", 3, "4 fields")]
    [InlineData("tables/T/b.csv", "#\nid,x,\nnew,1\n", 3, "2 fields")]
    [InlineData("tables/T/b.csv", "#\nid,y,\n", 2, "columns differ")]
    [InlineData("levels/lv2.json", "{\n\"a\": ]}", 2, "invalid")]
    [InlineData("levels/lv1.txt", "{}", 1, "also made from")]
    [InlineData("art/kit/b.svg", "<svg>\n<svg id='a' width='4' height='4'/></svg>", 2, "a.svg")]
    public void AFaultNamesItsFileAndLineUntilItIsMended(string path, string text, int line, string problem)
    {
        shop.WithShippedLevel().Write("tables/T/a.csv", "#\nid,x,\nold,1,\n");
        shop.Write("art/kit/a.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>");
        shop.Write(path, text);
        // The second attempt shows that a failed job is not remembered as done: the same fault
        // must be reported again from unchanged sources.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // The fault may arrive wrapped in other exceptions, so the innermost is checked. A
            // build that succeeds gives null, which fails the type check.
            var message = Assert.IsType<ContentException>(Record.Exception(() => shop.Build())?.GetBaseException()).Message;
            Assert.StartsWith($"{Path.GetFullPath(shop.Source(path))}({line}): error", message);
            Assert.Contains(problem, message);
        }

        File.Delete(shop.Source(path));
        shop.Build();
        Assert.Equal("#\nid,x,\nold,1,", shop.Text("GameData/T.data"));
    }

    /// <summary>
    /// Each case replaces a piece of the shipped file. If that piece is no longer in the file, the
    /// replacement changes nothing, the build succeeds and the case fails, so these strings and
    /// lines must follow the shipped level and tutorial.
    /// </summary>
    [Theory]
    [InlineData("levels/lv1.json", "\"A\": 1, \"B\": 1, \"C\": 1, \"D\": 1", "\"A\": 1", 7, "\"gemSpawnChance\" draws 1 of")]
    [InlineData("levels/lv1.json", "\"B\": 1", "\"B\": -1", 7, "\"gemSpawnChance.B\" is below 0")]
    [InlineData("levels/lv1.json", "\"imove\": 12", "\"imove\": 0", 4, "\"Objective.imove\" must be 1 or more")]
    [InlineData("levels/lv1.json", "\"imove\": 12", "\"imove\": -3", 4, "\"Objective.imove\" must be 1 or more")]
    [InlineData("levels/lv1.json", "[{ \"A\": 12 }]", "[]", 4, "\"Objective.target\" holds no goal")]
    [InlineData("levels/lv1.json", "\"levelTpye\": 1", "\"levelTpye\": 7", 4, "\"Objective.levelTpye\" is no kind")]
    [InlineData("levels/lv1.json", "36000", "100", 5, "\"levelMasteryScore1\": the star scores rise")]
    [InlineData("levels/lv1.json", "[{ \"A\": 12 }]", "[{ \"A\": 0 }]", 4, "\"Objective.target\": a goal's count is from 1 to 999.")]
    [InlineData("tutorials/lv1.json", "Guide_FirstSwap", "Guide_Nothing", 5, "\"guideList.Setp1.sText\" is no language key")]
    public void ALevelOrTutorialThatBreaksARuleFailsTheBuildWithItsFieldAndRule(
        string path, string part, string damaged, int line, string problem)
    {
        var shipped = shop.WithShippedLevel().Text(path, fromSources: true);
        shop.Write(path, shipped.Replace(part, damaged, StringComparison.Ordinal));
        var message = Assert.IsType<ContentException>(Record.Exception(() => shop.Build())?.GetBaseException()).Message;
        // The text up to the first quote must be just the path, line and error code, so the quoted
        // field name comes straight after them.
        Assert.Equal($"{Path.GetFullPath(shop.Source(path))}({line}): error CONTENT: ", message[..message.IndexOf('"')]);
        Assert.Contains(problem, message);

        shop.Write(path, shipped);
        shop.Build();
        // Folder and extension change on the way out: levels/lv1.json becomes Level/lv1.data.
        Assert.Equal(shipped.TrimEnd(), shop.Text(path.Replace("levels/", "Level/").Replace("tutorials/", "GuideLevel/")
            .Replace(".json", ".data")));
    }

    [Fact]
    public void OnlyWhatChangedIsBuiltAgain()
    {
        shop.Write("tables/One.json", "[1]");
        shop.Write("tables/Two.json", "[2]");
        var everything = shop.Build();
        Assert.Empty(shop.Build());

        shop.Write("tables/Two.json", "[3]");
        Assert.Equal(["GameData/Two.data"], shop.Build());
        Assert.Equal("[3]", shop.Text("GameData/Two.data"));
        // Another tool version makes all outputs anew, though no source has changed.
        Assert.Equal(everything, shop.Build(tool: "2"));

        File.Delete(shop.Source("tables/One.json"));
        File.Delete(Path.Combine(shop.Output.Root, "GameData/Two.data"));
        // The lost output comes back and the output of the deleted source goes, yet neither counts
        // as built.
        Assert.Empty(shop.Build(tool: "2"));
        Assert.Equal(["Two.data"], Directory.GetFiles(Path.Combine(shop.Output.Root, "GameData")).Select(Path.GetFileName));
    }

    [Fact]
    public async Task BuildsAtTheSameTimeDoTheWorkOnce()
    {
        for (var table = 1; table <= 50; table++)
            shop.Write($"tables/T{table}.json", "{}");

        // The four builds share one work folder but have an output folder each. One of them does
        // the 50 jobs and the other three report none.
        var builds = await Task.WhenAll(Enumerable.Range(0, 4).Select(n => Task.Run(() => shop.Build(output: $"output{n}"))));
        Assert.Single(builds, jobs => jobs.Count > 0);
    }

    [Fact]
    public void AFolderOfOtherFilesIsNotCleanedOut()
    {
        shop.Write("tables/One.json", "{}");
        // The output folder named here is the source folder itself, so clearing it out would
        // delete the sources.
        Assert.Throws<IOException>(() => shop.Build(output: "sources"));
        Assert.True(File.Exists(shop.Source("tables/One.json")));
    }

    public void Dispose() => shop.Dispose();
}
