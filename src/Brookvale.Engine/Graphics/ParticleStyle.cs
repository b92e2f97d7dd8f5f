namespace Brookvale.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Chance.Cosmetic.Range(Min, Max);
}

/// <summary>How an emitter's particles are born and move. Lengths are in the emitter's units, times in seconds, angles in degrees.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>The particles born at once whenever the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>The particles born each second while the emitter is on.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;
    public Between Size { get; init; } = 0.2f;

    /// <summary>The size at the end of a life, against the size at its start.</summary>
    public float EndScale { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The heading, anticlockwise from the right. A particle is also born in that direction from the middle.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far from the middle a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>The sides of a rectangle over which births are scattered besides.</summary>
    public Vector2 Scatter { get; init; }

    /// <summary>The pull downwards; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public Between Rotation { get; init; }
    public Between Spin { get; init; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.4f);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];
}
