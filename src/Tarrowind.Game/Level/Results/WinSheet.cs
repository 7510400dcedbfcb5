/*
 * Lays out the win screen and plays its steps as PassLevel calls for them: ShowScore, Celebrate,
 * ShowButtons, then HideButtons once a choice is made. Build fills the node fields that these
 * steps use, so it has to come first. The coin amount is kept by PassLevel, which writes it
 * through GbNumberText, and ResultScreen launches the flying coins from CoinsPos. The star box
 * keeps its own stored progress.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The win screen. Its buttons belong to <see cref="PassLevel"/>.</summary>
public sealed class WinSheet : ResultSheet
{
    private Node confetti = null!;
    private Node coin = null!;
    private Label reward = null!;
    private Label ChinaAddText = null!;
    private Node winConBt = null!;
    private Node FreeBtn = null!;
    private Node shortcuts = null!;
    /// <summary>
    /// Null when no box was on offer as the sheet was built; Celebrate then skips the count.
    /// </summary>
    private StarBox? box;

    /// <summary>Where the coins set out from.</summary>
    public Node CoinsPos => coin;

    /// <summary>The coins that have yet to fly.</summary>
    public Label GbNumberText => reward;

    private static PassLevel Level => PassLevel.Required;

    public void Celebrate(int stars)
    {
        shortcuts.Active = false;
        Stars.Award(stars);
        // This may give the box's rewards and move on to the next box, so Celebrate belongs once
        // to each win.
        box?.CheckLine();
    }

    public void ShowButtons(bool withVideo)
    {
        (winConBt.Active, FreeBtn.Active) = (true, withVideo);
        BaseUIAnimation.action.CreateButton(winConBt, bloop: true);
        BaseUIAnimation.action.CreateButton(FreeBtn, bloop: false);
    }

    /// <summary>
    /// Retire fades only the card, and the buttons lie outside it, so they need hiding separately.
    /// </summary>
    public void HideButtons() => winConBt.Active = FreeBtn.Active = false;

    /// <summary>Throws a "x2" from the video button onto the reward.</summary>
    public void ShowDoubling(Action then) =>
        Node.Add(WinfreeObj()).At(FreeBtn.X, FreeBtn.Y + 150).Tween()
            .Scale(0.5f, 0.3f, Ease.OutSine).Scale(0.8f, 0.3f, Ease.InSine).Scale(1, 0.3f, Ease.OutSine)
            .Delay(0.1f).MoveInWorld(reward.Node.Parent!.WorldPosition, 0.5f, Ease.OutSine).ThenDestroy().Then(then);

    /// <summary>
    /// The amount comes from PassLevel.RewardGBForWin: two stars not yet rewarded give 2 * 2000,
    /// shown as "x4000".
    /// </summary>
    public void ShowStarBadge(int amount) => ChinaAddText.Text = "x" + amount.ToText();

    public override void Retire()
    {
        base.Retire();
        // The confetti is not part of the card that the base fades, so its emitter is stopped
        // here.
        confetti.Get<Particles>()!.Stop();
    }

    protected override Node Build()
    {
        var coins = Row(2, Icon("coin", 68).As(out coin), Number("0", 54, 64).Named("Reward").As(out reward));
        // An empty array adds nothing to the card below the score and reward.
        Node[] starBox = StarBox.IsOnOffer ? [View.Create<StarBox>().As<StarBox>(out box)] : [];
        return new Node("",
            Festive.Emitter(Festive.Rain).At(0, Screen.Height / 2f + 30).As(out confetti),
            Sheet("Win_Title", Cast.Cheer, Rays(900), Tile("Win_Reward", 200, coins), starBox),
            Festive.Poppers(delay: 0.9f),
            Number(size: 40, width: 200).At(220, 500).As(out ChinaAddText),
            Button(Tone.Go, "Win_Continue", () => Level.WinContinueClick(), 360, 104)
                .Named("Continue").At(0, -330).Hidden().As(out winConBt),
            Button(Tone.Info, Row(4, Glyph("video", 52), Icon("coin", 54), Text("x2", Look.On(Tone.Info), 70)),
                PassLevel.OpenAdForWinUI, 270, 88)
                .Named("Double").At(0, -450).Hidden().As(out FreeBtn),
            View.Create<WinUI_FacebookShare>().Scaled(0.62f).At(0, -572),
            Shortcuts().As(out shortcuts));
    }

    /// <summary>The token that doubles the reward.</summary>
    private static Node WinfreeObj() => Image.Of("kit/round_gold", 120, 120).Holding(Number("x2", 52).At(0, 4));

    // These leave before the coins and stars have been shown, so a player is not offered them.
    private static Node Shortcuts() => !Cheats.AreAllowed ? new Node() : Row(
        RoundButton(Tone.Stop, "home", PassLevel.OnWinUIClose).Named("ExitBtn"),
        RoundButton(Tone.Info, "next", PassLevel.NextBtnCallBack).Named("Next_Btn")).At(0, -450);
}
