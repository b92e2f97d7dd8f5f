namespace Brookvale.Engine.Synthesis;

/// <summary>A timbre: decaying sine overtones, a sung vowel, a breath of filtered noise, or a blend. Times are seconds.</summary>
/// <param name="Attack">The time a note takes to swell; a few milliseconds keep a struck note from clicking.</param>
/// <param name="Release">The time a note takes to die once it is let go.</param>
/// <param name="Strum">The delay between the notes of a chord.</param>
/// <param name="Vibrato">How far the pitch wavers, in semitones.</param>
public sealed record Instrument(
    Overtone[]? Overtones = null,
    Formant[]? Vowel = null,
    Breath? Breath = null,
    float Attack = 0.004f,
    float Release = 0.2f,
    float Strum = 0,
    float Vibrato = 0)
{
    private const float HighestSungHertz = 4000;

    /// <summary>The sine waves that make up a note of this frequency.</summary>
    internal IEnumerable<Overtone> OvertonesAt(float hertz)
    {
        foreach (var overtone in Overtones ?? [])
        {
            yield return overtone;
        }

        // A vowel's resonances stay put while the pitch moves, so every note weighs its harmonics anew.
        for (var harmonic = 1; Vowel is not null && harmonic * hertz < HighestSungHertz; harmonic++)
        {
            var at = harmonic * hertz;
            yield return new Overtone(harmonic, Vowel.Sum(formant => formant.GainAt(at)));
        }
    }
}

/// <summary>A sine wave at a multiple of the note's frequency, falling to a third every <paramref name="Decay"/> seconds; 0 sustains.</summary>
public sealed record Overtone(float Ratio, float Gain, float Decay = 0);

/// <summary>A resonance of the mouth.</summary>
public sealed record Formant(float Hertz, float Width, float Gain)
{
    internal float GainAt(float hertz) => Gain / (1 + MathF.Pow((hertz - Hertz) / Width, 2));
}

/// <summary>Noise in a band around a multiple of the note's frequency; a greater <paramref name="Focus"/> narrows the band.</summary>
public sealed record Breath(float Gain, float Ratio = 1, float Focus = 1, float Decay = 0);
