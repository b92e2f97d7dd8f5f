namespace Brookvale.Engine;

/// <summary>Straight lines through points.</summary>
public sealed class Polyline(IReadOnlyList<Vector2> points)
{
    public float Length { get; } = LengthOf(points);

    /// <summary>The point at a fraction of the length, and how many whole segments lie before it.</summary>
    public Vector2 At(float fraction, out int passed)
    {
        float left = fraction * Length;
        for (passed = 0; passed < points.Count - 1; passed++)
        {
            float segment = Vector2.Distance(points[passed], points[passed + 1]);
            if (left < segment && fraction < 1)
            {
                return Vector2.Lerp(points[passed], points[passed + 1], left / segment);
            }

            left -= segment;
        }

        return points[^1];
    }

    // A plain loop, as a walker measures its way at each walk and the sequences' code over points would be compiled at the first;
    // summed in double, as the sequences' sum of floats is.
    private static float LengthOf(IReadOnlyList<Vector2> points)
    {
        double length = 0;
        for (int i = 1; i < points.Count; i++)
        {
            length += Vector2.Distance(points[i - 1], points[i]);
        }

        return (float)length;
    }
}
