namespace Tarrowind.Game;

public sealed partial class BaseUIAnimation
{
    /// <summary>Shows one to eight rewards with their counts. Granting them is the caller's business.</summary>
    /// <param name="obj">The node in pixel space to show them under; by default the scene's canvas.</param>
    public void ShowProp(IReadOnlyList<PropsLogType> Ltype, IReadOnlyList<int> Lnum, Node? obj = null)
    {
        Log.Info(Ltype.Count.ToText());
        if (Ltype.Count is < 1 or > RewardDisplay.MostRewards)
            return;
        var rewards = Ltype.Zip(Lnum).ToArray();
        After(RewardDisplay.Lead, () =>
        {
            if ((obj.Live ?? UI.Instance.CanvasTransform) is not { } parent)
                return;
            parent.Add(View.Create<RewardDisplay>().As(out RewardDisplay bgmaskObj));
            bgmaskObj.Show(rewards);
        });
    }

    public void ShowProp(PropsLogType type, int count) => ShowProp([type], [count]);

    /// <summary>Flies a coin to the map's counter, which then counts up.</summary>
    public void GoldAnimation(Node obj, Vector2 pos, int iPercentage) =>
        FlyToCounter(obj, pos).Then(() => LevelSceneUI.action?.IEUpdateGold(iPercentage));

    /// <summary>Flies a life or a star to its counter on the map.</summary>
    public void LiveAnimation(Node obj, Vector2 pos) => FlyToCounter(obj, pos);

    public void StarAnimation(Node obj)
    {
        SoundController.Sound.playNow(Sounds.UiLife);
        var scale = obj.Scale;
        obj.Scaled(0).Tween().Scale(scale, 0.2f, Ease.OutBack);
    }

    private static Tween FlyToCounter(Node icon, Vector2 counter) =>
        icon.Scaled(0).Tween().Delay(Dice.Decor.Range(0, 0.5f)).Scale(1, 0.5f).Delay(0.5f).Move(counter, 0.5f).ThenDestroy();
}
