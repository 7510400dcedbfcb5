using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

/// <summary>What all of the host's cards share: the frame, a note that says they are stand-ins, and Escape to dismiss.</summary>
internal static class HostCard
{
    public static Node Build(string titleKey, string noteKey, Node content, Node buttons) => Node.PixelSpace(titleKey,
        Dimmer(0.8f),
        Dialog(titleKey, onClose: null, content, Note(noteKey, lines: 3), buttons)
            .Scaled(0.85f).Moving(tween => tween.Scale(1, 0.22f, Ease.OutBack))).With(new OnEscape(CardQueue.Close));

    /// <summary>Closes the card with a result. It can have only one.</summary>
    public static void Finish(Action result)
    {
        if (World.Current.QuitRequested)
            return;
        CardQueue.Close();
        result();
    }
}
