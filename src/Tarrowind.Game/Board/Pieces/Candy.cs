namespace Tarrowind.Game;

/// <summary>What the rules know of a piece.</summary>
public sealed class Candy(string key, Pos position)
{
    /// <summary>The piece's code, a row of "GameObj".</summary>
    public string Key
    {
        get => Traits.Key;
        set => Traits = Game.Traits.Pieces[value];
    }

    public PieceTraits Traits { get; private set; } = Game.Traits.Pieces[key];

    public Pos Position { get; set; } = position;

    /// <summary>The type by which it lines up: 1 to 6 for the colours.</summary>
    public int CandyType { get; set; }

    public CandyState State { get; set; }

    public SkillType skillType { get; set; }

    /// <summary>Already taken into a group in this pass.</summary>
    public bool isCheck { get; set; }

    /// <summary>Just made or just turned into a special: safe from hits until the settle pass ends.</summary>
    public bool isProtect { get; set; }

    /// <summary>Cleared on a special whose effect a combination takes over.</summary>
    public bool isUseSkill { get; set; } = true;

    /// <summary>Cleared for one landing by belts, chutes and portals.</summary>
    public bool PlayMoveEndAnim { get; set; } = true;

    /// <summary>Its landing is under way.</summary>
    public bool isShake { get; set; }

    /// <summary>Its place in a blast: it goes that many steps after the first.</summary>
    public float RemoveIndex { get; set; }

    /// <summary>It is removed by moving onto its partner, and has fired already.</summary>
    public bool isRemoveMove { get; set; }

    /// <summary>It was the piece pressed in the last swap.</summary>
    public bool isSelect { get; set; }

    /// <summary>Removed by a blast, so that it hits no neighbour.</summary>
    public bool isSkillRemove { get; set; }

    /// <summary>Removed by a colour bomb without having been struck.</summary>
    public bool isSkillRemoveC { get; set; }

    /// <summary>It is the middle of a line of three, and shows the line's score.</summary>
    public bool isPostMergeCandy { get; set; }

    public int imergeScore { get; set; }

    /// <summary>Cleared while it waits to fire.</summary>
    public bool isCanTouchMove { get; set; } = true;

    /// <summary>It was swapped with a colour bomb, and waits for the sweep.</summary>
    public bool isChangeC { get; set; }

    /// <summary>A colour bomb has sent a ball at it.</summary>
    public bool isSelectC { get; set; }

    /// <summary>That ball has arrived.</summary>
    public bool isChangToSkillByC { get; set; }

    /// <summary>It leaves a floor tile behind.</summary>
    public bool islaying { get; set; }

    public bool IsSpecial => skillType != SkillType.NONE;

    public bool IsColour => PieceTypes.IsColour(CandyType);

    /// <summary>Its removal has begun, and nothing may set it back.</summary>
    public bool IsLeaving => State is CandyState.REMOVING or CandyState.REMOVEEND;
}
