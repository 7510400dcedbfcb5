namespace Tarrowind.Content;

/// <summary>A fault in a source file. Its message has the form that MSBuild and editors show as an error at that line.</summary>
internal sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({Math.Max(line, 1)}): error CONTENT: {problem}");
