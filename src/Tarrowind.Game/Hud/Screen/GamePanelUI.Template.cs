/*
 * Lays out the in-game screen as a node tree: goals, moves, score and guide in a header, pause,
 * boosters and the meter's place in a footer. Build runs Header and then Footer, and As(out ...)
 * stores the nodes that change later in fields. Those fields are null until Build has run, while
 * OnAwake already subscribes to the guide's event and Start fills the meter's place and locks the
 * boosters.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
    /// <summary>The width of the board that holds up to four goals, or the wolf's bar.</summary>
    public const float GoalBoardWidth = 384;

    private const float ScoreBarWidth = 320;
    /// <summary>
    /// Equal to the width of a booster button, so neighbours touch without overlapping.
    /// </summary>
    private const float BoosterPitch = 98;
    private const float BoosterRowY = -566;

    /// <summary>
    /// Shared by the sign, two canes, both boards and the goal row, and by the wolf's bar that
    /// _Start adds, so they move together.
    /// </summary>
    private static readonly Vector2 GoalBoardAt = new(6, 480);
    private static readonly Vector2 ScoreBarAt = new(18, 372);

    private readonly BoosterButton[] boosters = new BoosterButton[BoosterKinds.InLevel.Count];
    /// <summary>
    /// Index i holds the lit picture of star i + 1; UpdateStar disables those from the reached
    /// count onward.
    /// </summary>
    private readonly Image[] stars = new Image[StarMarks.Length];
    private Node header = null!, footer = null!, perch = null!, guideStand = null!;
    /// <summary>
    /// Moves_Img is the wide goal board, which DescMoves_Img may destroy, so later use goes through
    /// Live; ImgMovesBg is the moves counter.
    /// </summary>
    private Node Moves_Img = null!, ImgMovesBg = null!, testObj = null!, scoreFill = null!;
    private Label lvtext = null!, moveText = null!;
    private Slider Scoreprogress = null!;
    private ClipPlayer guide = null!;
    private GoalRow goals = null!;

    /// <summary>The right end of the shelf, 130 pixels wide, which is kept for the panda's meter.</summary>
    private Node meterPlace = null!;

    protected override Node Build() => Node.PixelSpace("", Header(), Footer()).Ordered(Layers.Hud);

    private static Node Cane(float x) => Image.Of("hud/cane").At(x, 560);

    /// <summary>
    /// The guide has a stand of her own so that BringOn can fade her out while a boss joins the
    /// same perch.
    /// </summary>
    private Node Header() => new Node("Header",
        Cane(-272), Cane(GoalBoardAt.X - 72), Cane(GoalBoardAt.X + 72),
        Image.Of("hud/awning").At(0, 598),
        Image.Of("hud/sign").At(GoalBoardAt.X, 604)
            .Holding(Text("", Look.Outlined(28, Palette.Teal.Rim), 184, 38).Named("Level").At(0, 3).As(out lvtext)),
        Image.Of("hud/board", 220, 148).At(GoalBoardAt),
        Image.Of("hud/board", GoalBoardWidth, 148).Named(nameof(Moves_Img)).At(GoalBoardAt).As(out Moves_Img)
            .With(new ClipPlayer { Skins = [new Skin(TigerSkin, ("", "hud/board_tiger"))] }),
        Create<GoalRow>().At(GoalBoardAt).As(out goals),
        MovesCounter().At(-272, 456),
        Image.Of("hud/rail", ScoreBarWidth + 22, 58).At(ScoreBarAt.X, ScoreBarAt.Y - 3),
        ScoreBar().At(ScoreBarAt),
        new Node("Perch",
            Image.Of("hud/cloud").At(-2, -10),
            new Node("Guide", Cast.Guide().Scaled(0.68f).As(out guide)).As(out guideStand))
            .At(276, 346).With(new ScreenPeople()).As(out perch)).As(out header);

    private Node MovesCounter() => Image.Of("hud/moves").Named("Moves").As(out ImgMovesBg).Holding(
        Label("Game_Interface_Moves", Look.Outlined(22, Palette.Plum), 88).At(0, 39),
        Text("", Look.Outlined(62, Palette.Plum), 104, 76).Named("MovesLeft").At(0, -8).As(out moveText));

    private Node ScoreBar()
    {
        var bar = Bar(ScoreBarWidth, height: 34).Named("Score").As(out Scoreprogress);
        // Relies on the fill being the bar's first child.
        scoreFill = bar.Children[0];
        for (var i = 0; i < stars.Length; i++)
        {
            // Marks are shares of the fill, measured here from its centre: star 1 at 0.23 of a 300
            // pixel fill lands at (0.23 - 0.5) * 300 = -81.
            var at = new Vector2((StarMarks[i] - 0.5f) * scoreFill.Size.X, 3);
            bar.Holding(Icon("star_empty", StarSize).At(at), Icon("star", StarSize).Named($"star{i + 1}").At(at).As(out stars[i]));
        }

        return bar.Holding(Image.Of("kit/slot", 68, 68).At(-ScoreBarWidth / 2 - 12, 0).Holding(Create<peopleScript>().At(0, 2)));
    }

    private Node Footer()
    {
        new Node("Footer",
            Image.Of("hud/shelf").At(0, -555),
            RoundButton(Tone.Info, "pause", Pause, 78).At(-312, BoosterRowY),
            new Node("Meter").At(290, BoosterRowY).As(out meterPlace),
            TestButtons().At(-236, -452).As(out testObj)).As(out footer);
        for (var i = 0; i < boosters.Length; i++)
        {
            boosters[i] = new BoosterButton(BoosterKinds.InLevel[i], OnBooster);
            // Index 4 would sit at 174 and its button end at 223, just short of the meter's place,
            // which starts at 290 - 65 = 225.
            footer.Add(boosters[i].Slot.At(-218 + i * BoosterPitch, BoosterRowY));
        }

        return footer;
    }

    /// <summary>
    /// Stays hidden unless Start finds the debug flag set.
    /// </summary>
    private Node TestButtons()
    {
        const float size = 52;
        // Starts invisible; the bug button both shows it and passes it to its handler.
        var tint = new Image("fx/glow") { Color = Rgba.Clear };
        return Row(6,
            RoundButton(Tone.Gold, "pencil", PlayLevelEditor, size),
            RoundButton(Tone.Gold, "trophy", () => PassLevel.Required.OutAllTest(), size),
            RoundButton(Tone.Gold, "clock", () => PassLevel.Required.OutAllTest1(), size),
            RoundButton(Tone.Gold, "bug", () => PassLevel.Required.OpencLOSEtest2(tint), size)
                .Holding(Image.Of(tint).Sized(2 * size, 2 * size))).Named(nameof(testObj)).Hidden();
    }
}
