/*
 * Collects messages in one growing string and shows them on a sheet that stays hidden until
 * showLog. ShowMsg fills the label without opening the sheet, so messages sent while it is hidden
 * can be read later. The sheet closes by its button, or by the timer of IEhide.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A hidden sheet for a developer's messages and the frame rate.</summary>
public sealed class DebugManager : View
{
    private Node ShowDebugMsgBg = null!;
    private Label Msg = null!;

    public static DebugManager action => Published<DebugManager>.Required;

    /// <summary>Every message so far.</summary>
    public string str_old { get; private set; } = "";

    /// <summary>
    /// Appends to the collected text first, then shows the whole of it, not just the new message.
    /// </summary>
    public void ShowMsg(string msg) => Msg.Text = str_old += msg + "\r\n";

    public void ClearMsg() => str_old = "";

    public void showLog() => ShowDebugMsgBg.Active = true;

    public void CloseDebug() => ShowDebugMsgBg.Active = false;

    /// <summary>Hides the sheet after ten seconds.</summary>
    public void IEhide() => After(10, CloseDebug);

    protected override Node Build() => Node.PixelSpace("",
        Surface("kit/plate", padding: 30,
            Number("", size: 26).With(new FPSMeter()),
            Text("", Look.Light with { Size = 22, Align = TextAlign.Left }, 600, 700).As(out Msg),
            RoundButton(Tone.Stop, "cross", CloseDebug)).Hidden().As(out ShowDebugMsgBg)).Ordered(Layers.Toast);

    protected override void Awake() => this.KeepFirst();
}
