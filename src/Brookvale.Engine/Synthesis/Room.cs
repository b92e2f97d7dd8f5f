namespace Brookvale.Engine.Synthesis;

/// <summary>A small, soft reverberation: four echoes that feed each other and lose their treble each time round.</summary>
internal sealed class Room(float amount)
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private const float TailSecondsAtFull = 2;

    // Keeps the echoes of silence out of the denormal range.
    private const float Hum = 1e-12f;

    // The lengths are primes, so that no two echoes line up and ring.
    private readonly Delay[] _diffusers = [new(113), new(337), new(557)];
    private readonly Delay[] _echoes = [new(1187), new(1559), new(1907), new(2411)];
    private Vector4 _dulled;

    /// <summary>How long the room stays audible after the last note.</summary>
    public static int TailFrames(float amount) => Synthesiser.Frames(amount * TailSecondsAtFull);

    public void AddTo(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var input = (frame.X + frame.Y) / 2 + Hum;
            foreach (var diffuser in _diffusers)
            {
                var delayed = diffuser.Oldest;
                var fed = input + delayed * Diffusion;
                diffuser.Push(fed);
                input = delayed - fed * Diffusion;
            }

            _dulled = Vector4.Lerp(_dulled, new Vector4(_echoes[0].Oldest, _echoes[1].Oldest, _echoes[2].Oldest, _echoes[3].Oldest), Brightness);
            var shared = Vector4.Sum(_dulled) / 2;
            for (var echo = 0; echo < _echoes.Length; echo++)
            {
                _echoes[echo].Push(input + (_dulled[echo] - shared) * Feedback);
            }

            frame += new Vector2(_dulled.X - _dulled.Z, _dulled.Y - _dulled.W) * (amount / 2);
        }
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] _samples = new float[frames];
        private int _index;

        public float Oldest => _samples[_index];

        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 == _samples.Length ? 0 : _index + 1;
        }
    }
}
