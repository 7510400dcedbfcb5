namespace Tarrowind.Engine;

/// <summary>A number that each particle draws for itself from a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>What an emitter throws out. Lengths are in the units of its node, normally pixels; angles are in degrees.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    /// <summary>Particles born at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born every second, until the emitter is stopped or its <see cref="Duration"/> is over.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.6f;

    /// <summary>The way a particle sets out; 0 is right and 90 up.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Negative to move inward from <see cref="Radius"/>.</summary>
    public Between Speed { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The pull downward; negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle loses its first speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 20;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Points the sprite's right side along its direction, in place of <see cref="Angle"/>.</summary>
    public bool FacesDirection { get; init; }

    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Rgba[] Colors { get; init; } = [Rgba.White];

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }
}
