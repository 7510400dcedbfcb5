using System.Text;

namespace Tarrowind.Game;

/// <summary>Text files in the player's data folder, such as the levels that the editor saves.</summary>
public sealed class FileManager : Singleton<FileManager>
{
    public static string DataFolder => World.Current.Services.DataFolder;

    /// <summary>Replaces a file in one step, so that a failure leaves the old one whole. Its folder is made when missing.</summary>
    public static void Replace(string file, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var temporary = file + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, file, overwrite: true);
    }

    /// <summary>Replaces a text file.</summary>
    /// <param name="path">The folder; empty for the data folder.</param>
    public void SaveUserData(string FileName, string info, string path = "") =>
        Replace(Path.Combine(path.Length == 0 ? DataFolder : path, FileName), Encoding.UTF8.GetBytes(info));

    /// <summary>Adds to the end of a file, which is made when it is missing.</summary>
    public void CreateFile(string path, string name, string info) => File.AppendAllText(Path.Combine(path, name), info);

    public void DeleteFile(string path, string name) => File.Delete(Path.Combine(path, name));

    /// <summary>The lines of a file in the data folder. A missing file is made empty, and gives null.</summary>
    public List<string>? LoadFile(string name)
    {
        var file = Path.Combine(DataFolder, name);
        if (File.Exists(file))
            return [.. File.ReadLines(file)];
        SaveUserData(name, "");
        return null;
    }
}
