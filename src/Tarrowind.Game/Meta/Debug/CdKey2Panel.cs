/*
 * Hands a typed command to Cheats.GMRun by way of GM, which drops it on platforms other than the
 * Windows editor.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A tester's panel for command words, which act only on the editor platform.</summary>
public sealed class CdKey2Panel : BasePanel<CdKey2Panel>
{
    private TextField CdKeyText = null!;
    private string oldstr = "";

    public void GM(string code)
    {
        if (World.Current.Services.Platform == Platform.WindowsEditor)
            Cheats.GMRun(code);
    }

    protected override Node Build() => Dialog("Debug_Title", OnS_CloseButton,
        Field(placeholderKey: "Debug_Command").As(out CdKeyText),
        Note("Debug_EditorOnly"),
        Button(Tone.Go, "Debug_Run", OnS_CdKeyButton),
        Well(Create<whell>(), Note("Debug_WheelKeys", width: 470)));

    private void OnS_CdKeyButton()
    {
        // The text is remembered even if GM drops it, so a command repeats only after a different
        // text was run.
        if (CdKeyText.Text != oldstr)
            GM(oldstr = CdKeyText.Text);
    }
}
