/*
 * Carries points above the ground through the arithmetic of sloping faces: Dot yields Length,
 * Length yields Unit, and Projected flattens the outcome into the picture.
 */
namespace Brookvale.Painter.Geometry;

/// <summary>A point on or above the ground. Three numbers convert to it.</summary>
public readonly record struct Vec3(double X, double Y, double Z)
{
    public double Length => Math.Sqrt(Dot(this));

    public static implicit operator Vec3((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3 operator *(Vec3 a, double k) => new(a.X * k, a.Y * k, a.Z * k);

    public double Dot(Vec3 other) => X * other.X + Y * other.Y + Z * other.Z;

    /// <summary>
    /// Scales by the reciprocal of the length, so the vector must not be zero: doubles would give
    /// NaN components, not an exception.
    /// </summary>
    public Vec3 Unit() => this * (1 / Length);

    public Vec Projected() => Vec.Iso(X, Y, Z);
}
