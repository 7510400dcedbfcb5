/*
 * Plays the unwrapping of a new booster in three steps. InitUI starts the gift box's clip, the
 * clip's event calls Reveal to show the booster and the claim button, and claiming sends the icon
 * to its button in the game panel. Only when it arrives does Unskill unlock the booster there and
 * play the win animation.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Unwraps a booster that has just been unlocked, and hands it to the booster bar.</summary>
public sealed class UnlookPanel : BasePanel<UnlookPanel>
{
    private const float FlightSeconds = 0.8f;
    private const float PrizeHeight = 90;

    /// <summary>
    /// Read once when the panel is created, so FreeDropsID must be set before that. Build, the
    /// flight and the unlocking then all use the same booster.
    /// </summary>
    private readonly PropsLogType index = DataManager.Instance.FreeDropsID;

    /// <summary>The gift box.</summary>
    private ClipPlayer SkillBox_ui_box_panelObj = null!;

    private Node ClaimButton = null!;
    private Node SkillImg = null!;

    /// <summary>The light behind the booster, and what is said of it.</summary>
    private Node SkillImgS = null!;

    protected override Node Build() => new("",
        Image.Of(new Image("fx/glow") { Color = Palette.Plum }).Sized(1500, 1700),
        new Node("Light",
            Rays(640).With(new Particles(Festive.Sparkles)).At(0, PrizeHeight),
            Label($"Unlock_{(int)index}", Look.Light, 600, 100).At(0, -330)).Hidden().As(out SkillImgS),
        Ribbon("Unlock_Title", 520).Scaled(1.2f).At(0, 400),
        GiftBox.Create().At(0, -120).As(out SkillBox_ui_box_panelObj),
        Image.Of(Rewards.IconOf(index)).Named("SkillImg").At(0, -60).Hidden().As(out SkillImg),
        Button(Tone.Go, "ClaimBtn", OnS_ClaimButton).Named("Claim").At(0, -460).Hidden().As(out ClaimButton));

    protected override void InitUI()
    {
        SoundController.Sound.playNow(Sounds.Reward);
        // Subscribed before the clip plays. The event's name is ignored, as the clip raises only
        // one, 0.75 seconds in, when the lid flies off.
        SkillBox_ui_box_panelObj.Event += _ => Reveal();
        SkillBox_ui_box_panelObj.Play(GiftBox.Open);
    }

    private static void Unskill(PropsLogType index)
    {
        GamePanelUI.action?.unSkill(index);
        PassLevel.action?.PlayWinAnim();
    }

    private void Reveal()
    {
        ClaimButton.Active = SkillImg.Active = SkillImgS.Active = true;
        BaseUIAnimation.action.CreateButton(ClaimButton, bloop: true);
        // Rises out of the box to the height of the rays while growing from 0.3 to 1.3.
        SkillImg.Scaled(0.3f).Tween().MoveY(PrizeHeight, 0.45f, Ease.OutBack).And.Scale(1.3f, 0.45f, Ease.OutBack);
    }

    private void OnS_ClaimButton()
    {
        SkillImgS.Destroy();

        // Taken out of the panel, as the flight outlasts it.
        var icon = Node.Parent!.Add(SkillImg.Ordered(Layers.Reward));
        // With no game panel or no button for this booster, the icon is its own target: it shrinks
        // on the spot, and the steps after the flight still run.
        var button = GamePanelUI.action?.ButtonOf(index.BoosterKind)?.Node ?? icon;
        // Unskill is static and is given the index, so it needs nothing from the panel, which is
        // closed while the icon is still in the air.
        icon.Tween().MoveInWorld(button.WorldPosition, FlightSeconds, Ease.InSine).And.Scale(0.5f, FlightSeconds, Ease.InSine)
            .Then(() => Unskill(index)).ThenDestroy();
        Close();
    }
}
