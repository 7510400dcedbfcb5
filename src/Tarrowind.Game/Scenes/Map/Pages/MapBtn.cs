using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A level's button on the map, with its stars. Its node is named after the level.</summary>
public sealed class MapBtn : View
{
    public const int MostStars = 3;

    /// <summary>The face of a level that has been reached.</summary>
    private const string MapBtnType1 = "map/level_open";

    /// <summary>The face of a level that is still out of reach.</summary>
    private const string MapBtnType2 = "map/level_locked";

    /// <summary>The burst of a star that lands in its slot.</summary>
    private static readonly ParticleStyle LeveStarAniObj = new("fx/twinkle", "fx/star")
    {
        Burst = 9, Life = (0.4f, 0.7f), Speed = (90, 220), Drag = 3, Size = (14, 26), Growth = 0.3f, Spin = (-200, 200),
        Colors = [Rgba.White, Palette.Yellow.Light],
    };

    /// <summary>The confetti of a level that opens.</summary>
    private static readonly ParticleStyle parUI_levelUnlockObj = new("fx/confetti", "fx/star")
    {
        Burst = 28, Life = (0.8f, 1.3f), Direction = (20, 160), Speed = (260, 620), Drag = 2.5f, Gravity = 520, Size = (12, 22),
        Spin = (-400, 400), Colors = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.Purple, Rgba.White],
    };

    private readonly Node[] starLv = new Node[MostStars];
    private Node slots = null!;
    private Image face = null!;
    private Label levelText = null!;

    /// <summary>The ring that marks the level to play next.</summary>
    private Node _parUI_levelSelectObj = null!;

    public int Level { get; private set; }

    /// <summary>Opens the play panel, unless the level is still out of reach.</summary>
    public static void Offer(int level)
    {
        SoundController.Sound.playNow(Sounds.Button);
        if (level > UserManager.Instance.iNowPassLevelID + 1)
            return;
        MapController.Choose(level);
        UI.Instance.OpenPanel(UIPanelType.Play);
    }

    /// <summary>Pops stars into their slots, one after another.</summary>
    public static Routine PopStars(IEnumerable<Node> stars)
    {
        var wait = 0.1f;
        foreach (var (index, star) in stars.Index())
        {
            yield return Wait.Seconds(wait);
            wait += 0.1f;
            star.Active = true;
            star.Scaled(0).Tween().Scale(1.8f, 0.35f).Scale(0.8f, 0.2f).Scale(1, 0.15f);
            star.At(0, 60).Tween().Move(Vector2.Zero, index == 0 ? 0.3f : 0.55f).Then(() => Throw(star, LeveStarAniObj));
        }
    }

    public void SelectLevel() => Offer(Level);

    public void SetLevel(int level)
    {
        Level = level;
        Node.Name = levelText.Text = level.ToText();
        SetStarLv(UserManager.Instance.StarsOf(level));
        ShowFace();
    }

    public void SetStarLv(int stars)
    {
        // A count that no result stores only brings the slots out.
        if (stars is < 0 or > 3)
        {
            slots.Active = true;
            return;
        }

        slots.Active = stars > 0;
        for (var i = 0; i < starLv.Length; i++)
            starLv[i].Active = i < stars;
    }

    public void StarAni(int stars)
    {
        SetStarLv(0);
        slots.Active = true;
        StartRoutine(PopStars(starLv.Take(stars)));
    }

    /// <summary>Opens, as the level to play next.</summary>
    public void Unlock()
    {
        ShowFace();
        Throw(Node, parUI_levelUnlockObj);
    }

    protected override Node Build()
    {
        var number = Number("", size: 38, width: 84).At(0, 4).As(out levelText);
        var button = Pressable(Image.Of(MapBtnType1).As(out face).Holding(number), SelectLevel);
        _parUI_levelSelectObj = Image.Of("map/level_ring").At(0, -4)
            .Moving(tween => tween.Scale(1.12f, 0.7f, Ease.InOutSine).Scale(0.94f, 0.7f, Ease.InOutSine).Loop());
        slots = new Node("Stars");
        for (var i = 0; i < starLv.Length; i++)
        {
            var side = i - 1;
            slots.Add(Icon("star_empty", 44).At(side * 40, side == 0 ? -62 : -50).Rotated(side * 14)
                .Holding(Icon("star", 46).As(out starLv[i])));
        }
        return new Node("", _parUI_levelSelectObj, button, slots);
    }

    private static void Throw(Node from, ParticleStyle style) =>
        from.Add(new Node("Burst").Ordered(Layers.BoardEffect).With(new Particles(style))).DestroyAfter(2);

    private void ShowFace()
    {
        var reached = UserManager.Instance.iNowPassLevelID + 1;
        var isOpen = Level <= MapController.CurrentLevel;
        var isNext = isOpen && Level == reached;
        _parUI_levelSelectObj.Active = isNext;
        face.Show(isOpen ? MapBtnType1 : MapBtnType2);

        // The number of the level to play next shows before its unlock plays, on a face still locked.
        levelText.Node.Active = Level <= reached;
        levelText.Style = levelText.Style with { Outline = isNext ? Palette.Blue.Rim : Palette.Pink.Rim };
    }
}
