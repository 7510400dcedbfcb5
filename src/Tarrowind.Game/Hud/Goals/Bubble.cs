namespace Tarrowind.Game;

/// <summary>The counter of one goal: its picture, and how many are still to be collected or a tick.</summary>
public sealed class Bubble : View
{
    private const float PictureSize = 66;
    private const float DigitY = 2.3f;
    private const int DoneMark = 10;

    private static readonly string[] LNumber = [.. Enumerable.Range(0, 10).Select(DigitSprite), "hud/digit_done"];

    /// <summary>Where the digits stand, by how many there are.</summary>
    private static readonly float[][] DigitX = [[-0.7f], [-8, 8], [-14, -2.2f, 10.2f]];

    private readonly Image[] digits = new Image[DigitX.Length];
    private Image BubbleSprite = null!;
    private Node face = null!;
    private int inbound;

    /// <summary>The code of what is collected.</summary>
    public string sBoxKey { get; private set; } = "A";

    public int iNumber { get; private set; }

    /// <summary>Its place on the goal board, from 1.</summary>
    public int iIndexLocal { get; set; } = 1;

    public static string DigitSprite(int digit) => $"hud/digit_{digit}";

    public void SetBubbleStyle(string iBoxType)
    {
        sBoxKey = iBoxType;
        if (GoalPicture.Of(iBoxType) is { } picture)
            BubbleSprite.Show(picture);
    }

    public void SetBubbleNumber(int number)
    {
        iNumber = number;
        var count = number switch { < 10 => 1, < 100 => 2, _ => 3 };
        for (int i = digits.Length - 1, rest = number; i >= 0; i--)
        {
            if (!(digits[i].Node.Active = i < count))
                continue;
            digits[i].Show(LNumber[number <= 0 ? DoneMark : rest % 10]);
            digits[i].SetNativeSize();
            digits[i].Node.At(DigitX[count - 1][i], DigitY).Scaled(count == 3 ? 0.8f : 1, 1);
            rest /= 10;
        }

        BaseUIAnimation.action.BubbleAnimation(Node);
    }

    /// <summary>An icon is on its way.</summary>
    public void Expect() => inbound++;

    /// <summary>Shows a fresh count, from which the icons that are still in the air will not take again.</summary>
    public void Recount(int left) => SetBubbleNumber(left + inbound);

    /// <summary>An icon has landed.</summary>
    public void FinishSpriteNumber()
    {
        inbound--;
        if (iNumber >= 0)
            SetBubbleNumber(iNumber - 1);
    }

    /// <summary>Leaves the goal board, and makes room for the next goal.</summary>
    public void _Out()
    {
        SetBubbleNumber(0);
        GamePanelUI.action?.Goals.Vacate(this, face);
        Node.Destroy();
        PassLevel.Required.TargetRemaining();
    }

    /// <summary>Lifts the counter above the tutorial's mask.</summary>
    public void GuideEnhanceSprite() => Node.Order = Layers.Guided + 2;

    public void GuideRestoreSprite() => Node.Order = null;

    protected override Node Build() => new("", new Node("Face",
        Image.Of("hud/doily", 80, 80).At(0, 10),
        new Node("Picture").Sized(PictureSize, PictureSize).At(0, 13).With(new Image(), out BubbleSprite),
        Image.Of("hud/count").At(0, -35),
        new Node("Digits", [.. digits.Select((_, i) => new Node($"Number{i + 1}").With(new Image(), out digits[i]))])
            .At(0, -38).Scaled(1.25f)).As(out face));

    protected override void Start()
    {
        if (LevelManager.levelTpye == LevelsType.TIGER)
            Node.At(Node.Position + GoalRow.TigerToss);
    }
}
