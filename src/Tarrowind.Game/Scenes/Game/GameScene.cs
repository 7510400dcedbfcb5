namespace Tarrowind.Game;

/// <summary>The scene of one level.</summary>
public static class GameScene
{
    /// <summary>The node that carries the whole board.</summary>
    public const string BoardHolder = "TopParent1";

    /// <summary>Where the bottom left cell of the widest board would be with its bottom row in the screen's middle.</summary>
    private static readonly Vector2 BoardAnchor = new(-3.04f, 0.38f);

    /// <summary>The turn driver comes first: it reads the level, which the others need when they start.</summary>
    public static Node Build() => new("",
        new Node("GameLogic").With(new GameLogic()),
        new Node("Backdrop").Ordered(Layers.Scenery).With(new SpriteRenderer(Backdrop(DataManager.iSelectNowLv))),
        new Node(BoardHolder, BoardRoot()).At(BoardAnchor),
        new Node("PassLevel").With(new PassLevel()),
        new Node("SkillLevel").With(new SkillLevel()),
        new Node("Guide").With(new Guide()),
        View.Create<SkillBg>(),
        View.Create<GameUI>(),
        View.Create<GameSceneUI>(),
        Kit.Canvas(View.Create<LevelSceneUI>()));

    /// <summary>The scenery of the map's page that the level lies on.</summary>
    private static string Backdrop(int level) => $"backdrop/level_{MapController.PageOf(level) % MapScenery.Regions + 1}";

    private static Node BoardRoot() =>
        new Node("Board",
                new Node("CellParent").As(out var cells),
                new Node("BeltParent").As(out var belts),
                new Node("IceParent").As(out var ice),
                new Node("BarrierParent").As(out var barriers),
                new Node("CornerParent").As(out var frame),
                new Node("CandyParent").As(out var pieces),
                new Node("TopParent").Ordered(Layers.Top).As(out var tops),
                new Node("ParticleParent").Ordered(Layers.BoardEffect).As(out var effects),
                new Node("ImgShuffle").With(new CandyShuffleParent()),
                new Node("ParentBubble").Ordered(Layers.ScoreBubble).As(out var scores))
            .Ordered(Layers.Ground)
            .With(new Resolution())
            .With(new GribSpawner(cells, belts, ice, barriers, frame))
            .With(new CandySpawner(pieces))
            .With(new TopSpawner(tops))
            .With(new EffectSpawner(effects, scores))
            .With(new DropController())
            .With(new RemoveControlle())
            .With(new SkillController());
}
