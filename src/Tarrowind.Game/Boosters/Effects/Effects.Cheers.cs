using System.Globalization;
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public static partial class Effects
{
    /// <summary>After this many seconds a score bubble is too faint to be read.</summary>
    public const float ScoreBubbleReadable = 0.85f;

    /// <summary>The height of a score bubble's digits at their full size, in world units.</summary>
    public const float ScoreBubbleHeight = DigitHeight * BubbleScale / Screen.PixelsPerUnit;

    private const int HighestShownScore = 9999;

    /// <summary>In pixels, as are the width and the height of the ink of a digit.</summary>
    private const float DigitPitch = 34;

    private const float DigitWidth = 30;
    private const float DigitHeight = 44;
    private const float BubbleScale = 0.74f;
    private const float BubbleRise = 56;
    private const float BubbleFade = 0.7f;

    private static readonly Clip Rising = new Clip("up", 1)
        .Scale("digits", (0, 0.2f), (0.22f, BubbleScale, Ease.OutBack), (BubbleFade, BubbleScale), (1, 0.6f))
        .MoveY("digits", (0, 0), (1, BubbleRise, Ease.OutSine))
        .Fade("digits", (BubbleFade, 1), (1, 0));

    private static readonly ParticleStyle Confetti = new("fx/confetti", "fx/confetti", "fx/confetti", "fx/ribbon", "fx/star")
    {
        Life = (1.6f, 2.1f), Size = (16, 28), Spin = (-420, 420), Colors = [.. Sprays.Rainbow, .. Sprays.Pastels, Rgba.White],
        FadeOut = 0.2f,
    };

    private static readonly ParticleStyle ConfettiRain = Confetti with
    {
        Rate = 45,
        Duration = 0.9f,
        Area = new(740, 0),
        Direction = (250, 290),
        Speed = (80, 220),
        Gravity = 130,
    };

    private static readonly ParticleStyle ConfettiCannon = Confetti with
    {
        Burst = 26,
        Direction = (76, 89),
        Speed = (700, 3400),
        Drag = 2.8f,
        Gravity = 380,
    };

    /// <summary>A score of at least two digits in a candy's colour. One of more than four digits shows nothing.</summary>
    public static ClipPlayer Score_bubble(int score, int colour)
    {
        var text = ScoreText(score);
        var shade = Palette.IsCandy(colour) ? colour : 0;
        var digits = new Node("digits");
        for (var i = 0; i < text.Length; i++)
            digits.Add(Image.Of($"Img/score/score_{shade}_{text[i]}").At((i - (text.Length - 1) / 2f) * DigitPitch, 0));
        return Rig(nameof(Score_bubble), new ClipPlayer(Rising), digits);
    }

    /// <summary>How many digits a score bubble shows.</summary>
    public static int ScoreDigits(int score) => ScoreText(score).Length;

    /// <summary>The width of a score bubble's digits at their full size, in world units.</summary>
    public static float ScoreBubbleWidth(int digits) =>
        digits == 0 ? 0 : ((digits - 1) * DigitPitch + DigitWidth) * BubbleScale / Screen.PixelsPerUnit;

    /// <summary>How far a score bubble has risen at that age, in world units.</summary>
    public static float ScoreBubbleRise(float age) => BubbleRise / Screen.PixelsPerUnit * Ease.OutSine.At(Math.Clamp(age, 0, 1));

    private static string ScoreText(int score) =>
        score is < 0 or > HighestShownScore ? "" : score.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Three seconds of confetti, along the top and the sides of the screen so that the board stays in view.</summary>
    public static Node parUI_ribbon() => new("Ribbon", Node.PixelSpace("pixels",
        Emitter("rain", ConfettiRain).At(0, 680),
        Emitter("left", ConfettiCannon).At(-380, -420),
        Emitter("right", ConfettiCannon).At(380, -420).Scaled(-1, 1)));
}
