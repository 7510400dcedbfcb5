using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>What a tutorial shows: the mask, the guide with her speech, the hand and the button that leads on.</summary>
public sealed class GuideUI : View, IUpdatable
{
    public const string HandName = "guide_icon_hand";
    public const string ContinueKey = "Guide_Continue";

    /// <summary>The seconds in which the hand shows a swap once.</summary>
    public const float HandSeconds = 1.5f;

    /// <summary>The mask fades in and out in this time.</summary>
    private const float MaskFade = 0.25f;

    private const float BalloonWidth = 480;
    private const float BalloonHeight = 220;

    /// <summary>A step places the guide and her balloon together; the balloon is this far to the right of that.</summary>
    private static readonly Vector2 BalloonOffset = new(100, 0);

    private Node bgMask = null!, GuideObj = null!, BtnObj = null!, BtnObjF = null!;
    private Label GuideText = null!;

    /// <summary>Holds the hand.</summary>
    private Node GuideParent = null!;

    /// <summary>A tap anywhere leads on.</summary>
    private bool bClickBtn;

    /// <summary>Takes the step off the screen.</summary>
    public void Inithide()
    {
        GuideObj.Active = BtnObjF.Active = bClickBtn = false;
        GuideParent.DestroyChildren();
        BaseUIAnimation.FadeOut(bgMask, MaskFade);
    }

    /// <summary>Lets the mask fade out, no longer in the player's way, and then goes.</summary>
    public void Leave()
    {
        foreach (var node in (Node[])[Node, bgMask])
            node.Get<Blocker>()!.Enabled = false;
        Node.Tween().Delay(MaskFade).ThenDestroy();
    }

    public void Show(TutorialStep step)
    {
        ShowBgMask();
        SetGuideTextLocalPost(step.TextAt + BalloonOffset);
        if (step.TextKey != "")
            ShowGuideObjText(step.TextKey);
        if (step.HasButton)
            ShowGuideBtnText();
        if (step.Swap is [var from, var to])
            moveCandyLoop(from, to);
    }

    /// <summary>Lifts cells above the mask.</summary>
    public void Light(IReadOnlyList<Pos> cells) => CandySpawner.GuideEnhanceSprite(cells);

    public void Update()
    {
        if (bClickBtn && Pointer.Pressed && DataManager.bClick)
            ClickNext();
    }

    // It covers the boosters and the pause between steps too: they would change the board that the next step is drawn for.
    protected override Node Build() => Node.PixelSpace("",
        Dimmer().Hidden().As(out bgMask),
        new Node("Speech",
            Cast.Guide(Cast.Talk).Scaled(0.95f).At(-352, -150),
            Image.Of("kit/speech", BalloonWidth, BalloonHeight).Holding(
                Image.Of("kit/speech_tail").Rotated(-90).At(-BalloonWidth / 2 + 6, 0),
                Text("", Look.Body with { Size = 32, Face = DataManager.Instance.LanguageColor[8] },
                    BalloonWidth - 64, BalloonHeight - 64)
                    .At(0, 8).As(out GuideText))).Ordered(Layers.GuideSpeech).Hidden().As(out GuideObj),
        new Node("ButtonFrame", Button(Tone.Go, ContinueKey, onClick: () => { }, 260, 84).As(out BtnObj))
            .Ordered(Layers.GuideSpeech).Hidden().As(out BtnObjF),
        new Node(nameof(GuideParent)).As(out GuideParent))
        .Sized(Screen.Width, Screen.Height).Ordered(Layers.GuideMask).With(new Blocker());

    protected override void Start() => BaseUIAnimation.action.CreateButton(BtnObj, bloop: true);

    private void ShowBgMask() => BaseUIAnimation.FadeIn(bgMask, MaskFade);

    private void ShowGuideObjText(string key)
    {
        GuideObj.Active = true;
        GuideText.SetKey(key);
    }

    /// <summary>Places the speech, with the button under it.</summary>
    private void SetGuideTextLocalPost(Vector2 pos)
    {
        GuideObj.At(pos);
        BtnObjF.At(pos + new Vector2(0, -BalloonHeight / 2 - 24));
    }

    /// <summary>Shows the button, and lets a tap anywhere lead on.</summary>
    private void ShowGuideBtnText() => BtnObjF.Active = bClickBtn = true;

    private void ClickNext()
    {
        bClickBtn = false;
        BaseUIAnimation.action.GuardedPress(this, BtnObj, () => Guide.action?.ActionNext());
    }

    private Vector2 PointOf(Pos cell) => Node.FromWorld(CandySpawner.spawn.CandyParent.ToWorld(cell.Display));

    private Node AddHand(Vector2 at) =>
        GuideParent.Add(Image.Of("icon/hand", 96, 105).Named(HandName).At(at).Ordered(Layers.GuideSpeech));

    private void moveCandyLoop(Pos from, Pos to)
    {
        foreach (var piece in Board.Current.CandyObjArray)
        {
            if (piece.Position == from || piece.Position == to)
                piece.ShowTips(0);
            else
                piece.HideTips();
        }

        var hand = AddHand(PointOf(from));
        hand.Tween().Move(PointOf(to), HandSeconds, Ease.OutSine).Then(() => hand.At(PointOf(from))).Loop();
    }
}
