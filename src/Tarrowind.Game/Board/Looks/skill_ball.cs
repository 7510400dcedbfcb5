using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>The look of the area special: a candy in a bubble, on a turning base.</summary>
public sealed class skill_ball : Component
{
    private static readonly Clip Idle = new Clip("idle", 6).Looping().Spin("di").Squash("ball", Swing(6, 0.965f, 1.035f, 5));

    public readonly Node ball = Part("ball", CandyPicture(1, "_l"));

    /// <summary>The base behind the ball.</summary>
    public readonly Node di = Part("di", CandyPicture(1, "_base"));

    /// <summary>The bubbles that rise from the ball.</summary>
    private readonly Particles pt_paopao = new(Sprays.Bubbles);

    public static skill_ball Create()
    {
        var look = new skill_ball();
        var player = new ClipPlayer(Idle) { Initial = Idle.Name };
        return Rig("skill_ball", player, look.di, look.ball, new Node("pt_paopao").With(look.pt_paopao)).Node.Add(look);
    }

    public void SetSkillStyle(int colour)
    {
        ball.Get<Image>()!.Show(CandyPicture(colour, "_l"));
        di.Get<Image>()!.Show(CandyPicture(colour, "_base"));
        pt_paopao.Style = Sprays.Bubbles with { Colors = [Palette.Candy(colour).Light] };
    }
}
