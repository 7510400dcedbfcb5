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
        File.WriteAllText(Path.Combine(root, "file"), "");
        var path = Path.Combine(root, folder);
        Assert.StartsWith($"The data folder {path} {advice}", Assert.Throws<IOException>(() => StartFailure.TakeFolder(path)).Message);
    }

    [Fact]
    public void A_second_copy_is_turned_away_as_one_that_must_leave_the_log_to_the_first()
    {
        using var first = StartFailure.TakeFolder(root);
        Assert.Contains("already running", Assert.Throws<FolderInUseException>(() => StartFailure.TakeFolder(root)).Message);
    }
}
