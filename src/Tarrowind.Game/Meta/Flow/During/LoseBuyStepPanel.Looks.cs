/*
 * Builds the offer's nodes and fills them in. Build stores the nodes in the fields, and the Show
 * methods and ChangeLoseType write to them, so they can run only after it. The panel's InitUI sets
 * the price, the buttons and the heading once, while the countdown calls ShowTime at each tick and
 * every resume brings the coins up to date.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class LoseBuyStepPanel
{
    private Node GoldObj = null!;
    private Label GoldText = null!;
    private Label tIgold = null!;
    private Label CloseTime = null!;
    private Node Lose1 = null!;
    private Label Lose1Text1 = null!;
    private Image Lose1Image = null!;
    private Node Lose2 = null!;
    private Node FreeBtn = null!;
    private Node buyButton = null!;

    protected override Node Build() => new("",
        Pill("coin", width: 200).Named("Coins").At(ShopKit.CoinsInLevel).Part(out GoldText).As(out GoldObj).Hidden(),
        Dialog("BUY_MOVE_TITLE", OnS_CloseButton,
            Well(Stack(
                Column(10,
                    Row(6,
                        Label("BUY_MOVE_ONLY", Look.Heading with { Size = 32, Align = TextAlign.Right }, 120),
                        GoalCards.Count().Named("CountObj").Part(out Lose1Text1),
                        Image.Of(new Image()).Sized(76, 76).As(out Lose1Image),
                        Label("BUY_MOVE_COLLECT", Look.Heading with { Size = 32, Align = TextAlign.Left }, 160)),
                    Text(Texts.Get("BUY_MOVE_LAST", 1), Look.Note, 400).Named("Lose1Text2")).As(out Lose1),
                Row(10, Icon("heart_broken", 84), Heading("BUY_MOVE_OUT", 300)).As(out Lose2))),
            Stack(Rays(330), RewardIcon(Rewards.FiveMoves, size: 210).Breathing(),
                Icon("clock", 96).At(195, 20).Holding(Number(size: 44).Named("CloseTime").At(0, -72).As(out CloseTime)),
                Cast.Panda(Cast.Sad).Scaled(0.72f).At(-190, -85)),
            Body("BUY_MOVE_TEXT", lines: 1),
            Row(14,
                IconButton(Tone.Info, "glyph/video", Texts.Get("BUY_MOVE_FREE"), OnFreeBtn, 238).Named("Free").As(out FreeBtn),
                IconButton(Tone.Go, "icon/coin", "", OnBuy_Button, 258).Named("Buy").As(out buyButton).Part(out tIgold))));

    private void ShowOffer(bool withVideo)
    {
        tIgold.SetNumber(price);
        CloseTime.SetNumber(iTimeCount);
        // Without the video button the other one stands alone in its row, so it is moved to the
        // middle.
        FreeBtn.Active = withVideo;
        if (!withVideo)
            buyButton.X = 0;
    }

    /// <summary>The clock ticks as decoration does, at its slower pace, so that the offer costs no more than a still panel.</summary>
    private void ShowTime(int seconds)
    {
        CloseTime.SetNumber(seconds);
        var clock = CloseTime.Node.Parent!;
        clock.IsAmbient = true;
        // The swing takes 0.26 seconds (0.06 + 0.1 + 0.1) and ends upright, well before the next
        // tick a second later.
        clock.Tween().Rotate(9, 0.06f).Rotate(-7, 0.1f).Rotate(0, 0.1f);
    }

    /// <summary>
    /// Runs half a second after the panel opens or resumes. Gold is read afresh each time, so coins
    /// gained in a panel opened on top show up on return. The pill stays hidden outside the game
    /// scene.
    /// </summary>
    private void ShowGoldObj()
    {
        GoldObj.Active = Data.ChangeSceneType == EnumSceneType.GameScene;
        GoldText.SetNumber(UserManager.Instance.getGold());
    }

    /// <summary>Names what is missing when that is a single goal.</summary>
    private void ChangeLoseType()
    {
        (Lose1.Active, Lose2.Active) = (Data.bLoseTip, !Data.bLoseTip);
        // bLoseTip chooses between two headings. When set, the first names one goal by count and
        // picture; otherwise the second gives only the general message that the moves are out.
        if (Data.bLoseTip)
        {
            // The count comes from the level's requirements when bDIBAN is set, and otherwise from
            // the tip. The picture is looked up by iLoseTipCount2 in both cases.
            Lose1Text1.SetNumber(LevelManager.Instance.bDIBAN ? PassLevel.Required.olddibancount : Data.iLoseTipCount1);
            Lose1Image.Show(PassLevel.getNewSprite(Data.iLoseTipCount2));
        }

        // Used up by this showing, so the next one gets the general heading unless the flag is set
        // again.
        Data.bLoseTip = false;
    }
}
