namespace Tarrowind.Game;

public sealed partial class SkillLevel
{
    /// <summary>The types up to this are the colours, the colour bomb and the layered cakes.</summary>
    private const int LastTargetType = 11;

    /// <summary>The pointer has been on a target in this press.</summary>
    private bool ClickMouse;

    /// <summary>The target under the pointer.</summary>
    private CandyObj? LastSelectCandy;

    private static Node? UnderPointer => CandySpawner.CandyTouchChecker(Pointer.Position);

    public void Update()
    {
        if (bskill_spoon && PassLevel.IsOver)
            CloseSkill();
        if (!bskill_spoon || UI.Instance.GetUICount() > 0)
            return;
        if (Pointer.Pressed && UnderPointer is { } button && button.Name == put_SkillType.SkillName)
            BaseUIAnimation.action.GuardedPress(this, button, CloseSkill);
        if (Pointer.Held)
            Aim(UnderPointer?.Get<CandyObj>());
        else if (ClickMouse)
            Release();
    }

    /// <summary>The piece's type, with a colour changer as its colour.</summary>
    private static int TypeOf(CandyObj piece) =>
        piece.Traits.Role == PieceRole.ColourChanger ? piece.Traits.MatchType : piece.Traits.Type;

    private static bool IsTargetType(CandyObj piece) => TypeOf(piece) is <= LastTargetType and not PieceTypes.ColourBombRow;

    /// <summary>The pieces of the target's colour, the target among them, column by column. A cake has no colour.</summary>
    private static List<CandyObj> SameColour(CandyObj target) =>
        [.. Board.CandyObjArray.Where(piece =>
            piece.candy.IsColour && Codes.Folded(piece.candy.Key) == Codes.Folded(target.candy.Key))];

    private static void HideAllSkillBg()
    {
        foreach (var piece in Board.CandyObjArray)
            piece.HideCellTips();
    }

    private void Aim(CandyObj? piece)
    {
        if (piece is not { Traits.Moves: true } || !IsTargetType(piece))
        {
            Highlight(null);
        }
        else if (!Board.IsCovered(piece.Position))
        {
            Highlight(piece);
            ClickMouse = true;
        }
    }

    private void Release()
    {
        var wasOnTarget = LastSelectCandy is not null;
        ClickMouse = false;
        Highlight(null);
        if (wasOnTarget && UnderPointer?.Get<CandyObj>() is { } piece)
            KillCandy(piece);
    }

    private void Highlight(CandyObj? target)
    {
        if (target == LastSelectCandy)
            return;
        LastSelectCandy.Live?.HideTips();
        HideAllSkillBg();
        LastSelectCandy = target;
        if (put_SkillType == Put_SkillType.skill_spoon)
            target?.ShowTips(0);
        else if (put_SkillType == Put_SkillType.skill_dropper && target is not null)
            SameColour(target).ForEach(piece => piece.ShowCellTips());
    }
}
