namespace Tarrowind.Game;

public sealed partial class DataManager
{
    private LanguageType languageType = LanguageType.English;
    private string languageColumn = "";
    private Font? font;

    /// <summary>The current language. A change takes effect with <see cref="LoadLanguage"/>.</summary>
    public static LanguageType LanguageTp { get => Instance.languageType; set => Instance.languageType = value; }

    /// <summary>The column of the "Language" table that is read.</summary>
    public static string Language => Instance.languageColumn;

    public static Font? MyFontAsset => Instance.font;

    public IReadOnlyList<Rgba> LanguageColor { get; } =
        [.. new[] { 0xFFFFFF, 0x2A6CAF, 0x05783C, 0x773B13, 0xEEA551, 0x5ECF40, 0x8F5F24, 0x5D2716, 0x934613, 0xA25217 }
            .Select(rgb => Rgba.Hex(rgb))];

    public void LoadLanguage(Font languageFont)
    {
        font = languageFont;
        var column = LanguageTp == LanguageType.Traditional_Chinese ? LanguageType.Simplified_Chinese : LanguageTp;
        if (Enum.IsDefined(column))
            languageColumn = column.ToString();
    }

    /// <summary>Gives a label the plain font and, when there is a key, its text.</summary>
    public void SetLanguageFont(Label label, string? key)
    {
        AutoSetFont(label);
        if (key is not null)
            label.ShowText(key);
    }

    /// <summary>
    /// Gives a label its text, these colours and outline, and the adjustments of its key. To keep the look of a label
    /// from the kit, use <see cref="Texts.SetKey"/>.
    /// </summary>
    /// <param name="foutline">From 0 for none to 1 for the thickest.</param>
    /// <param name="FontIndex">"Down" for the copy of a text that lies under it as its shadow.</param>
    public void SetLanguageFont(Label label, Rgba faceColor, Rgba outlineColor, float foutline, string key,
        string FontIndex = "Public")
    {
        label.Style = label.Style with { Font = MyFontAsset, Face = faceColor, BottomFace = null, Outline = outlineColor };
        new TextAdjustment(Outline: foutline).ApplyTo(label);
        if (!Texts.TryGet(key, out var text))
            return;
        label.Text = text;
        TextAdjustments.For(key, LanguageTp, down: FontIndex == "Down")?.ApplyTo(label);
        label.Style = label.Style.InCurrentFont();
    }

    /// <summary>Gives a label the plain font, which only English and Simplified Chinese have.</summary>
    public void AutoSetFont(Label label)
    {
        var fonts = GameController.Instance.LanguageFonts;
        if (LanguageTp is LanguageType.English or LanguageType.Simplified_Chinese)
            label.Style = label.Style with { Font = fonts[LanguageTp == LanguageType.English ? 0 : 1] };
    }

    /// <param name="Nfilter">Leaves out the labels whose node's name begins with "N", such as numbers.</param>
    public void AutoSetAllTextFont(Node root, bool GetHidden, bool Nfilter)
    {
        foreach (var node in root.Subtree())
            if (node.Get<Label>() is { } label && (GetHidden || node.ActiveInTree) && !(Nfilter && node.Name.StartsWith('N')))
                AutoSetFont(label);
    }
}
