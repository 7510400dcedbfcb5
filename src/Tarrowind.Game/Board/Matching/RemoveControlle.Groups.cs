namespace Tarrowind.Game;

public sealed partial class RemoveControlle
{
    /// <summary>The special that a piece earns where a row and a column of its colour meet in it.</summary>
    public static SkillType SpecialFor(Line row, Line column) => (row.Count, column.Count) switch
    {
        ( >= 4, _) or (_, >= 4) => SkillType.C_SKILL,
        ( >= 2, >= 2) => row.HasBothSides || column.HasBothSides ? SkillType.T_SKILL : SkillType.L_SKILL,
        (3, _) => SkillType.V_SKILL,
        (_, 3) => SkillType.H_SKILL,
        _ => SkillType.NONE,
    };

    private static SkillType checkSearchSkill(CandyObj piece)
    {
        var (row, column) = (piece.GetRow(piece.Position), piece.GetCollumn(piece.Position));
        Func<CandyObj, bool> spoils = static other => !other.IsIdle || other.candy.isChangeC || NeedsCompany(other);
        return spoils(piece) || row.Any(spoils) || column.Any(spoils) ? SkillType.NONE : SpecialFor(row, column);
    }

    private static bool NeedsCompany(CandyObj piece) => piece.Traits.Role == PieceRole.NeedsCompany;

    /// <summary>Whether a piece is the middle of a line of three, and so shows the line's score.</summary>
    private static bool CheckScoreCandyGround(Line line) => line is { Count: 2, HasBothSides: true };

    /// <summary>Marks a piece for removal if it stands in a line; the chosen one is spared.</summary>
    private static void Mark(CandyObj piece, CandyObj anchor, bool isChosen)
    {
        var (row, column) = (Counted(piece.GetRow(piece.Position)), Counted(piece.GetCollumn(piece.Position)));
        if (!row.IsMatch && !column.IsMatch)
            return;
        var candy = piece.candy;
        Func<CandyObj, bool> onFloor = static other => SkillController.isCanLaying1(other.Position);
        candy.islaying = onFloor(anchor) || column.IsMatch && column.Any(onFloor) || row.IsMatch && row.Any(onFloor);
        candy.RemoveIndex = 0;
        if (isChosen || candy.IsLeaving)
            return;
        candy.State = CandyState.REMOVE;
        if (!candy.IsSpecial && CheckScoreCandyGround(column.Count == 2 ? column : row))
            (candy.isPostMergeCandy, candy.imergeScore) = (true, CalcScore.LineOfThree);

        Line Counted(Line line)
        {
            var isUnfinished = !isChosen && line.Any(static other =>
                other.candy is { State: CandyState.MOVE or CandyState.MOVING } or { isChangeC: true });
            return isUnfinished || piece.candy.isChangeC || NeedsCompany(piece) && line.All(NeedsCompany) ? default : line;
        }
    }

    /// <summary>Marks the lines in the group of touching pieces around one, and the piece that becomes their special.</summary>
    private void CheckCreateSkillAndRemove(CandyObj anchor)
    {
        if (anchor is not { Traits.Matches: true, IsIdle: true, candy: { isCheck: false, isProtect: false } }
            || Board.IsCovered(anchor.Position))
            return;
        GetCandyGround(anchor);
        if (group.Count < 3)
            return;

        (CandyObj? Piece, SkillType Kind) chosen = default;
        foreach (var piece in group)
            if (checkSearchSkill(piece) is var kind && kind > chosen.Kind)
                chosen = (piece, kind);
        foreach (var piece in group)
            Mark(piece, anchor, piece == chosen.Piece);
        if (chosen.Piece is not { candy: var candy })
            return;

        candy.isProtect = true;
        chosen.Piece.RemoveSkill();
        (candy.skillType, candy.State) = (chosen.Kind, CandyState.CHANGE);
    }

    /// <summary>Fills the group with the idle pieces of one type that touch, the anchor first.</summary>
    private void GetCandyGround(CandyObj anchor)
    {
        var board = Board;
        group.Clear();
        group.Add(anchor);
        for (var i = 0; i < group.Count; i++)
        {
            foreach (var side in Pos.Sides)
            {
                var pos = group[i].Position.Step(side);
                if (board.CandyObjArray[pos] is not { IsIdle: true } piece || piece.candy.CandyType != anchor.candy.CandyType
                    || group.Contains(piece) || board.IsCovered(pos))
                    continue;
                piece.candy.isCheck = true;
                group.Add(piece);
            }
        }
    }
}
