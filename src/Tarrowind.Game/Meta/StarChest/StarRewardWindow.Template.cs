/*
 * Lays out the star chest's panel and plays the scene in which its prizes fly out. Build fills the
 * fields that InitUI then uses to pick the look, so it has to run first. Below the chest lie three
 * groups of controls, for progress, opening and closing. OpenSoon starts ShowPrizes with prizes
 * that are already granted; it throws them out one by one and ends by bringing up the closing
 * group.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class StarRewardWindow
{
    private const float ChestY = -75;
    private const float ButtonWidth = 440;

    /// <summary>Where the three prizes come to rest.</summary>
    private static readonly Vector2[] poss = [new(-175, 185), new(0, 215), new(175, 185)];

    private static readonly ParticleStyle Twinkles = new("fx/twinkle")
    {
        Rate = 7,
        Area = new Vector2(460, 420),
        Life = (0.7f, 1.3f),
        Size = (18, 38),
        Angle = 0,
        FadeIn = 0.4f,
        Colors = [Rgba.White, Palette.Yellow.Light],
    };

    /// <summary>The light around a full chest.</summary>
    private Node OpenPnael = null!;

    /// <summary>Holds the prizes of the last opening.</summary>
    private Node objs = null!;

    private Node openBtPanel = null!;
    private Node closeBtPanel = null!;
    private Node starArch = null!;
    private Node notFull = null!;
    private Node closeButton = null!;
    private ClipPlayer skeleton = null!;
    private Label GoldNumText = null!;
    private Label starCount = null!;
    private Slider starBar = null!;

    protected override Node Build()
    {
        var dialog = Dialog("Chest_Title", OnS_CloseButton,
            Image.Of("chest/sky").Holding(new Node("Stage",
                new Node("Light", Rays(540)).With(new Particles(Twinkles)).As(out OpenPnael),
                ChestRig.Build(ChestRig.Still).At(0, ChestY).As(out skeleton),
                StarArch().As(out starArch),
                new Node("Prizes").As(out objs)).At(0, -40),
                Pill("coin", width: 170).Part(out GoldNumText).At(-168, 274)),
            Stack(
                Column(
                    Bar(440, height: 50, gold: true).As(out starBar)
                        .Holding(Number(size: 30, width: 200).As(out starCount), Icon("star", 88).At(-215, 4)),
                    Text(Texts.Get("Chest_Collect", openStarCount), Look.Body, height: 90)).As(out notFull),
                Column(14,
                    Button(Tone.Go, "Chest_Open", OpenClickButton, ButtonWidth),
                    IconButton(Tone.Info, "glyph/video", Texts.Get("Chest_Double"), OpenClickButton_2Ads, ButtonWidth)
                        .Named("Chest_Double")).As(out openBtPanel),
                Column(14,
                    Button(Tone.Go, "Chest_Done", OnS_CloseButton, ButtonWidth),
                    Button(Tone.Gold, Row(6, Label("Chest_Refill", Look.On(Tone.Gold), 220), Icon("coin", 54),
                        Text(RefillPrice.ToText(), Look.On(Tone.Gold), 70)), AgainOpen_1000, ButtonWidth).Named("Refill"))
                    .As(out closeBtPanel)));
        // Dialog makes this button itself, so it is fetched by name; InitUI hides it while the
        // chest is full.
        closeButton = dialog.Find("Close")!;
        return dialog;
    }

    /// <summary>Two bows of stars over the chest, lit as far as they are collected.</summary>
    private static Node StarArch()
    {
        const int inBow = openStarCount / 2;
        return new Node("Stars", [.. Enumerable.Range(0, openStarCount).Select(star =>
        {
            // Stars 0 to 9 lie on the outer bow and 10 to 19 on the inner one, each running from
            // 44 degrees on the left to -44 on the right. Star 0 gets radius 330 and angle 44,
            // which puts it at about (-229, 127); star 9 gets -44, and star 10 starts again at 44
            // with radius 270.
            var (radius, angle) = (star < inBow ? 330 : 270, float.Lerp(44, -44, star % inBow / (inBow - 1f)));
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
            return Icon(star < Stars ? "star" : "star_empty", radius * 0.17f).Rotated(angle).At(-sin * radius, cos * radius - 110);
        })]);
    }

    private Routine ShowPrizes(RewardNum[] prizes)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var (prize, place) in prizes.Zip(poss))
        {
            // The clip lasts 0.7 seconds, the same as the wait below, so each prize leaves as the
            // chest's movement ends and the next round can play the clip again.
            skeleton.Play(ChestRig.Open);
            yield return Wait.Seconds(0.7f);
            var flight = ThrowOut(prize, place);
            // The flight to the third place is the one that brings up the closing buttons, so an
            // opening needs at least three prizes, as DrawPrizes gives. With two, the panel would
            // be left without a button.
            if (place == poss[^1])
                flight.Then(OfferRefill);
        }
    }

    private Tween ThrowOut(RewardNum prize, Vector2 place)
    {
        SoundController.Sound.playNow(Sounds.Baoxiang);
        return objs.Add(prize.Icon(200).Scaled(0.6f).At(0, ChestY + 50)).Tween()
            .Scale(0.9f, 0.3f, Ease.OutSine).Move(place, 0.8f).Scale(0.48f, 0.3f, Ease.InSine).Scale(0.6f, 0.3f, Ease.OutSine);
    }

    private void OfferRefill()
    {
        // The coins were added in Open, before the show began; now that the last prize has landed,
        // the counter is brought up to date.
        closeBtPanel.Active = true;
        ShowCoins();
    }
}
