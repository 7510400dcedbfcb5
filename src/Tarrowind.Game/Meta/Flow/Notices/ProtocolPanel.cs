/*
 * Keeps the OK button unavailable until both boxes are ticked, then stores the acceptance. Each
 * change of a box runs DetectionToggle, which looks at both anew, so unticking one disables the
 * button again.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The agreement, which is accepted by ticking both its boxes.</summary>
public sealed class ProtocolPanel : BasePanel<ProtocolPanel>
{
    private Toggle select1toggle = null!;
    private Toggle select2toggle = null!;
    private Button OkButtonImage = null!;

    protected override Node Build() => new("", Dialog("Protocol_Title", OnS_CloseButton,
        Space(190).Holding(Cast.Guide(Cast.Talk).Scaled(0.64f).At(0, -96)),
        Well(Clause("Protocol_Terms", out select1toggle), Clause("Protocol_Privacy", out select2toggle)),
        Button(Tone.Go, "Notice_OK", OnOKButton).Named("OK").As(out OkButtonImage)));

    /// <summary>
    /// Both boxes start unticked and have not reported a change yet, so this first check is what
    /// disables the button.
    /// </summary>
    protected override void InitUI() => DetectionToggle();

    private Node Clause(string key, out Toggle box) => Row(16,
        Checkbox(isOn: false, _ => DetectionToggle()).As(out box),
        Label(key, Look.Body with { Size = 28, Align = TextAlign.Left }, 390, 76));

    private void DetectionToggle() => OkButtonImage.SetAvailable(select1toggle.IsOn && select2toggle.IsOn);

    private void OnOKButton()
    {
        Close();
        // The only place in this panel that stores the acceptance; the close button does not pass
        // through here.
        DataManager.Instance.SaveDBKey(StoredKeys.AgreementAccepted, 1);
    }
}
