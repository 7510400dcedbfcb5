namespace Tarrowind.Playtest;

/// <summary>
/// The errors that the game itself logs in ordinary play, each with the reason why it is no fault. Every other logged
/// error fails a run.
/// </summary>
public static class DesignedErrors
{
    public static readonly IReadOnlyList<DesignedError> All =
    [
        new(CandySpawner.NoColourFound,
            "A colour changer whose every other colour would complete a line on the board keeps the colour it has."),
        new(CandyObj.NoChangerKey,
            "That same changer is then asked to take the colour that was not found, and is left as it was.",
            After: CandySpawner.NoColourFound),
        new(CandySpawner.NoRefillFound,
            "A refilled cell where each of ten draws would complete a run of four with the keys drawn beside it takes the tenth."),
    ];

    /// <summary>Whether the error at this place in the log is one of these.</summary>
    public static bool Excuse(IReadOnlyList<string> errors, int index) =>
        All.Any(designed => errors[index] == designed.Message &&
            (designed.After is null || (index > 0 && errors[index - 1] == designed.After)));
}

/// <param name="After">The error that this one directly follows, when it is expected only there.</param>
public sealed record DesignedError(string Message, string Reason, string? After = null);
