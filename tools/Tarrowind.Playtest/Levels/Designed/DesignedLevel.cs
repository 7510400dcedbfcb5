namespace Tarrowind.Playtest;

/// <summary>A level drawn by hand, with its tutorial if it has one.</summary>
public sealed record DesignedLevel(int Number, LevelSketch Sketch, TutorialSketch? Tutorial = null)
{
    /// <summary>The texts of the level's files, by their paths in the content folder.</summary>
    public IEnumerable<(string Path, string Text)> Files()
    {
        yield return ($"levels/lv{Number}.json", (Sketch with { Name = Number.ToText(), HasTutorial = Tutorial is not null }).ToJson());
        if (Tutorial?.ToJson(Sketch.Size) is not { } tutorial)
            yield break;
        yield return ($"tutorials/lv{Number}.json", tutorial);
        if (Number <= LevelBrief.LastLevelWithVariant)
            yield return ($"tutorials/lv{Number}_1.json", tutorial);
    }
}
