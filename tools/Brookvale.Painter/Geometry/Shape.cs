using System.Text;

namespace Brookvale.Painter.Geometry;

/// <summary>One step of a path: M, L, Q, C or Z, with its points.</summary>
public readonly record struct Step(char Verb, params Vec[] Points);

/// <summary>An outline in some plane's own coordinates. Shapes added with + are drawn as one element.</summary>
public sealed class Shape(IEnumerable<Step> steps)
{
    private const int CurveSamples = 8;

    public IReadOnlyList<Step> Steps { get; } = [.. steps];

    public Bounds Bounds => Bounds.Of(Trace().Select(point => Bounds.Around(point, 0, 0)));

    public static Shape operator +(Shape a, Shape b) => new(a.Steps.Concat(b.Steps));

    public Shape Map(Func<Vec, Vec> move) => new(Steps.Select(step => new Step(step.Verb, [.. step.Points.Select(move)])));

    public Shape Moved(double u, double v) => Map(point => point + (u, v));

    public Shape Scaled(double u, double v) => Map(point => (point.X * u, point.Y * v));

    public Shape Turned(double degrees) => Map(point => Vec.Polar(degrees, point.X) + Vec.Polar(degrees + 90, point.Y));

    /// <summary>Points along the outline, close enough together to measure it by.</summary>
    public IEnumerable<Vec> Trace()
    {
        Vec at = default;
        foreach (var step in Steps.Where(step => step.Points.Length > 0))
        {
            for (var i = 1; step.Points.Length > 1 && i < CurveSamples; i++)
            {
                yield return OnCurve([at, .. step.Points], (double)i / CurveSamples);
            }

            yield return at = step.Points[^1];
        }
    }

    /// <summary>Path data in relative steps, measured between rounded points so that no error builds up.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        Vec at = default, start = default;
        var previous = ' ';
        foreach (var (verb, exact) in Steps)
        {
            var points = Array.ConvertAll(exact, point => new Vec(Math.Round(point.X, 1), Math.Round(point.Y, 1)));
            text.Append(verb == previous && verb != 'M' ? ' ' : char.ToLowerInvariant(verb));
            text.AppendJoin(' ', Array.ConvertAll(points, point => point - at));
            at = verb == 'Z' ? start : points[^1];
            start = verb == 'M' ? at : start;
            previous = verb;
        }

        return text.Replace(" -", "-").ToString();
    }

    private static Vec OnCurve(Vec[] points, double t) =>
        points.Length == 1 ? points[0] : OnCurve([.. points.Zip(points.Skip(1), (a, b) => a.Towards(b, t))], t);
}
