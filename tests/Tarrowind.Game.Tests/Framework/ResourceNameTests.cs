/*
 * Gathers the names of sprites, texts and sounds from the C# sources, the tutorials and the data
 * tables, and checks that each exists. Found pulls names out of source text by pattern, and
 * AssertAllAmong lists those without a counterpart. Read joins the files below the repository
 * root, which FindRoot locates. The tables come from DataManager, so the game has to be started
 * although no test plays it.
 */
using System.Text.RegularExpressions;

namespace Tarrowind.Game.Tests;

/// <summary>A wrong name shows only when its screen does, so the sources and the tables are searched for names instead.</summary>
public sealed class ResourceNameTests : IDisposable
{
    /// <summary>
    /// Static fields are initialised in the order written, and Read needs Root, so this line must
    /// stay above Code.
    /// </summary>
    private static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));
    private static readonly string Code = Read("src", "*.cs");
    /// <summary>
    /// Board codes taken out before BoardArt is asked for their sprite.
    /// </summary>
    private static readonly string[] UnseenMarkers = ["topQ", "topZ", "topQC"];

    /// <summary>
    /// Starting the driver loads the tables that Data reads; without it the properties below would
    /// have nothing to return.
    /// </summary>
    private readonly GameDriver game = new();

    private static DataManager Data => DataManager.Instance;

    private static Row[] ShopItems => [.. Data.dDataBuyDaojuChina.Rows, .. Data.dDataBuyDaojuGoogle.Rows];

    private static Row[] BoardThings => [.. Data.dDataGameObj.Rows, .. Data.dDataGameTop.Rows, .. Data.dDataGameBarrier.Rows];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_named_sprite_is_drawn()
    {
        var sprites = SpriteLibrary.Load(DataFolder.Shipped).Sprites.Select(sprite => sprite.Name).ToList();
        // The folders that hold sprites, joined as a pattern, so that a quoted path counts as a
        // sprite name if it starts with one of them.
        var folders = string.Join('|', sprites.Select(name => name.Split('/')[0]).Distinct());

        // Short names get their folder back first: Icon("gift") is looked up as "icon/gift". The
        // comma or bracket required after the quote leaves out strings that are joined from
        // pieces.
        AssertAllAmong(sprites,
        [
            .. Found(Code, $"\"((?:{folders})/[^\" ]*)\""),
            .. Found(Code, """\b(?:Icon|Pill)\("(\w+)"[,)]""").Select(name => "icon/" + name),
            .. Found(Code, """\b(?:Glyph\(|RoundButton\(Tone\.\w+, )"(\w+)"[,)]""").Select(name => "glyph/" + name),
            .. Enum.GetValues<PropsLogType>().Except([PropsLogType.None]).Select(Rewards.IconOf),
            .. BoardThings.Concat(Data.dDataIce.Rows).Select(row => row.Key).Except(UnseenMarkers).Select(code => BoardArt.Of(code)!),
            .. Data.dDataChallenge.Rows.SelectMany(row => new[] { row["picture"], "Img/challenge/" + row["icon"] }),
        ]);
    }

    [Fact]
    public void Every_named_text_is_written()
    {
        // Matches the start of calls whose next argument is a text key, such as Dialog( or, after
        // its tone, Button(Tone.Go, .
        const string takesKey = """\b(?:Texts\.Get|SetKey|Label|Heading|Body|Note|Dialog|Ribbon|Stall|Sheet|Tile)\(|\bButton\(Tone\.\w+, """;

        // The (?! \+) skips a literal followed by a plus, which is only part of a key. The second
        // pattern finds keys by their prefix wherever they stand, so those that reach a call
        // through a variable are checked too.
        AssertAllAmong([.. Data.dDataLanguage.Rows.Select(row => row.Key)],
        [
            .. Found(Code, $"(?:{takesKey})\\$?\"([^\" ]+)\"(?! \\+)"),
            .. Found(Code, "\"((?:Shop|Editor|Debug|Map|Wheel|Sign|Live|Rank|Push|Exit|Setting|HOST)_[A-Z]\\w*)\"(?! \\+)"),
            .. Found(Read("content/tutorials", "*.json"), "\"sText\": \"([^\"]+)\""),
            .. ShopItems.SelectMany(row => new[] { row["bname"], row["intro"] }),
            .. Data.dDataChallenge.Rows.SelectMany(row => new[] { "challenge" + row.Key, "achallenge" + row.Key }),
            .. Data.dDataChallenge2.Rows.Select(row => row["text"]),
            .. Data.dDataLevelSelect.Rows.Select(row => "Level_Type_" + row["type"]),
        ]);
    }

    [Fact]
    public void Every_named_sound_has_a_clip()
    {
        var keys = Data.dDataAudio.Rows.Select(row => row.Key).ToList();

        // A blank sound in a board row means that it has none, so it is left out.
        AssertAllAmong(keys,
        [
            .. Found(Read("src", "Sounds*.cs"), $"\"({Sounds.Prefix}[^\"]+)\""),
            .. BoardThings.Select(row => row["sound"]).Where(key => key != ""),
        ]);
        // The reverse check: a key in the table must lead to a clip, whether or not the code names
        // it.
        Assert.All(keys, key => Assert.NotNull(SoundController.Sound.LoadAudio(key)));
        Assert.All(Found(Code, "\"(Audio/\\w+)\""), track => Assert.True(new RecordingAudio().HasClip(track)));
    }

    /// <summary>A name with holes in braces, or one that ends in "/" or "_", stands for a family, which needs a member.</summary>
    private static void AssertAllAmong(List<string> known, string[] names) => Assert.Empty(
        from name in names.Distinct()
        let pattern = "^" + Regex.Replace(name, @"\{.*\}|(?<=[/_])$", ".+") + "$"
        where !known.Exists(candidate => Regex.IsMatch(candidate, pattern))
        select name);

    /// <summary>
    /// Returns the first capture group, so any other group in a pattern must be non-capturing.
    /// </summary>
    private static List<string> Found(string text, string pattern)
    {
        var names = Regex.Matches(text, pattern).Select(match => match.Groups[1].Value).ToList();
        // A pattern that has stopped matching the sources would otherwise let its test pass with
        // nothing checked.
        Assert.NotEmpty(names);
        return names;
    }

    private static string Read(string folder, string files) => string.Concat(
        Directory.EnumerateFiles(Path.Combine(Root, folder), files, SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>
    /// Climbs from the test's output folder to the one that holds the solution file. Without such a
    /// folder the climb runs past the drive's root, where Parent is null, and throws.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        folder.EnumerateFiles("Tarrowind.slnx").Any() ? folder.FullName : FindRoot(folder.Parent!);
}
