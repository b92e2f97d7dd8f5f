namespace Brookvale.Painter.Geometry;

/// <summary>A point or a direction in two dimensions. A pair of numbers converts to it.</summary>
public readonly record struct Vec(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    public static implicit operator Vec((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Vec operator +(Vec a, Vec b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec operator -(Vec a, Vec b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec operator *(Vec a, double k) => new(a.X * k, a.Y * k);

    /// <summary>The 2:1 projection: x runs to the lower right, y to the lower left, z up.</summary>
    public static Vec Iso(double x, double y, double z = 0) => new(x - y, (x + y) / 2 - z);

    public static Vec Polar(double degrees, double length = 1) =>
        new(double.CosPi(degrees / 180) * length, double.SinPi(degrees / 180) * length);

    public Vec Towards(Vec other, double share) => this + (other - this) * share;

    /// <summary>Where this ground point is in the picture.</summary>
    public Vec Projected() => Iso(X, Y);

    /// <summary>The ground point under this point of the picture.</summary>
    public Vec Unprojected() => new(Y + X / 2, Y - X / 2);

    public override string ToString() => $"{Number(X)} {Number(Y)}";

    // Adding zero turns a negative zero into a plain one.
    public static string Number(double value) => (Math.Round(value, 1) + 0.0).ToString("0.#");
}
