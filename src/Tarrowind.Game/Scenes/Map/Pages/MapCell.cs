namespace Tarrowind.Game;

/// <summary>One page of the map, with its origin in the middle of its bottom edge.</summary>
public sealed class MapCell : ScrollCell
{
    private const float Height = MapController.PageHeight;

    /// <summary>Each picture overlaps its neighbours by this much, so that no hairline shows between them.</summary>
    private const float Overlap = 1;

    private readonly MapBtn[] Btns = new MapBtn[DataManager.LevelsOnPage];
    private Image picture = null!;
    private Node scenery = null!;
    private Node MapBtnPar = null!;
    private Node LastCloud = null!;

    private static MapController Map => MapController.controller!;

    /// <summary>Writes the start of <paramref name="info"/> to a file, in place of any of that name.</summary>
    public static void SaveAsset2LocalFile(string path, string name, byte[] info, int length) =>
        FileManager.Replace(Path.Combine(path, name), info.AsSpan(0, length));

    public MapBtn? ButtonOf(int level) => MapBtnPar.Active ? Array.Find(Btns, button => button.Level == level) : null;

    protected override Node Build() => new("",
        new Node("Picture").Sized(Screen.Width, Height + 2 * Overlap).At(0, Height / 2)
            .With(new Image { Stretch = true }, out picture),
        new Node("Scenery").Ordered(Layers.Scenery + 1).As(out scenery),
        InitBtn().As(out MapBtnPar),
        MapScenery.End().Named(nameof(LastCloud)).As(out LastCloud));

    protected override void configureCellData()
    {
        var region = DataIndex % MapScenery.Regions;
        picture.Show($"Img/map/Candy_map{region + 1}");
        scenery.DestroyChildren();
        scenery.Holding([.. MapScenery.Of(region), .. MapRewardBtnScript.OnPage(DataIndex)]);

        LastCloud.Active = DataIndex == Map.mapCount - 1;
        MapBtnPar.Active = !LastCloud.Active;
        UpBtns();
    }

    /// <summary>Makes the page's level buttons, in their holder.</summary>
    private Node InitBtn() =>
        new Node("Levels", [.. Btns.Select((_, i) => Create<MapBtn>().As(out Btns[i]))]).Ordered(Layers.Ground);

    /// <summary>Gives the buttons the levels of this page.</summary>
    private void UpBtns()
    {
        foreach (var (index, button) in Btns.Index())
        {
            var level = DataIndex * Btns.Length + index + 1;
            button.Node.Position = Map.mapposTmp(level);
            button.SetLevel(level);
        }
    }
}
