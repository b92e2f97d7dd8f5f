/*
 * An axis-aligned box kept as its lowest and highest corners, used to measure shapes and sprites.
 * Operations return new boxes, and a total is built by starting from Empty and joining parts with
 * Union.
 */
namespace Brookvale.Painter.Geometry;

public readonly record struct Bounds(double MinX, double MinY, double MaxX, double MaxY)
{
    /// <summary>
    /// Inside out on purpose: any real minimum is lower and any real maximum higher, so a union
    /// with Empty gives the other box unchanged.
    /// </summary>
    public static readonly Bounds Empty = new(double.MaxValue, double.MaxValue, double.MinValue, double.MinValue);

    public double Width => MaxX - MinX;

    public double Height => MaxY - MinY;

    public Vec Centre => new((MinX + MaxX) / 2, (MinY + MaxY) / 2);

    public static Bounds Around(Vec centre, double width, double height) =>
        new(centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);

    public static Bounds Of(IEnumerable<Bounds> parts) => parts.Aggregate(Empty, (all, part) => all.Union(part));

    public Bounds Union(Bounds b) => new(Math.Min(MinX, b.MinX), Math.Min(MinY, b.MinY), Math.Max(MaxX, b.MaxX), Math.Max(MaxY, b.MaxY));

    /// <summary>
    /// Boxes that do not overlap give a minimum above the maximum, hence a negative width or
    /// height.
    /// </summary>
    public Bounds Within(Bounds b) => new(Math.Max(MinX, b.MinX), Math.Max(MinY, b.MinY), Math.Min(MaxX, b.MaxX), Math.Min(MaxY, b.MaxY));

    public Bounds Grown(double by) => new(MinX - by, MinY - by, MaxX + by, MaxY + by);

    public Bounds Whole() => new(Math.Floor(MinX), Math.Floor(MinY), Math.Ceiling(MaxX), Math.Ceiling(MaxY));

    public Bounds Square() => Around(Centre, Math.Max(Width, Height), Math.Max(Width, Height));

    /// <summary>
    /// Shared edges count as touching, so Holds also accepts points on the border.
    /// </summary>
    public bool Touches(Bounds b) => MinX <= b.MaxX && b.MinX <= MaxX && MinY <= b.MaxY && b.MinY <= MaxY;

    public bool Holds(Vec point) => Touches(Around(point, 0, 0));

    public override string ToString() => $"{new Vec(MinX, MinY)} {new Vec(Width, Height)}";
}
