namespace Tarrowind.Game;

public sealed partial class candysdkmanager
{
    /// <summary>What the host writes for a "-" inside a field of the profile.</summary>
    private const string EscapedDash = "quorbel2020";

    private const int ShortestPictureAddress = 11;

    /// <summary>The portrait is drawn at most a few hundred pixels wide; a larger picture would only cost memory.</summary>
    private const int LargestPictureSide = 1024;

    /// <summary>A picture address that leads away from the web, which is not asked again.</summary>
    private string? refusedPicture;

    /// <summary>The file of the profile picture, once it has been downloaded.</summary>
    public byte[]? fbimage2dSprite { get; private set; }

    /// <summary>Whether the social login is active.</summary>
    public bool facebookloginstates() => Ask(HostQuestions.IsSocialLoginActive, withoutHost: true);

    public void clickfacebooklogins() => Call(HostMethods.SocialLogin);

    /// <summary>Ends the social login.</summary>
    public void clickFBOUT()
    {
        if (androidjava is not null)
            fbimage2dSprite = null;
        Call(HostMethods.SocialLogout);
    }

    /// <summary>The host sends the social profile, as "id-name-unused-picture-link".</summary>
    public void SDKFBinfo(string profile)
    {
        var fields = profile.Fields('-', least: 5);
        Data.SaveDBKey(StoredKeys.SocialId, fields[0]);
        Data.SaveDBKey(StoredKeys.SocialName, Unescaped(1));
        Data.SaveDBKey(StoredKeys.SocialPicture, Unescaped(3));
        Data.SaveDBKey(StoredKeys.SocialLink, Unescaped(4));
        UpFacebook();

        string Unescaped(int index) => fields[index].Replace(EscapedDash, "-");
    }

    /// <summary>Starts the download of the profile picture, unless its address has been found to lead nowhere.</summary>
    public void getfbimage()
    {
        if (Data.GetDBKey(StoredKeys.SocialPicture, "") is { Length: >= ShortestPictureAddress } address
            && address != refusedPicture)
            StartRoutine(KeepPicture(address, Download.FetchOrRefuse(address)));
    }

    private Routine KeepPicture(string address, Task<Fetched> download)
    {
        while (!download.IsCompleted)
            yield return Wait.Seconds(0.1f);
        var (picture, leadsNowhere) = download.Result;
        if (leadsNowhere is not null)
        {
            refusedPicture = address;
            Log.Warning($"The profile picture {leadsNowhere}, and is not asked for again.");
        }
        else if (picture is null)
            Log.Warning("The profile picture could not be fetched.");
        else if (Refusal(picture) is { } refusal)
            Log.Warning($"The profile picture {refusal}, and is not shown.");
        else if (facebookloginstates())
            fbimage2dSprite = picture;
    }

    /// <summary>Why a fetched picture is not kept, from its header alone; null when it is kept.</summary>
    public static string? Refusal(byte[] picture) => EncodedPicture.SizeOf(picture) switch
    {
        null => "is no picture",
        var (width, height) when width > LargestPictureSide || height > LargestPictureSide =>
            $"is {width} x {height} pixels, larger than the {LargestPictureSide} x {LargestPictureSide} that it may be",
        _ => null,
    };

    private Routine PollForPicture()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var isWanted = facebookloginstates() && fbimage2dSprite is null;
            if (isWanted)
                getfbimage();
            yield return Wait.Seconds(isWanted ? 10 : 60);
        }
    }
}
