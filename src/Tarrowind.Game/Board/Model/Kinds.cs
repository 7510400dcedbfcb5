namespace Tarrowind.Game;

/// <summary>What a piece is doing.</summary>
public enum CandyState
{
    NONE,
    MOVE,
    MOVING,

    /// <summary>Marked to become a special.</summary>
    CHANGE,

    /// <summary>Marked for removal.</summary>
    REMOVE,
    REMOVING,
    REMOVEEND,
    WAIT,
    WAITREMOVE,
}

/// <summary>The kinds of special. Where the rules rank two of them, the higher number wins.</summary>
public enum SkillType
{
    NONE,

    /// <summary>Waits for a still board, then clears its four neighbours.</summary>
    F_SKILL,

    /// <summary>Clears its row.</summary>
    H_SKILL,

    /// <summary>Clears its column.</summary>
    V_SKILL,

    /// <summary>Two line specials: row and column.</summary>
    CROSS_SKILL,

    /// <summary>A colour bomb with a line special.</summary>
    RANDOM_C_H_V_SKILL,

    /// <summary>A line and a diagonal special: row, column and diagonals.</summary>
    METER_SKILL,

    /// <summary>A row and an area special: three rows.</summary>
    H3_SKILL,

    /// <summary>A column and an area special: three columns.</summary>
    V3_SKILL,

    /// <summary>Clears the area around it.</summary>
    L_SKILL,

    /// <summary>Clears both diagonals.</summary>
    T_SKILL,

    /// <summary>Two area or diagonal specials: three rows, then three columns.</summary>
    CROSS_H3_SKILL,

    /// <summary>A colour bomb with a diagonal special.</summary>
    T_C_SKILL,

    /// <summary>A colour bomb with an area special.</summary>
    L_C_SKILL,

    /// <summary>Clears its four diagonal neighbours.</summary>
    X_5_SKILL,

    /// <summary>Clears its four neighbours.</summary>
    C_5_SKILL,

    /// <summary>Two colour bombs: the whole board.</summary>
    C_C_SKILL,

    /// <summary>The colour bomb.</summary>
    C_SKILL,
}

/// <summary>The special that a level file puts on a piece.</summary>
public enum CreateSkillType
{
    NONE = -1,
    H_SKILL = 1,
    V_SKILL = 2,
    L_SKILL = 3,
    T_SKILL = 4,
    C_SKILL = 7,
}

/// <summary>The layer that a code belongs to.</summary>
public enum ObjType
{
    NONE,
    CANDY,
    BARRIER,
    TOP,
    ICE,
}

public enum GameState
{
    NONE,

    /// <summary>A three-wide pattern is winding up; nothing falls and no input is taken.</summary>
    WAITREMOVE,
}
