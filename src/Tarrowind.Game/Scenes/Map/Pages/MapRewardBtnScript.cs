using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A signpost beside a level that unlocks a booster. A tap on it says so.</summary>
public sealed class MapRewardBtnScript : View
{
    /// <summary>Where each signpost stands, from the button of its level.</summary>
    private static readonly (int Level, float X, float Y)[] Posts =
        [(3, -128, -2), (5, 128, 36), (8, -130, 10), (11, -122, 50), (14, 128, 66)];

    private Image icon = null!;

    /// <summary>The booster, whose id also numbers the tip.</summary>
    private PropsLogType iLv = Rewards.Spoon;

    public static IEnumerable<Node> OnPage(int page)
    {
        foreach (var (level, x, y) in Posts.Where(post => MapController.PageOf(post.Level) == page))
        {
            var post = Create<MapRewardBtnScript>().At(MapController.controller!.mapposTmp(level) + new Vector2(x, y));
            post.Get<MapRewardBtnScript>()!.LoadRewardIcon(level);
            yield return post;
        }
    }

    /// <summary>Shows the signpost, if that level is yet to be passed and its booster still locked.</summary>
    public void LoadRewardIcon(int Lv)
    {
        var user = UserManager.Instance;
        var kind = BoosterKinds.InLevel.FirstOrDefault(kind => kind.UnlockLevel == Lv);
        if (kind == Put_SkillType.NONE || user.iNowPassLevelID >= Lv || !user.IsLocked(kind))
            return;
        iLv = kind.Reward;
        icon.Show(Rewards.IconOf(iLv));
        Node.Active = true;
    }

    public void ClickReward()
    {
        DataManager.Instance.iClickRewardBtnLVID = iLv;
        LevelSceneUI.action?.ShowMapRewardTip1();
    }

    public void HideRewardIcon() => DesMe();

    public void DesMe() => Node.Hidden().Destroy();

    protected override Node Build() => Pressable(
        Image.Of("map/signpost").Holding(new Node("Icon").Sized(108, 76).With(new Image(), out icon)
            .Moving(tween => tween.Rotate(7, 0.9f, Ease.InOutSine).Rotate(-7, 0.9f, Ease.InOutSine).Loop())),
        ClickReward).Scaled(0.9f).Ordered(Layers.Ground).Hidden();
}
