/*
 * Joins a glow, a plus of arrows and a candy in one throbbing rig, and keeps hold of the glow and
 * candy nodes so that SetSkillStyle can recolour them after Create.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>The look of a candy that is about to burst over its four neighbours.</summary>
public sealed class Tarrowin : Component
{
    private static readonly Clip Throb = new Clip("throb", 0.5f).Looping()
        .Scale("candy", Swing(0.5f, 0.74f, 0.86f))
        .Rotate("candy", Swing(0.5f, -4, 4, 3))
        .Scale("arrows", Swing(0.5f, 1.05f, 1.22f))
        .Fade("glow", Swing(0.5f, 0.6f, 1));

    private readonly Node glow = Light("glow", "fx/glow", 150, Rgba.White);
    private readonly Node candy = Part("candy", CandyPicture(1));

    public static Tarrowin Create()
    {
        var look = new Tarrowin();
        var player = new ClipPlayer(Throb) { Initial = Throb.Name };
        return Rig("Tarrowin", player, look.glow, Part("arrows", "board/piece/burst_plus"), look.candy).Node.Add(look);
    }

    /// <summary>
    /// Changes only picture and tint, not the nodes, so the throb runs on. Until the first call the
    /// candy shows colour 1 on a white glow.
    /// </summary>
    public void SetSkillStyle(int colour)
    {
        candy.Get<Image>()!.Show(CandyPicture(colour));
        glow.Get<Image>()!.Color = Palette.Candy(colour);
    }
}
