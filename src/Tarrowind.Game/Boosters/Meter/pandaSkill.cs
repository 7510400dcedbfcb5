using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The power meter. The level's score fills it, and then a press on its panda gives one free swap.</summary>
public sealed class pandaSkill : View
{
    /// <summary>The level whose tutorial brings the meter in.</summary>
    public const int FirstLevel = 5;

    private const float TickSeconds = 0.1f;
    private const int RisePerTick = 58;

    private int iScore;
    private int iNowScore;
    private float shownFill;
    private Node Scoreprogress = null!, pandai_fxObj = null!;
    private ClipPlayer panda = null!;

    /// <summary>The glitter around the panda while its skill is on.</summary>
    private Node? _pandaiicon_fx_anim;

    public static pandaSkill? action => Published<pandaSkill>.Instance;

    public bool skillReady { get; private set; }

    public void AddScore(int n) => iScore += n;

    /// <summary>Empties the meter, and lets it fill again.</summary>
    public void ResetScore()
    {
        (iScore, skillReady) = (0, false);
        HidePanda();
        StopAllRoutines();
        StartRoutine(Rise());
    }

    /// <summary>Fills the meter and shows that the skill is ready.</summary>
    public void ShowPanda()
    {
        skillReady = pandai_fxObj.Active = true;
        UpdateFillAmout(1);
        panda.Play(Cast.Cheer);
    }

    /// <summary>Shows that the skill is on, or no longer.</summary>
    public void ClickPanda(bool isOpen)
    {
        Node.Order = isOpen ? Layers.ArmedBooster : null;
        _pandaiicon_fx_anim.Live?.Destroy();
        _pandaiicon_fx_anim = isOpen ? Node.Add(BoosterLooks.pandaiicon_fx_anim().At(0, 30)) : null;
    }

    /// <summary>Lifts the meter above the tutorial's mask.</summary>
    public void Thehighest() => Node.Order = Layers.Guided + 100;

    public void Restore() => Node.Order = null;

    protected override Node Build() => new Node("",
        Rays(250).Named("pandai_fx").At(0, 34).Hidden().As(out pandai_fxObj),
        new Node(GamePanelUI.PandaIconName, Cast.Panda().Scaled(0.58f).At(0, -50).As(out panda))
            .Sized(120, 150).At(0, 26).With(new Collider()).With(new pandaSkillCon()),
        Bar(120, height: 30).At(0, -32).As(out Scoreprogress));

    protected override void Start()
    {
        Published<pandaSkill>.Instance = this;
        if (LevelManager.iLevelIndex != FirstLevel || !LevelManager.Instance.isOpenGuide)
            ResetScore();
    }

    private void HidePanda()
    {
        pandai_fxObj.Active = false;
        panda.Play(Cast.Idle);
    }

    private void UpdateFillAmout(float iAmount)
    {
        if (iAmount != shownFill)
            Scoreprogress.Children[0].Tween().Fill(shownFill = iAmount, TickSeconds, Ease.Linear);
    }

    private Routine Rise()
    {
        var iMarkScore = Math.Max(LevelManager.Instance.iPandaScore, 1);
        while (!skillReady)
        {
            iNowScore = Math.Min(iScore, iNowScore + RisePerTick);
            if (iNowScore >= iMarkScore)
                ShowPanda();
            else
                UpdateFillAmout((float)iNowScore / iMarkScore);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
