/*
 * Builds the settings dialog from the logo, the audio switches, an optional mail button and the
 * version. Build asks Support for an address and adds the button only if that is not empty;
 * OnSuppor then makes its mailto link from the same settings.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed class SettingPanel : BasePanel<SettingPanel>
{
    private const string MailBody = "------------------------------ --\r\n";

    private static string Version => typeof(SettingPanel).Assembly.GetName().Version!.ToString(3);

    protected override Node Build()
    {
        Node[] support = Support("address").Length == 0
            ? []
            : [IconButton(Tone.Info, "glyph/mail", Texts.Get("Setting_Support"), OnSuppor, 380, 84).Named("Support")];
        return new("", Dialog("Setting_Set", OnS_CloseButton,
        [
            Image.Of("title/logo", 400, 200),
            Create(new AudioSwitches(clicksWhenSwitchedOff: false)),
            .. support,
            Text("v" + Version, Look.Note).Named("VersionText"),
        ]));
    }

    /// <summary>
    /// Without a "Support" section the result is "", which Build reads as no button; a section that
    /// lacks the asked name throws.
    /// </summary>
    private static string Support(string setting) =>
        DataManager.Instance.dJsonData.TryGetProperty("Support", out var support) ? support.GetProperty(setting).ToString() : "";

    /// <summary>Starts a mail to the support address.</summary>
    private static void OnSuppor() => World.Current.Services.Host.Call(HostMethods.OpenLink,
        $"mailto:{Support("address")}?subject={Uri.EscapeDataString(Support("subject"))}&body={Uri.EscapeDataString(MailBody)}");
}
