namespace Brookvale.Engine.Synthesis;

/// <summary>Turns scores into sound. It keeps no state, so any thread may use it.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>The length of a score in seconds, found without rendering it.</summary>
    /// <exception cref="FormatException">The score is miswritten.</exception>
    public float Measure(Score score) => (float)Timeline.Of(score, instruments).Frames / SampleRate;

    /// <summary>The whole score as 16-bit samples, left and right in turn: a loop once round.</summary>
    /// <exception cref="FormatException">The score is miswritten.</exception>
    public short[] Render(Score score)
    {
        var performance = Perform(score);
        var samples = new short[performance.Frames * Channels];
        performance.Read(samples);
        return samples;
    }

    /// <summary>The score to be played as it is synthesised, a piece at a time.</summary>
    /// <exception cref="FormatException">The score is miswritten.</exception>
    public Performance Perform(Score score) => new(score, Timeline.Of(score, instruments));

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
