namespace Tarrowind.Game;

/// <summary>Where a special goes off, in which colour, and whether it stood on a floor tile and so spreads the floor.</summary>
public readonly record struct Blast(Pos Centre, int Colour, bool Lays);

/// <summary>The patterns in which specials clear the board. Each first picks its pieces and then removes them.</summary>
public sealed partial class SkillController : BoardComponent
{
    public static SkillController Controlle => Published<SkillController>.Required;

    private static EffectSpawner Spawner => EffectSpawner.spawn;

    /// <summary>A candy stands on a floor tile there.</summary>
    public static bool isCanLaying1(Pos pos) => Board.CandyObjArray[pos] is { candy.IsColour: true } && Board.HasFloor(pos);

    /// <summary>Sets off the pattern of any kind of special but the colour sweeps.</summary>
    public void Fire(SkillType kind, Blast blast)
    {
        switch (kind)
        {
            case SkillType.H_SKILL:
                PDestroyRow(blast);
                break;
            case SkillType.V_SKILL:
                PDestroyCollumn(blast);
                break;
            case SkillType.CROSS_SKILL or SkillType.METER_SKILL:
                PDestroyRow(blast);
                PDestroyCollumn(blast, showscore: false);
                if (kind == SkillType.METER_SKILL)
                    PDestroyT(blast, showscore: false);
                break;
            case SkillType.H3_SKILL:
                Sound.playNow(Sounds.LineBlast);
                PDestroy3(blast, rows: true, columns: false);
                break;
            case SkillType.V3_SKILL or SkillType.CROSS_H3_SKILL:
                PDestroy3(blast, rows: kind == SkillType.CROSS_H3_SKILL, columns: true);
                break;
            case SkillType.L_SKILL:
                Sound.playNow(Sounds.WrappedExplosion);
                PDestroyL(blast);
                break;
            case SkillType.T_SKILL:
                Sound.playNow(Sounds.StripedCross1);
                PDestroyT(blast);
                break;
            case SkillType.X_5_SKILL:
                PDestroySmallX(blast);
                break;
            case SkillType.C_5_SKILL or SkillType.F_SKILL:
                PDestroyCL(blast);
                break;
            case SkillType.C_C_SKILL:
                PDestroyCC(blast);
                break;
        }
    }

    protected override void Awake() => Published<SkillController>.Instance = this;

    /// <summary>The piece at a position, if a pattern may take it.</summary>
    private static CandyObj? CheckRemove(Pos pos) =>
        Board.CandyObjArray[pos] is { Traits.HitByBlasts: true, candy: { State: < CandyState.CHANGE, isProtect: false } } piece
            ? piece
            : null;

    /// <summary>Whether the floor may spread to a position.</summary>
    private static bool isCanLaying(Pos pos) =>
        Board.CandyObjArray[pos] is not { candy.IsColour: false } && Board.TopObjArray[pos] is not { Traits.DownRemove: false };

    private static void MarkFloor(CandyObj piece, Blast blast) =>
        piece.candy.islaying |= blast.Lays && isCanLaying(piece.Position);

    /// <summary>The floor spreads along a ray up to and including the first cell that cannot take it.</summary>
    private static void MarkFloor(CandyObj piece, ref bool spreads)
    {
        piece.candy.islaying |= spreads;
        spreads &= isCanLaying(piece.Position);
    }

    /// <summary>The code of a colour; that of the first for any other type.</summary>
    private static string getKeyByTyep(int type) => Codes.OfColour(type) ?? Codes.Colours[0];

    private static void HitPadlock(Pos pos)
    {
        if (Board.TopObjArray[pos] is { IsPadlock: true } padlock)
            padlock.RemoveTopBySuo();
    }

    /// <summary>Removes the pieces that a pattern has picked, and returns their worth.</summary>
    /// <param name="evenMoving">A line takes pieces in motion too; the other patterns miss them.</param>
    /// <param name="keepsSteps">A piece that is passed over keeps its place in the sweep.</param>
    /// <param name="keepsMovingSteps">One that is passed over as it moves keeps it, and only a protected one loses it.</param>
    private static int Strike(List<CandyObj> pieces, int colour, bool evenMoving = false, bool feedsMachines = false,
        bool keepsSteps = false, bool keepsMovingSteps = false)
    {
        var total = 0;
        foreach (var piece in pieces)
        {
            // A colour bomb takes the colour even where a lock then spares it, and sweeps that colour when it goes.
            var candy = piece.candy;
            if (candy.skillType == SkillType.C_SKILL)
                candy.CandyType = colour;
            if (candy.isProtect || !(evenMoving || piece.IsIdle))
            {
                if (!keepsSteps && !(keepsMovingSteps && !candy.isProtect))
                    candy.RemoveIndex = 0;
                continue;
            }

            candy.isSkillRemove = true;
            if (feedsMachines)
                piece.removeBySkillKey = getKeyByTyep(colour);
            piece.Destroy();
            total += CalcScore.iSkillKillCandy;
        }

        return total;
    }

    /// <summary>Every position of the board within a rectangle, row by row from the bottom.</summary>
    private static IEnumerable<Pos> Within(Pos low, Pos high) =>
        Board.ByRow.Where(pos => pos.Row >= low.Row && pos.Row <= high.Row && pos.Col >= low.Col && pos.Col <= high.Col);

    private static IEnumerable<Pos> Around(Pos centre, int reach) =>
        Within(centre - (reach, reach), centre + (reach, reach)).Where(pos => pos != centre);
}
