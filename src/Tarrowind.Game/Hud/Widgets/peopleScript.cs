namespace Tarrowind.Game;

/// <summary>The player's profile picture at the head of the score bar; a trophy for a player who has none.</summary>
public sealed class peopleScript : View
{
    private const float Size = 44;

    private Portrait portrait = null!;

    public static peopleScript? action => Published<peopleScript>.Instance;

    public void ShowImage()
    {
        if (FaceBookApi.Action is { } social && social.bLoginState())
            portrait.Picture = social.MyFacebookImage;
    }

    protected override Node Build() => new Node().Sized(Size, Size).With(new Portrait("icon/trophy"), out portrait);

    protected override void Start()
    {
        Published<peopleScript>.Instance = this;
        ShowImage();
    }
}
