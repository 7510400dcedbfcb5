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
        return new Node("par_skill_dropper", Node.PixelSpace("main", look.drop).With(look.trail)).Add(look);
    }

    public void SetStyle(int colour)
    {
        var hue = Palette.Candy(colour);
        drop.Get<Image>()!.Color = hue;
        trail.Style = Drips with { Colors = [hue, hue.Light] };
    }
}
