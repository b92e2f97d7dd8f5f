namespace Brookvale.Painter.Geometry;

/// <summary>Seeded chance of our own, so that the art never changes with the runtime.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    public double Between(double low, double high)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return low + (high - low) * (bits >> 11) / (1UL << 53);
    }

    public bool Chance(double share) => Between(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count)];

    public Vec In(Bounds area) => (Between(area.MinX, area.MaxX), Between(area.MinY, area.MaxY));

    /// <summary>Points spread evenly but not regularly over an oval about the origin.</summary>
    public Vec[] Spread(int count, double across, double up) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => Vec.Polar(i * 137.5 + Between(-14, 14), Math.Sqrt((i + 0.4) / count)))
            .Select(point => new Vec(point.X * across, point.Y * up)),
    ];
}
