using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>The boosters' tools and sparkle, as loose nodes in world units unless they say otherwise.</summary>
internal static class BoosterLooks
{
    private const float ToolSize = 150;

    private static readonly Rgba[] Golds = [Palette.Yellow, Palette.Yellow.Light, Rgba.White];

    private static readonly ParticleStyle[] Hit =
        [Sprays.Flash(Palette.Yellow.Light, 220), Sprays.Ring(Rgba.White, 200), Sprays.Stars(10, 460, Golds)];

    private static readonly ParticleStyle[] Fanfare =
        [Sprays.Flash(Palette.Yellow.Light, 620, 0.6f), Sprays.Ring(Rgba.White, 640, 0.5f), Sprays.Stars(26, 1300, Sprays.Rainbow)];

    private static readonly ParticleStyle Paint = Sprays.Droplets(Palette.Blue, Palette.Blue.Light) with { Burst = 0, Rate = 30 };
    private static readonly ParticleStyle Shimmer = Sprays.Glitter(16, new Vector2(140), Golds);

    public static string IconOf(Put_SkillType kind) =>
        kind == Put_SkillType.skill_xipai ? "icon/shuffle" : kind.SkillName!.Replace("skill_", "icon/", StringComparison.Ordinal);

    /// <summary>Swings down on the cell one unit below it, and scoops.</summary>
    public static Node skill_spoon() => Tool(Put_SkillType.skill_spoon, icon => icon.At(40, 30).Rotated(50).Moving(tween => tween
        .Rotate(135, 0.3f, Ease.InBack).And.Move(new Vector2(0, -44), 0.3f, Ease.InBack)
        .Rotate(40, 0.35f).And.Move(new Vector2(20, 0), 0.35f)
        .Fade(0, 0.15f)));

    /// <summary>Stands on its tip and pumps.</summary>
    public static Node skill_dropper() => Tool(Put_SkillType.skill_dropper, icon => icon.Rotated(45).Moving(tween => tween
        .Scale(1.12f, 0.1f).Scale(0.96f, 0.1f).Loop()));

    /// <summary>Has its bristles in the middle.</summary>
    public static Node skill_brush() =>
        Tool(Put_SkillType.skill_brush, icon => new Node("", Emitter("paint", Paint), icon.At(36, 36)));

    /// <summary>The burst where the spoon strikes.</summary>
    public static Node par_skill_spoon() => Effect(nameof(par_skill_spoon), Hit);

    /// <summary>A special on its way onto the board.</summary>
    public static Node Candy4(SkillType kind, int colour) => new(nameof(Candy4), Node.PixelSpace("pixels",
        Light("rays", "fx/rays", 170, Palette.Yellow.Light).Turning(2),
        Image.Of(BoardArt.Special(kind, colour)!)));

    /// <summary>In pixels: the burst behind the five more moves.</summary>
    public static Node fx_addmove() => Emitter(nameof(fx_addmove), Fanfare);

    /// <summary>In pixels: the glitter around the panda while its skill is on.</summary>
    public static Node pandaiicon_fx_anim() => Emitter(nameof(pandaiicon_fx_anim), Shimmer);

    private static Node Tool(Put_SkillType kind, Func<Node, Node> pose) =>
        new Node("Tool", Node.PixelSpace("pixels", pose(Image.Of(IconOf(kind), ToolSize, ToolSize))))
            .Scaled(0.3f).Moving(tween => tween.Scale(1, 0.15f, Ease.OutBack));
}
