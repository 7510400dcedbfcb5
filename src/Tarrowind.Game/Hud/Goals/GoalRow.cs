using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The places of the goal counters. A finished goal stays ticked in its place until another needs it.</summary>
public sealed class GoalRow : View
{
    private const int MostPlaces = 4;

    /// <summary>How far a counter is tossed into its place on a tiger's level.</summary>
    internal static readonly Vector2 TigerToss = new(50, 50);

    private readonly Bubble?[] counters = new Bubble?[MostPlaces];
    private readonly Node?[] ticked = new Node?[MostPlaces];
    private readonly Node places = new("Places");

    /// <summary>The badge that says that no goal is left.</summary>
    private Node targetEndImg = null!;

    /// <summary>How many places there are.</summary>
    public int Slots
    {
        get;
        set => field = Math.Clamp(value, 1, MostPlaces);
    } = MostPlaces;

    /// <summary>A new counter in the first free place.</summary>
    public Bubble AddCounter()
    {
        var place = Math.Max(Array.IndexOf(counters, null), 0);
        var toss = LevelManager.levelTpye == LevelsType.TIGER ? TigerToss : Vector2.Zero;
        ticked[place].Live?.Destroy();
        places.Add(Create<Bubble>().At(PositionOf(place) - toss).As(out Bubble counter));
        counter.iIndexLocal = place + 1;
        return counters[place] = counter;
    }

    /// <summary>Frees a counter's place, and keeps its face there.</summary>
    public void Vacate(Bubble counter, Node face)
    {
        var place = counter.iIndexLocal - 1;
        counters[place] = null;
        ticked[place] = places.Add(new Node("Ticked", face).At(PositionOf(place)));
    }

    /// <summary>Puts one big tick in the place of all goals.</summary>
    public void ShowAllMet()
    {
        if (targetEndImg.Active)
            return;
        places.Tween().Fade(0, 0.25f);
        targetEndImg.Active = true;
        targetEndImg.Scaled(0).Tween().Scale(1.2f, 0.3f).Scale(1, 0.2f);
    }

    protected override Node Build() =>
        new Node("", places, Stack(Rays(170), Icon("tick", 92)).Named(nameof(targetEndImg)).At(0, 4).Hidden().As(out targetEndImg))
            .Ordered(Layers.GoalCounter);

    private Vector2 PositionOf(int place) => new((place - (Slots - 1) / 2f) * Math.Min(340f / Slots, 132), 4);
}
