namespace Tarrowind.Content;

/// <summary>Makes Audio/NAME.wav of each sound in the folders of audio/. The recipes at its top hold the shared instruments.</summary>
internal static class SoundStep
{
    public static IEnumerable<Job> Jobs(SourceFolder sources)
    {
        string[] shared = sources.Files("audio", "*.sound");
        foreach (string file in sources.Files("audio", "*.sound", SearchOption.AllDirectories).Except(shared))
        {
            var book = new RecipeBook();
            foreach (string recipe in shared.Append(file))
                book.Add(recipe, File.ReadAllText(recipe));
            foreach (var score in book.Scores)
                yield return Job.For($"Audio/{score.Name}.wav", [file, .. shared], () => Synthesise(score));
        }
    }

    private static byte[] Synthesise(Score score)
    {
        var (left, right) = Synthesiser.Render(score);
        return WaveFile.Encode(left, right);
    }
}
