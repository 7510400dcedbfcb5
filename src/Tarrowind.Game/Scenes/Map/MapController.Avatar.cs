namespace Tarrowind.Game;

// The avatar, and the opening of the next level after a win.
public sealed partial class MapController
{
    private const float AvatarAboveButton = 125;

    private Node PeopleObjIcon = null!;

    /// <summary>The level at which the avatar stands: the one just won, until the next has been opened.</summary>
    internal static int CurrentLevel => User.OpenNewLevel ? Passed : Passed + 1;

    private MapBtn? NextLevelBtn => ButtonOf(Passed + 1);

    /// <summary>The button of the highest passed level.</summary>
    private MapBtn? TempSaveNowPassBtn => ButtonOf(Passed);

    public void OpenNextLevelBtn()
    {
        if (NextLevelBtn is not { } next)
            return;
        Choose(next.Level);
        SoundController.Sound.playNow(Sounds.UiLevelUnlock);
        next.Unlock();
    }

    private Node BuildAvatar()
    {
        var pin = Image.Of("map/pin").Holding(Image.Of("cast/guide_portrait", 86, 86).At(0, 13))
            .Moving(tween => tween.MoveY(-6, 0.8f, Ease.InOutSine).MoveY(-18, 0.8f, Ease.InOutSine).Loop());
        return new Node("Avatar", pin.At(0, -18)).Ordered(Layers.Top).As(out PeopleObjIcon);
    }

    private void MoveCandyPeople()
    {
        PeopleObjIcon.Active = NextLevelBtn is not null;
        if (!User.OpenNewLevel || Passed >= DataManager.iLevelMax)
            return;
        User.OpenNewLevel = false;
        PeopleObjIcon.Tween().Move(AvatarPlace(Passed + 1), 1, Ease.InSine);
        OpenNextLevelBtn();
        TempSaveNowPassBtn?.StarAni(User.StarsOf(Passed));
    }

    private Vector2 AvatarPlace(int level) =>
        mapposTmp(level) + new Vector2(Screen.Width / 2, PageOf(level) * PageHeight + AvatarAboveButton);

    private MapBtn? ButtonOf(int level) => (scroll.CellAt(PageOf(level)) as MapCell)?.ButtonOf(level);
}
