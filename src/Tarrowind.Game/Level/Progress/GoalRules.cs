namespace Tarrowind.Game;

/// <summary>What counts towards which goal.</summary>
public static class GoalRules
{
    /// <summary>Whether removing something of one code counts for the goal of another.</summary>
    public static bool Counts(string goal, string removed) =>
        goal == Counted(removed) || IsICESprite(goal, removed) || IsCookieSprite(goal, removed);

    /// <summary>The code that a removal counts as: a chocolate of any colour is plain chocolate.</summary>
    public static string Counted(string removed) =>
        removed.StartsWith(Codes.Chocolate + "_", StringComparison.Ordinal) ? Codes.Chocolate : removed;

    /// <summary>Whether the cell of a piece must get a floor tile. Those of fixed machinery need none.</summary>
    public static bool NeedsFloor(PieceTraits? piece) =>
        piece?.Role is not (PieceRole.Gun or PieceRole.Ejector or PieceRole.Machine or PieceRole.JellyMachine);

    private static bool IsICESprite(string goal, string removed) =>
        Traits.Ice.ContainsKey(goal) && Traits.Ice.ContainsKey(removed);

    private static bool IsCookieSprite(string goal, string removed) =>
        removed != Codes.LastWaffle && IsGathered(goal) && IsGathered(removed);

    private static bool IsGathered(string code) => Traits.Barriers.GetValueOrDefault(code) is { IsGathered: true };
}
