namespace Tarrowind.Game;

public sealed partial class PassLevel
{
    /// <summary>Ends the level as lost, unless it has ended already.</summary>
    public void MoveLosePanel()
    {
        if (IsOver)
            return;
        isLoseFlag = true;
        DataManager.Instance.SaveDBKey(StoredKeys.WinsInARow(Util.GetNowTime_Day()), 0);
        KeepBefore();
        FillChestAndJar();
        StartRoutine(MoveLose());
    }

    /// <summary>The board goes on settling behind the win tip.</summary>
    private void DeclareWin()
    {
        if (IsOver)
            return;
        isWinFlag = true;
        StoreWin();
        StartRoutine(Win());
    }

    private Routine Win()
    {
        UI.Instance.OpenPanel(UIPanelType.TipWin);
        while (!Level.isPlayTipWinUI)
            yield return Wait.Seconds(0.1f);
        StartRoutine(PrepareKillSkill());
    }
}
