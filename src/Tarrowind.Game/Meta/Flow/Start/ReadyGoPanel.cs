using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>States the goals as a level starts, and leaves by itself or at a tap.</summary>
public sealed class ReadyGoPanel : BasePanel<ReadyGoPanel>
{
    /// <summary>The seconds until the panel closes by itself.</summary>
    private const float iCloseTime = 2.5f;

    /// <summary>The seconds before a tap may close it.</summary>
    private const float iCountTime = 1;

    private const float GoalsHeight = 170;

    private Label TextRemark = null!;
    private Label title = null!;
    private Label moves = null!;
    private Node goals = null!;
    private Node host = null!;
    private bool takesTap;
    private bool bClose;

    protected override PanelSlide Slide => PanelSlide.Brisk;

    protected override Node Build() => new("",
        new Node("Host").At(0, 205).As(out host),
        Dialog(out title, onClose: null,
            Label("Level_Orders", Look.Heading with { Wrap = true }, height: 100).As(out TextRemark),
            Well(new Node("Goals").Sized(GoalCards.Width, GoalsHeight).As(out goals)),
            Label(null, Look.Body).As(out moves)).At(0, -50));

    protected override void InitUI()
    {
        After(iCountTime, () => takesTap = true);
        After(iCloseTime, () => Dismiss(Sounds.UiInfoboardOut));
        DataManager.Instance.InToCount++;
        SoundController.Sound.playNow(Sounds.UiInfoboardIn);
        ShowLevel();
    }

    protected override void OnUpdate()
    {
        if (takesTap && Pointer.Pressed)
            Dismiss(sound: null);
    }

    private void ShowLevel()
    {
        title.Text = LevelBrief.Title;
        TextRemark.Text = LevelBrief.Current?.Sentence ?? TextRemark.Text;
        moves.SetKey("Level_Moves", LevelManager.iNowMove);
        goals.Add(GoalCards.OfLevel(GoalsHeight));
        host.Add(LevelManager.levelTpye switch
        {
            LevelsType.WOLF => Cast.Wolf(Cast.Talk).Scaled(1.4f),
            LevelsType.TIGER => Cast.Tiger(Cast.Talk).Scaled(1.4f),
            _ => Cast.Guide(Cast.Talk),
        });
    }

    private void Dismiss(string? sound)
    {
        if (bClose)
            return;
        bClose = PassLevel.isLevelStart = true;
        if (sound is not null)
            SoundController.Sound.playNow(sound);
        Close();
        if (LevelManager.Instance.isOpenGuide)
            Guide.action?.StartGuide();
    }
}
