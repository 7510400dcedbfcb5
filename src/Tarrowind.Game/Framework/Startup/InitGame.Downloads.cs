using System.Text;

namespace Tarrowind.Game;

// Content from a server. The game ships with all that it needs and names no server, so it starts neither routine itself.
public sealed partial class InitGame
{
    private const float SecondsBetweenDownloads = 2;

    /// <summary>Fetches a file into the data folder, unless it is there already.</summary>
    /// <param name="index">Its place in a batch, whose downloads start two seconds apart.</param>
    public static Routine GetAssetBundleObj(string name, string address, int index)
    {
        yield return Wait.Seconds(SecondsBetweenDownloads * index);
        var file = Path.Combine(FileManager.DataFolder, Path.GetFileName(name));
        if (File.Exists(file))
            yield break;
        var saving = Task.Run(async () =>
        {
            if (await Download.Fetch(address) is { } bytes)
                FileManager.Replace(file, bytes);
        });
        while (!saving.IsCompleted)
            yield return Wait.NextFrame;
        saving.GetAwaiter().GetResult();
    }

    /// <summary>Replaces the places of the map's buttons, for this run, by those of a fetched table.</summary>
    public static Routine LoadAssetdDataMapBtnConf(string address)
    {
        var download = Download.Fetch(address);
        while (!download.IsCompleted)
            yield return Wait.NextFrame;
        if (download.Result is { } bytes)
            Data.dDataMapBtnConf = DataManager.LoadData(Data.dDataMapBtnConf.Name, Encoding.UTF8.GetString(bytes));
    }
}
