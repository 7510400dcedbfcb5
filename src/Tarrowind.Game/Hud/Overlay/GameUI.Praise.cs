/*
 * Shows a short word of praise over the board, with a clip, colours and sparks chosen by its key.
 * PraiseWord builds the nodes and fills the fields that ShowEffectText uses, so it has to run
 * first. The static fields build on one another and are initialised from top to bottom, so the
 * clips and particle styles must stay above the table of praises.
 */
using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

public sealed partial class GameUI
{
    private const string Word = "word";
    private const string Halo = "halo";
    private const float WordWidth = 600;

    /// <summary>Room for the white edge, so that a long word and its edge shrink alike.</summary>
    private const float StickerMargin = 13;

    /// <summary>
    /// The plain entrance: the word pops up, drifts upwards and fades during the last 0.3 seconds.
    /// It has no halo track.
    /// </summary>
    private static readonly Clip Show1 = new Clip("show1", 1.2f)
        .Scale(Word, (0, 0.2f), (0.3f, 0.9f, Ease.OutBack))
        .MoveY(Word, (0, -20), (0.85f, 14, Ease.OutSine), (1.2f, 70, Ease.InQuad))
        .Fade(Word, (0, 0), (0.08f, 1), (0.9f, 1), (1.2f, 0));

    /// <summary>
    /// The grand entrance: the word overshoots to 1.2, settles, then swells to 1.4 as it fades. The
    /// halo is gone by 1.4, before the clip ends at 1.5.
    /// </summary>
    private static readonly Clip Show2 = new Clip("show2", 1.5f)
        .Scale(Word, (0, 0.2f), (0.2f, 1.2f, Ease.OutQuad), (0.36f, 0.94f), (0.5f, 1), (1.2f, 1.05f), (1.5f, 1.4f, Ease.InQuad))
        .Rotate(Word, (0, -14), (0.2f, 7), (0.4f, 1), (0.6f, 4))
        .Fade(Word, (0, 0), (0.08f, 1), (1.2f, 1), (1.5f, 0))
        .Fade(Halo, (0, 0), (0.2f, 0.9f), (1.1f, 0.9f), (1.4f, 0))
        .Spin(Halo, 70);

    private static readonly ParticleStyle FX_par_great =
        Sprays.Stars(16, 760, Sprays.Pastels) with { Area = new(240, 30), Size = (36, 60), Growth = 0.6f };

    private static readonly ParticleStyle FX_par_amazing =
        Sprays.Stars(30, 1100, Sprays.Rainbow) with { Size = (36, 64), Life = (0.8f, 1.3f) };

    private static readonly ParticleStyle FX_par_wonderful = FX_par_amazing with
    {
        Sprites = ["fx/star", "fx/heart", "fx/confetti", "fx/ribbon"],
        Burst = 60,
        Speed = (300, 1500),
        Gravity = 420,
        Growth = 0.7f,
    };

    /// <summary>
    /// Each key also completes the name of the text, "great" giving "Praise_great", so a new word
    /// needs a text as well as a row here. "good" has no particles.
    /// </summary>
    private static readonly Dictionary<string, Praise> Praises = new()
    {
        ["good"] = new(Show1, Palette.Green),
        ["nice"] = new(Show1, Palette.Teal, FX_par_great),
        ["great"] = new(Show1, Palette.Blue, FX_par_great),
        ["perfect"] = new(Show2, Palette.Purple, FX_par_amazing, 2),
        ["amazing"] = new(Show2, Palette.Orange, FX_par_amazing, 2),
        ["wonderful"] = new(Show2, Palette.Pink, FX_par_wonderful),
    };

    /// <summary>
    /// The same word twice: the sticker supplies the broad white edge around the coloured word.
    /// </summary>
    private Label TextEffectObj = null!, sticker = null!;
    private Node sparks = null!;
    private ClipPlayer mAnim = null!;

    /// <summary>Shows a word of praise, such as "great". Any other key shows nothing.</summary>
    public void ShowEffectText(string skey)
    {
        if (!Praises.TryGetValue(skey, out var praise))
            return;
        var look = Look.Outlined(100, praise.Hue.Rim).InCurrentFont() with { BottomFace = praise.Hue.Light, Dilation = 0.05f };
        TextEffectObj.Style = look;
        // Only the outline differs from the word's look, so the letters of both labels coincide.
        sticker.Style = look with { Outline = Rgba.White, OutlineWidth = 0.17f };
        TextEffectObj.ShowText("Praise_" + skey);
        // Copied after ShowText has set the word, or the edge would show the previous one.
        sticker.Text = TextEffectObj.Text;
        // The node is hidden between words, so it is switched on before the clip plays and off
        // again when the clip is done.
        mAnim.Node.Active = true;
        mAnim.Play(praise.Clip.Name, then: () => mAnim.Node.Active = false);
        if (praise.Particles is { } particles)
            sparks.Add(Emitter(skey, particles)).DestroyAfter(praise.Seconds);
    }

    /// <summary>
    /// The sparks stand beside the animated node, not inside it, because they outlast it: "great"
    /// hides its word after 1.2 seconds but keeps its particles for 3.
    /// </summary>
    private Node PraiseWord() => new Node("Panel",
        new Node("Sparks").As(out sparks),
        new Node("Text_anim",
            Light(Halo, "fx/rays", 620, Palette.Yellow.Light).Faded(0),
            new Node(Word,
                Kit.Text("", default, WordWidth + StickerMargin, 170).As(out sticker),
                Kit.Text("", default, WordWidth, 170).As(out TextEffectObj)))
            .Hidden().With(new ClipPlayer(Show1, Show2), out mAnim)).Ordered(Layers.Praise);

    /// <param name="Seconds">How long the particles stay.</param>
    private sealed record Praise(Clip Clip, Hue Hue, ParticleStyle? Particles = null, float Seconds = 3);
}
