using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The switches for music and sound, as the settings and the pause panel show them.</summary>
/// <param name="clicksWhenSwitchedOff">Switching on always clicks.</param>
public sealed class AudioSwitches(bool clicksWhenSwitchedOff) : View
{
    protected override Node Build() => Well(
        Line("Music", DataManager.Instance.MusicSwitch, OnS_Muisc_Button),
        Divider(460),
        Line("Sound", DataManager.Instance.SoundSwitch, OnS_Sound_Button));

    private static Node Line(string name, bool isOn, Action<bool> onChange)
    {
        var badge = Image.Of("kit/round_info", 76, 76).Holding(Glyph(name.ToLowerInvariant(), 42).At(0, 2)).Greyed(!isOn);
        var state = Label(StateKey(isOn), Look.Note, 76).As(out Label stateText);
        return Row(10, badge, Label($"Setting_{name}", Look.Body with { Align = TextAlign.Left, Wrap = false }, 170), state,
            Switch(isOn, on =>
            {
                onChange(on);
                badge.Greyed(!on);
                stateText.SetKey(StateKey(on));
            }).Named(name));
    }

    private static string StateKey(bool isOn) => isOn ? "Setting_On" : "Setting_Off";

    private void OnS_Muisc_Button(bool on) => Flip(on, MusicController.Music.MusicON, MusicController.Music.MusicOFF);

    private void OnS_Sound_Button(bool on) => Flip(on, SoundController.Sound.SoundON, SoundController.Sound.SoundOFF);

    // The click comes before the switch, so turning the sound on is silent and turning it off is heard.
    private void Flip(bool on, Action switchOn, Action switchOff)
    {
        if (on || clicksWhenSwitchedOff)
            SoundController.Sound.playNow(Sounds.Button);
        if (on)
            switchOn();
        else
            switchOff();
    }
}
