namespace Tarrowind.Content;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a name such as "C5", "F#4" or "Bb2".</summary>
    public static int Parse(string name) =>
        ParseLetter(name, out string rest) is int letter && rest is [>= '0' and <= '9']
            ? letter + (rest[0] - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Reads the letter and its sharp or flat, as semitones above C.</summary>
    public static int? ParseLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return "C.D.EF.G.A.B".IndexOf(text[0]) + accidental;
    }
}
