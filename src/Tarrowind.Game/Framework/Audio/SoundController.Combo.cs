namespace Tarrowind.Game;

public sealed partial class SoundController
{
    private const int TopRung = 13;

    private int rung;

    /// <summary>The rung of the ladder that a cascade climbs; every move starts it at 1.</summary>
    public static int iSonudLv { get => Sound.rung; set => Sound.rung = value; }

    /// <summary>Climbs one rung when a pass over the board has removed something.</summary>
    public void playRemove(bool isRemove)
    {
        if (!isRemove)
            return;
        rung = Math.Min(rung + 1, TopRung);
        play(Sounds.Combo(rung), BlastGap);
        CalcScore._iCombo = rung;
    }

    /// <summary>Praises the move that has just ended, when its cascade was long enough.</summary>
    public void PlayDoubleSonudLv()
    {
        var praise = rung switch
        {
            >= 7 => Sounds.Wonderful,
            >= 5 => Sounds.Perfect,
            4 => Sounds.Great,
            3 => Sounds.Good,
            _ => null,
        };
        if (praise is not null)
            StartRoutine(DelayedPlay(praise, 0.3f));
    }

    /// <summary>Plays a sound after a wait, and shows its word when it is one of praise.</summary>
    public Routine DelayedPlay(string key, float DelayedTime)
    {
        yield return Wait.Seconds(DelayedTime);
        playNow(key);
        GameUI.action?.ShowEffectText(key.Replace(Sounds.Prefix, ""));
    }
}
