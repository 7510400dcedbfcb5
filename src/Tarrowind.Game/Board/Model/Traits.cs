namespace Tarrowind.Game;

/// <summary>The values of the "specialtype" column that give a piece a behaviour of its own.</summary>
public enum PieceRole
{
    None = 0,

    /// <summary>Makes a line only together with a piece of another kind.</summary>
    NeedsCompany = 100,
    Machine = 200,
    Gun = 202,
    Jelly = 203,
    JellyMachine = 204,
    Wheel = 205,
    Ejector = 208,
    ColourChanger = 300,
    StopsRays = 400,
}

/// <summary>A row of "GameObj".</summary>
public sealed class PieceTraits(Row row)
{
    public string Key { get; } = row.Key;

    public int Type { get; } = row.Int("type");

    /// <summary>The cells that the piece covers: 1, 2 side by side, or 4 in a square.</summary>
    public int Shape { get; } = row.Int("shape");

    /// <summary>A <see cref="PieceRole"/>, or the layers left of a cake or a pie.</summary>
    public int SpecialType { get; } = row.Int("specialtype", whenEmpty: 0);

    public bool Moves { get; } = row.Flag("move");

    public bool Matches { get; } = row.Flag("remove");

    public bool FallsDown { get; } = row.Flag("iscanmovedown");

    public bool Shuffles { get; } = row.Flag("shuffle");

    public bool HitsBarrier { get; } = row.Flag("effectsub");

    public bool HitsNeighbours { get; } = row.Flag("effectround");

    public bool HitByNeighbours { get; } = row.Flag("removebyeffect");

    public bool HitByBlasts { get; } = row.Flag("removebyskill");

    public bool DrawsHints { get; } = row.Flag("hintRemove");

    public bool IsCake { get; } = row["special"] == "Y";

    public bool IsPie { get; } = row["special"] == "A";

    /// <summary>It is shown off before it flies to its goal.</summary>
    public bool IsGathered { get; } = row.Flag("specialfly");

    public string NextLevel { get; } = row["nextlevel"];

    public string Sound { get; } = row["sound"];

    public PieceRole Role => (PieceRole)SpecialType;

    public bool IsColour => PieceTypes.IsColour(Type);

    /// <summary>The type by which the piece lines up with others.</summary>
    public int MatchType =>
        Role == PieceRole.ColourChanger ? Type - PieceTypes.ChangerOffset : Type is >= 29 and <= 34 ? Type - 28 : Type;
}

/// <summary>A row of "GameTop".</summary>
public sealed class TopTraits(Row row)
{
    public bool HitFromBelow { get; } = row.Flag("iseffect");

    public bool HitByNeighbours { get; } = row.Flag("isground");

    /// <summary>Hints and reshuffles leave the piece under it alone.</summary>
    public bool Locks { get; } = row.Flag("shuffle");

    /// <summary>The piece under it may be swapped and may fall.</summary>
    public bool DownMove { get; } = row.Flag("downmove");

    /// <summary>The piece under it may be removed.</summary>
    public bool DownRemove { get; } = row.Flag("downremove");

    public string Sound { get; } = row["sound"];
}

/// <summary>A row of "GameBarrier".</summary>
public sealed class BarrierTraits(Row row)
{
    public int Type { get; } = row.Int("type");

    public bool TakesHits { get; } = row.Flag("iseffect");

    /// <summary>Its hits count for the goal of any other barrier that is gathered.</summary>
    public bool IsGathered { get; } = row.Flag("gather");

    public string NextLevel { get; } = row["nextlevel"];

    public string Sound { get; } = row["sound"];
}

/// <summary>A row of "Ice": an ice cream that covers a rectangle to the right of and below its anchor.</summary>
public sealed class IceTraits(Row row)
{
    /// <summary>The number of its picture, from 1.</summary>
    public int imgIndex { get; } = row.Int("resType");

    public Size Size { get; } = SizeOf(row.Int("shape"), upright: row.Int("direction") == 1);

    /// <summary>From the anchor's cell to the middle of the rectangle, in the board's space.</summary>
    public Vector2 GetImgPostion() => new Pos(1 - Size.Height, Size.Width - 1).Display / 2;

    public IEnumerable<Pos> Cells(Pos anchor) => Size.ByRow().Select(pos => anchor + (-pos.Row, pos.Col));

    /// <summary>The rectangle of a piece of that many cells; an upright one is taller than it is wide.</summary>
    public static Size SizeOf(int shape, bool upright)
    {
        var (across, along) = shape switch { 2 => (1, 2), 4 => (2, 2), 6 => (2, 3), 8 => (2, 4), 12 => (3, 4), _ => (1, 1) };
        return upright ? new Size(across, along) : new Size(along, across);
    }
}

/// <summary>A row of "GameSub".</summary>
public sealed class GroundTraits(Row row)
{
    public bool IsHole { get; } = row.Flag("isnull");

    public bool LetsThrough { get; } = row.Flag("ismovedown");
}

/// <summary>A row of "GameTransfer".</summary>
public sealed class TransferTraits(Row row)
{
    public bool IsChute { get; } = row["function"] == "1";

    public bool IsBelt { get; } = row["function"] == "2";

    public bool IsHidden { get; } = row["resType"] == "0";
}

/// <summary>The attribute tables of the running game, by code.</summary>
public static class Traits
{
    public static IReadOnlyDictionary<string, PieceTraits> Pieces => PerGame.Of<Tables>().Pieces;

    public static IReadOnlyDictionary<string, TopTraits> Tops => PerGame.Of<Tables>().Tops;

    public static IReadOnlyDictionary<string, BarrierTraits> Barriers => PerGame.Of<Tables>().Barriers;

    public static IReadOnlyDictionary<string, IceTraits> Ice => PerGame.Of<Tables>().Ice;

    public static IReadOnlyDictionary<string, GroundTraits> Grounds => PerGame.Of<Tables>().Grounds;

    public static IReadOnlyDictionary<string, TransferTraits> Transfers => PerGame.Of<Tables>().Transfers;

    private static DataManager Data => DataManager.Instance;

    private sealed class Tables
    {
        public readonly IReadOnlyDictionary<string, PieceTraits> Pieces = Data.dDataGameObj.Parsed(row => new PieceTraits(row));
        public readonly IReadOnlyDictionary<string, TopTraits> Tops = Data.dDataGameTop.Parsed(row => new TopTraits(row));
        public readonly IReadOnlyDictionary<string, BarrierTraits> Barriers =
            Data.dDataGameBarrier.Parsed(row => new BarrierTraits(row));
        public readonly IReadOnlyDictionary<string, IceTraits> Ice = Data.dDataIce.Parsed(row => new IceTraits(row));
        public readonly IReadOnlyDictionary<string, GroundTraits> Grounds =
            Data.dDataGameSub.Parsed(row => new GroundTraits(row));
        public readonly IReadOnlyDictionary<string, TransferTraits> Transfers =
            Data.dDataGameTransfer.Parsed(row => new TransferTraits(row));
    }
}
