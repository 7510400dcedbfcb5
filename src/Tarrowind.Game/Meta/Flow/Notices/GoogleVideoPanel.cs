/*
 * Offers a video under the retry zone and leaves the rest to the host.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Offers another try for a video. It has no panel type.</summary>
public sealed class GoogleVideoPanel : BasePanel<GoogleVideoPanel>
{
    /// <summary>
    /// Left empty, like OnResumeBase, to replace the base panel's reaction: another panel on top
    /// changes nothing here.
    /// </summary>
    public override void OnPauseBase()
    {
    }

    public override void OnResumeBase()
    {
    }

    protected override Node Build() => new("", Dialog("GOOGLE_VIDEO_TITLE", OnS_CloseButton,
        Stack(Rays(300), Icon("video", 160)),
        Body("GOOGLE_VIDEO_EXPLAIN"),
        Button(Tone.Go, "GOOGLE_VIDEO_FREE", () => candysdkmanager.Instance.OfferVideo(VideoZones.Retry)).Named("Watch")));
}
