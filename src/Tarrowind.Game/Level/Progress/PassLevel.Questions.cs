namespace Tarrowind.Game;

// There is no event for a board that has come to rest: whoever waits for it asks.
public sealed partial class PassLevel
{
    /// <summary>A full wheel is about to clear the board.</summary>
    public static bool IsWheelGoingOff => Board.CandyObjArray.Any(static piece => piece.isUseQP);

    /// <summary>Nothing more will happen on the board until the player acts.</summary>
    public static bool IsBoardSettled =>
        isCanUseSkill(true) && !isShooting() && !IsWheelGoingOff
        && !Required.isRestChange && !DropController.Controlle.IsMoveUnfinished
        && !Board.TopObjArray.Any(static top => top.isRemove || top.LockTop);

    /// <summary>An obstacle that waits for its turn may take it.</summary>
    public bool IsReadyForObstacles => !IsOver && !isRestChange && isCanUseSkill(true);

    /// <summary>Whether nothing on the board is moving or being removed.</summary>
    /// <param name="isCheckShake">A landing counts as moving too.</param>
    public static bool isCanUseSkill(bool isCheckShake)
    {
        foreach (var piece in Board.CandyObjArray)
            if (piece.IsBusy || piece.candy is { State: CandyState.REMOVE } or { isRemoveMove: true } or { isCanTouchMove: false }
                || isCheckShake && piece.candy.isShake)
                return false;
        return GameLogic.action.mGameState == GameState.NONE && !Board.TopObjArray.Any(static top => top.isJump || top.isDrop);
    }

    /// <summary>A gun or an ejector is charged, or has shots in the air.</summary>
    public static bool isShooting() => Board.CandyObjArray.Any(static piece => piece.IsShooting);

    /// <summary>Whether a position is safe from the wolf's skill: it is empty, or holds a colour bomb or a pie.</summary>
    public static bool bCheckLangSkill(Pos pos) =>
        Board.isNullGrid(pos) || Board.CandyObjArray[pos] is null or { candy.Key: Codes.ColourBomb } or { Traits.IsPie: true };

    /// <summary>The candies that the bonus may turn into specials.</summary>
    public static List<Pos> GetSwitchSkillPos_White_List() =>
        Board.Where(piece => piece.IsPlain && Board.TopObjArray[piece.Position] is null);

    /// <summary>The candies that a gun may shoot at.</summary>
    public static List<Pos> GetSwitchSkillPos_White_List2() =>
        Board.Where(piece => piece is { IsPlain: true, issuoding: false, candy.Key: not Codes.Yellow });

    /// <summary>The candies that an ejector may shoot at.</summary>
    public static List<Pos> GetSwitchSkillPos_White_List3() => Board.Where(piece => piece is { IsPlain: true, issuoding: false });
}
