using System.Globalization;

namespace Tarrowind.Game;

/// <summary>The texts of the "Language" table, in the current language.</summary>
public static class Texts
{
    private const float TraditionalDilation = 0.09f;

    /// <summary>The text of a key, with <paramref name="values"/> in place of {0}, {1} and so on.</summary>
    public static string Get(string key, params ReadOnlySpan<object> values)
    {
        try
        {
            var text = DataManager.Instance.dDataLanguage[key][DataManager.Language].Replace("<BR>", "\n").Replace('|', ',');
            return values.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            // One bad text must not cost the whole screen that shows it.
            Log.Error($"The text \"{key}\" is missing or damaged. {fault.Message}");
            return key;
        }
    }

    /// <summary>Shows the text of a key in the language's font. The label keeps its look.</summary>
    public static void SetKey(this Label label, string key, params ReadOnlySpan<object> values)
    {
        label.Text = Get(key, values);
        label.Style = label.Style.InCurrentFont();
    }

    public static void SetNumber(this Label label, int number) => label.Text = number.ToText();

    public static TextStyle InCurrentFont(this TextStyle style) => style with
    {
        Font = DataManager.MyFontAsset,
        Dilation = DataManager.LanguageTp == LanguageType.Traditional_Chinese ? TraditionalDilation : style.Dilation,
    };
}
