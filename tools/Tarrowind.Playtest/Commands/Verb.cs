namespace Tarrowind.Playtest;

/// <param name="Run">Does the work and says whether all went well.</param>
internal sealed record Verb(string Name, string Arguments, string Summary, Func<CommandLine, bool> Run);
