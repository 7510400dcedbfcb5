/*
 * Finds a face for each character: the game's own where it has the glyph, else one borrowed from
 * the system. For remembers the answer, so Borrow runs once for each pair of character and
 * language. The set owns the faces it hands out, which must not be used after Dispose; of the
 * typefaces it disposes only its own.
 */
using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
public sealed class FontSet : IDisposable
{
    public const string TypefacePath = "Fonts/Inter-Bold.ttf";

    private readonly ILog? log;
    private readonly Dictionary<(int CodePoint, string Language), FontFace> choices = [];
    private readonly List<(string Language, FontFace Face)> borrowed = [];
    private readonly HashSet<string> advised = [];

    /// <exception cref="IOException">The game's typeface is missing or damaged.</exception>
    internal FontSet(IDataFiles files, ILog? log)
    {
        this.log = log;
        using var data = SKData.CreateCopy(files.Read(TypefacePath));
        Own = new FontFace(SKTypeface.FromData(data) ?? throw new IOException($"{TypefacePath} is damaged."));
    }

    internal FontFace Own { get; }

    public void Dispose()
    {
        borrowed.ForEach(entry => entry.Face.Dispose());
        Own.Dispose();
        Own.Typeface.Dispose();
    }

    internal FontFace For(int codePoint, string language)
    {
        // A failed search is remembered too, as Own, so a character that no font has costs one
        // search.
        if (!choices.TryGetValue((codePoint, language), out var face))
            choices[(codePoint, language)] = face = Own.Has(codePoint) ? Own : Borrow(codePoint, language);
        return face;
    }

    /// <summary>The language to ask the system for. It knows Chinese by region, and needs a hint for foreign text.</summary>
    private static string SystemLanguage(int codePoint, string language) => (codePoint, language) switch
    {
        ( >= 0x0600 and <= 0x08FF, _) => "ar",
        ( >= 0xAC00 and <= 0xD7AF, _) => "ko",
        ( >= 0x3040 and <= 0x30FF, _) => "ja",
        (_, "zh-Hant" or "zh-TW") => "zh-TW",
        ( >= 0x2E80 and <= 0xFFEF, not ("ja" or "ko")) => "zh-CN",
        _ => language,
    };

    private FontFace Borrow(int codePoint, string language)
    {
        // The key in For keeps the caller's language, but borrowed faces go by the mapped one:
        // U+AC00 asked for in "en" is looked up under "ko".
        language = SystemLanguage(codePoint, language);
        // Reusing a face keeps neighbouring characters in one shaped run, since Paragraph starts a
        // new run wherever the face changes.
        foreach (var (itsLanguage, face) in borrowed)
        {
            if (itsLanguage == language && face.Has(codePoint))
                return face;
        }

        var family = language == "ar" ? "Noto Sans Arabic" : "sans-serif";
        if (SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [language], codePoint) is { } typeface)
        {
            borrowed.Add((language, new FontFace(typeface)));
            return borrowed[^1].Face;
        }

        var package = codePoint is >= 0x2E80 and <= 0xD7AF or >= 0xFF00 and <= 0xFFEF ? "fonts-noto-cjk" : "fonts-noto-core";
        // Add is true only the first time, so each package is advised once, with the first
        // character that needed it.
        if (advised.Add(package))
            log?.Write(LogLevel.Warning, $"No font has U+{codePoint:X4}. Install the Noto fonts (Debian: {package}).");
        return Own;
    }
}
