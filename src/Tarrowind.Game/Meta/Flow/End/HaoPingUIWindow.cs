/*
 * Shows five stars and a button that records the player's choice and hands over to the host's
 * rating.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Asks the player for a rating.</summary>
public sealed class HaoPingUIWindow : BasePanel
{
    private const int Stars = 5;

    public override void OnS_CloseButton()
    {
        ClickAndClose();
        // In a level, the play panel is opened once this one closes. The rating button ends here
        // as well, so both ways out lead back to the game.
        if (DataManager.Instance.ChangeSceneType == EnumSceneType.GameScene)
            UI.Instance.OpenPanel(UIPanelType.Play);
    }

    protected override Node Build() => new("", Dialog("Rate_Title", OnS_CloseButton,
        Space(220).Holding(Rays(320), Cast.Panda(Cast.Cheer).At(0, -112)),
        Row(6, [.. Enumerable.Range(0, Stars).Select(_ => Icon("star", 84))]),
        Body("Rate_Text", lines: 3),
        Button(Tone.Go, "Rate_Button", Click, 380).Named("Rate")));

    private void Click()
    {
        DataManager.Instance.SaveDBKey(StoredKeys.ChoseToRate, 1);
        candysdkmanager.Instance.haopingocandy2();
        OnS_CloseButton();
    }
}
