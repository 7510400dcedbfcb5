/*
 * Builds the card of one daily challenge and passes its two buttons on to ChallengePanel. InitObj
 * reads progress and the day's exchange once, and nothing here updates the card later. Claim and
 * Exchange change the save and then have the panel build new cards, so the card itself keeps no
 * state to reset.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The card of the daily challenge in a slot, as it stands when the card is built.</summary>
internal sealed class ChallengeObj(ChallengePanel panel, int index, DailyChallenge challenge)
{
    public const float Width = 570;
    /// <summary>
    /// The panel derives its slot pitch from this: 244 and a gap of 10 make 254.
    /// </summary>
    public const float Height = 244;

    private const float ButtonX = 188;
    private const float ButtonWidth = 160;

    private static readonly (string Plain, string Hard) BgImg = ("kit/card", "kit/card_gold");

    private static readonly TextStyle PlainTitle =
        Look.Outlined(32, new Rgba(0.784f, 0.282f, 0.2f)) with { Face = new Rgba(1, 0.953f, 0.553f), BottomFace = null };

    private static readonly TextStyle HardTitle = Look.Outlined(32, new Rgba(0.647f, 0.267f, 0.616f));

    /// <summary>
    /// A reached goal turns the bar gold, puts a tick in place of the exchange button and undulls
    /// the claim. The cast keeps the fraction: 3 of 4 fills 0.75 of the bar, where whole numbers
    /// would give 0.
    /// </summary>
    public Node InitObj() => Image.Of(challenge.IsHard ? BgImg.Hard : BgImg.Plain, Width, Height).Holding(
        Image.Of($"Img/challenge/{challenge.Rosette}").Holding(Image.Of(challenge.Picture, 68, 68).At(0, 12)).At(-214, 10),
        Label($"challenge{challenge.Id}", LeftAligned(challenge.IsHard ? HardTitle : PlainTitle), 410).At(58, 92),
        Text(Texts.Get($"achallenge{challenge.Id}", challenge.Goal), LeftAligned(Look.Body with { Size = 25 }), 410).At(58, 50),
        Bar(248, (float)challenge.Progress / challenge.Goal, gold: challenge.brewardok).At(-24, 8)
            .Holding(Number($"{challenge.Progress.ToText()} / {challenge.Goal.ToText()}", 23, 200)),
        Row(10, [.. challenge.Prizes.Select(prize => prize.Icon(74))]).At(-24, -54),
        challenge.brewardok ? Icon("tick", 56).At(ButtonX, 6) : btn2Obj().At(ButtonX, 0),
        Button(Tone.Go, "Reward_Claim", Btn1, ButtonWidth, 66).Dulled(!challenge.brewardok).At(ButtonX, -68))
        .Named($"Challenge{index}");

    private static TextStyle LeftAligned(TextStyle look) => look with { Align = TextAlign.Left, Wrap = false };

    /// <summary>The exchange button.</summary>
    private Node btn2Obj() => Button(Tone.Info,
            Row(4, Glyph("replay", 32), Icon("coin", 32),
                Text(ChallengePanel.ExchangePrice.ToText(), Look.On(Tone.Info) with { Size = 26 }, 46)),
            Btn2, ButtonWidth, 66)
        .Named("Exchange").Dulled(!panel.MayExchange);

    /// <summary>
    /// Claim checks the goal itself, so a press on a dulled button pays nothing.
    /// </summary>
    private void Btn1() => panel.Claim(index, challenge);

    private void Btn2() => panel.Exchange(index, challenge);
}
