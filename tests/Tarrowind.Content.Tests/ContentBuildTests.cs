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
        shop.Write("tables/T/a.csv", "#\nid,x,\nold,1,\n");
        shop.Write("levels/lv1.json", "{}");
        shop.Write("art/kit/a.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>");
        shop.Write(path, text);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var message = Assert.IsType<ContentException>(Record.Exception(() => shop.Build())?.GetBaseException()).Message;
            Assert.StartsWith($"{Path.GetFullPath(shop.Source(path))}({line}): error", message);
            Assert.Contains(problem, message);
        }

        File.Delete(shop.Source(path));
        shop.Build();
        Assert.Equal("#\nid,x,\nold,1,", shop.Text("GameData/T.data"));
    }

    [Fact]
    public void OnlyWhatChangedIsBuiltAgain()
    {
        shop.Write("levels/lv1.json", "[1]");
        shop.Write("levels/lv2.txt", "[2]");
        var everything = shop.Build();
        Assert.Empty(shop.Build());

        shop.Write("levels/lv2.txt", "[3]");
        Assert.Equal(["Level/lv2.data"], shop.Build());
        Assert.Equal("[3]", shop.Text("Level/lv2.data"));
        Assert.Equal(everything, shop.Build(tool: "2"));

        File.Delete(shop.Source("levels/lv1.json"));
        File.Delete(Path.Combine(shop.Output.Root, "Level/lv2.data"));
        Assert.Empty(shop.Build(tool: "2"));
        Assert.Equal(["lv2.data"], Directory.GetFiles(Path.Combine(shop.Output.Root, "Level")).Select(Path.GetFileName));
    }

    [Fact]
    public async Task BuildsAtTheSameTimeDoTheWorkOnce()
    {
        for (var level = 1; level <= 50; level++)
            shop.Write($"levels/lv{level}.json", "{}");

        var builds = await Task.WhenAll(Enumerable.Range(0, 4).Select(n => Task.Run(() => shop.Build(output: $"output{n}"))));
        Assert.Single(builds, jobs => jobs.Count > 0);
    }

    [Fact]
    public void AFolderOfOtherFilesIsNotCleanedOut()
    {
        shop.Write("levels/lv1.json", "{}");
        Assert.Throws<IOException>(() => shop.Build(output: "sources"));
        Assert.True(File.Exists(shop.Source("levels/lv1.json")));
    }

    public void Dispose() => shop.Dispose();
}
