namespace Brookvale.Engine.Synthesis;

/// <summary>White noise through a band-pass filter that follows the pitch of a note.</summary>
internal sealed class NoiseBand(Breath breath, int seed)
{
    private const float HighestHertz = Synthesiser.SampleRate * 0.3f;
    private const float Inaudible = 1e-5f;

    private readonly float _fade = Voice.FadePerFrame(breath.Decay);
    private readonly float _damping = 1 / breath.Focus;
    private uint _chance = (uint)(seed + 1) * 2654435761;
    private float _level = breath.Gain;
    private float _tuning;
    private float _bandState;
    private float _lowState;

    public void Tune(float noteHertz) =>
        _tuning = MathF.Tan(MathF.PI * Math.Min(noteHertz * breath.Ratio, HighestHertz) / Synthesiser.SampleRate);

    public float Next()
    {
        if (_level < Inaudible)
        {
            return 0;
        }

        _chance = _chance * 1664525 + 1013904223;
        var white = (int)_chance / (float)int.MaxValue;

        // A state-variable filter with trapezoidal integrators: it stays stable while its tuning slides.
        var band = (_bandState + _tuning * (white - _lowState)) / (1 + _tuning * (_tuning + _damping));
        _bandState = 2 * band - _bandState;
        _lowState += 2 * _tuning * band;

        _level *= _fade;
        return band * _damping * _level;
    }
}
