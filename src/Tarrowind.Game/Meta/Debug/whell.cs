namespace Tarrowind.Game;

/// <summary>A colour wheel to try from the keyboard: A, B and C each fill a segment, and R sets it spinning.</summary>
public sealed class whell : View, IUpdatable
{
    private static readonly KeyCode[] SegmentKeys = [KeyCode.A, KeyCode.B, KeyCode.C];

    /// <summary>The colour of each segment's sparks.</summary>
    private static readonly Rgba[] LiziColor = [Palette.Purple, Palette.Pink, Palette.Red];

    /// <summary>The sparks of a segment.</summary>
    private static readonly ParticleStyle Lizi = new("fx/twinkle") { Burst = 16, Speed = (80, 220), Drag = 2, Size = (16, 32) };

    private readonly ClipPlayer skeleton = PieceRigs.wheellObj();

    public void Update()
    {
        foreach (var (segment, key) in SegmentKeys.Index())
        {
            if (!Keyboard.Pressed(key))
                continue;
            skeleton.Play($"color{segment + 1}");
            var sparks = Cutouts.Emitter("Sparks", Lizi with { Colors = [LiziColor[segment]] });
            Node.Find($"segment{segment}")!.Add(sparks).DestroyAfter(2);
        }

        if (Keyboard.Pressed(KeyCode.R))
            skeleton.Play("remove");
    }

    protected override Node Build() => new Node("", skeleton.Node.Scaled(Screen.PixelsPerUnit)).Sized(170, 170);
}
