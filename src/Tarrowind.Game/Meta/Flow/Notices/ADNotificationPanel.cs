using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A notice about a video: that one is on offer, or that it is still loading.</summary>
public sealed class ADNotificationPanel : BasePanel<ADNotificationPanel>
{
    private const int Offer = 1;
    private const int Loading = 2;

    private static int Notice => DataManager.Instance.ADNotificationNumber;

    protected override Node Build() => new("", Dialog("Notice_Title", OnS_CloseButton,
        Icon("video", 150),
        Body(Notice == Loading ? "Notice_Loading" : "Notice_Watch"),
        Button(Tone.Go, "Notice_OK", OnOkButton).Named("OK")));

    private void OnOkButton()
    {
        if (Notice == Loading)
            Close();
        else if (Notice == Offer && candysdkmanager.GrantsAtOnce)
            candysdkmanager.Instance.OfferVideo(VideoZones.Notice);
    }
}
