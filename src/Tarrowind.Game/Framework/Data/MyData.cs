using System.Text;
using System.Text.Json;

namespace Tarrowind.Game;

/// <summary>Reads the data files that ship with the game. Every failure is a <see cref="DataFileException"/>.</summary>
public static class MyData
{
    public static string LoadGameData(string name) => LoadGameData(name, text => text);

    /// <summary>Reads and parses a file, so that a fault in its text names the file too.</summary>
    public static T LoadGameData<T>(string name, Func<string, T> parse) =>
        LoadGameData(World.Current.Services.Files, name, parse);

    /// <summary>The same, from given files, so that it may run on any thread.</summary>
    public static T LoadGameData<T>(IDataFiles files, string name, Func<string, T> parse) =>
        Read(files, "GameData", $"{name}.data", bytes => parse(BinaryFormat.Deserialize(bytes)));

    public static string LoadDataLevel(string name) => Unpack("Level", name, text => text);

    public static string LoadDataGuideLevel(string name) => Unpack("GuideLevel", name, text => text);

    /// <summary>Reads a JSON resource, which is plain text in no container.</summary>
    public static T LoadResource<T>(string name, Func<string, T> parse) =>
        Read("Resources", $"{name}.json", bytes => parse(Encoding.UTF8.GetString(bytes)));

    /// <summary>Parses a table whose fields are separated by bars.</summary>
    public static Table LoadData(string text) => new("", text, '|');

    /// <summary>The bytes of a shipped file, on any platform.</summary>
    public static byte[] loadDataFromAndroid(string folder, string name) => World.Current.Services.Files.Read($"{folder}/{name}");

    private static T Unpack<T>(string folder, string name, Func<string, T> parse) =>
        Read(folder, $"{name}.data", bytes => parse(BinaryFormat.Deserialize(bytes)));

    private static T Read<T>(string folder, string file, Func<byte[], T> parse) =>
        Read(World.Current.Services.Files, folder, file, parse);

    private static T Read<T>(IDataFiles files, string folder, string file, Func<byte[], T> parse)
    {
        try
        {
            return parse(files.Read($"{folder}/{file}"));
        }
        catch (IOException fault)
        {
            throw new DataFileException($"The data file {folder}/{file} is missing or cannot be read.", fault);
        }
        catch (Exception fault) when (fault is InvalidDataException or FormatException or JsonException
            or KeyNotFoundException or ArgumentException or InvalidOperationException)
        {
            throw new DataFileException($"The data file {folder}/{file} is damaged. {fault.Message}", fault);
        }
    }
}
