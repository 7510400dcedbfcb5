/*
 * Sends ad commands to a plug-in as a code with JSON, and takes its answers in invokeMetaCallback.
 * To play a video for a reward, OpenPlatformShowVideo notes the type and asks through HasInterAd
 * whether there is one; a positive answer starts it, and a positive answer to the show command
 * ends the reward state. Commands pass through Send, which lets them out on the iPhone only.
 */
namespace Tarrowind.Game;

/// <summary>Ads on the other phone platform. Under any other identity no command is sent.</summary>
public class AdManager : MetaPlexo
{
    private const string Banner = """{"page":"main", "entry":""}""";
    private const string Main = """{"page":"main", "entry":" "}""";
    private const string Home = """{"page":"home", "entry":" "}""";

    /// <summary>
    /// Once true it stays true, as no code in this class clears it.
    /// </summary>
    private bool isVideoAd;

    public static AdManager action => Published<AdManager>.Required;

    /// <summary>The plug-in has reported a video.</summary>
    public static bool bIsVideoAd => action.isVideoAd;

    public bool InitOver { get; private set; }

    public bool hasIcon { get; set; } = true;

    public bool bCheckShowIcon { get; private set; }

    /// <summary>A video is played as soon as the plug-in reports one.</summary>
    public bool bOpenVideo { get; private set; }

    /// <summary>A video is playing for a reward.</summary>
    public bool bOpenVideoAward { get; private set; }

    public int AdType { get; private set; }

    public void ShowAd(string msg) => SendUnlessAdFree(Command.ZV_SHOW_BANNER, Banner);

    public void HideAd() => Send(Command.ZV_HIDE_BANNER);

    public void PlatformShowInterstitial() => SendUnlessAdFree(Command.ZV_SHOW_INTERSTITIAL_COMMON, Main);

    public void PlatformShowInterstitialSPECIAL() => SendUnlessAdFree(Command.ZV_SHOW_INTERSTITIAL_COMMON, Home);

    /// <summary>Asks whether there is a video.</summary>
    public void HasInterAd(bool openVideo, bool checkShowIcon)
    {
        (bOpenVideo, bCheckShowIcon) = (openVideo, checkShowIcon);
        // The flags are set before the question goes out, because the answer does not say what it
        // was asked for. invokeMetaCallback reads them as the latest call left them.
        Send(Command.ZV_HAS_VIDEO, Home);
    }

    public void PlatformShowVideo() => Send(Command.ZV_SHOW_VIDEO, Home);

    public void PlatformShowNativeAd(int x, int y, int w, int h) => Send(Command.ZV_SHOW_NATIVE, Placed(x, y, w, h));

    public void HideNativeAd() => Send(Command.ZV_HIDE_NATIVE);

    public void PlatformSetIcon(int x, int y, int w, int h) => Send(Command.ZV_SET_ICON, Placed(x, y, w, h));

    public bool hasIconAd()
    {
        Send(Command.ZV_HAS_ICON, Home);
        // The plug-in's answer is not awaited: the result is whatever hasIcon holds now, which is
        // true until it is set otherwise.
        return hasIcon;
    }

    public void ShowIconAd() => SendUnlessAdFree(Command.ZV_SHOW_ICON, Home);

    public void HideIconAd() => Send(Command.ZV_HIDE_ICON);

    public void OpenPlatformShowVideo(int iAdType)
    {
        (AdType, bOpenVideoAward) = (iAdType, true);
        OpenShowVideoManager(iAdType);
    }

    public void OpenShowVideoManager(int itype) => HasInterAd(openVideo: true, checkShowIcon: false);

    public void VideoAward() => bOpenVideoAward = false;

    /// <summary>The plug-in's answer: the code of a command, a comma and a value.</summary>
    public void invokeMetaCallback(string msg)
    {
        var fields = msg.Fields(',', least: 2);
        var command = (Command)fields[0].Number();
        // Only positive answers to these two commands count. The fields after the first are joined
        // without commas and spaces, so a value of " true" is read as "true".
        if (command is not (Command.ZV_HAS_VIDEO or Command.ZV_SHOW_VIDEO) || !string.Concat(fields[1..]).Replace(" ", "").Truth())
            return;
        // Returns here so that the end of one video does not start another.
        if (command == Command.ZV_SHOW_VIDEO)
        {
            VideoAward();
            return;
        }

        // A question asked with both flags off leaves the value as it was.
        isVideoAd |= bOpenVideo || bCheckShowIcon;
        if (bOpenVideo)
            PlatformShowVideo();
    }

    protected override void Awake() => this.KeepFirst();

    protected override void Start() => InitOver = true;

    /// <summary>
    /// In this literal, doubled braces insert a value and single ones are JSON. A width of 300
    /// becomes "width":"300", a quoted string, and the invariant culture keeps the digits and sign
    /// the same in every locale.
    /// </summary>
    private static string Placed(int x, int y, int w, int h) => FormattableString.Invariant(
        $$"""{"page":"home", "entry":" ","x":"{{x}}", "y":"{{y}}","width":"{{w}}", "height":"{{h}}"}""");

    private void SendUnlessAdFree(Command command, string json)
    {
        // Any stored value other than 0 holds the command back without a report to the caller.
        if (DataManager.Instance.GetDBKey(StoredKeys.PlugInAdsOff) == 0)
            Send(command, json);
    }

    private void Send(Command command, string json = "")
    {
        if (World.Current.Services.Platform == Platform.IPhone)
            invokeMeta(command, json);
    }
}
