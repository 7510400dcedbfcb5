/*
 * Routes a message from the host, which names a component, a method and one text argument, to the
 * code that acts on it. Receive looks the names up in the fixed table Handlers, checks the
 * argument's length and runs the handler, which converts the text where its target needs another
 * type. An unknown name, an overlong argument and a handler that throws MessageRefusedException
 * all end as one warning in the log; other exceptions reach the caller.
 */
namespace Tarrowind.Game;

/// <summary>Every message that the host may send. Nothing else can be reached by name.</summary>
public static class HostMessages
{
    /// <summary>
    /// Counted in characters: 4096 pass, 4097 are refused.
    /// </summary>
    private const int LongestArgument = 4096;
    private const int LongestQuote = 80;

    /// <summary>
    /// The keys are the names that the host sends. A nameof key follows a rename in C#, which
    /// changes what the host must send; a literal key does not, as onPaySuccessChina, which runs
    /// ResultPay. Names mapped to Ignore are accepted silently, and without their entry each would
    /// log a refusal. GoogleCallBack only checks that there are four fields. A key entered twice
    /// raises no error: the later handler replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, Action<string>>> Handlers = new()
    {
        [nameof(candysdkmanager)] = new()
        {
            [nameof(Bridge.PaySuccessCallBack)] = text => Bridge.PaySuccessCallBack(text),
            [nameof(Bridge.VideoAdCallBack)] = _ => Bridge.VideoAdCallBack(),
            [nameof(Bridge.VideoAdCallBackTest)] = text => Bridge.VideoAdCallBackTest(text),
            [nameof(Bridge.SDK_SetPrices)] = text => Bridge.SDK_SetPrices(text),
            [nameof(Bridge.SDKFBinfo)] = text => Bridge.SDKFBinfo(text),
            [nameof(Bridge.cty)] = text => Bridge.cty(text),
            [nameof(Bridge.UpLevelDataLogin)] = text => Bridge.UpLevelDataLogin(text),
            ["PayFailureCallBack"] = Ignore,
            ["SDKFBLoginOK"] = Ignore,
            ["Printlog"] = Ignore,
        },
        [nameof(PayManager)] = new()
        {
            ["onPaySuccessChina"] = text => Pay.ResultPay(text),
            [nameof(Pay.IsPaySuccess)] = text => Pay.IsPaySuccess(text),
            [nameof(Pay.onPaySuccessChinaID)] = text => Pay.onPaySuccessChinaID(text),
            [nameof(Pay.ResultVIP)] = _ => Pay.ResultVIP(),
            [nameof(Pay.ShowProductList)] = text => Pay.ShowProductList(text),
            ["GoogleCallBack"] = text => text.Fields('#', least: 4),
            [nameof(Pay.OpenQuit)] = _ => Pay.OpenQuit(),
            [nameof(Pay.ResultVideo)] = text => Pay.ResultVideo(text),
            [nameof(Pay.UnVideoCallBack)] = _ => Pay.UnVideoCallBack(),
            [nameof(Pay.VideoCallBack2)] = _ => Pay.VideoCallBack2(),
            ["IOSToU"] = text => Log.Info(Log.OneLine(text)),
            ["ProvideContent"] = text => Log.Info(Log.OneLine(text)),
            ["PayError"] = Ignore,
            ["SetPush"] = Ignore,
        },
        [nameof(AdManager)] = new()
        {
            [nameof(AdManager.invokeMetaCallback)] = text => AdManager.action.invokeMetaCallback(text),
        },
        [nameof(FireBase)] = new()
        {
            [nameof(Cloud.ResultCdKey)] = text => Cloud.ResultCdKey(text),
            [nameof(Cloud.OpenCdKey)] = _ => Cloud.OpenCdKey(),
            [nameof(Cloud.GM)] = text => Cloud.GM(text),
            [nameof(Cloud.ReturnDownLoadLevelType)] = text => Cloud.ReturnDownLoadLevelType(text),
            [nameof(Cloud.ReturnReadFBNowLevel)] = text => Cloud.ReturnReadFBNowLevel(text),
            [nameof(Cloud.ReturnFBFriendFBNowLevel)] = text => Cloud.ReturnFBFriendFBNowLevel(text),
            [nameof(Cloud.ReturnDownLoadFaceBookScore)] = text => Cloud.ReturnDownLoadFaceBookScore(text),
            [nameof(Cloud.ReturnRankScore)] = text => Cloud.ReturnRankScore(text),
            ["ReturnSearchFriendSum"] = _ => FaceBookApi.FacebookFriendOnline++,
            ["ErrorCdKey"] = Ignore,
            ["UCheckCdKey"] = Ignore,
            ["ReturnReadUserDate"] = Ignore,
        },
        [nameof(FaceBookApi)] = new()
        {
            [nameof(FaceBookApi.OnHidePlexo)] = text => FaceBookApi.OnHidePlexo(text.Truth()),
        },
        [nameof(MainScene)] = new()
        {
            [nameof(MainScene.iostoPlexo)] = text =>
                (MainScene.action ?? throw new MessageRefusedException("the title is not shown")).iostoPlexo(text),
            [nameof(MainScene.OnHidePlexo)] = text => MainScene.OnHidePlexo(text.Truth()),
        },
    };

    /// <summary>
    /// Read from the table itself, so a new handler appears here without further work; ignored
    /// names are included.
    /// </summary>
    public static IEnumerable<(string Component, string Method)> All =>
        Handlers.SelectMany(component => component.Value.Keys.Select(method => (component.Key, method)));

    /// <summary>
    /// Handlers reach the component through this property on each message, so the static table
    /// holds no instance.
    /// </summary>
    private static candysdkmanager Bridge => candysdkmanager.Instance;

    private static PayManager Pay => PayManager.pay;

    private static FireBase Cloud => FireBase.Action;

    /// <summary>Acts on a message, or logs why it does not.</summary>
    public static void Receive(HostMessage message)
    {
        var (component, method, argument) = message;
        try
        {
            // An unknown component and an unknown method both give null here and share one
            // refusal. This precedes the length check, so an unknown name with an overlong
            // argument is reported as unknown.
            var handler = Handlers.GetValueOrDefault(component)?.GetValueOrDefault(method)
                ?? throw new MessageRefusedException("there is no such message");
            // The throw occurs while the argument is evaluated, so the handler has not started.
            handler(argument.Length <= LongestArgument ? argument : throw new MessageRefusedException("it is too long"));
        }
        catch (MessageRefusedException refusal)
        {
            Log.Warning($"Refused {Quote(component)}.{Quote(method)}(\"{Quote(argument)}\"): {refusal.Message}.");
        }
    }

    /// <summary>
    /// Cuts before OneLine runs, so a text of 200 characters reaches it as 80 and an ellipsis.
    /// </summary>
    private static string Quote(string text) => Log.OneLine(text.Length > LongestQuote ? text[..LongestQuote] + "…" : text);

    private static void Ignore(string _)
    {
    }
}
