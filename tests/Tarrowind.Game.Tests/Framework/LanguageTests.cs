/*
 * Tests how DataManager finds a text in the language table and fits a label to the chosen
 * language. The styling tests swap in a small table, create the game, set the static LanguageTp,
 * load the language with its font and only then fill a label that starts at size 20. Other tests
 * require that a missing key is logged and leaves an existing label untouched. The last one checks
 * the shipped table itself, row by row.
 */
using System.Text.RegularExpressions;

namespace Tarrowind.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// A comma ends a cell, so the table writes it as a bar and a line break as &lt;BR&gt;:
    /// "A&lt;BR&gt;B|C" is shown as "A\nB,C". Traditional Chinese has no column here and reads the
    /// Simplified one, with adjustments of its own. Korean keeps the label's size of 20, unmoved.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "A\nB,C", 60, -2.8f, 0)]
    [InlineData(LanguageType.Traditional_Chinese, "甲", 60, -0.2f, 0.09f)]
    [InlineData(LanguageType.Korean, "가", 20, 0, 0)]
    public void A_styled_text_takes_the_column_and_the_adjustments_of_its_language(
        LanguageType language, string text, float size, float y, float dilation)
    {
        const string table = "\nkey,English,Simplified_Chinese,Korean,\nCommon_Start,A<BR>B|C,甲,가,";
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Language.data", table));
        // The enum value is the index into lLanguage, so the two must keep the same order.
        var font = GameControllerStart.Instance.lLanguage[(int)language];
        DataManager.LanguageTp = language;
        DataManager.Instance.LoadLanguage(font);
        var label = new Node().Add(new Label("", new TextStyle(20, Rgba.Black)));

        DataManager.Instance.SetLanguageFont(label, Rgba.White, Rgba.Black, 0, "Common_Start", "Down");

        Assert.Equal((text, font, size, dilation), (label.Text, label.Style.Font, label.Style.Size, label.Style.Dilation));
        Assert.Equal(y, label.Node.Y, 0.001f);
    }

    /// <summary>
    /// The long key also contains SKILLREMARK1, but an earlier part of it has an adjustment and
    /// wins: in Simplified Chinese the size stays 20 instead of becoming 28.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Simplified_Chinese, "SKILLREMARK1", 28, 0)]
    [InlineData(LanguageType.Simplified_Chinese, "Level_Type_SKILLREMARK1", 20, 0)]
    [InlineData(LanguageType.English, "Level_Type_SKILLREMARK1", 20, -6)]
    public void A_text_takes_the_adjustment_of_the_first_part_of_its_key_that_has_one(
        LanguageType language, string key, float size, float y)
    {
        // Both keys have a row, so neither case ends up as a missing text.
        const string table = "\nkey,English,Simplified_Chinese,\nSKILLREMARK1,A,甲,\nLevel_Type_SKILLREMARK1,B,乙,";
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Language.data", table));
        DataManager.LanguageTp = language;
        DataManager.Instance.LoadLanguage(GameControllerStart.Instance.lLanguage[(int)language]);
        var label = new Node().Add(new Label("", new TextStyle(20, Rgba.Black)));

        DataManager.Instance.SetLanguageFont(label, Rgba.White, Rgba.Black, 0, key);

        Assert.Equal(size, label.Style.Size);
        Assert.Equal(y, label.Node.Y, 0.001f);
    }

    /// <summary>
    /// The number is an index into LanguageFonts; null means that the label keeps the font it had.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 0)]
    [InlineData(LanguageType.Simplified_Chinese, 1)]
    [InlineData(LanguageType.Traditional_Chinese, null)]
    [InlineData(LanguageType.Korean, null)]
    public void Only_English_and_Simplified_Chinese_give_a_label_their_plain_font(LanguageType language, int? plain)
    {
        using var game = new GameDriver();
        DataManager.LanguageTp = language;
        var label = new Node().Add(new Label("", new TextStyle(20, Rgba.Black)));
        var before = label.Style.Font;

        DataManager.Instance.AutoSetFont(label);

        Assert.Same(plain is { } index ? GameController.Instance.LanguageFonts[index] : before, label.Style.Font);
    }

    [Fact]
    public void A_missing_text_is_logged_and_never_shown_as_its_key()
    {
        const string table = "\nkey,English,\nCommon_Start,Start,";
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Language.data", table))
            .AllowError("is missing").ExpectError("The text \"Shop_Gone\" is missing");
        // The label starts with a text, so that a text left alone can be told from one that was
        // emptied.
        var label = new Node().Add(new Label("Start", new TextStyle(20, Rgba.Black)));
        var size = label.Style.Size;

        DataManager.Instance.SetLanguageFont(label, Rgba.White, Rgba.Black, 0, "Shop_Gone", "Down");
        DataManager.Instance.SetLanguageFont(label, "Shop_Gone");
        label.SetKey("Shop_Gone");
        label.ShowText("Shop_Gone");

        Assert.Equal(("Start", size), (label.Text, label.Style.Size));
        // A new label has no earlier text to keep, so it stays empty.
        Assert.Equal("", Kit.Label("Shop_Gone", Look.Body).Get<Label>()!.Text);
        // Four calls on the label and one Kit.Label make five errors: a repeated key is logged
        // each time.
        Assert.Equal(5, game.Log.Errors.Count(error => error.Contains("Shop_Gone")));
    }

    [Fact]
    public void A_missing_text_leaves_the_look_of_its_label_as_it_was()
    {
        const string table = "\nkey,English,Simplified_Chinese,\nCommon_Start,Start,开始,";
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Language.data", table)).AllowError("is missing");
        DataManager.LanguageTp = LanguageType.Traditional_Chinese;
        DataManager.Instance.LoadLanguage(GameControllerStart.Instance.lLanguage[(int)LanguageType.Traditional_Chinese]);
        var styled = new Node().Add(new Label("Start", new TextStyle(20, Rgba.Black)));
        var kept = new Node().Add(new Label("Start", new TextStyle(20, Rgba.Black)));

        DataManager.Instance.SetLanguageFont(styled, Rgba.White, Rgba.Black, 0, "Shop_Gone", "Down");
        kept.SetKey("Shop_Gone");

        Assert.Equal(("Start", 0f, 0f), (styled.Text, styled.Style.Dilation, styled.Node.Y));
        Assert.Equal(new TextStyle(20, Rgba.Black), kept.Style);
        // The same call with a key that exists does apply the dilation, which proves that the
        // zeros above are due to the missing text and not to the language.
        DataManager.Instance.SetLanguageFont(styled, Rgba.White, Rgba.Black, 0, "Common_Start", "Down");
        Assert.Equal(("开始", 0.09f), (styled.Text, styled.Style.Dilation));
    }

    [Fact]
    public void Every_text_is_there_in_every_language_with_the_same_placeholders()
    {
        using var game = new GameDriver();
        // Maps each column to a pattern for its script. One matching character is enough, so names
        // or numbers in Latin script may stand within a translation.
        var scripts = new Dictionary<string, string>
        {
            ["English"] = "[a-z]",
            ["Simplified_Chinese"] = @"\p{IsCJKUnifiedIdeographs}",
            ["Korean"] = @"\p{IsHangulSyllables}",
            ["Russian"] = @"\p{IsCyrillic}",
            ["Japanese"] = @"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]",
            ["abl"] = @"\p{IsArabic}",
        };

        Assert.All(DataManager.Instance.dDataLanguage.Rows, row =>
        {
            var texts = scripts.Keys.Select(column => row[column]).ToList();
            Assert.DoesNotContain("", texts);
            Assert.Single(texts.Select(Placeholders).Distinct());
            // A row whose English has no lower-case letter, such as a bare number, need not show
            // the script of each language.
            if (row["English"].Any(char.IsLower))
                Assert.All(scripts, script => Assert.Matches(script.Value, row[script.Key]));
        });

        // Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0} of {1}" both
        // give "{0}{1}". Repeats are kept, so their number must match too.
        static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"\{\d\}|%s").Select(hole => hole.Value).Order());
    }
}
