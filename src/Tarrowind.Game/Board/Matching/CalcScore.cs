namespace Tarrowind.Game;

/// <summary>What things on the board are worth.</summary>
public sealed class CalcScore : Singleton<CalcScore>
{
    /// <summary>A piece removed by a ring or a booster.</summary>
    public const int iCandyBase = 20;

    /// <summary>A piece removed by a special.</summary>
    public const int iSkillKillCandy = 200;

    public const int iCreateSkill = 500;

    /// <summary>A move left at the end of a level.</summary>
    public const int iSurplusMoveNumber = 3000;

    public const int LineOfThree = 60;

    private int combo;

    /// <summary>How deep the cascade of the current move is, from 1.</summary>
    public static ref int _iCombo => ref Instance.combo;

    public static int GetComboScore(int score) => score + LineOfThree * Math.Max(_iCombo - 1, 0);

    /// <summary>Starts the cascade count and its ladder of sounds anew.</summary>
    public static void BeginCascade() => _iCombo = SoundController.iSonudLv = 1;
}
