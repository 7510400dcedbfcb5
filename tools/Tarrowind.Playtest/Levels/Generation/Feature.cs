namespace Tarrowind.Playtest;

/// <summary>The order in which features are laid out: what needs room first, and what only lies under things last.</summary>
public enum Stage
{
    Structure,
    Machinery,
    Pieces,
    Covers,
    Underlay,
    Rules,
}

/// <summary>An obstacle or a kind of goal, and the recipe by which it is put on a board.</summary>
/// <param name="MetAt">The designed level that brings it in. Generated levels use it only after that one.</param>
/// <param name="Lay">Lays it out as a level's main theme or beside another; false when it does not fit.</param>
public sealed partial record Feature(string Name, int MetAt, Stage Stage, Func<Draft, Feature, bool, bool> Lay)
{
    public static Feature Orders { get; } = new("orders", 1, Stage.Rules, LayOrders) { IsGoal = true, Weight = 2 };

    public static IReadOnlyList<Feature> All { get; } =
    [
        Orders,
        new("frost", 8, Stage.Underlay, LayFrost) { IsGoal = true, Serves = true },
        new("locks", 11, Stage.Covers, LayLocks) { IsSide = true },
        new("layered cake", 14, Stage.Pieces, LayCakes) { IsGoal = true, IsSide = true },
        new("cupcakes", 17, Stage.Machinery, LayCupcakes) { IsGoal = true, Weight = 2 },
        new("boxes", 21, Stage.Covers, LayBoxes) { IsSide = true },
        new("ice creams", 23, Stage.Underlay, LayIceCreams) { IsGoal = true, Serves = true, Weight = 2 },
        new("wolf", 26, Stage.Rules, LayWolf) { IsGoal = true, IsAlone = true, Weight = 2 },
        new("chocolate", 29, Stage.Pieces, LayChocolate) { IsGoal = true, IsSide = true },
        new("waffles", 31, Stage.Underlay, LayWaffles) { IsGoal = true, Serves = true },
        new("walls", 36, Stage.Covers, LayWalls) { IsSide = true },
        new("floor", 41, Stage.Rules, LayFloor) { IsGoal = true, IsAlone = true, Weight = 2 },
        new("portals", 46, Stage.Structure, LayPortals),
        new("pies", 51, Stage.Pieces, LayPies) { IsGoal = true, IsSide = true },
        new("tiger", 56, Stage.Rules, LayTiger) { Weight = 2 },
        new("jelly", 61, Stage.Pieces, LayJelly) { IsGoal = true },
        new("belts", 71, Stage.Structure, LayBelts) { IsSide = true },
        new("machines", 81, Stage.Machinery, LayMachines) { IsGoal = true, Weight = 2 },
        new("coloured chocolate", 91, Stage.Pieces, LayColouredChocolate) { IsGoal = true },
        new("fleas", 101, Stage.Covers, LayFleas) { IsSide = true },
        new("guns", 111, Stage.Machinery, LayGuns) { IsGoal = true, IsSide = true },
        new("chains", 121, Stage.Machinery, LayChains),
        new("colour changers", 131, Stage.Pieces, LayChangers) { IsSide = true },
        new("chutes", 141, Stage.Structure, LayChutes) { Weight = 2 },
        new("ejectors", 151, Stage.Machinery, LayEjectors) { IsSide = true },
        new("wheels", 161, Stage.Machinery, LayWheels) { IsSide = true },
        new("jelly machines", 171, Stage.Pieces, LayJellyMachines) { IsGoal = true, Weight = 2 },
        new("double fleas", 181, Stage.Covers, LayDoubleFleas) { IsSide = true },
    ];

    /// <summary>As a main theme it brings a goal of its own.</summary>
    public bool IsGoal { get; private init; }

    /// <summary>A level with it has no other goal.</summary>
    public bool IsAlone { get; private init; }

    /// <summary>It makes a good goal for a theme that has none, as it can lie under that theme's cells.</summary>
    public bool Serves { get; private init; }

    /// <summary>It can be added to any theme.</summary>
    public bool IsSide { get; private init; }

    /// <summary>How often it comes round as a theme.</summary>
    public int Weight { get; private init; } = 1;
}
