using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>States the goals as a level starts, and leaves by itself or at a tap.</summary>
public sealed class ReadyGoPanel : BasePanel<ReadyGoPanel>
{
    /// <summary>The seconds until the panel closes by itself.</summary>
    private const float iCloseTime = 2.5f;

    /// <summary>The seconds before a tap may close it.</summary>
    private const float iCountTime = 1;

    private Label TextRemark = null!;
    private bool takesTap;
    private bool bClose;

    protected override PanelSlide Slide => PanelSlide.Brisk;

    protected override Node Build()
    {
        var dialog = Dialog(out var title, onClose: null,
            Label("Level_Orders", Look.Heading with { Wrap = true }, height: 100).As(out TextRemark),
            Well(GoalCards.OfLevel()),
            Text(Texts.Get("Level_Moves", LevelManager.iNowMove), Look.Body)).At(0, -50);
        title.Text = LevelBrief.Title;
        var host = LevelManager.levelTpye switch
        {
            LevelsType.WOLF => Cast.Wolf(Cast.Talk).Scaled(1.4f),
            LevelsType.TIGER => Cast.Tiger(Cast.Talk).Scaled(1.4f),
            _ => Cast.Guide(Cast.Talk),
        };
        return new Node("", host.At(0, dialog.Y + dialog.Size.Y / 2 - 26), dialog);
    }

    protected override void InitUI()
    {
        After(iCountTime, CountTime);
        After(iCloseTime, IEClose);
        SoundController.Sound.playNow(Sounds.UiInfoboardIn);
        InitLanguageFont();
    }

    protected override void OnUpdate()
    {
        if (takesTap && Pointer.Pressed)
            Dismiss(sound: null);
    }

    private void InitLanguageFont() => TextRemark.Text = LevelBrief.Current?.Sentence ?? TextRemark.Text;

    /// <summary>From now on a tap closes the panel.</summary>
    private void CountTime() => takesTap = true;

    /// <summary>The panel's time is up.</summary>
    private void IEClose() => Dismiss(Sounds.UiInfoboardOut);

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
