namespace Tarrowind.Game;

// What comes and goes over the board.
public sealed partial class BaseUIAnimation
{
    private const float OverlayFade = 0.5f;

    /// <summary>Fades in any of the dark backgrounds of an armed booster, from wherever a fade-out has left it.</summary>
    public void OpenSkillblackBackground(Node bg) => FadeIn(bg, OverlayFade);

    /// <summary>Fades a dark background out the way it came, and then hides it.</summary>
    public void CloseSkillblackBackground(Node bg) => FadeOut(bg, OverlayFade);

    public static void FadeIn(Node node, float seconds)
    {
        // A fade-out that is still under way would hide it at its end.
        node.StopTweens();
        if (!node.Active)
            (node.Active, node.Alpha) = (true, 0);
        node.Tween().Fade(1, seconds);
    }

    public static void FadeOut(Node node, float seconds)
    {
        if (!node.Active)
            return;
        node.StopTweens();
        node.Tween().Fade(0, seconds).Then(() => node.Active = false);
    }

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
