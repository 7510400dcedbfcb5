/*
 * Shows a friend as a card with a tick box, a portrait, a name and an ask button. SetPeopleImage
 * fills the card from the names and pictures that FaceBookApi holds by id, and a press on the
 * card, found in Update, turns the tick on or off.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>A friend in a list of those to ask for lives.</summary>
public sealed class LLives : View, IUpdatable
{
    private const int LongestName = 7;

    private Label NameText = null!;
    private Portrait PeopleIcon = null!;
    private Node SelectBtnImg = null!;
    private Node AskByOne_btn = null!;

    public string friendID { get; private set; } = "";

    public string TypeStr { get; set; } = "";

    /// <summary>
    /// The tick's visibility is the selection itself; there is no separate flag to keep in step,
    /// but the view must be built before this is read.
    /// </summary>
    public bool SelectNow => SelectBtnImg.Active;

    public void SetPeopleImage(string id)
    {
        friendID = id;
        var name = FaceBookApi.Action?.dFacebookName.GetValueOrDefault(id) ?? "";
        // Names of up to 7 characters stay whole; a longer one is cut to its first 6, so Jonathan
        // becomes Jonath.
        NameText.Text = name.Length > LongestName ? name[..(LongestName - 1)] : name;
        // Without the service, or without a picture for this id, the portrait keeps the picture it
        // has.
        PeopleIcon.Picture = FaceBookApi.Action?.dFacebookImage.GetValueOrDefault(id) ?? PeopleIcon.Picture;
    }

    /// <summary>
    /// Changes the id and clears TypeStr, but leaves the shown name and portrait alone;
    /// SetPeopleImage is the one that updates those.
    /// </summary>
    public void SetFaceBookID(string id) => (friendID, TypeStr) = (id, "");

    public void SetSelect(bool selected) => SelectBtnImg.Active = selected;

    public void ClickSelect() => SetSelect(!SelectNow);

    public void Update()
    {
        // The collider is recognised by the name of this class, so renaming the class or the
        // card's node would affect the selection.
        if (Pointer.Pressed && World.Current.ColliderAt(Pointer.WorldPosition)?.Name == nameof(LLives))
            ClickSelect();
    }

    protected override Node Build() => Image.Of("kit/card", ContentWidth, 110).With(new Collider()).Holding(
        Image.Of("kit/checkbox").At(-208, 4).Holding(Icon("tick", 56).At(4, 6).As(out SelectBtnImg)),
        Image.Of(new Portrait(FaceBookLevelIcon.LPeopleIcon[0])).Sized(72, 72).At(-132, 4).As(out PeopleIcon),
        Label(null, LeftHeading, 160).At(-6, 4).As(out NameText),
        Button(Tone.Go, "Live_Ask", AskByOne, 150, 72).At(162, 4).As(out AskByOne_btn));

    // There is no service to send the request to.
    private void AskByOne() => BaseUIAnimation.action.ClickButton(AskByOne_btn);
}
