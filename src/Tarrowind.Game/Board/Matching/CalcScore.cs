namespace Tarrowind.Game;

// STAND-IN
public sealed class CalcScore : Singleton<CalcScore>
{
    public int _iCombo { get; set; }
}
