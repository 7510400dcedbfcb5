/*
 * Takes shots of screens that depend on the world outside the game, by feeding in what the host or
 * a social network would send. Each method brings the game to the right screen, plays the outside
 * part by hand and then lets time pass for the result to show.
 */
namespace Tarrowind.Playtest;

internal static class BridgeShots
{
    [Shots("leaderboard")]
    public static void Leaderboard(Studio studio)
    {
        using var game = GameDriver.OnMap(42, studio.Options);
        game.Store.Set(StoredKeys.LevelScore(42), 1_284_500);
        UI.Instance.OpenPanel(UIPanelType.PHBPanel);
        studio.Take(game.Advance(1));
        // Both answers are in place before the message arrives, so that the game finds a signed-in
        // player if it asks.
        game.Host.Answers[HostQuestions.IsSignedIn] = game.Host.Answers[HostQuestions.IsSocialLoginActive] = "true";
        game.Host.Send(nameof(candysdkmanager), nameof(candysdkmanager.SDKFBinfo), "1-Sugarplum---");
        studio.Take(game.Advance(1), "signed-in");
    }

    [Shots("friends")]
    public static void Friends(Studio studio)
    {
        using var game = GameDriver.OnBoard(string.Join('\n', Enumerable.Repeat(". . . . . . .", 7)), studio.Options);
        PassLevel.Required.OutAllTest();
        game.Reach("Continue", timeout: 120);
        string[] names = ["Marzipan", "Pip", "", "Juniper", "Toffle", "Mallow"];
        foreach (var name in names)
            FaceBookApi.Action!.dFacebookName[name] = name;
        // Names serve as ids too. Scores fall by 12,350 a place, from 98,400 to 36,650 for the
        // sixth, and the third friend has an empty name to show how that looks.
        WinUI_FacebookShare.action!.OnlineFacebook(
            [.. names.Select((id, place) => KeyValuePair.Create(id, 98_400 - place * 12_350))]);
        studio.Take(game.Advance(4));
    }

    [Shots("video-not-ready")]
    public static void VideoNotReady(Studio studio)
    {
        using var game = new GameDriver(studio.Options).Advance(5);
        ADSLoadIng.instance!.Show();
        studio.Take(game.Advance(0.5f));
    }
}
