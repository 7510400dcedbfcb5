using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

/// <summary>The card that tells the player of trouble with the save.</summary>
internal static class SaveNotice
{
    public static Func<Node> For(SaveTrouble trouble) => () => Node.PixelSpace("SaveNotice",
        Dimmer(),
        Dialog("SAVE_TITLE", onClose: null,
            Body($"SAVE_{trouble}", lines: 5),
            Button(Tone.Go, "SAVE_OK", CardQueue.Close)));
}
