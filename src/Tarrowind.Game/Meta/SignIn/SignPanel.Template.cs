/*
 * Lays out the sign-in dialog and decides which of its two buttons shows. Build fills the button
 * fields, so it has to run before ShowButtons, which InitUI, ClickSign and SignWatchCallBack call
 * to match the buttons to today's state.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class SignPanel
{
    /// <summary>The leaves of the calendar.</summary>
    private readonly SignDay[] SignObl = [.. Enumerable.Range(1, Days).Select(day => new SignDay(day))];

    private Node Continue_Button_Button = null!;
    private Node AdFree_Button_Button = null!;
    private Label continueText = null!;

    protected override Node Build() => Dialog("Sign_Title", OnS_CloseButton,
        Body("Sign_Intro", width: 540),
        Grid(3, SignObl.Select(cell => cell.Build())),
        Stack(
            Button(Tone.Go, "Reward_Claim", OnContinue_Button, 420).Part(out continueText).As(out Continue_Button_Button),
            IconButton(Tone.Info, "glyph/video", Texts.Get("Sign_Double"), OnAdFree_Button, 420)
                .Named("Sign_Double").As(out AdFree_Button_Button)));

    /// <param name="dull">Greys Continue once today is signed.</param>
    private void ShowButtons(bool offerVideo, bool dull = true)
    {
        (AdFree_Button_Button.Active, Continue_Button_Button.Active) = (offerVideo, !offerVideo);
        // Before today is signed, Continue keeps its full colour and its claim caption. ClickSign
        // stores the signature first, so its own call gets past this check.
        if (!IsSigned)
            return;
        Continue_Button_Button.Dulled(dull);
        continueText.SetKey("Sign_Done");
    }
}
