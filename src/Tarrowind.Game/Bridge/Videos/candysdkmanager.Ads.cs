namespace Tarrowind.Game;

public sealed partial class candysdkmanager
{
    private const int SecondsBetweenAds = 50;

    private string? requestedZone;

    /// <summary>What offered the requested video when it was asked for: only it may be granted the result.</summary>
    private object? requestingOffer;

    private bool isRequestOpen;

    /// <summary>The zone of the last video.</summary>
    public string lastid { get; private set; } = "";

    /// <summary>The last request found no video ready.</summary>
    public bool rewardfreead { get; private set; }

    /// <summary>Whether a rewarded video is ready.</summary>
    public bool checkad() => Ask(HostQuestions.IsVideoReady, withoutHost: true);

    /// <summary>What the button of a video offer does: asks for the video, or grants at once where there are none.</summary>
    public void OfferVideo(string zone)
    {
        if (GrantsAtOnce)
            PayManager.pay.VideoCallBack(zone);
        else
            ShowVideoAd(zone);
    }

    /// <summary>
    /// Asks for a rewarded video for the offer of the zone that is shown now. The request replaces any that is still open,
    /// whatever its zone.
    /// </summary>
    public void ShowVideoAd(string zoneId)
    {
        Upmylog("video", zoneId);
        (lastid, requestedZone, requestingOffer, isRequestOpen) = (zoneId, zoneId, OpenOffers.Of(zoneId), true);
        rewardfreead = !checkad();
        if (androidjava is null)
            return;
        if (rewardfreead)
        {
            ADSLoadIng.instance?.Show();
            Upmylog("adsokno", zoneId);
            return;
        }

        adtime();
        Upmylog("adsok", zoneId);
        Call(HostMethods.PlayVideo);
    }

    /// <summary>The video that was asked for has been watched.</summary>
    public void VideoAdCallBack() =>
        VideoAdCallBackTest(isRequestOpen ? requestedZone! : throw new MessageRefusedException("no video was asked for"));

    /// <summary>A video has been watched for a zone that the host names.</summary>
    public void VideoAdCallBackTest(string zone)
    {
        PayManager.pay.ResultVideo(zone);
        lastid = zone;
        if (!rewardfreead)
            adtime();
        Upmylog(rewardfreead ? "VideoAdCallBackrewardfreead" : "VideoAdCallBackok", zone);
    }

    /// <summary>Shows an interstitial, unless the player has bought anything or has just seen an ad.</summary>
    /// <param name="local">A label for the record.</param>
    public void ShowInterstitialAd(string local)
    {
        if (Data.GetDBKey(StoredKeys.HasBought) == 1 || !adtime())
            return;
        Upmylog("chaping", local);
        Call(HostMethods.ShowInterstitial);
    }

    /// <summary>Whether the pause between ads is over; if so, the next one begins.</summary>
    public bool adtime()
    {
        var now = Util.GetNowTime();
        if (now - Data.GetDBKey(StoredKeys.AdShownAt) < SecondsBetweenAds)
            return false;
        Data.SaveDBKey(StoredKeys.AdShownAt, now);
        return true;
    }

    /// <summary>Opens the host's test page for ads.</summary>
    public void sdkadmob() => Call(HostMethods.TestAds);

    /// <summary>
    /// Takes a result as the answer to the open request, which must be for its zone: so one request grants at most once,
    /// and a late result for an earlier request grants nothing. Returns the offer that the request was made from.
    /// </summary>
    internal object? CloseRequest(string zone)
    {
        if (!isRequestOpen || zone != requestedZone)
            throw new MessageRefusedException($"no video for \"{zone}\" is waiting for its result");
        var asker = requestingOffer;
        (isRequestOpen, requestingOffer) = (false, null);
        return asker;
    }

    // The question is the host's cue to load a video.
    private Routine PollForVideos()
    {
        yield return Wait.Seconds(10);
        while (true)
            yield return Wait.Seconds(checkad() ? 30 : 10);
    }
}
