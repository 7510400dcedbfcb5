namespace Tarrowind.Game;

/// <summary>The way into the game, for the window and the headless driver alike.</summary>
public static class TarrowindGame
{
    /// <summary>Starts to read what a game on these files reads first, on other threads, so that it starts sooner.</summary>
    public static void ReadAhead(IDataFiles files) => GameData.ReadAhead(files);

    /// <summary>Starts a game, whose first frame ends on the title.</summary>
    /// <exception cref="DataFileException">A shipped file is missing or damaged; the message names it.</exception>
    public static World Start(Services services)
    {
        var world = new World(services);

        // Read ahead of the components, in which a failure would only be logged.
        DataManager.Instance.LocalStaticLoadData();
        _ = UI.Instance;
        SaveCheck.Run();

        foreach (var build in PersistentObjects.All)
            world.Persistent.Add(build());
        SceneTemplates.Load(nameof(EnumSceneType.MainScene));
        return world;
    }
}
