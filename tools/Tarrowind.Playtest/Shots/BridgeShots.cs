namespace Tarrowind.Playtest;

internal static class BridgeShots
{
    [Shots("leaderboard")]
    public static void Leaderboard(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        game.Host.Send(nameof(FireBase), nameof(FireBase.ReturnDownLoadFaceBookScore), "lv42,3,1284500");
        game.Step();
        UI.Instance.OpenPanel(UIPanelType.PHBPanel);
        studio.Take(game.Advance(1));
        game.Host.Answers[HostQuestions.IsSignedIn] = game.Host.Answers[HostQuestions.IsSocialLoginActive] = "true";
        game.Host.Send(nameof(candysdkmanager), nameof(candysdkmanager.SDKFBinfo), "1-Sugarplum---");
        studio.Take(game.Advance(1), "signed-in");
    }

    [Shots("friends")]
    public static void Friends(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        UI.Instance.CanvasTransform!.Holding(Kit.Dimmer(), View.Create<WinUI_FacebookShare>());
        game.Step();
        string[] names = ["Marzipan", "Pip", "", "Juniper", "Toffle", "Mallow"];
        foreach (var name in names)
            FaceBookApi.Action!.dFacebookName[name] = name;
        WinUI_FacebookShare.action!.OnlineFacebook([.. names.Select((id, place) => KeyValuePair.Create(id, 98_400 - place * 12_350))]);
        studio.Take(game.Step());
    }

    [Shots("video-not-ready")]
    public static void VideoNotReady(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        ADSLoadIng.instance!.Show();
        studio.Take(game.Advance(0.5f));
    }
}
