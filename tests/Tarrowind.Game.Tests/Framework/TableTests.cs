/*
 * Checks how data tables are parsed and how the game's start reacts to files that are damaged,
 * missing or read ahead. The first tests build a Table from literal text: one line that is
 * skipped, a header, then the rows. The others lay altered files over the shipped ones through
 * GameOptions and start a GameDriver. A file that cannot be used must raise a DataFileException
 * that names it.
 */
namespace Tarrowind.Game.Tests;

public sealed class TableTests
{
    /// <summary>
    /// In the first text y keeps only a=3, and z loses its 7, which stands under the header's own
    /// last field. In the second the carriage return falls into the dropped field, so both kinds of
    /// line end give the same rows.
    /// </summary>
    [Theory]
    [InlineData("note\nkey,a,b,last\nx,1,2,dropped\ny,3,dropped\nz,5,6,7,dropped")]
    [InlineData("note\r\nkey,a,b,last\r\nx,1,2,\r\ny,3,\r\nz,5,6,7,\r")]
    public void The_last_field_of_every_line_is_dropped(string text) =>
        Assert.Equal(["x a=1 b=2", "y a=3", "z a=5 b=6"],
            new Table("t", text).Rows.Select(row => row.Key + string.Concat(row.Fields.Select(field => $" {field.Key}={field.Value}"))));

    [Fact]
    public void Two_columns_of_one_name_are_refused_by_the_first_row_that_reaches_both()
    {
        // Row x stops before the second "a", so the repeated column goes unnoticed; row y has a
        // third value for it and is refused.
        Assert.Equal(["a", "b"], new Table("t", "\nkey,a,b,a,\nx,1,2,").Rows.Single().Fields.Select(field => field.Key));
        var fault = Assert.Throws<FormatException>(() => new Table("t", "\nkey,a,b,a,\nx,1,2,\ny,1,2,3,").Rows.ToList());
        Assert.Equal("There are two columns \"a\".", fault.Message);
    }

    [Fact]
    public void Each_typed_view_is_parsed_once()
    {
        var table = new Table("t", "\nkey,a,b,\nx,1,2,\n");
        IReadOnlyDictionary<string, int> A() => table.Parsed(row => row.Int("a"));

        Assert.Same(A(), A());
        // Both views are dictionaries of int, so the cache has to tell them apart by more than
        // their type.
        Assert.Equal((1, 2), (A()["x"], table.Parsed(row => row.Int("b"))["x"]));
    }

    /// <summary>
    /// The Sign.data cases are a repeated key, a row longer than its header and a column name used
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("GameData/Sign.data", "\nkey,a,\nx,1,\nx,2,")]
    [InlineData("GameData/Sign.data", "\nkey,a,\nx,1,2,3,")]
    [InlineData("GameData/Sign.data", "\nkey,a,a,\nx,1,2,")]
    [InlineData("GameData/Config.data", """{ "MoveToConfig": { "fdelay1": "0.1" } }""")]
    [InlineData("Resources/UIPanelType.json", "not JSON")]
    public void A_damaged_file_stops_the_start_with_its_name(string path, string text) =>
        Assert.Contains(path, Assert.Throws<DataFileException>(() => new GameDriver(new GameOptions().WithFile(path, text))).Message);

    [Fact]
    public void A_game_on_files_read_ahead_reads_no_table_again()
    {
        var reads = 0;
        // Returning null lets the shipped file through, so this overlay only counts. The increment
        // is interlocked because reading ahead may run on other threads.
        var files = new TextOverlay(DataFolder.Shipped, path =>
        {
            if (path == "GameData/Sign.data")
                Interlocked.Increment(ref reads);
            return null;
        });
        TarrowindGame.ReadAhead(files);
        using var game = new GameDriver(new GameOptions { Files = files });
        using var another = new GameDriver(new GameOptions { Files = files });

        // The single read is that of ReadAhead; neither start adds one.
        Assert.Equal(1, reads);
    }

    [Fact]
    public void A_damaged_table_read_ahead_stops_the_start_with_its_name_and_is_read_again_by_the_next()
    {
        var reads = 0;
        // The incremented count is above 0 every time, so the comparison merely lets the counting
        // sit inside the condition. The text is damaged by its repeated key x.
        var files = new TextOverlay(DataFolder.Shipped, path =>
            path == "GameData/Sign.data" && Interlocked.Increment(ref reads) > 0 ? "\nkey,a,\nx,1,\nx,2," : null);
        TarrowindGame.ReadAhead(files);

        for (var start = 1; start <= 2; start++)
        {
            var fault = Assert.Throws<DataFileException>(() => new GameDriver(new GameOptions { Files = files }));
            Assert.Contains("GameData/Sign.data", fault.Message);
            // The first start fails on the copy read ahead, so the count is still 1. The second
            // reads the file anew and makes it 2, which shows that a failed read is not kept.
            Assert.Equal(start, reads);
        }
    }

    [Fact]
    public void A_missing_file_stops_the_start_with_its_name()
    {
        var options = new GameOptions { Files = new DataFolder("nowhere") };

        Assert.Contains("GameData/Config.data is missing", Assert.Throws<DataFileException>(() => new GameDriver(options)).Message);
    }

    [Fact]
    public void A_code_in_two_tables_belongs_to_the_first_and_is_reported()
    {
        using var game = new GameDriver(new GameOptions().WithFile("GameData/GameTop.data", "\nkey,\nA,"));

        // The error was logged while the driver was being built, so it is declared before the
        // driver does anything more.
        game.ExpectError("ERROR   dDataGameTop key error forA");
        Assert.Equal(dDataType.dDataGameObj, DataManager.Instance.htDataCache["A"]);
    }
}
