using static Tarrowind.Game.SkillType;

namespace Tarrowind.Game;

public sealed partial class CandySpawner
{
    /// <summary>The object under a point of the screen: a piece, or anything else that has a collider.</summary>
    public static Node? CandyTouchChecker(Vector2 screenPoint) =>
        World.Current.ColliderAt(World.Current.Camera.ScreenToWorld(screenPoint));

    /// <summary>Whether the first piece would stand in a line in the cell of the second.</summary>
    public static bool CheckCanRemvoe(CandyObj piece, CandyObj other)
    {
        var (column, row) = (piece.GetCollumn(other.Position), piece.GetRow(other.Position));
        return (column.IsMatch || row.IsMatch) && !(NeedsCompany(piece) && column.All(NeedsCompany) && row.All(NeedsCompany));

        static bool NeedsCompany(CandyObj piece) => piece.Traits.Role == PieceRole.NeedsCompany;
    }

    /// <summary>Whether a swap of two neighbours would be a move.</summary>
    public static bool IsAccepted(CandyObj a, CandyObj b) =>
        !IsBombOnObstacle(a, b)
        && (Combination(a.candy.skillType, b.candy.skillType) != NONE || CheckCanRemvoe(a, b) || CheckCanRemvoe(b, a));

    /// <summary>What two specials become when they are swapped; NONE when they form no combination.</summary>
    public static SkillType Combination(SkillType a, SkillType b) => (a > b ? (b, a) : (a, b)) switch
    {
        (C_SKILL, C_SKILL) => C_C_SKILL,
        (T_SKILL, C_SKILL) => T_C_SKILL,
        (L_SKILL, C_SKILL) => L_C_SKILL,
        (H_SKILL or V_SKILL, C_SKILL) => RANDOM_C_H_V_SKILL,
        (_, C_SKILL) => C_SKILL,
        (H_SKILL or V_SKILL, H_SKILL or V_SKILL) => CROSS_SKILL,
        (L_SKILL or T_SKILL, L_SKILL or T_SKILL) => CROSS_H3_SKILL,
        (H_SKILL or V_SKILL, T_SKILL) => METER_SKILL,
        (H_SKILL, L_SKILL) => H3_SKILL,
        (V_SKILL, L_SKILL) => V3_SKILL,
        _ => NONE,
    };

    public static void ClearisQingpingList()
    {
        foreach (var piece in Board.CandyObjArray)
            piece.ClearisQingpingList();
    }

    /// <summary>Carries out or refuses a swap of the pressed piece with its neighbour. True when it costs a move.</summary>
    public bool RuleChecker(CandyObj a, CandyObj b)
    {
        ClearisQingpingList();
        (a.candy.isSelect, b.candy.isSelect) = (true, false);
        if (DataManager.isPlayDebug || DataManager.isPanda && DataManager.iPandaCount == 1)
        {
            SwapCandyPosition(a, b);
            return false;
        }

        if (DataManager.iPandaCount == 2)
            DataManager.iPandaCount = 0;
        if (!IsAccepted(a, b))
        {
            Refuse(a, b);
            return false;
        }

        if (SkillSwitch(a, b))
            return true;

        // Set now, so that a jelly that this very swap removes still clears it.
        RemoveControlle.Controlle.isJelly = true;
        RemoveControlle.Controlle.isChange = true;
        SwapCandyPosition(a, b);
        After(a.candyObjAnim.GetOneTime(), () => CandyProcess(a, b));
        return true;
    }

    private static bool IsBombOnObstacle(CandyObj a, CandyObj b) => (a.candy, b.candy)
        is ({ skillType: C_SKILL }, { skillType: not C_SKILL, IsColour: false })
        or ({ skillType: not C_SKILL, IsColour: false }, { skillType: C_SKILL });

    private static void Refuse(CandyObj a, CandyObj b)
    {
        if (!IsBombOnObstacle(a, b))
            Sound.playNow(Sounds.SwitchSound2);
        a.SetBackAnimation(b);
        b.SetBackAnimation(a);
    }

    private static void SwapCandyPosition(CandyObj a, CandyObj b)
    {
        var (from, to) = (a.Position, b.Position);
        a.FileUnder(to);
        b.FileUnder(from);
        a.MoveTo(to.Display);
        b.MoveTo(from.Display);
    }

    /// <summary>The swapped pair has arrived.</summary>
    private static void CandyProcess(CandyObj a, CandyObj b)
    {
        RemoveControlle.Controlle.isChange = false;
        if (a.IsDestroyed || b.IsDestroyed)
            return;
        RemoveControlle.Controlle.CheckObj(a);
        RemoveControlle.Controlle.CheckObj(b);
    }

    /// <summary>Gives one of the pair the kind of their combination, which its removal then sets off.</summary>
    private bool SkillSwitch(CandyObj a, CandyObj b)
    {
        var kind = Combination(a.candy.skillType, b.candy.skillType);
        if (kind == NONE)
            return false;
        SwapCandyPosition(a, b);
        var (carrier, partner) = a.candy.skillType != C_SKILL && b.candy.skillType == C_SKILL ? (b, a) : (a, b);
        if (kind == C_C_SKILL)
        {
            partner.candy.skillType = NONE;
            partner.candyObjAnim.ColorCCHittedColorCandy(carrier.Position.Display);
            Sound.playNow(Sounds.SkillCBig);
            StartRoutine(Sound.DelayedPlay(Sounds.Wonderful, 1.8f));
        }
        else if (carrier.candy.skillType == C_SKILL)
        {
            partner.candy.isChangeC = true;
            carrier.candy.CandyType = partner.candy.CandyType;
            if (kind != C_SKILL)
                StartRoutine(Sound.DelayedPlay(Sounds.ColorbombIdle, 1.8f));
        }
        else
        {
            partner.candy.isUseSkill = false;
            partner.Destroy();
        }

        carrier.candy.skillType = kind;
        carrier.Destroy();
        return true;
    }
}
