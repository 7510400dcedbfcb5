namespace Tarrowind.Game;

/// <summary>The look of a collider for as long as it is pressed.</summary>
/// <param name="clickedSprite">What its own sprite changes to. Without one, all the pictures under it are tinted grey.</param>
public sealed class pandaSkillCon(string? clickedSprite = null) : Component, IUpdatable
{
    private static readonly Rgba Pressed = Rgba.Hex(0xB4B4B4);

    private string? defauleSprite;

    public void Update()
    {
        if (Pointer.Released)
            ShowPress(false);
        else if (Pointer.Pressed && CandySpawner.CandyTouchChecker(Pointer.Position) == Node)
            ShowPress(true);
    }

    protected override void Start() => defauleSprite = Node.Get<SpriteGraphic>()?.Sprite?.Name;

    private void ShowPress(bool isDown)
    {
        if (clickedSprite is null)
            Tint(isDown ? Pressed : Rgba.White);
        else
            Node.Get<SpriteGraphic>()?.Show(isDown ? clickedSprite : defauleSprite);
    }

    private void Tint(Rgba colour)
    {
        foreach (var part in Node.Subtree())
            part.Get<SpriteGraphic>()?.Color = colour;
    }
}
