/*
 * Shows the ranking that FireBase collects for the level. Start publishes the strip and begins the
 * search; once the friends have answered, FireBase calls OnlineFacebook through action, which
 * fills the strip and reveals the window. With enough entries, the strip is also moved so that the
 * player's own card is in the middle.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The strip of friends' scores on the win screen. It is unseen until a ranking arrives.</summary>
public sealed class WinUI_FacebookShare : View
{
    private const float Pitch = 140;
    private const float Height = 200;
    private const int LeastToCentre = 4;

    private Node window = null!;
    private FaceBookLevelIcon? HideMyIconScript;

    public static WinUI_FacebookShare? action => Published<WinUI_FacebookShare>.Instance;

    /// <summary>The strip that holds the entries.</summary>
    public Node FacebookRankIconFatherObj { get; } = new Node("Strip").Sized(Screen.Width, Height);

    /// <summary>Shows scores by player id, the best first.</summary>
    public void OnlineFacebook(IReadOnlyList<KeyValuePair<string, int>> ranking)
    {
        var (strip, count, ownPlace) = (FacebookRankIconFatherObj, ranking.Count, 0);
        strip.Refill();
        foreach (var (index, (id, score)) in ranking.Index())
        {
            // Cards are spread evenly around the strip's centre: three of them stand at -140, 0
            // and 140.
            strip.Add(Create<FaceBookLevelIcon>().At((index - (count - 1) / 2f) * Pitch, 0).As(out FaceBookLevelIcon entry));
            entry.Fill(index + 1, id, score);
            if (id == FaceBookApi.Action?.UserId)
                (HideMyIconScript, ownPlace) = (entry, index + 1);
        }

        if (count >= LeastToCentre)
            CentreOn(ownPlace, count);
        window.Active = true;
    }

    /// <summary>Shows the player's own entry in place of <paramref name="obj"/>.</summary>
    public void ShowFaceBookIcon(Node obj)
    {
        // Does nothing until a ranking has held the player's id; obj is hidden either way.
        HideMyIconScript.Live?.SetShow();
        obj.Active = false;
    }

    protected override Node Build()
    {
        window = Image.Of("kit/plate", 2 * Screen.Width, Height + 24).Holding(FacebookRankIconFatherObj).Hidden();
        return new Node("", window).Sized(Screen.Width, Height);
    }

    protected override void Start()
    {
        // Has to precede the search: with no friends, PlexoSearchRankScore shows the ranking at
        // once and finds this strip through action.
        Published<WinUI_FacebookShare>.Instance = this;
        FireBase.Action.bSearchNoShow = false;
        if (FaceBookApi.Action is { } social && social.bLoginState())
            FireBase.Action.PlexoSearchRankScore(social.LFacebookFriend);
    }

    /// <summary>
    /// The shift cancels the card's own offset. Of five cards, place 1 stands at -280 and the strip
    /// moves to 280; place 3 needs no shift.
    /// </summary>
    private void CentreOn(int place, int count) =>
        FacebookRankIconFatherObj.Sized(count == 5 ? 800 : (count + 1) * Pitch, Height).X = ((count + 1) / 2f - place) * Pitch;
}
