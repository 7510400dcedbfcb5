using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The switches for music and sound, as the settings and the pause panel show them.</summary>
public static class AudioSwitches
{
    /// <param name="clicksWhenSwitchedOff">Switching on always clicks.</param>
    public static Node Create(bool clicksWhenSwitchedOff)
    {
        var (data, music, sound) = (DataManager.Instance, MusicController.Music, SoundController.Sound);
        return Well(
            Line("Music", data.MusicSwitch, music.MusicON, music.MusicOFF),
            Divider(460),
            Line("Sound", data.SoundSwitch, sound.SoundON, sound.SoundOFF));

        Node Line(string name, bool isOn, Action switchOn, Action switchOff)
        {
            var badge = Image.Of("kit/round_info", 76, 76).Holding(Glyph(name.ToLowerInvariant(), 42).At(0, 2)).Greyed(!isOn);
            var state = Label(StateKey(isOn), Look.Note, 76).As(out Label stateText);
            return Row(10, badge, Label($"Setting_{name}", Look.Body with { Align = TextAlign.Left, Wrap = false }, 170), state,
                Switch(isOn, Flip).Named(name));

            // The click is played while the sound is on: after switching on, and before switching off.
            void Flip(bool on)
            {
                if (on)
                    switchOn();
                if (on || clicksWhenSwitchedOff)
                    sound.playNow(Sounds.Button);
                if (!on)
                    switchOff();
                badge.Greyed(!on);
                stateText.SetKey(StateKey(on));
            }
        }
    }

    private static string StateKey(bool isOn) => isOn ? "Setting_On" : "Setting_Off";
}
