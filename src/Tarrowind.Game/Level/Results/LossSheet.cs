/*
 * Builds the loss sheet with its tap prompt, while PassLevel watches for the tap itself and then
 * calls Retire.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The loss screen, which any tap leaves.</summary>
public sealed class LossSheet : ResultSheet
{
    private Node prompt = null!;

    public override void Retire()
    {
        base.Retire();
        // The base fades only the card, and the prompt lies outside it, so it has to be switched
        // off here.
        prompt.Active = false;
    }

    protected override Node Build()
    {
        // This only pictures the lost life; nothing is deducted here.
        var life = UserManager.Instance.getLoveInfinite() > 0
            ? Icon("heart_infinite", 76)
            : Row(2, Icon("heart_broken", 72), Number("-1", 54, 76));
        var gloom = Image.Of(new Image("fx/glow") { Color = Palette.Purple.Body.Faded(0.6f) }).Sized(760, 760);
        return new Node("",
            Dimmer(0.4f),
            Sheet("Lose_Title", Cast.Sad, gloom, Tile("Lose_Lives", 200, life), Body("Lose_Comfort")),
            new Node("Prompt", Label("Lose_Tap", Look.Light with { Size = 36 }, 640, 60).Breathing()).At(0, -310).Faded(0)
                .Moving(tween => tween.Delay(1.1f).Fade(1, 0.3f)).As(out prompt));
    }
}
