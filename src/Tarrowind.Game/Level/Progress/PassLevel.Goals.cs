namespace Tarrowind.Game;

public sealed partial class PassLevel
{
    /// <summary>The most goals that count, and are shown, at one time.</summary>
    public const int LeveNumOnline = 4;

    /// <summary>The goals that have been opened so far, each with what is left of it.</summary>
    public List<LevelObject> NowTarget { get; } = [];

    /// <summary>The goals that are not finished, opened or not.</summary>
    public int iAllTarget { get; private set; }

    /// <summary>The cells that still need a floor tile.</summary>
    public int olddibancount { get; private set; }

    public int wolfHp { get; private set; }

    private static IReadOnlyList<LevelObject> AllTarget => Level.ObjTarget;

    public static ObjType getTargetObjType(string key)
    {
        if (!DataManager.Instance.htDataCache.TryGetValue(key, out var table))
            return ObjType.NONE;
        return table switch
        {
            dDataType.dDataGameObj => ObjType.CANDY,
            dDataType.dDataGameBarrier => ObjType.BARRIER,
            dDataType.dDataIce => ObjType.ICE,
            _ => ObjType.TOP,
        };
    }

    /// <summary>The name of a goal's picture.</summary>
    public static string? getNewSprite(string key) => BoardArt.Of(key);

    public bool CheckPass() =>
        LevelManager.levelTpye == LevelsType.WOLF ? wolfHp <= 0 : !NowTarget.Exists(goal => goal.value > 0);

    /// <summary>Whether an open goal still wants candies of a colour; on a wolf's level there is none.</summary>
    public bool isTargetCandy(int iCandyType) =>
        NowTarget.Exists(goal => goal.value > 0 && goal.key == Codes.OfColour(iCandyType));

    /// <summary>Whether a goal of this code has been opened, finished or not.</summary>
    public bool isTarget(string key) => NowTarget.Exists(goal => goal.key == key);

    /// <summary>Something has left the board, or a machine has made a bonbon.</summary>
    /// <param name="piece">The piece that it was or came from; null for a barrier or an ice cream.</param>
    public void RemoveTarget(Pos pos, string key, CandyObj? piece)
    {
        if (isUpdate)
            return;
        if (Level.bDIBAN)
            CountFloor();
        else if (LevelManager.levelTpye == LevelsType.WOLF)
            HurtWolf(pos, key, piece);
        else
            ClearCommonAndTarget(pos, key, piece);

        if (piece?.Traits is { IsCake: true })
            EffectSpawner.spawn.CakeAnimation(pos);
        else if (piece?.Traits is { IsPie: true } pie)
            EffectSpawner.spawn.PieAnimation(pos, pie.SpecialType);
    }

    /// <summary>The jelly has changed: the goal is always all that there is of it.</summary>
    public void refreshTarget(int num)
    {
        var index = NowTarget.FindIndex(goal => goal is { key: Codes.Jelly, value: > 0 });
        if (index < 0 || CounterOf(Codes.Jelly) is not { } counter)
            return;
        counter.Recount(num);
        if (SetDeductNowTarget(index, num, counter))
            counter._Out();
    }

    /// <summary>A finished goal's counter has left, which makes room for the next goal.</summary>
    public void TargetRemaining()
    {
        if (NowTarget.Count(goal => goal.value > 0) < LeveNumOnline && NowTarget.Count < AllTarget.Count)
        {
            NowTarget.Add(AllTarget[NowTarget.Count]);
            CreateBubbles(NowTarget[^1]);
        }
        else if (CheckPass())
        {
            Hud.ShowVictory();
        }
    }

    /// <summary>Notes the one goal that is missing, for the offer of more moves to show.</summary>
    public void CheckLoseType()
    {
        if (iAllTarget != 1 || NowTarget.Find(goal => goal.value > 0) is not { } missing)
            return;
        var data = DataManager.Instance;
        (data.bLoseTip, data.iLoseTipCount1, data.iLoseTipCount2) = (true, missing.value, missing.key);
    }

    private void LoadPassLevellData()
    {
        NowTarget.AddRange(AllTarget.Take(LeveNumOnline));
        (iAllTarget, wolfHp) = (AllTarget.Count, Level.File.WolfHp);
        olddibancount = Level.bDIBAN && AllTarget is [var floor, ..] ? floor.value : 0;
    }

    /// <summary>One removal counts for at most one goal: the first open one that it fits.</summary>
    private void ClearCommonAndTarget(Pos pos, string key, CandyObj? piece)
    {
        // From here on it is plain chocolate, so its icon is too, and waits its turn among theirs.
        key = GoalRules.Counted(key);
        var index = NowTarget.FindIndex(goal => goal.value > 0 && GoalRules.Counts(goal.key, key));
        if (index >= 0)
            ClearCommon(pos, index, key, piece);
    }

    /// <summary>Counts a goal down by one and sends an icon to its counter. A goal without a counter counts nothing.</summary>
    private void ClearCommon(Pos pos, int index, string key, CandyObj? piece)
    {
        if (CounterOf(NowTarget[index].key) is not { } counter)
            return;
        var isFinished = SetDeductNowTarget(index, NowTarget[index].value - 1, counter);
        piece?.PlayMachineAdd();
        ClearCreateFly(pos, key, piece, counter, flagOut: isFinished);
    }

    /// <summary>Sets what is left of a goal, and says whether that finishes it.</summary>
    private bool SetDeductNowTarget(int index, int value, Bubble counter)
    {
        NowTarget[index] = NowTarget[index] with { value = value };
        StartRoutine(RemoveControlle.Controlle.checkAddDangao());
        if (value > 0)
            return false;
        bubbles.Remove(counter);
        if (--iAllTarget == 0)
            DeclareWin();
        return true;
    }

    private void CountFloor()
    {
        if (IsOver)
            return;
        var left = Board.ByRow.Count(pos =>
            !Board.isNullGrid(pos) && !Board.HasFloor(pos) && GoalRules.NeedsFloor(Board.CandyObjArray[pos]?.Traits));
        if (left == olddibancount && left > 0)
            return;
        olddibancount = left;
        for (var i = 0; i < NowTarget.Count; i++)
            NowTarget[i] = NowTarget[i] with { value = left };
        bubbles.ForEach(counter => counter.SetBubbleNumber(left));
        if (left > 0)
            return;
        DeclareWin();
        bubbles.ForEach(counter => counter._Out());
        bubbles.Clear();
    }

    private void HurtWolf(Pos pos, string key, CandyObj? piece)
    {
        if (IsOver || Level.ObjWolfTarget.FirstOrDefault(target => target.key == key) is not { } hit)
            return;
        wolfHp = Math.Max(wolfHp - hit.value, 0);
        ShowWolfHit(pos, key, piece);
        if (CheckPass())
            DeclareWin();
    }

    private Bubble? CounterOf(string goal) => bubbles.Find(counter => counter.Live?.sBoxKey == goal);
}
