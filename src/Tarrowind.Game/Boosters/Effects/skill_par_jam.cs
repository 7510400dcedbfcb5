/*
 * Pairs one splat with a burst of droplets, both cream until SetStyle replaces their styles with
 * the candy's colour.
 */
namespace Tarrowind.Game;

/// <summary>The splash of jam where one of the dropper's drops lands.</summary>
public sealed class skill_par_jam : Component
{
    private readonly Particles splat = new(Splat(Palette.Cream));
    private readonly Particles droplets = new(Sprays.Droplets(Palette.Cream));

    public static skill_par_jam Create()
    {
        var jam = new skill_par_jam();
        return new Node("par_jam", Node.PixelSpace("main").With(jam.splat).With(jam.droplets)).Add(jam);
    }

    public void SetStyle(int colour)
    {
        var hue = Palette.Candy(colour);
        splat.Style = Splat(hue);
        droplets.Style = Sprays.Droplets(hue, hue.Light);
    }

    /// <summary>
    /// Starts larger than the plain splat, 84 against 60, yet ends about level: 84 × 1.45 is
    /// roughly 122.
    /// </summary>
    private static ParticleStyle Splat(Hue hue) => Sprays.Splat(hue, 120) with { Size = 84, Growth = 1.45f, Life = 0.55f };
}
