/*
 * Lays out the title's node tree and hands the parts that other methods need to the fields below.
 * The logo and the two buttons are built hidden; LoginAni plays its entrance and then calls
 * Showbtn, which activates them. The testers' panel is hidden as well, until Start sets it by the
 * debug flag.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class MainScene
{
    /// <summary>The largest picture of the game's first frame.</summary>
    public const string Background = "title/background";

    /// <summary>
    /// Shared by the entrance and the logo, so that the logo appears just where the candies meet.
    /// </summary>
    private const float LogoY = 450;

    private static readonly ParticleStyle Sparkles = new("fx/twinkle")
    {
        Rate = 4, Life = (0.7f, 1.2f), Area = new Vector2(560, 170), Size = (22, 46), Angle = 0, Spin = (-60, 60), FadeIn = 0.4f,
    };

    /// <summary>
    /// An area without width makes the pieces start along an upright line, 900 tall, at the left
    /// where the Wind node stands. Even the slowest and shortest-lived drifts about 90 * 6 = 540
    /// units.
    /// </summary>
    private static readonly ParticleStyle Sprinkles = new("fx/confetti")
    {
        Rate = 1.6f, Life = (6, 9), Area = new Vector2(0, 900), Direction = (-14, 6), Speed = (90, 150), Size = (7, 12),
        Spin = (-160, 160), FadeOut = 0.2f, Colors = [Palette.Pink.Light, Palette.Yellow.Light, Rgba.White],
    };

    /// <summary>
    /// Build assigns these four through its out arguments, so Showbtn and the press handlers may
    /// use them only after it has run.
    /// </summary>
    private Node logoObj = null!;
    private Node StartBtn = null!;
    private Node SettingBtn = null!;
    private ClipPlayer guide = null!;

    /// <summary>
    /// The guide's handler reads its field when pressed, not while the tree is being built, so it
    /// can stand beside the expression that fills the field.
    /// </summary>
    protected override Node Build() => new("", Canvas(
        Image.Of(Background),
        MapScenery.Drifting(Image.Of("title/cloud_2").Faded(0.8f), 70, 17).At(-200, 580),
        MapScenery.Drifting(Image.Of("title/cloud_1"), -50, 13).At(270, 270),
        MapScenery.Drifting(Image.Of("title/cloud_2").Scaled(0.8f), 60, 11).At(-150, 170),
        MapScenery.Kite("title/kite", 0.8f).At(-262, 250),
        Sails().At(90, 61).Turning(24),
        new Node("Wind").At(-380, 120).With(new Particles(Sprinkles)),
        Image.Of("kit/shadow", 190, 50).At(-104, -400),
        Pressable(new Node("Guide", Cast.Guide().At(0, -150).As(out guide)).Sized(200, 300), () => guide.Trigger(Cast.Happy))
            .At(-104, -250),
        new Node(nameof(LoginAni)).At(0, LogoY).With(new LoginAni()),
        Image.Of("title/logo").Holding(new Node("Sparkles").With(new Particles(Sparkles))).At(0, LogoY).Hidden().As(out logoObj),
        Stack(Image.Of("kit/button_gold", 420, 140), Button(Tone.Go, "Common_Start", PlayGame, 400, 120).Named("StartButton"))
            .At(0, -500).Hidden().As(out StartBtn),
        RoundButton(Tone.Info, "gear", OpenSetting).Named("SettingButton").At(286, -500).Hidden().As(out SettingBtn),
        BuildTestersPanel()));

    /// <summary>The big mill's sails, a blade at a time, as four together would leave most of their square empty.</summary>
    private static Node Sails() => new("Sails",
        Image.Of("title/sail_red"), Image.Of("title/sail_yellow").Rotated(-90), Image.Of("title/sail_blue").Rotated(180),
        Image.Of("title/sail_teal").Rotated(90), Image.Of("title/hub"));
}
