/*
 * Shows a friend's message on a card with a button to accept it. SetMsg writes sender and text
 * into the label that Build creates, so it comes after building.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>A friend's message in a list. Accepting it removes it.</summary>
public sealed class LMsg : View
{
    private Label text = null!;
    private Node msgbtn = null!;

    public void SetMsg(FaceBookMessage message) => text.Text = $"{message.from_name}: {message.message}";

    protected override Node Build() => Image.Of("kit/card", ContentWidth, 110).Holding(
        Label(null, LeftBody, 300, 70).At(-82, 4).As(out text),
        Button(Tone.Go, "Live_Receive", ReceiveBtn, 150, 72).At(162, 4).As(out msgbtn));

    /// <summary>
    /// Destroying the card is passed to GuardedPress as the action.
    /// </summary>
    private void ReceiveBtn() => BaseUIAnimation.action.GuardedPress(this, msgbtn, Node.Destroy);
}

/// <summary>
/// The card shows from_name and message only.
/// </summary>
public sealed record FaceBookMessage(string id, string from_id, string from_name, string message, string created_time);
