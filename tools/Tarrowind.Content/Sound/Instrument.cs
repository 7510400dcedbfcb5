namespace Tarrowind.Content;

/// <summary>A timbre: layers that sound together under one envelope. Times are in seconds, pitches in semitones.</summary>
/// <param name="Release">How long a note takes to fade once its length is over.</param>
/// <param name="Bend">How far off its pitch a note starts; it closes in with the time constant <paramref name="BendTime"/>.</param>
/// <param name="Vibrato">The depth of a wobble of <paramref name="VibratoRate"/> cycles a second.</param>
internal sealed record Instrument(double Attack, double Release, double Bend, double BendTime, double Vibrato, double VibratoRate)
{
    public List<Layer> Layers { get; } = [];
}

/// <summary>A sine wave or a band of noise at <paramref name="Ratio"/> times the note's frequency.</summary>
/// <param name="Decay">The time in which it falls to about a third.</param>
/// <param name="Focus">For noise: 1 is a broad hiss, 10 almost a whistle.</param>
internal sealed record Layer(bool IsNoise, double Ratio, double Level, double Decay, double Focus);
