namespace Tarrowind.Game;

/// <summary>A drop of jam on its way from the dropper to a candy.</summary>
public sealed class Skill_droper : Component
{
    private static readonly ParticleStyle Drips =
        Sprays.Wake(Rgba.White) with { Sprites = ["fx/crumb"], Size = (10, 18), Gravity = 300, Additive = false };

    private readonly Node drop = Cutouts.Tinted("drop", "fx/drop", 52, Rgba.White);
    private readonly ParticleTrail trail = new(Drips);

    public static Skill_droper Create()
    {
        var look = new Skill_droper();
        var main = Node.PixelSpace("main", Glaze(), look.drop, Glint()).With(look.trail);
        return new Node("par_skill_dropper", main).Add(look);
    }

    public void SetStyle(int colour)
    {
        var hue = Palette.Candy(colour);
        drop.Get<Image>()!.Color = hue;
        trail.Style = Drips with { Colors = [hue, hue.Light] };
    }

    /// <summary>A white rim, which parts the drop from the candies of its colour.</summary>
    private static Node Glaze() => Cutouts.Light("glaze", "fx/drop", 64, Rgba.White).At(0, 1);

    private static Node Glint() => Cutouts.Light("glint", "fx/twinkle", 30, Rgba.White).At(-6, -6);
}
