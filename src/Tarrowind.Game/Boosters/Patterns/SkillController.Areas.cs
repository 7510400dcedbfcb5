namespace Tarrowind.Game;

public sealed partial class SkillController
{
    private static readonly Pos[] Diagonals = [(-1, -1), (-1, 1), (1, -1), (1, 1)];
    private static readonly Pos[] Straights = [(-1, 0), (0, -1), (0, 1), (1, 0)];

    /// <summary>The four neighbours that are at rest, for no score.</summary>
    private static void PDestroyCL(Blast blast) => DestroyNeighbours(blast, Straights, "l_s", evenMoving: false);

    /// <summary>The four diagonal neighbours. Those in motion are marked as well, but only those at rest go.</summary>
    private static void PDestroySmallX(Blast blast) =>
        Spawner.CreateScoreBubble(blast.Centre, DestroyNeighbours(blast, Diagonals, "l_x", evenMoving: true), blast.Colour);

    private static int DestroyNeighbours(Blast blast, Pos[] offsets, string impulse, bool evenMoving)
    {
        Sound.play(Sounds.SkillX, 300);
        Spawner.playImpulse(blast.Centre, impulse);
        var taken = offsets.Select(offset => CheckRemove(blast.Centre + offset))
            .OfType<CandyObj>().Where(piece => evenMoving || piece.IsIdle).ToList();
        foreach (var (i, piece) in taken.Index())
        {
            piece.candy.RemoveIndex = i + 1;
            MarkFloor(piece, blast);
        }

        return Strike(taken, blast.Colour, keepsSteps: evenMoving);
    }

    /// <summary>Clears the eight cells around the centre, and jolts the ring beyond them.</summary>
    private static void PDestroyL(Blast blast)
    {
        Spawner.playImpulse(blast.Centre, "aoe");
        var inner = Block(blast.Centre, 1, []);
        var spreads = blast.Lays;
        foreach (var piece in inner)
            MarkFloor(piece, ref spreads);
        DisposeCandiesL(blast, inner);
    }

    /// <summary>Jolts the ring around the pieces that an area special has picked, and removes those.</summary>
    private static void DisposeCandiesL(Blast blast, List<CandyObj> inner)
    {
        var outer = Block(blast.Centre, 2, inner);
        foreach (var piece in outer)
            MarkFloor(piece, blast);

        CandyObjAnim.PlayBomb1(blast.Centre, outer);
        Spawner.CreateScoreBubble(blast.Centre, Strike(inner, blast.Colour, keepsMovingSteps: true), blast.Colour);
    }

    /// <summary>Picks the pieces of a square. One that stops rays shelters the rest of its row.</summary>
    private static List<CandyObj> Block(Pos centre, int reach, List<CandyObj> except)
    {
        List<CandyObj> taken = [];
        var shelteredRow = -1;
        foreach (var pos in Around(centre, reach))
        {
            if (pos.Row == shelteredRow)
                continue;
            if (CheckRemove(pos) is not { } piece)
            {
                HitPadlock(pos);
            }
            else if (!except.Contains(piece))
            {
                taken.Add(piece);
                if (piece.Traits.Role == PieceRole.StopsRays)
                    shelteredRow = pos.Row;
            }
        }

        return taken;
    }
}
