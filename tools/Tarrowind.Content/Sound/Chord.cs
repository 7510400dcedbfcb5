namespace Tarrowind.Content;

/// <summary>A chord such as "C", "Am" or "G7", from which an accompaniment picks its notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name) =>
        Pitch.ParseLetter(name, out string kind) is int letter && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(letter, intervals)
            : throw new FormatException($"\"{name}\" is not a chord");

    /// <summary>At or above <paramref name="low"/>: the root (r), third (t), fifth (f), or the chord's nth note (1 to 9).</summary>
    public int Pick(char symbol, int low)
    {
        int[] wanted = symbol switch { 'r' => intervals[..1], 't' => intervals[1..2], 'f' => intervals[2..3], _ => intervals };
        return Enumerable.Range(low, 4 * Pitch.Octave)
            .Where(pitch => wanted.Any(interval => (pitch - root - interval) % Pitch.Octave == 0))
            .ElementAt(char.IsAsciiDigit(symbol) ? symbol - '1' : 0);
    }
}
