namespace Tarrowind.Game;

/// <summary>
/// Shows the short-lived effects of the board. Its score bubbles are the only way in which points reach the level.
/// </summary>
public sealed partial class EffectSpawner(Node ParticleParent, Node ParentBubble) : BoardComponent
{
    private const int LargestScoreShown = 9999;

    private static readonly float[] PulseScales = [0.9f, 1.1f, 1, 1.2f, 1.1f, 1.3f, 1.2f, 1.4f, 1.3f];

    private readonly BubbleLayout bubbles = new();

    public static EffectSpawner spawn => Published<EffectSpawner>.Required;

    /// <summary>Puts an effect at a point of the board, for good or for some seconds.</summary>
    public Node Show(Node effect, Vector2 at, float? seconds = null)
    {
        ParticleParent.Add(effect.At(at));
        if (seconds is { } life)
            effect.DestroyAfter(life);
        return effect;
    }

    /// <summary>A quarter of a second later, shows a score and adds it. Without a colour it counts for nothing.</summary>
    public void CreateScoreBubble(Pos pos, int iScore, int iCandyType)
    {
        if (iScore <= 0 || !PieceTypes.IsColour(iCandyType))
            return;
        Level.ScoreOnItsWay(iScore);
        After(0.25f, () =>
        {
            if (iScore <= LargestScoreShown)
            {
                var bubble = Effects.Score_bubble(iScore, Math.Max(iCandyType, 0));
                var at = bubbles.Place(pos.Display, Effects.ScoreDigits(iScore), Time.Now, Across(), Upright());
                ParentBubble.Add(bubble.Node.At(at)).DestroyAfter(2);
                bubble.Trigger("up");
            }

            Level.AddScore(iScore);
        });
    }

    public void PlayRemoveEffect(Pos pos, int candyType)
    {
        var burst = candyType switch
        {
            <= PieceTypes.ColourBombRow => Effects.CandyParticle(candyType),
            <= 11 => Effects.CakeParticle(),
            <= 18 => Effects.ChoParticle(),
            <= 22 => Effects.PieParticle(candyType),
            >= 58 and <= 67 => Effects.HuaSuoParticle(),
            _ => null,
        };
        if (burst is not null)
            Show(burst, pos.Display, 1);
    }

    public void PlayBarrierRemoveEffect(Pos pos, int BarrierType) =>
        Show(BarrierType <= 4 ? Effects.BarrierIceParticle() : Effects.BarrierCookieParticle(), pos.Display, 1);

    public void PlayDoorEffect(Pos pos, bool isExit) =>
        Show(Effects.TopDoorParticle(isExit), pos.Display + new Vector2(0, isExit ? 0.3f : -0.3f), 1);

    public void CakeAnimation(Pos pos) => Show(Effects.par_block_cake(), pos.Display, 1.2f);

    public void PieAnimation(Pos pos, int stage) => Show(Effects.par_block_pie(stage), pos.Display, 1.5f);

    public void GatherCakeAnimation(Pos pos) => Show(Effects.par_block_cake_end(), pos.Display, 2);

    public void PlayJellyFX(Pos pos) => Show(Effects.JellyFXObj(), pos.Display, 1.5f);

    /// <summary>The sparkle of a colour changer.</summary>
    public void PlaybianseFX(Pos pos) => Show(Effects.BianseFx(), pos.Display, 2);

    /// <param name="betweenCells">At the cell's lower right corner, the middle of a piece of four cells.</param>
    public void PlayParticularParticle(string name, Pos pos, float dur, bool betweenCells) =>
        Show(Effects.Named(name), betweenCells ? (pos.Display + (pos + (-1, 1)).Display) / 2 : pos.Display, dur);

    /// <summary>The flash in which a special is made.</summary>
    public void PlayCompose(CandyObj piece)
    {
        piece.candyObjAnim.Compose();
        PlayOnce(Effects.CandyCompose(), piece.Position, "add");
        PlayExplodeCircle(piece.Position, "add");
    }

    /// <summary>The beams or the shock wave of a pattern.</summary>
    public void playImpulse(Pos pos, string name)
    {
        PlayOnce(Effects.CandyImpulse(), pos, name);
        if (name == "aoe")
            PlayExplodeCircle(pos, "add_big");
    }

    /// <summary>The dropper's target swells as the dropper draws on it.</summary>
    public void Createskill_dropper(CandyObj candy)
    {
        candy.ChangeCandySwitchHigh(true, Layers.Top + 1);
        var pulse = candy.render.Tween();
        foreach (var scale in PulseScales)
            pulse.Scale(scale, 0.1f);
        pulse.Scale(2, 0.2f, Ease.OutSine).Delay(0.2f).Scale(1, 2);
    }

    /// <summary>Blinks the two pieces of a move.</summary>
    public void CandyTip(Move move)
    {
        foreach (var piece in (CandyObj?[])[Board.CandyObjArray[move.From], Board.CandyObjArray[move.To]])
        {
            piece?.render.Tween().Fade(0, 0.2f).Fade(1, 0.2f).Fade(0, 0.2f).Fade(1, 0.2f).Fade(0, 0.2f).Fade(1, 0.2f);
            piece?.ShowTips(1.2f);
        }
    }

    protected override void Awake() => Published<EffectSpawner>.Instance = this;

    /// <summary>From the foot of the board's frame to its top.</summary>
    private (float Least, float Most) Upright()
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var pos in Board.ByRow)
        {
            if (!Board.isNullGrid(pos))
                (least, most) = (Math.Min(least, pos.Display.Y), Math.Max(most, pos.Display.Y));
        }

        return (least - DataManager.CandySzie / 2, most + DataManager.CandySzie / 2);
    }

    /// <summary>From the left edge of the screen to its right, in the board's space.</summary>
    private (float Least, float Most) Across()
    {
        var camera = World.Current.Camera;
        var (left, right) = (camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Screen.Size));
        return (ParentBubble.FromWorld(left).X, ParentBubble.FromWorld(right).X);
    }

    private void PlayExplodeCircle(Pos pos, string clip)
    {
        PlayOnce(Effects.ExplodeCircle(), pos, clip);
        Show(Effects.parCompose(), pos.Display, 1.2f);
    }

    private void PlayOnce(ClipPlayer effect, Pos pos, string clip) =>
        effect.Play(clip, loop: false, then: Show(effect.Node, pos.Display).Destroy);
}
