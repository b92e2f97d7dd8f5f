namespace Brookvale.Engine.Synthesis;

/// <summary>Turns scores into sound. It keeps no state, so any thread may use it.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const int BlockFrames = 1024;
    private const float FadeOutSeconds = 0.08f;
    private const float LongestEchoSeconds = 3;

    /// <summary>The length of a score in seconds, found without rendering it.</summary>
    /// <exception cref="FormatException">The score is miswritten.</exception>
    public float Measure(Score score) => (float)Timeline.Of(score, instruments).Frames / SampleRate;

    /// <summary>The whole score as 16-bit samples, left and right in turn.</summary>
    /// <exception cref="FormatException">The score is miswritten.</exception>
    public short[] Render(Score score)
    {
        var (tones, frames) = Timeline.Of(score, instruments);

        // A loop is entered with a run-up through its own end, so that it opens with all that the end leaves ringing.
        var first = score.Loop ? -(tones.Max(tone => tone.Frames) + Frames(LongestEchoSeconds)) : 0;
        var runUp = tones.Select(tone => tone with { Start = tone.Start - frames }).Where(tone => score.Loop && tone.Start >= first);
        var waiting = new Queue<Tone>(runUp.Concat(tones));

        var samples = new short[frames * Channels];
        var sounding = new List<Voice>();
        var room = new Room(score.Reverb);
        var block = new Vector2[BlockFrames];
        for (var start = first; start < frames; start += BlockFrames)
        {
            Mix(block, start, waiting, sounding);
            room.AddTo(block);
            for (var frame = Math.Max(start, 0); frame < Math.Min(start + BlockFrames, frames); frame++)
            {
                var fade = score.Loop ? 1 : Math.Min(1, (frames - 1 - frame) / (FadeOutSeconds * SampleRate));
                var value = Vector2.Clamp(block[frame - start] * fade, -Vector2.One, Vector2.One) * short.MaxValue;
                samples[frame * Channels] = (short)value.X;
                samples[frame * Channels + 1] = (short)value.Y;
            }
        }

        return samples;
    }

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    private static void Mix(Span<Vector2> block, int start, Queue<Tone> waiting, List<Voice> sounding)
    {
        block.Clear();
        foreach (var voice in sounding)
        {
            voice.AddTo(block);
        }

        while (waiting.TryPeek(out var tone) && tone.Start < start + block.Length)
        {
            var voice = new Voice(waiting.Dequeue());
            voice.AddTo(block[(tone.Start - start)..]);
            sounding.Add(voice);
        }

        sounding.RemoveAll(voice => voice.IsOver);
    }
}
