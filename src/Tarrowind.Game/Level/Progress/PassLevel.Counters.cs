namespace Tarrowind.Game;

// What the player sees of the goals. The counters count down as icons land, later than the goals themselves.
public sealed partial class PassLevel
{
    /// <summary>The counters of the open goals.</summary>
    public List<Bubble> bubbles { get; } = [];

    /// <summary>By code, the frame in which the latest icon sets out.</summary>
    public Dictionary<string, long> dRemoveTime { get; } = [];

    /// <summary>The goal counters are in place, and play may begin.</summary>
    public bool bSpriteInRoom { get; private set; }

    private static GamePanelUI Hud => Published<GamePanelUI>.Required;

    /// <summary>Sends an icon off without a wait for its turn.</summary>
    public static void Fly(CandyIco icon, GoalTarget goal) => icon.StartRoutine(icon.ClearRemoveGlidary(goal, ""));

    /// <summary>After a delay, slides a picture to a point at 20 units a second.</summary>
    public static void SpriteMove(Node picture, Vector2 target, float delay) =>
        picture.Tween().Delay(delay).Move(target, Vector2.Distance(picture.Position, target) / 20, Ease.Linear);

    /// <summary>Sends the picture of what was removed at a position to its counter, which leaves after it with flagOut.</summary>
    private static void ClearCreateFly(Pos pos, string key, CandyObj? piece, Bubble counter, bool flagOut)
    {
        counter.Expect();
        Launch(pos, key, piece, new GoalTarget(counter.Node.WorldPosition, counter, flagOut));
    }

    /// <summary>
    /// Makes the icon of what was removed where it was last seen: a candy where it is drawn, which may be short of its
    /// cell or on its partner's, and anything else at its cell.
    /// </summary>
    private static CandyIco _RCandylInstantiate(Pos pos, string key, CandyObj? piece)
    {
        var at = piece?.Node.Position is { } drawn && drawn != Vector2.Zero ? drawn : pos.Display + CandyIco.GetPos(key);
        CandySpawner.spawn.CandyParent.Add(View.Create<CandyIco>().At(at).As(out CandyIco icon));
        icon.SetSprite(getNewSprite(key));
        return icon;
    }

    private static void Launch(Pos pos, string key, CandyObj? piece, GoalTarget goal)
    {
        var icon = _RCandylInstantiate(pos, key, piece);
        if (Traits.Ice.ContainsKey(key))
        {
            Sound.play(Sounds.ObstacleAppear, 300);
            BaseUIAnimation.action.GatherIceAnimation(icon, goal);
        }
        else if (Traits.Pieces.GetValueOrDefault(key) is { IsGathered: true })
        {
            EffectSpawner.spawn.GatherCakeAnimation(pos);
            BaseUIAnimation.action.GatherCakeAnimation(icon, goal);
        }
        else
        {
            icon.StartRoutine(icon.ClearRemoveGlidary(goal, key));
        }
    }

    /// <summary>Brings in the counters of the first goals, after a wait.</summary>
    private Routine _SpriteCreate()
    {
        yield return Wait.Seconds(1.2f);
        SpriteInRoom();
    }

    private void SpriteInRoom()
    {
        NowTarget.ForEach(CreateBubbles);
        bSpriteInRoom = true;
    }

    private void CreateBubbles(LevelObject goal)
    {
        var counter = Hud.Goals.AddCounter();
        Sound.play(Sounds.RoleAnimalTicket, 300);
        bubbles.Add(counter);
        counter.SetBubbleStyle(goal.key);
        counter.SetBubbleNumber(goal.value);
    }

    /// <summary>A candy has hurt the wolf, and <see cref="wolfHp"/> has gone down.</summary>
    private void ShowWolfHit(Pos pos, string key, CandyObj? piece)
    {
        WolfUI.action?.SetBlood(wolfHp, (float)wolfHp / Level.File.WolfHp);
        WolfUI.action?.UpdateBlood();
        if (Hud.Boss is { } wolf)
            Launch(pos, key, piece, new GoalTarget(wolf.Target));
    }
}
