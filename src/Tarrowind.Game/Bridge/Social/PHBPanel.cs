/*
 * Shows the player's stored results and lets them log in, log out and open the host's ranking.
 * Build lays out the panel, InitUI uploads the results and displays them, and OnUpdate matches the
 * buttons, name and portrait to the login states. Button presses go through Click to
 * candysdkmanager, and their effect on the logins appears at a later OnUpdate.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The leaderboard panel: the player's results, the two logins and the way to the host's ranking.</summary>
public sealed class PHBPanel : PlayPanelBase<PHBPanel>
{
    private Node Loginobj = null!;
    private Node LoginOutobj = null!;
    private Node connect = null!;
    private Node disconnect = null!;
    private Portrait portrait = null!;
    private Label playerName = null!;
    private Label totalScore = null!;
    private Label bestLevel = null!;

    private static candysdkmanager Bridge => candysdkmanager.Instance;

    private static DataManager Data => DataManager.Instance;

    public void Clicklogin() => Click(Bridge.sdkgooglelogin);

    public void Clickloginout() => Click(Bridge.sdkgoogleloginout);

    /// <summary>
    /// Works for a signed-out player too: the bridge then asks the host to sign in and show the
    /// leaderboards in one call.
    /// </summary>
    public void ClickShowPaihangbang() => Click(Bridge.sdkgoogleshowpaihangbang);

    protected override Node Build() => Dialog("Rank_Title", ClickAndClose,
        Stack(Rays(300), Icon("podium", 190)),
        Well(
            Row(14,
                Image.Of(new Portrait(FaceBookLevelIcon.LPeopleIcon[0])).Sized(88, 88).As(out portrait),
                Text("", Look.Heading with { Size = 30, Align = TextAlign.Left }, 170).As(out playerName),
                Stack(
                    Button(Tone.Info, "Setting_Connect", () => Click(Bridge.clickfacebooklogins), 188, 64).As(out connect),
                    Button(Tone.Info, "Setting_ConnectOut", () => Click(Bridge.clickFBOUT), 188, 64).As(out disconnect))),
            Row(12, Result("trophy", "Rank_Score", out totalScore), Result("star", "Rank_Level", out bestLevel))),
        Button(Tone.Go, "Rank_Show", ClickShowPaihangbang, 420),
        Stack(
            Button(Tone.Info, "Rank_SignIn", Clicklogin, 300, 76).As(out Loginobj),
            Button(Tone.Stop, "Rank_SignOut", Clickloginout, 300, 76).As(out LoginOutobj)));

    protected override void InitUI()
    {
        // Must come before the two reads below: the upload first saves the values under
        // HighScoreSent and BestLevelSent, so the labels show what has just been sent.
        Bridge.udgooglescore();
        totalScore.SetNumber(Data.GetDBKey(StoredKeys.HighScoreSent));
        bestLevel.SetNumber(Data.GetDBKey(StoredKeys.BestLevelSent));
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // The two questions have opposite defaults without a host: not signed in, but connected.
        // The panel then offers Rank_SignIn and Setting_ConnectOut. Each pair of buttons shares
        // one place, and just one of the two is active.
        var (isSignedIn, isConnected) = (Bridge.checkgoogleloginstate(), Bridge.facebookloginstates());
        (Loginobj.Active, LoginOutobj.Active) = (!isSignedIn, isSignedIn);
        (connect.Active, disconnect.Active) = (!isConnected, isConnected);
        // The login is tested as well as the name, because clickFBOUT leaves the stored name in
        // place.
        playerName.Text =
            isConnected && Data.GetDBKey(StoredKeys.SocialName, "") is { Length: > 0 } name ? name : Texts.Get("Rank_You");
        // Read again at each update, since the picture stays null until its download has finished.
        portrait.Picture = Bridge.fbimage2dSprite;
    }

    /// <summary>
    /// The number starts empty; its label is handed out so that InitUI can fill it.
    /// </summary>
    private static Node Result(string icon, string key, out Label value) =>
        Card(Icon(icon, 64), Number("", 38, 203).As(out value), Note(key, width: 203));

    private static void Click(Action act)
    {
        PlayClick();
        act();
    }
}
