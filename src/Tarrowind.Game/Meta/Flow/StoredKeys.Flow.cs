namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public static string ChallengesDueOn(string day) => $"QuorbelDB_OpenChallengeUI{day}";
}
