namespace Tarrowind.Game;

// After a win the specials on the board go off, and then one more for every move that is left.
public sealed partial class PassLevel
{
    private const float winDelayTime = 0.2f;
    private const int SmallBoardCells = 50;
    private const int FewMoves = 4;

    /// <summary>The bonus is over, and the stars and the score that it added are in the profile.</summary>
    public bool IsResultStored { get; private set; }

    /// <summary>Whether the moves left become line specials rather than small crosses.</summary>
    public static bool BonusUsesLines(int cells, int moves, int score, IReadOnlyList<int> starScores) =>
        cells <= SmallBoardCells ? moves > FewMoves || score > starScores[1] : moves <= FewMoves && score <= starScores[0];

    /// <summary>Marks the first special, which the next settle pass sets off.</summary>
    public static void _KillSkill()
    {
        if (Board.CandyObjArray.FirstOrDefault(piece => piece.candy.IsSpecial) is not { } special)
            return;
        CalcScore.BeginCascade();
        special.SetBusy(CandyState.REMOVE);
    }

    /// <summary>Sets off the specials slowly, all but the colour bombs.</summary>
    public static Routine Fase_detonate_() => Fase_detonate(pause: 0.8f, spared: SkillType.C_SKILL);

    /// <summary>The specials that <see cref="Fase_detonate"/> would set off.</summary>
    public static int Get_DetonateCount(SkillType spared = SkillType.NONE) =>
        Board.CandyObjArray.Count(piece => piece.candy.IsSpecial && piece.candy.skillType != spared);

    private static bool haveSkill() => Get_DetonateCount() > 0;

    private static void Detonate(CandyObj special)
    {
        CalcScore.BeginCascade();
        special.Destroy();
    }

    /// <summary>Drives the board, and sets off its specials whenever it is still, until none is left.</summary>
    private static Routine UntilNoSpecials(Action setOff, Action then)
    {
        while (true)
        {
            GameLogic.StepBoard();
            if (isCanUseSkill(true))
            {
                if (!haveSkill())
                    break;
                setOff();
            }

            yield return Wait.Seconds(0.1f);
        }

        then();
    }

    /// <summary>Sets off the specials one after another.</summary>
    private static Routine Fase_detonate(float pause = 0.2f, SkillType spared = SkillType.NONE)
    {
        yield return Wait.NextFrame;
        foreach (var pos in Board.ByColumn)
        {
            if (Board.CandyObjArray[pos] is not { candy.IsSpecial: true } special || special.candy.skillType == spared)
                continue;
            Detonate(special);
            yield return Wait.Seconds(pause);
        }
    }

    private static void DetonateAll()
    {
        foreach (var (i, special) in Board.CandyObjArray.Where(piece => piece.candy.IsSpecial).ToList().Index())
        {
            special.candy.RemoveIndex = i + 1;
            Detonate(special);
        }
    }

    private static SkillType GetRemainSkill() =>
        BonusUsesLines(GetGridNumber(), LevelManager.iNowMove, LevelManager.LevelScore, Level.File.StarScores)
            ? GetRandomHV()
            : SkillType.C_5_SKILL;

    private static int GetGridNumber() => Board.CellObjArray.Count();

    private static SkillType GetRandomHV() => Dice.Rules.Range(0, 100) < 50 ? SkillType.V_SKILL : SkillType.H_SKILL;

    private static void WinChangeToSkill(Pos pos, SkillType kind)
    {
        if (Board.CandyObjArray[pos] is { IsPlain: true } piece)
            piece.ChangeToSkill(kind, isCheckNearbyRemove: false, isOver: true, isAddtarget: true);
    }

    private Routine PrepareKillSkill() => UntilNoSpecials(() => StartRoutine(Fase_detonate()), () =>
    {
        PlayAnimationWin1();
        After(0.5f, OverGameCalc);
    });

    private void PlayAnimationWin1()
    {
        GamePanelUI.action?.DescMoves_Img();
        Node.Add(Effects.parUI_ribbon().Ordered(Layers.Praise)).DestroyAfter(8);
    }

    /// <summary>Only the moves that are shown count down; the moves left stay as they were.</summary>
    private void OverGameCalc()
    {
        var (moves, cells) = (LevelManager.iNowMove, GetSwitchSkillPos_White_List());
        for (var i = 0; i < moves; i++)
        {
            GamePanelUI.action?.SetMovesView(moves - 1 - i, i * winDelayTime);
            if (cells.Count == 0)
                break;
            var (pos, kind) = (cells.TakeAnyButLast(), GetRemainSkill());
            After(i * winDelayTime, () => WinChangeToSkill(pos, kind));
        }

        After(winDelayTime * moves + 0.5f, () => StartRoutine(KillSkill()));
    }

    private Routine KillSkill() => UntilNoSpecials(DetonateAll, () =>
    {
        RaiseWin();
        IsResultStored = true;
        After(0.01f, ShowResult);
    });
}
