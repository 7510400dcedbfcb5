namespace Tarrowind.Desktop;

/// <summary>The card that tells the player of trouble with the save.</summary>
internal static class SaveNotice
{
    private static readonly TextStyle Body = new(30, Rgba.Hex(0x6B3A1E)) { Wrap = true };

    private static readonly TextStyle Heading =
        new(40, Rgba.White) { Outline = Rgba.Hex(0x5A2A3C), OutlineWidth = 0.1f, Dilation = 0.02f };

    public static Func<Node> For(SaveTrouble trouble, World game)
    {
        game.MakeCurrent();
        var (title, message, ok) = ("Your save", trouble.ToString(), "OK");
        return () => Node.PixelSpace("SaveNotice",
            new Node("Mask") { Size = Screen.Size }.With(new Shade(Rgba.Black.Faded(0.6f))),
            Image.Of("kit/frame", 620, 480).Holding(
                Image.Of("kit/ribbon").At(0, 206).Holding(Text(title, Heading, 340, 58).At(0, 10)),
                Text(message, Body, 500, 200).At(0, 40),
                Image.Of("kit/button_go").At(0, -124).With(new Button(World.Current.Quit))
                    .Holding(Text(ok, Heading, 190, 60).At(0, 5))));
    }

    private static Node Text(string text, TextStyle style, float width, float height) =>
        new Node("Text").Sized(width, height).With(new Label(text, style));
}
