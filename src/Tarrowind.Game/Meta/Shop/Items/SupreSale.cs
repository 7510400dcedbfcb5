/*
 * Draws three sale tags with a glow behind each and lets one glow show at a time. Build stores the
 * glows in lights, and the routine begun in Start switches between them.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A sale banner, along whose three tags a light runs.</summary>
public sealed class SupreSale : View
{
    private const float StepSeconds = 0.1f;

    private readonly Node[] lights = new Node[3];

    protected override Node Build() => Surface("kit/plate", padding: 26,
        Row([.. lights.Select((_, place) => Stack(Back().As(out lights[place]), Icon("sale")))]));

    protected override void Start() => StartRoutine(Run());

    private static Node Back() => Image.Of(new Image("fx/glow") { Color = Palette.Yellow.Light }).Sized(130, 130);

    private Routine Run()
    {
        // Has no end condition: the light goes 0, 1, 2 and back to 0, a full round in 0.3 seconds.
        for (var lit = 0; ; lit = (lit + 1) % lights.Length)
        {
            foreach (var (place, light) in lights.Index())
                light.Active = place == lit;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
