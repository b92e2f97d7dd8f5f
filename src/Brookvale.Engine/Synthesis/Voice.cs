/*
 * Synthesises a tone as a sum of table-read sine waves and optional filtered noise, shaped by an
 * envelope and panned. The constructor fixes what stays the same; AddTo is then called block after
 * block and resumes where it stopped, because the age, phases and levels carry over. Retune runs
 * at age 0 and every 32 frames after, so strides and the noise filter are set before the first
 * sample. Performance drops the voice once IsOver is true.
 */
namespace Brookvale.Engine.Synthesis;

/// <summary>One tone while it sounds.</summary>
internal sealed class Voice
{
    private const int TableBits = 13;
    private const int FramesPerRetune = 32;
    private const float HighestHertz = Synthesiser.SampleRate * 0.42f;
    private const float Inaudible = 1e-5f;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.35f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << TableBits).Select(index => MathF.Sin(MathF.Tau * index / (1 << TableBits)))];

    private readonly Tone _tone;
    private readonly Oscillator[] _oscillators;
    private readonly NoiseBand? _noise;
    private readonly Vector2 _gain;
    private readonly float _attackFrames;
    private readonly int _frames;
    private int _age;

    public Voice(Tone tone)
    {
        _tone = tone;
        _frames = tone.Frames;
        // At least 1, as Envelope divides by it: an attack of 0 reaches full level at the second
        // frame.
        _attackFrames = Math.Max(1, Synthesiser.Frames(tone.Instrument.Attack));

        var highest = Hertz(Math.Max(tone.Pitch, tone.EndPitch));
        // A vowel is weighed at the middle of a slide, but overtones are dropped by its highest
        // pitch, so that none climbs past half the sample rate and folds back as a false tone.
        _oscillators =
        [
            .. tone.Instrument.OvertonesAt(Hertz((tone.Pitch + tone.EndPitch) / 2f))
                .Where(overtone => overtone.Ratio * highest < HighestHertz)
                .Select(overtone => new Oscillator { Ratio = overtone.Ratio, Level = overtone.Gain, Fade = FadePerFrame(overtone.Decay) }),
        ];
        _noise = tone.Instrument.Breath is { } breath ? new NoiseBand(breath, tone.Seed) : null;

        // The squares of both gains add up to 1, which keeps loudness even across the field: pan 0
        // gives about 0.71 each, pan -1 gives left 1 and right 0.
        var (right, left) = MathF.SinCos((tone.Pan + 1) * MathF.PI / 4);
        _gain = new Vector2(left, right) * tone.Volume;
    }

    public bool IsOver => _age >= _frames;

    /// <summary>What a level is multiplied by each frame to fall to a third in <paramref name="decay"/> seconds.</summary>
    public static float FadePerFrame(float decay) => decay > 0 ? MathF.Exp(-1 / (decay * Synthesiser.SampleRate)) : 1;

    /// <summary>Adds the next frames of the tone to a block of the mix.</summary>
    public void AddTo(Span<Vector2> block)
    {
        for (var frame = 0; frame < block.Length && _age < _frames; frame++, _age++)
        {
            if (_age % FramesPerRetune == 0)
            {
                Retune();
            }

            var sample = _noise?.Next() ?? 0;
            foreach (ref var oscillator in _oscillators.AsSpan())
            {
                // The top 13 bits of the phase pick one of 8192 table entries; overflow of the 32
                // bits simply starts the next cycle.
                sample += Sine[oscillator.Phase >> (32 - TableBits)] * oscillator.Level;
                oscillator.Phase += oscillator.Stride;
                oscillator.Level *= oscillator.Fade;
            }

            block[frame] += _gain * (sample * Envelope());
        }
    }

    private static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    private static float Smooth(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    private float Envelope()
    {
        // Falls from 1 to 0 over the release and is squared below, so halfway through a quarter
        // remains. With no release, age stays under Held and the division is not reached.
        var left = _age < _tone.Held ? 1 : (float)(_frames - _age) / (_frames - _tone.Held);
        return Smooth(_age / _attackFrames) * left * left;
    }

    private void Retune()
    {
        var seconds = (float)_age / Synthesiser.SampleRate;
        var waver = _tone.Instrument.Vibrato * Smooth(seconds / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * seconds);
        // The slide spans the held time and stays on its end pitch through the release.
        var hertz = Hertz(float.Lerp(_tone.Pitch, _tone.EndPitch, Smooth((float)_age / _tone.Held)) + waver);
        foreach (ref var oscillator in _oscillators.AsSpan())
        {
            // The share of a cycle per frame, scaled to the full 32 bits: 440 Hz is 0.01375 of a
            // cycle, about 59 million.
            oscillator.Stride = (uint)(hertz * oscillator.Ratio / Synthesiser.SampleRate * uint.MaxValue);

            // Left to shrink for ever, a level turns denormal and slows the processor to a crawl.
            if (oscillator.Level < Inaudible)
            {
                oscillator.Level = 0;
            }
        }

        _noise?.Tune(hertz);
    }

    private struct Oscillator
    {
        public float Ratio;
        public float Level;
        public float Fade;
        public uint Phase;
        public uint Stride;
    }
}
