namespace Tarrowind.Game;

/// <summary>Tints the pictures under a collider grey for as long as it is pressed.</summary>
public sealed class pandaSkillCon : Component, IUpdatable
{
    private static readonly Rgba Pressed = Rgba.Hex(0xB4B4B4);

    public void Update()
    {
        if (Pointer.Released)
            Tint(Rgba.White);
        else if (Pointer.Pressed && CandySpawner.CandyTouchChecker(Pointer.Position) == Node)
            Tint(Pressed);
    }

    private void Tint(Rgba colour)
    {
        foreach (var part in Node.Subtree())
            part.Get<SpriteGraphic>()?.Color = colour;
    }
}
