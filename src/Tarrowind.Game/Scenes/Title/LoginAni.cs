/*
 * Plays once when the component starts: six candies grow on a ring, then spin and fall into its
 * centre. At that moment, 1.11 seconds in, the ring is destroyed, the particles burst and
 * MainScene.Showbtn brings in the logo and buttons, which stay hidden until then.
 */
namespace Tarrowind.Game;

/// <summary>The logo's entrance: the six candies whirl together, and it bursts out of them.</summary>
public sealed class LoginAni : Component
{
    private const int Candies = 6;
    private const float Lead = 0.3f;
    private const float Whirl = 0.81f;

    private static readonly ParticleStyle Burst = new("fx/star", "fx/confetti", "fx/twinkle")
    {
        Burst = 46, Life = (0.7f, 1.4f), Speed = (300, 950), Drag = 3, Gravity = 260, Size = (16, 36), Spin = (-300, 300),
        Colors = [Palette.Pink.Light, Palette.Yellow, Palette.Teal.Light, Rgba.White],
    };

    /// <summary>From the title's first frame until the last spark of the burst has gone.</summary>
    public static float Length => Lead + Whirl + Burst.Life.Max;

    protected override void Start() => StartRoutine(Enter());

    private Routine Enter()
    {
        var ring = Node.Add(new Node("Candies"));
        for (var colour = 1; colour <= Candies; colour++)
        {
            // SinCosPi takes half turns, so the candies stand 60 degrees apart: colour 3 gives 1,
            // hence (-130, 0), and colour 6 gives 2, hence (130, 0).
            var (sin, cos) = float.SinCosPi(2f * colour / Candies);
            ring.Add(Image.Of(Cutouts.CandyPicture(colour))).At(new Vector2(cos, sin) * 130).Scaled(0).Tween()
                .Scale(1.3f, Lead, Ease.OutBack).Move(Vector2.Zero, Whirl, Ease.InBack);
        }
        // This lasts as long as the two waits below together, so the ring goes just as the burst
        // comes.
        ring.Tween().RotateBy(-420, Lead + Whirl, Ease.InQuad).ThenDestroy();

        yield return Wait.Seconds(Lead);
        SoundController.Sound.playNow(Sounds.UiLogo);
        yield return Wait.Seconds(Whirl);
        Node.Add(new Particles(Burst));
        MainScene.action?.Showbtn();
    }
}
