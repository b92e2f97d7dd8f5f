namespace Brookvale.Painter.Map;

/// <summary>A lane or a street, as ground points close together.</summary>
internal sealed record Road(Vec[] Points, double Width, bool Paved)
{
    /// <summary>Whether a ground point is within a distance of the middle line, and not past either end.</summary>
    public bool Passes(Vec at, double within) =>
        !Past(Points[0], Points[1], at) && !Past(Points[^1], Points[^2], at)
        && Enumerable.Range(1, Points.Length - 1).Any(i => Distance(at, Points[i - 1], Points[i]) <= within);

    /// <summary>The line that keeps a distance to one side of the middle; a negative one gives the other side.</summary>
    public Vec[] Beside(double offset) => [.. Points.Select((at, i) =>
    {
        var ahead = Points[Math.Min(i + 1, Points.Length - 1)] - Points[Math.Max(i - 1, 0)];
        return at + new Vec(-ahead.Y, ahead.X) * (offset / ahead.Length);
    })];

    /// <summary>The band between two such lines, as the corners of one piece after another.</summary>
    public IEnumerable<Vec[]> Band(double from, double to)
    {
        var (near, far) = (Beside(from), Beside(to));
        return Enumerable.Range(1, Points.Length - 1).Select(i => new[] { near[i - 1], near[i], far[i], far[i - 1] });
    }

    private bool Past(Vec end, Vec inner, Vec at) => (at - end).Length < Width && Dot(at - end, inner - end) < 0;

    private static double Dot(Vec a, Vec b) => a.X * b.X + a.Y * b.Y;

    private static double Distance(Vec at, Vec from, Vec to) =>
        (at - from.Towards(to, Math.Clamp(Dot(at - from, to - from) / Dot(to - from, to - from), 0, 1))).Length;
}
