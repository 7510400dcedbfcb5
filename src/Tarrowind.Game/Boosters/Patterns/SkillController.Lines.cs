/*
 * Clears rows, columns, both diagonals and bands three lines wide. The line and diagonal methods
 * walk outwards from the centre with Ray, which collects, numbers and floor-marks the pieces, and
 * only then pass the list to Strike for removal. PDestroy3 instead waits for a growth animation,
 * whose callback runs the row or column method three times.
 */
namespace Tarrowind.Game;

public sealed partial class SkillController
{
    private static void PDestroyRow(Blast blast, bool isPlayEffect = true, bool showscore = true) =>
        DestroyLine(blast, (0, 1), isPlayEffect ? "h" : null, showscore);

    private static void PDestroyCollumn(Blast blast, bool isPlayEffect = true, bool showscore = true) =>
        DestroyLine(blast, (1, 0), isPlayEffect ? "v" : null, showscore);

    private static void DestroyLine(Blast blast, Pos step, string? impulse, bool showscore)
    {
        Sound.play(Sounds.LineBlast, 300);
        if (impulse is not null)
            Spawner.playImpulse(blast.Centre, impulse);

        // The centre is the special itself, except in the lines of a three-wide pattern.
        Board.CandyObjArray[blast.Centre]?.candy.islaying |= blast.Lays;
        // Both rays start one step away from the centre, so a plain piece there has to be removed
        // here; its worth is not part of the total.
        if (CheckRemove(blast.Centre) is { candy.IsSpecial: false } centre)
            centre.Destroy();

        List<CandyObj> taken = [];
        // Both rays finish before Strike removes anything, so the second still sees an untouched
        // board. Each counts from 1, so pieces at equal counts on either side share a RemoveIndex.
        Ray(blast, default(Pos) - step, taken);
        Ray(blast, step, taken);
        var total = Strike(taken, blast.Colour, evenMoving: true, feedsMachines: true);
        if (showscore)
            Spawner.CreateScoreBubble(blast.Centre, total, blast.Colour);
    }

    /// <summary>Both diagonals.</summary>
    private static void PDestroyT(Blast blast, bool showscore = true)
    {
        Spawner.playImpulse(blast.Centre, "x");
        List<CandyObj> taken = [];
        foreach (var step in Diagonals)
            Ray(blast, step, taken);
        var total = Strike(taken, blast.Colour, feedsMachines: true);
        if (showscore)
            Spawner.CreateScoreBubble(blast.Centre, total, blast.Colour);
    }

    /// <summary>Picks the pieces from the centre to the edge of the board, numbered so that they go one after another.</summary>
    private static void Ray(Blast blast, Pos step, List<CandyObj> taken)
    {
        var isDiagonal = step.Row != 0 && step.Col != 0;
        var (spreads, distance, count) = (blast.Lays, 0, 0);
        for (var pos = blast.Centre + step; Board.Size.Contains(pos); pos += step)
        {
            distance++;
            // Downward diagonals also pass over pieces that are not idle. A skipped cell does not
            // end the ray.
            if (CheckRemove(pos) is not { } piece || isDiagonal && step.Row < 0 && !piece.IsIdle)
            {
                HitPadlock(pos);
                continue;
            }

            // If only the second cell is skipped, the piece in the third gets 3 on a diagonal but
            // 2 on a line.
            piece.candy.RemoveIndex = isDiagonal ? distance : ++count;
            taken.Add(piece);
            MarkFloor(piece, ref spreads);
            // The stopping piece is already in the list, so it is struck itself and spares those
            // behind it.
            if (piece.Traits.Role == PieceRole.StopsRays)
                return;
        }
    }

    /// <summary>
    /// Three rows, three columns, or one after the other. The band is kept on the board, which stands still meanwhile.
    /// </summary>
    private static void PDestroy3(Blast blast, bool rows, bool columns)
    {
        var (centre, size) = (blast.Centre, Board.Size);
        var row = rows ? Inward(centre.Row, size.Height) : centre.Row;
        var col = columns ? Inward(centre.Col, size.Width) : centre.Col;
        blast = blast with { Centre = (row, col) };
        GameLogic.action.mGameState = GameState.WAITREMOVE;
        Grow(vertical: !rows);

        // Keeps the band of three on the board: with a length of 9, index 0 becomes 1 and index 8
        // becomes 7.
        static int Inward(int index, int length) => Math.Max(Math.Min(index, length - 2), 1);

        void Grow(bool vertical) => Spawner.Show(Effects.Growth(blast.Colour, vertical), blast.Centre.Display).Scaled(0).Tween()
            .Scale(1.5f, 0.6f, Ease.OutSine).ThenDestroy().Then(() => _PDestroy3(vertical));

        void _PDestroy3(bool vertical)
        {
            // With rows and columns both asked for, the horizontal pass comes first and is not the
            // last, so WAITREMOVE holds until the vertical one.
            var isLast = vertical || !columns;
            Spawner.playImpulse(blast.Centre, vertical ? "b_v" : "b_h");
            if (isLast)
                GameLogic.action.mGameState = GameState.NONE;
            for (var offset = -1; offset <= 1; offset++)
            {
                var line = blast with { Centre = blast.Centre + (vertical ? (0, offset) : (offset, 0)) };
                if (vertical)
                    PDestroyCollumn(line, isPlayEffect: false, showscore: offset < 0);
                else
                    PDestroyRow(line, isPlayEffect: false, showscore: offset < 0);
            }

            if (!isLast)
                Grow(vertical: true);
        }
    }
}
