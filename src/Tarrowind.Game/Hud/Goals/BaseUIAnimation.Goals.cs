namespace Tarrowind.Game;

// The flights of collected things, and the motions of their counters.
public sealed partial class BaseUIAnimation
{
    private const float ShortestFlight = 4.3f;
    private const float FlightSpeed = 5;

    /// <summary>Flies an icon along a path in the world, and counts it when it lands.</summary>
    /// <param name="fspeed">The distance to the goal, which sets the time of the flight.</param>
    public void FlyAnimation(CandyIco icon, Vector2[] pos, float fspeed, GoalTarget goal)
    {
        var seconds = Math.Max(fspeed, ShortestFlight) / FlightSpeed;
        icon.Node.Tween().Delay(0.1f)
            .CurveInWorld(pos, seconds, Ease.InSine)
            .Then(() => EndFly(goal)).ThenDestroy();
    }

    /// <summary>A cupcake pops up and wobbles before it flies.</summary>
    public void GatherCakeAnimation(CandyIco icon, GoalTarget goal)
    {
        SoundController.Sound.play(Sounds.ObstacleAppear, 300);
        Gather(icon, goal, size: 0.8f, growSeconds: 0.2f, Ease.OutSine);
    }

    public void GatherIceAnimation(CandyIco icon, GoalTarget goal) =>
        Gather(icon, goal, size: 1.5f, growSeconds: 0.3f, Ease.InSine);

    /// <summary>The pulse of a counter.</summary>
    public void BubbleAnimation(Node obj) => obj.Tween().Scale(1.2f, 0.2f, Ease.OutSine).Scale(1, 0.2f, Ease.InSine);

    public void BoxCreateAnimation(Node obj)
    {
        obj.Active = true;
        obj.Scaled(0.1f).Tween().Scale(1.3f, 0.2f).Scale(1, 0.1f);
    }

    /// <summary>Three hops of a goal box, each lower than the last; a box already hopping is left to finish.</summary>
    public void BoxShakeAnimation(Box box)
    {
        if (box.IsShaking)
            return;
        box.IsShaking = true;
        var rest = box.Node.Y;
        box.Node.Tween().MoveY(30, 0.12f).MoveY(rest, 0.12f).MoveY(20, 0.12f)
            .At(0.3f).MoveY(rest, 0.06f).MoveY(10, 0.06f).MoveY(rest, 0.06f).Then(() => EndBoxShake(box));
    }

    public void EndBoxShake(Box box) => box.IsShaking = false;

    /// <summary>Brings the burst of a goal box to the front, and clears it away later.</summary>
    public void effectsBox(Node SpriteTmpBox)
    {
        SpriteTmpBox.Find("particle")?.Order = Layers.GoalFlight;
        SpriteTmpBox.DestroyAfter(2);
    }

    private static void Gather(CandyIco icon, GoalTarget goal, float size, float growSeconds, Ease growth)
    {
        Vector2 Stretched(float by) => new(size - by, size + by);

        icon.Show();
        icon.Node.Scaled(0.5f).Tween().Scale(size, growSeconds, growth)
            .At(0.35f).Scale(Stretched(0.25f), 0.1f, Ease.InSine)
            .Scale(Stretched(-0.2f), 0.1f, Ease.OutSine)
            .Scale(Stretched(0.1f), 0.1f, Ease.InSine)
            .Scale(Stretched(-0.1f), 0.1f, Ease.OutSine)
            .At(0.78f).Scale(size, 0.1f, Ease.InBack)
            .Then(() => PassLevel.Fly(icon, goal));
    }

    private static void EndFly(GoalTarget goal)
    {
        var sound = SoundController.Sound;
        sound.play(Sounds.FlyIn, 300);
        goal.Counter.Live?.FinishSpriteNumber();
        if (LevelManager.levelTpye == LevelsType.WOLF)
        {
            sound.play(Sounds.RoleBossWolfHit, 1000);
            return;
        }

        sound.play(Sounds.FlyIn, 200);
        if (goal.FlagOut)
            goal.Counter.Live?._Out();
    }
}
