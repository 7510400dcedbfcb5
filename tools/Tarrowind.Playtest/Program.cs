/*
 * Finds the verb that the first argument names and runs it on the remaining arguments; the exit
 * code is 0 when the verb returns true, 1 when it returns false and 2 for a usage error.
 */
using Tarrowind.Playtest;

Verb[] verbs =
[
    ShotsCommand.Verb,
    PlayCommand.Verb,
    MixCommand.Verb,
    GenerateCommand.Verb,
    BoardsCommand.Verb,
    MonkeyCommand.Verb,
    BenchCommand.Verb,
];

try
{
    var verb = Array.Find(verbs, verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
    return verb.Run(new CommandLine(args[1..])) ? 0 : 1;
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\n\nUsage: Tarrowind.Playtest VERB");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Arguments}\n      {verb.Summary}");
    return 2;
}
