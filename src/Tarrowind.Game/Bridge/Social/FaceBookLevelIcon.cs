/*
 * Builds one card of the friends' score strip and fills it for a ranked player. Build creates the
 * nodes and hands the labels and portrait to the fields, and Fill then writes to them. Names and
 * pictures are looked up by player id in FaceBookApi.Action, where the player's own id is served
 * from separate members. If that object is absent, the lookups give null and the name falls back
 * to a default text.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>One entry of the strip of friends' scores.</summary>
public sealed class FaceBookLevelIcon : View
{
    private const int LongestName = 5;
    private const string RandNoOne = "social/rank_first";

    private Label LevelRankNumberText = null!;
    private Label FaceBookName = null!;
    private Label FaceBookScore = null!;
    private Portrait HeadIcon = null!;
    private Image LevelRankNumberBg = null!;

    /// <summary>The pictures for players who have none of their own.</summary>
    public static IReadOnlyList<string> LPeopleIcon { get; } =
        [.. Enumerable.Range(1, 6).Select(number => $"social/head_{number}")];

    private static FaceBookApi? Social => FaceBookApi.Action;

    public void Fill(int place, string id, int score)
    {
        SetRankNb(place);
        // Other places keep the "social/rank" picture from Build. Nothing here puts it back, so a
        // card once filled for place 1 keeps its badge.
        if (place == 1)
            SetNoOne();
        SetName((id == Social?.UserId ? Social.MyFaceBookName : Social?.dFacebookName.GetValueOrDefault(id)) ?? "");
        SetScore(score);
        SetHaedIcon(id);
    }

    public void SetRankNb(int place) => LevelRankNumberText.SetNumber(place);

    /// <summary>Gives the entry the badge of the first place.</summary>
    public void SetNoOne() => LevelRankNumberBg.Show(RandNoOne);

    public void SetName(string name)
    {
        // Fill also passes an empty name for an id without a known name. Longer names are cut
        // after five characters: "Blossom" becomes "Bloss...", while "Daisy" stays whole.
        if (name.Length == 0)
            FaceBookName.ShowText("Rank_You");
        else
            FaceBookName.Text = name.Length > LongestName ? name[..LongestName] + "..." : name;
    }

    /// <summary>
    /// A score of 0 is shown as a number drawn at random from Dice.Decor. Rankings from FireBase
    /// hold no such entry, because DictionarySort drops scores below 1.
    /// </summary>
    public void SetScore(int score) => FaceBookScore.SetNumber(score == 0 ? Dice.Decor.Range(10000, 50000) : score);

    /// <summary>Shows the picture of a player, and one of the default ones for an entry that names nobody.</summary>
    public void SetHaedIcon(string id)
    {
        // An empty id occurs when FireBase ranks the player's own score without a FaceBookApi.
        if (id.Length == 0)
            HeadIcon.Show(Dice.Decor.Pick(LPeopleIcon));
        else
            HeadIcon.Picture = id == Social?.UserId ? Social.MyFacebookImage : Social?.dFacebookImage.GetValueOrDefault(id);
    }

    public void SetShow() => Node.Active = true;

    public void SetHide() => Node.Active = false;

    protected override Node Build() => Image.Of("kit/card", 132, 184).Holding(
        Image.Of(new Portrait(LPeopleIcon[0])).Sized(88, 88).At(0, 36).As(out HeadIcon),
        Text("", Look.Body with { Size = 22, Wrap = false }, 112).At(0, -24).As(out FaceBookName),
        Number("", 24, 112).At(0, -54).As(out FaceBookScore),
        Image.Of("social/rank").At(-42, 70).As(out LevelRankNumberBg).Holding(Number("", 22, 34).As(out LevelRankNumberText)));
}
