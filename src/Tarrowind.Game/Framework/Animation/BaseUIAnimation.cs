namespace Tarrowind.Game;

/// <summary>The motions that the screens share.</summary>
public sealed partial class BaseUIAnimation : Component
{
    private const float ClickGuard = 0.5f;
    private const float SquashSeconds = 0.1167f;
    private const float PunchSeconds = 0.334f;

    public static BaseUIAnimation action => Published<BaseUIAnimation>.Required;

    /// <summary>Sounds and punches a button, and keeps every guarded button from acting for half a second.</summary>
    public void ClickButton(Node obj)
    {
        DataManager.bClick = false;
        SoundController.Sound.playNow(Sounds.Button);
        Squash(obj).Scale(1, PunchSeconds - SquashSeconds, Ease.OutBounce);
        After(ClickGuard, () => DataManager.bClick = true);
    }

    /// <summary>Unless a guarded press has just been made, punches the button and acts a moment later.</summary>
    /// <param name="owner">The action is dropped when this is gone by then.</param>
    public void GuardedPress(Component owner, Node button, Action act)
    {
        if (!DataManager.bClick)
            return;
        ClickButton(button);
        owner.After(DataManager.btnAnimationTime, act);
    }

    /// <summary>Grows a button from nothing.</summary>
    /// <param name="bloop">It breathes from then on.</param>
    public void CreateButton(Node? obj, bool bloop)
    {
        if (obj.Live is not { } button)
            return;
        var scale = button.Scale;
        var growth = button.Scaled(0).Tween().Scale(scale, 0.5f, Ease.OutBack);
        if (bloop)
            growth.Then(() => ButtonPingpong(button));
    }

    /// <summary>Lets a button breathe for as long as it lives, or until it is pressed.</summary>
    public void ButtonPingpong(Node obj)
    {
        obj.IsAmbient = true;
        obj.Tween().Scale(new Vector2(1.04f, 0.95f), 1, Ease.InOutSine).Scale(new Vector2(0.95f, 1.04f), 1.2f, Ease.InOutSine).Loop();
    }

    /// <summary>The wobble of a pressed button. Its poses follow each other, as one tween at a time holds the scale.</summary>
    internal static Tween Squash(Node obj)
    {
        obj.IsAmbient = false;
        return obj.Tween()
            .Scale(new Vector2(0.7f, 0.7f), SquashSeconds * 0.5f)
            .Scale(new Vector2(0.75f, 0.85f), SquashSeconds * 0.25f)
            .Scale(new Vector2(0.8f, 0.8f), SquashSeconds * 0.25f);
    }

    protected override void Awake() => this.KeepFirst();
}
