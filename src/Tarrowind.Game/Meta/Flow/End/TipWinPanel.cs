/*
 * Celebrates a win for a moment and does the bookkeeping that comes with it. InitUI starts the
 * closing timer, returns the life, updates the challenges and starts the sounds; the panel then
 * closes without any input.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The cheer at the moment when the last goal is met. It gives back the life that the level cost.</summary>
public sealed class TipWinPanel : BasePanel<TipWinPanel>
{
    private const float ShownSeconds = 1.5f;

    public override UIType GetUIType() => UIType.STATIC;

    protected override Node Build() => new("",
        Festive.Poppers(),
        new Node("Cheer",
            Rays(820).At(0, 110),
            Cast.Guide(Cast.Cheer).At(0, -20),
            Ribbon("Win_Tip", 540).Scaled(1.25f).At(0, -70))
        .Scaled(0).Moving(tween => tween.Delay(0.1f).Scale(1, 0.35f, Ease.OutBack)));

    protected override void InitUI()
    {
        StartRoutine(IEClose());
        UserManager.Instance.RewordPower();
        CheckChallenge();
        SoundController.Sound.playNow(Sounds.Cheer);
        MusicController.Music.BG_Win_play();
    }

    private static void CheckChallenge()
    {
        var data = DataManager.Instance;
        // Opens the challenges once, at the first win on or past ChallengeLevel. The stored key
        // keeps later wins from announcing them as new again.
        if (data.GetDBKey(StoredKeys.ChallengesOpen) == 0 && LevelManager.iLevelIndex >= InitGame.ChallengeLevel)
        {
            data.SaveDBKey(StoredKeys.ChallengesOpen, 1);
            InitGame.Action.AddChallenge(isNew: true);
        }

        var due = StoredKeys.ChallengesDueOn(Util.GetNowTime_Day());
        // The key is read again, so the win that opens the challenges also marks one as due today.
        // A day's mark that is already set is left as it is.
        if (data.GetDBKey(StoredKeys.ChallengesOpen) == 1 && !data.bOpenChallenge && data.GetDBKey(due) == 0)
            data.SaveDBKey(due, 1);
    }

    /// <summary>Closes the panel when it has been shown for long enough.</summary>
    private Routine IEClose()
    {
        yield return Wait.Seconds(ShownSeconds);
        // Raised before Close, so the flag is already set when closing begins.
        LevelManager.Instance.isPlayTipWinUI = true;
        Close();
        Node.Tween().Fade(0, 0.15f);
    }
}
