/*
 * Plays the host's side of the conversation with the game. The game asks through Ask, which looks
 * in Answers, and acts through Call, which logs the call and may queue a card or change an answer.
 * Replies go the other way as messages that Send queues and TryReceive hands out in order. A
 * card's result is such a message too, so the game sees it only once it ticks again after the
 * card.
 */
namespace Tarrowind.Desktop;

/// <summary>
/// The desktop's stand-in for a phone's host application. It answers the game's calls with cards, or writes them to the log.
/// Nothing is charged and nothing leaves the machine.
/// </summary>
internal sealed class LocalHost(CardQueue cards, ILog log, bool debug) : IHostApplication
{
    private const string Yes = "true";
    private const string No = "false";
    private const string Country = "US";
    private const string LevelType = "1";
    private const string Profile = "local-Sugarplum---";

    /// <summary>
    /// Has no lock: Greet fills it within the start-up task, which has ended before the frame loop
    /// goes on to use it.
    /// </summary>
    private readonly Queue<HostMessage> messages = new();
    private int highScore;
    private int bestLevel;

    /// <summary>The answer to each question, by its name.</summary>
    public Dictionary<string, string> Answers { get; } = new()
    {
        [HostQuestions.IsVideoReady] = Yes,
        [HostQuestions.DebugFlag] = debug ? "1" : "0",
        [HostQuestions.Country] = Country,
        [HostQuestions.IsSocialLoginActive] = No,
        [HostQuestions.IsSignedIn] = No,
    };

    /// <summary>Whether the window is out of sight. The game is told of each change.</summary>
    public bool Hidden
    {
        get;
        // Hiding sends "false" and showing again sends "true". Setting the same value again sends
        // nothing, so the loop can set this in every frame.
        set
        {
            if (field != value)
                Send(nameof(FaceBookApi), nameof(FaceBookApi.OnHidePlexo), value ? No : Yes);
            field = value;
        }
    }

    /// <summary>Sends a game that has just started its first messages, and from then on a quit request for each Escape.</summary>
    public void Greet(World game)
    {
        game.MakeCurrent();
        // One text for all products, in the form a#$0.99|b#$4.99, with the same prices that the
        // purchase card shows.
        Tell(nameof(candysdkmanager.SDK_SetPrices),
            string.Join('|', Product.All.Select(item => $"{item.StoreId}#{PriceOf(item)}")));
        Tell(nameof(candysdkmanager.cty), Answers[HostQuestions.Country]);
        Send(nameof(FireBase), nameof(FireBase.ReturnDownLoadLevelType), LevelType);
        game.Persistent.Add(new OnEscape(() => Send(nameof(PayManager), nameof(PayManager.OpenQuit))));
    }

    public void Send(string component, string method, string argument = "") => messages.Enqueue(new(component, method, argument));

    public bool TryReceive(out HostMessage message) => messages.TryDequeue(out message);

    /// <summary>
    /// The arguments play no part, and a question without an answer gives an empty text, not null.
    /// </summary>
    public string Ask(string method, params string[] arguments) => Answers.GetValueOrDefault(method, "");

    /// <summary>
    /// A call that fits no case, by its name or its number of arguments, is only logged.
    /// </summary>
    public void Call(string method, params string[] arguments)
    {
        log.Write(LogLevel.Info, Log.OneLine($"Host: {method}({string.Join(", ", arguments)})"));
        switch (method, arguments)
        {
            // An unknown key fails the guard, so no card is shown and no message is sent.
            // Cancelling the card sends nothing either.
            case (HostMethods.Pay, [_, var payKey]) when Product.Find(payKey) is { } product:
                cards.Show(() => PurchaseCard.Build(product, PriceOf(product),
                    () => Tell(nameof(candysdkmanager.PaySuccessCallBack), payKey)));
                break;
            case (HostMethods.PlayVideo, _):
                cards.Show(() => VideoCard.Build(() => Tell(nameof(candysdkmanager.VideoAdCallBack))));
                break;
            case (HostMethods.AskForRating or HostMethods.Rate, _):
                cards.Show(() =>
                    RatingCard.Build(stars => log.Write(LogLevel.Info, $"Host: rated {stars} of {RatingCard.Stars}.")));
                break;
            case (HostMethods.SocialLogin, _):
                // The answer changes before the message is queued, so a game that asks on
                // receiving the profile already finds itself logged in.
                Answers[HostQuestions.IsSocialLoginActive] = Yes;
                Tell(nameof(candysdkmanager.SDKFBinfo), Profile);
                break;
            case (HostMethods.SocialLogout, _):
                Answers[HostQuestions.IsSocialLoginActive] = No;
                break;
            case (HostMethods.SignIn or HostMethods.SignOut, _):
                Answers[HostQuestions.IsSignedIn] = method == HostMethods.SignIn ? Yes : No;
                break;
            case (HostMethods.ShowLeaderboards or HostMethods.SignInAndShowLeaderboards, _):
                Answers[HostQuestions.IsSignedIn] = Yes;
                // Both values are read when the card is built, not when it is queued, so a score
                // set while it waits still counts.
                cards.Show(() => LeaderboardCard.Build(highScore, bestLevel));
                break;
            case (HostMethods.SetHighScore, [var score]):
                highScore = score.ToInt();
                break;
            case (HostMethods.SetBestLevel, [var level]):
                bestLevel = level.ToInt();
                break;
        }
    }

    private static string PriceOf(Product product) => "$" + product.Money.ToText("0.00");

    private void Tell(string method, string argument = "") => Send(nameof(candysdkmanager), method, argument);
}
