/*
 * Builds the card's pictures and labels once, with empty texts, and fills them on each Show with
 * the tip that the caller has drawn. Tips count from 0, but their pictures and text keys from 1,
 * so tip 0 shows picture_1 with the text of LOADINGTEXT1.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The picture, the tip and the caption that both the loading scene and its overlay show.</summary>
public sealed class LoadingCard : View
{
    /// <summary>
    /// Each tip up to this count needs both a numbered picture and a numbered text; LoadingSceneUI
    /// draws its tips within it too.
    /// </summary>
    public const int Tips = 5;

    private const string CaptionKey = "LOADINGTEXT";

    private Image explain_ImgObj = null!;
    private Label LOADINGTEXT = null!;
    private Label LOADINGTEXT_X = null!;

    /// <summary>The picture of each tip.</summary>
    public static IReadOnlyList<string> LLoadingImg { get; } = [.. Enumerable.Range(1, Tips).Select(n => $"loading/picture_{n}")];

    /// <param name="tip">From 0.</param>
    public void Show(int tip)
    {
        var data = DataManager.Instance;
        var (white, blue) = (data.LanguageColor[0], data.LanguageColor[1]);
        // A tip outside 0 to Tips - 1 throws here, before either label changes.
        explain_ImgObj.Show(LLoadingImg[tip]);
        data.SetLanguageFont(LOADINGTEXT, white, white, 0, CaptionKey);
        data.SetLanguageFont(LOADINGTEXT_X, white, blue, 0.16f, $"{CaptionKey}{tip + 1}");
    }

    protected override Node Build() => Image.Of("loading/background").With(new Blocker()).Holding(
        Image.Of("title/logo", 400, 175).At(0, 470),
        Image.Of(LLoadingImg[0], 598, 460).At(0, 130).As(out explain_ImgObj),
        Text("", Look.Light with { Size = 38 }, 620, 150).At(0, -190).As(out LOADINGTEXT_X),
        Text("", Look.Light with { Shadow = 0 }, 400, 50).Named(CaptionKey).At(0, -480).As(out LOADINGTEXT));
}
