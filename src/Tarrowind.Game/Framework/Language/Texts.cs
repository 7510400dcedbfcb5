using System.Globalization;

namespace Tarrowind.Game;

/// <summary>The texts of the "Language" table, in the current language.</summary>
public static class Texts
{
    private const float TraditionalDilation = 0.09f;

    /// <summary>
    /// The text of a key, with <paramref name="values"/> in place of {0}, {1} and so on; empty when it is missing.
    /// </summary>
    public static string Get(string key, params ReadOnlySpan<object> values) => TryGet(key, out var text, values) ? text : "";

    /// <summary>Finds the text of a key, or logs that it is missing or damaged.</summary>
    public static bool TryGet(string key, out string text, params ReadOnlySpan<object> values)
    {
        try
        {
            text = Lookup(key, values);
            return true;
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            // One bad text must not cost the whole screen that shows it, nor show the player a key.
            Log.Error(Missing(key, fault));
            text = "";
            return false;
        }
    }

    /// <summary>
    /// The text of a key for a message that means nothing without it, such as a toast: a missing or damaged one ends
    /// the handler that asked for it.
    /// </summary>
    /// <exception cref="KeyNotFoundException">The text is missing or damaged.</exception>
    public static string Require(string key, params ReadOnlySpan<object> values)
    {
        try
        {
            return Lookup(key, values);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            throw new KeyNotFoundException(Missing(key, fault), fault);
        }
    }

    /// <summary>
    /// Shows the text of a key in the language's font. The label keeps its look, and its text when the key is missing.
    /// </summary>
    public static void SetKey(this Label label, string key, params ReadOnlySpan<object> values)
    {
        if (!TryGet(key, out var text, values))
            return;
        label.Text = text;
        label.Style = label.Style.InCurrentFont();
    }

    /// <summary>Shows the text of a key, or keeps the one shown when the key is missing.</summary>
    public static void ShowText(this Label label, string key, params ReadOnlySpan<object> values)
    {
        if (TryGet(key, out var text, values))
            label.Text = text;
    }

    public static void SetNumber(this Label label, int number) => label.Text = number.ToText();

    private static string Lookup(string key, ReadOnlySpan<object> values)
    {
        var text = DataManager.Instance.dDataLanguage[key][DataManager.Language].Replace("<BR>", "\n").Replace('|', ',');
        return values.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, values);
    }

    private static string Missing(string key, Exception fault) => $"The text \"{key}\" is missing or damaged. {fault.Message}";

    public static TextStyle InCurrentFont(this TextStyle style) => style with
    {
        Font = DataManager.MyFontAsset,
        Dilation = DataManager.LanguageTp == LanguageType.Traditional_Chinese ? TraditionalDilation : style.Dilation,
    };
}
