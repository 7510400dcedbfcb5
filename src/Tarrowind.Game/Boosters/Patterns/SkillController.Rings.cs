namespace Tarrowind.Game;

// Two colour bombs, or a full wheel, clear the whole board ring by ring.
public sealed partial class SkillController
{
    private const int Reach = 9;

    /// <summary>Neither has a colour of its own to show its score in.</summary>
    private const int RingScoreColour = 2;

    /// <summary>The show before two colour bombs go off.</summary>
    public void CCEffect(CandyObj bomb) => StartRoutine(ShowBomb(bomb, bomb.candyObjAnim.ColorDouble));

    /// <summary>The show of a full wheel, which ends in <see cref="PDestroyQP"/>.</summary>
    public void QPEffect(CandyObj wheel)
    {
        StartRoutine(ShowBomb(wheel, wheel.candyObjAnim.QPDouble));
        StartRoutine(Sound.DelayedPlay(Sounds.SkillCBig, 1.3f));
    }

    /// <summary>Clears the board around the wheel whose top left cell is given, and then the wheel.</summary>
    public void PDestroyQP(Pos anchor)
    {
        DestroyRings(new Blast(anchor, RingScoreColour, Lays: false), low: anchor.Below, high: anchor + (0, 1), isWheel: true);
        foreach (var pos in Within(anchor.Below, anchor + (0, 1)))
            Board.CandyObjArray[pos]?.DespawnCandy();
    }

    private static Routine ShowBomb(CandyObj piece, Action<Node> animate)
    {
        var effect = Effects.Bomb();
        Spawner.Show(effect.Node, piece.Position.Display + piece.GetImgPostion()).Scaled(0);
        yield return Wait.Seconds(1);
        animate(effect.Node);
        effect.Trigger("Play_Long");
    }

    private static void PDestroyCC(Blast blast)
    {
        DataManager.Instance.SetChallenge(ChallengeEvents.ColourBombUsed, 2);
        DestroyRings(blast with { Colour = RingScoreColour }, blast.Centre, blast.Centre, isWheel: false);
    }

    /// <summary>Each pass takes a larger square, so that what stands up to one hit is hit again by every later pass.</summary>
    private static void DestroyRings(Blast blast, Pos low, Pos high, bool isWheel)
    {
        var total = 0;
        for (var ring = 0; ring <= Reach; ring++)
            total += _PDestroyCC(blast, Within(low - (ring, ring), high + (ring, ring)), ring, isWheel);
        Spawner.CreateScoreBubble(blast.Centre, total, blast.Colour);
    }

    /// <summary>
    /// One pass, of two colour bombs or of a wheel. Every special that it reaches is undone, even one that is shielded
    /// or falling, and only what is at rest is removed. Returns the worth of what it has hit.
    /// </summary>
    private static int _PDestroyCC(Blast blast, IEnumerable<Pos> square, int ring, bool isWheel)
    {
        var taken = square.Where(pos => pos != blast.Centre).Select(CheckRemove).OfType<CandyObj>().ToList();
        foreach (var piece in taken)
        {
            piece.candy.RemoveIndex = 3 * ring;
            MarkFloor(piece, blast);
        }

        var total = 0;
        foreach (var piece in taken)
        {
            if (piece.candy.isProtect || !piece.IsIdle)
            {
                if (isWheel)
                    piece.candy.RemoveIndex = 0;
                piece.DropSpecial();
                continue;
            }

            piece.candy.isSkillRemove = true;
            piece.Destroy();
            piece.DropSpecial();
            total += CalcScore.iCandyBase;
        }

        return total;
    }
}
