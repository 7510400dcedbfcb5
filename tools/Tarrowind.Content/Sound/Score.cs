namespace Tarrowind.Content;

/// <summary>Everything that is needed to synthesise one clip.</summary>
/// <param name="LoopSeconds">The length of one round, for a clip that loops.</param>
/// <param name="Loudness">In decibels below full scale, at the loudest stretch of <paramref name="LoudnessWindow"/> seconds.</param>
internal sealed record Score(
    string Name, IReadOnlyList<Note> Notes, double? LoopSeconds, double Reverb, double Loudness, double LoudnessWindow);

/// <summary>A tone placed in a clip. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Tone Tone, double Start, double Level, double Pan);

/// <summary>What decides the waveform of a note. It glides from one pitch to the other over its length.</summary>
internal readonly record struct Tone(Instrument Instrument, int Pitch, int EndPitch, double Seconds)
{
    public Tone Transposed(int semitones) => this with { Pitch = Pitch + semitones, EndPitch = EndPitch + semitones };
}
