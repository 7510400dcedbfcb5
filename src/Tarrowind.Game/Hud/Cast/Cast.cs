namespace Tarrowind.Game;

/// <summary>
/// The characters, as cut-outs in pixels with their origin between the feet. Each breathes and blinks, and knows every
/// trigger named here: <c>Cast.Guide().As(out ClipPlayer guide)</c>, then <c>guide.Trigger(Cast.Happy)</c>.
/// </summary>
public static partial class Cast
{
    /// <summary>300 pixels tall.</summary>
    public static Node Guide(string pose = Idle) => Figure("guide", neck: 126, eyes: 182, mouth: 149, new Vector2(39, 101), pose);

    /// <summary>210 pixels tall, as are the wolf and the tiger.</summary>
    public static Node Panda(string pose = Idle) => Figure("panda", neck: 88, eyes: 135, mouth: 106, new Vector2(42, 74), pose);

    public static Node Wolf(string pose = Idle) => Figure("wolf", neck: 88, eyes: 141, mouth: 102, new Vector2(35, 74), pose);

    public static Node Tiger(string pose = Idle) => Figure("tiger", neck: 86, eyes: 136, mouth: 103, new Vector2(43, 72), pose);

    private static Node Figure(string who, float neck, float eyes, float mouth, Vector2 shoulder, string pose)
    {
        Node Part(string part) => Image.Of($"cast/{who}_{part}").Named(part);

        var head = Part(Head).At(0, neck).Holding(
            Part(Eyes).At(0, eyes - neck),
            Part(Mouth).At(0, mouth - neck),
            Part(OpenMouth).At(0, mouth - neck).Faded(0));
        var figure = new Node(Whole, Part("body"), head, Part(LeftArm).At(-shoulder.X, shoulder.Y), Part(RightArm).At(shoulder));
        return new Node(who, figure).With(new ClipPlayer(Clips) { Initial = pose });
    }
}
