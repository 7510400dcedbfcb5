namespace Tarrowind.Game;

// What comes and goes over the board.
public sealed partial class BaseUIAnimation
{
    private const float OverlayFade = 0.5f;

    /// <summary>Fades in any of the dark backgrounds of an armed booster.</summary>
    public void OpenSkillblackBackground(Node bg) => bg.Faded(0).Tween().Fade(1, OverlayFade);

    /// <summary>Bounces the picture of an armed booster in, and then its button.</summary>
    public void OpenSkillIcon(Node SkillObj, Node? btn = null)
    {
        SoundController.Sound.playNow(Sounds.ItemUse);
        SkillObj.Scaled(0).Tween().Scale(1, 0.7f, Ease.OutBounce);
        btn?.Scaled(0).Tween().Delay(0.4f).Scale(1, 0.5f, Ease.OutBack);
    }

    public void OpenBgFrozen(Node obj)
    {
        obj.Active = true;
        obj.Faded(0).Tween().Fade(1, OverlayFade, Ease.InSine);
    }

    public void CloseBgFrozen(Node obj) => obj.Tween().Fade(0, OverlayFade, Ease.OutSine).Then(() => EndFrozen(obj));

    public void EndFrozen(Node obj) => obj.Active = false;

    public void ShowLoadingSceneUI(Node obj) => obj.Active = true;

    public void HideLoadingSceneUI(Node obj) => obj.Active = false;

    /// <summary>Flips a card.</summary>
    public void fanpai(Node obj) => obj.Tween().ScaleY(0, 0.16f, Ease.OutSine).Delay(0.32f).ScaleY(1, 0.16f, Ease.OutSine);
}
