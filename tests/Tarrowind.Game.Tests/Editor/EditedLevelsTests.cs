/*
 * Lays a folder of edited levels over the shipped files and checks that a saved level wins only
 * for its own path.
 */
namespace Tarrowind.Game.Tests;

public sealed class EditedLevelsTests
{
    [Fact]
    public void Only_a_level_that_the_editor_saved_replaces_the_shipped_one()
    {
        var data = Directory.CreateTempSubdirectory("tarrowind-");
        File.WriteAllText(Path.Combine(data.CreateSubdirectory("Resources/Data/level").FullName, "lv12.txt"), "edited");
        var files = EditedLevels.Over(new TextOverlay(DataFolder.Shipped, _ => "shipped"), data.FullName);

        // lv12 was saved and lv1 was not; the last path has the saved name but lies outside the
        // Level folder.
        string[] paths = ["Level/lv12.data", "Level/lv1.data", "Other/lv12.data"];
        Assert.Equal(["edited", "shipped", "shipped"], paths.Select(path => BinaryFormat.Deserialize(files.Read(path))));
        data.Delete(recursive: true);
    }
}
