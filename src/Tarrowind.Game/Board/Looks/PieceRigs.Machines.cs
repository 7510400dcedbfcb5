using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>The cut-outs of the board's living and moving things, each a loose node in world units.</summary>
public static partial class PieceRigs
{
    private static readonly Clip[] MachineClips =
    [
        new Clip("turn", 7).Looping().Spin("sails"),
        new Clip("static", 2.4f).Looping().Squash("mill", Swing(2.4f, 1, 1.012f)),
        new Clip("add", 0.6f)
            .Squash("mill", (0, 1), (0.1f, 0.9f), (0.24f, 1.08f), (0.4f, 0.97f), (0.6f, 1))
            .Rotate("axle", (0, 0), (0.6f, -360, Ease.OutCubic))
            .Fade("door", (0, 0), (0.12f, 1), (0.6f, 0)),
    ];

    /// <summary>Clockwise from the left, two to each quarter of the wheel.</summary>
    private static readonly Hue[] WheelHues =
        [Palette.Purple, Palette.Pink, Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue];

    private static readonly Clip[] WheelClips =
    [
        .. WheelHues.Select((_, i) => new Clip($"color{i + 1}", 0.7f)
            .Fade($"segment{i}", (0, 0), (0.1f, 1))
            .Scale($"segment{i}", (0, 0.2f), (0.3f, 1.25f, Ease.OutCubic), (0.5f, 1))
            .Fade($"shine{i}", (0.1f, 0), (0.3f, 0.55f), (0.7f, 0))),
        new Clip("remove", 0.5f).Looping().Spin("disc")
            .Scale("disc", Swing(0.5f, 1, 1.06f))
            .Fade("halo", Swing(0.5f, 0.7f, 1)),
    ];

    /// <summary>The mill that gives bonbons, centred on its four cells.</summary>
    public static ClipPlayer CandyMachine()
    {
        var player = Rig("Machine", new ClipPlayer(MachineClips) { Initial = "static" },
            Standing("mill", 72,
                Part("body", "board/piece/FM_body"),
                Light("door", "fx/glow", 130, Palette.Yellow).At(0, -42).Faded(0),
                new Node("axle", Part("sails", "board/piece/FM_sails")).At(0, 25)));
        player.Play("turn", track: 1);
        return player;
    }

    /// <summary>The colour wheel, centred on its four cells. Each segment is filled on a track of its own.</summary>
    public static ClipPlayer wheellObj() => Rig("Wheel", new ClipPlayer(WheelClips),
        Light("halo", "fx/glow", 340, Palette.Yellow).Faded(0),
        new Node("disc", [Part("base", "board/piece/QP_base"), .. WheelHues.Select(Segment), Part("hub", "board/piece/QP_hub")]));

    /// <summary>A dim wedge with an empty socket, under the bright one with a star that a hit brings.</summary>
    private static Node Segment(Hue hue, int index)
    {
        const string wedge = "board/piece/QP_segment";
        const float starHeight = 39;
        return Image.Of(new Image(wedge) { Color = Rgba.Lerp(hue, Palette.Plum, 0.28f) }).Rotated(67.5f - 45 * index).Holding(
            Image.Of("board/piece/QP_socket").At(0, starHeight),
            Image.Of(new Image(wedge) { Color = Rgba.Lerp(hue, hue.Light, 0.6f) }).Named($"segment{index}").Faded(0).Holding(
                Image.Of("board/piece/QP_star").At(0, starHeight),
                Image.Of(new Image(wedge) { Additive = true }).Named($"shine{index}").Faded(0)));
    }
}
