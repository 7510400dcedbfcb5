using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>The sparkle of the in-game screen, as loose nodes in pixels.</summary>
internal static class HudEffects
{
    private static readonly Rgba[] Golds = [Palette.Yellow, Palette.Yellow.Light, Rgba.White];
    private static readonly ParticleStyle StarWake = Sprays.Wake(Golds) with { Size = (40, 70), Area = new(50) };
    private static readonly ParticleStyle Shimmer = Sprays.Glitter(14, new Vector2(110), Golds);

    private static readonly ParticleStyle[] Pop =
        [Sprays.Flash(Palette.Yellow.Light, 150), Sprays.Ring(Palette.Yellow, 150), Sprays.Stars(9, 380, Golds)];


    /// <summary>The star that flies to the score bar, or brings moves to their counter.</summary>
    public static Node par_Goal_star(float size) =>
        new Node(nameof(par_Goal_star), new Node("wake").With(new ParticleTrail(StarWake)), Kit.Icon("star", size))
            .Ordered(Layers.GoalFlight);

    /// <summary>The landing of a star. It holds one of its own, until the one on the bar is lit.</summary>
    public static Node parUI_star(float size) => new(nameof(parUI_star),
        Emitter("burst", Pop),
        Kit.Icon("star", size).Moving(tween => tween.Scale(1.7f, 0.12f).Scale(1, 0.45f, Ease.OutBounce)));

    /// <summary>The halo of an armed booster's button.</summary>
    public static Node fx_prop(float size) => new(nameof(fx_prop),
        fx_prop_rotation.Create(Light("rays", "fx/rays", size * 1.9f, Palette.Yellow)).Node,
        Light("ring", "fx/ring", size * 1.25f, Palette.Yellow.Light),
        Emitter("glitter", Shimmer));
}
