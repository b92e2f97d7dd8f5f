/*
 * Holds the clock of one stage, which Advance moves on by a frame and the static Time reads.
 */
namespace Brookvale.Engine;

internal sealed class FrameTime
{
    /// <summary>A stall must not carry an animation from its start to its end unseen.</summary>
    private const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float delta)
    {
        UnscaledDelta = Math.Clamp(delta, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        // The first frame has nothing to blend with. Later ones go a fifth of the way: from 0.010,
        // a delta of 0.020 gives 0.012.
        SmoothDelta = Frame == 0 ? Delta : float.Lerp(SmoothDelta, Delta, 0.2f);
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        Frame++;
    }
}
