namespace Brookvale.Game.Village;

/// <summary>How far a prop is from its rest: moved, turned and stretched about its pivot.</summary>
public readonly record struct Pose(Vector2 Offset = default, float Turn = 0, Vector2 Stretch = default);

/// <summary>The looping motions that a village file can name. Each begins at rest.</summary>
public static class IdleClips
{
    /// <summary>The pose at each second of a clip; none for an unknown name.</summary>
    public static Func<float, Pose>? Named(string name) => name switch
    {
        "sway" => static t => new Pose(Turn: 2.2f * Wave(t, 4) + 0.5f * Wave(t, 1.7f)),
        "bob" => static t => new Pose(new Vector2(0, 0.03f * Wave(t, 2.2f)), 1.5f * Wave(t, 3.1f)),
        "spin" => static t => new Pose(Turn: -45 * t % 360),
        "peck" => static t => new Pose(Turn: 20 * (Pulse(t, 4, 1, 0.36f) + Pulse(t, 4, 1.4f, 0.36f))),
        "hop" => static t => new Pose(new Vector2(0, 0.14f * Pulse(t, 3.5f, 1.15f, 0.36f)), 0, new Vector2(0.06f, -0.08f) * Pulse(t, 3.5f, 1, 0.18f)),
        "flutter" => static t => new Pose(new Vector2(0.2f * Wave(t, 5), 0.12f * Wave(t, 1.9f)), 12 * Wave(t, 2.6f), new Vector2(-0.65f * Math.Abs(Wave(t, 0.6f)), 0)),
        "drift" => static t => new Pose(new Vector2(0.25f * Wave(t, 9), 0.02f * Wave(t, 2.7f))),
        "breathe" => static t => new Pose(Stretch: new Vector2(0, 0.04f * Pulse(t, 2.8f, 0, 2.8f))),
        _ => null,
    };

    private static float Wave(float t, float period) => MathF.Sin(t / period * MathF.Tau);

    /// <summary>Rises to 1 and back once in every period.</summary>
    private static float Pulse(float t, float period, float start, float length) =>
        (t % period - start) / length is > 0 and < 1 and var share ? MathF.Sin(share * MathF.PI) : 0;
}
