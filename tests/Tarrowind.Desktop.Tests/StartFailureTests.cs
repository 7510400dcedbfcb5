/*
 * Checks that a start which cannot go on ends in a message that tells the player what to do. The
 * folder tests call StartFailure.TakeFolder on paths in a temporary directory or under /proc, and
 * the option test calls Options.Parse; both read the message of the exception thrown.
 */
namespace Tarrowind.Desktop.Tests;

public sealed class StartFailureTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarrowind-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("file", "is a file. Move that file away, or choose another folder with --data-dir.")]
    [InlineData("file/data", "cannot be made, as a part of its path is a file or is missing.")]
    public void A_data_folder_that_cannot_be_used_is_named_with_what_to_do(string folder, string advice)
    {
        // A plain file stands where a folder is wanted, as the folder itself or as its parent,
        // which fails whatever rights the user has.
        File.WriteAllText(Path.Combine(root, "file"), "");
        var path = Path.Combine(root, folder);
        Assert.StartsWith($"The data folder {path} {advice}", Assert.Throws<IOException>(() => StartFailure.TakeFolder(path)).Message);
    }

    [Theory]
    [InlineData("/proc", "is kept by the system, which lets the game make no files there. Choose another folder")]
    [InlineData("/proc/none/tarrowind", "is kept by the system")]
    [InlineData("long", "has a path too long for this system. Choose a shorter one with --data-dir.")]
    public void A_data_folder_that_the_system_will_not_keep_files_in_says_what_to_do_about_its_cause(string folder, string advice)
    {
        // Thirty names of 200 letters and 29 slashes make over 6000 characters: each name is short
        // enough for Linux, but the whole path passes its limit of 4096.
        var path = folder == "long" ? Path.Combine(root, string.Join('/', Enumerable.Repeat(new string('a', 200), 30))) : folder;
        var line = Assert.Throws<IOException>(() => StartFailure.TakeFolder(path)).Message;
        Assert.Contains(advice, line);
        Assert.DoesNotContain("Free it", line);
        // A message that repeated the long path in full would break this bound.
        Assert.InRange(line.Length, 1, 300);
    }

    /// <summary>
    /// The repeated option must stand second to last in each row, as arguments[^2] names it.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "a", "--data-dir", "b")]
    [InlineData("--platform", "android", "--data-dir", "a", "--platform", "other")]
    public void An_option_given_twice_is_named_as_such(params string[] arguments) =>
        Assert.Equal($"The option {arguments[^2]} is given twice. Give it once.",
            Assert.Throws<UsageException>(() => Options.Parse(arguments)).Message);

    [Fact]
    public void A_second_copy_is_turned_away_as_one_that_must_leave_the_log_to_the_first()
    {
        // Held until the test ends, so the folder is still taken when the second call comes.
        using var first = StartFailure.TakeFolder(root);
        Assert.Contains("already running", Assert.Throws<FolderInUseException>(() => StartFailure.TakeFolder(root)).Message);
    }
}
