namespace Brookvale.Painter.Drawing;

/// <summary>
/// Draws flat shapes on one plane of the scene, in that plane's own (u, v). A new pen faces the viewer, u right and v up;
/// the methods that return a pen move to another place or plane. Line widths stay the same on every plane.
/// </summary>
public sealed record Pen(Canvas Canvas)
{
    public const double Bold = 3.2, Fine = 2.2;

    private const double SmallestShaded = 26;

    /// <summary>Whether this is the neglected drawing. Colours fade by themselves; test it to add or leave out things.</summary>
    public bool Worn { get; init; }

    /// <summary>This pen with colours left as they are given.</summary>
    public Pen Unfaded => this with { Worn = false };

    private Vec Origin { get; init; }

    private Vec U { get; init; } = (1, 0);

    private Vec V { get; init; } = (0, -1);

    private Vec Normal { get; init; }

    private double Size { get; init; } = 1;

    private double Shade { get; init; }

    /// <summary>Facing the viewer, at a point measured from this pen's origin.</summary>
    public Pen At(double x, double y, double z = 0) => On((x, y, z), (1, 0), (0, -1), 0);

    /// <summary>Lying flat: u is x and v is y.</summary>
    public Pen Ground(double z = 0) => On((0, 0, z), Vec.Iso(1, 0), Vec.Iso(0, 1), 0) with { Normal = (0, -1) };

    /// <summary>A sunlit wall that faces lower left, from its left end: u runs along +x.</summary>
    public Pen Left(double x = 0, double y = 0, double z = 0) => On((x, y, z), Vec.Iso(1, 0), (0, -1), 0) with { Normal = Vec.Iso(0, 1) };

    /// <summary>A shaded wall that faces lower right, from its left end: u runs along −y.</summary>
    public Pen Right(double x = 0, double y = 0, double z = 0) => On((x, y, z), Vec.Iso(0, -1), (0, -1), 0.17) with { Normal = Vec.Iso(1, 0) };

    public Pen Left(Block block) => Left(block.X, block.Y1, block.Z);

    public Pen Right(Block block) => Right(block.X1, block.Y1, block.Z);

    /// <summary>An upright plane from one ground point towards another.</summary>
    public Pen Along(Vec from, Vec to) =>
        On((from.X, from.Y, 0), (to - from).Projected() * (1 / (to - from).Length), (0, -1), Math.Abs(to.Y - from.Y) > Math.Abs(to.X - from.X) ? 0.1 : 0);

    /// <summary>Any plane, by its origin and what a step along u and v is in the picture.</summary>
    public Pen On(Vec3 origin, Vec u, Vec v, double shade) =>
        this with { Origin = Origin + origin.Projected() * Size, U = u, V = v, Shade = shade, Normal = default };

    public Pen Move(double u, double v) => this with { Origin = Place((u, v)) };

    /// <summary>The parallel plane this far out from a wall.</summary>
    public Pen Out(double distance) => this with { Origin = Origin + Normal * (distance * Size) };

    /// <summary>The plane that slopes out from a wall: v = 1 is that far out and that far down.</summary>
    public Pen Jutting(double reach, double drop = 0) => this with { V = Normal * reach + (0, drop), Shade = Shade / 2 };

    /// <summary>The plane square to a wall at u, with its own u running outwards: for hanging signs and brackets.</summary>
    public Pen Across(double u) => Move(u, 0) with { U = Normal, Normal = U, Shade = 0.08 };

    public Pen Scaled(double factor) => this with { Size = Size * factor };

    public Pen Flipped() => this with { U = U * -1 };

    /// <summary>Turned anticlockwise within its plane.</summary>
    public Pen Turned(double degrees)
    {
        var (cos, sin) = Vec.Polar(degrees);
        return this with { U = U * cos + V * sin, V = V * cos - U * sin };
    }

    /// <summary>A body: outlined, and lit from the upper left if it is large enough to show it.</summary>
    public void Draw(Shape shape, Colour colour, double outline = Bold)
    {
        var placed = shape.Map(Place);
        var large = Math.Min(placed.Bounds.Width, placed.Bounds.Height) >= SmallestShaded;
        var fill = large ? Canvas.Gradient(Tone(colour.Light(0.16)), Tone(colour.Dark(0.1)), across: false) : Tone(colour).ToString();
        Canvas.Add(placed, fill, outline > 0 ? Ink : (Colour?)null, outline, 1);
    }

    /// <summary>A round body, shaded from left to right.</summary>
    public void Round(Shape shape, Colour colour, double outline = Bold) =>
        Canvas.Add(shape.Map(Place), Canvas.Gradient(Tone(colour.Light(0.25)), Tone(colour.Dark(0.27)), across: true), Ink, outline, 1);

    /// <summary>Overlapping shapes as one body, with one outline round them all.</summary>
    public void Merge(Shape shape, Colour colour, double outline = Bold)
    {
        Outline(shape, outline * 1.8);
        Draw(shape, colour, 0);
    }

    /// <summary>Flat colour with a coloured edge, for what should stay softer than an ink outline.</summary>
    public void Edge(Shape shape, Colour colour, Colour edge, double width = 2) => Canvas.Add(shape.Map(Place), Tone(colour).ToString(), Tone(edge), width, 1);

    /// <summary>Flat colour with no outline.</summary>
    public void Fill(Shape shape, Colour colour, double opacity = 1) => Canvas.Add(shape.Map(Place), Tone(colour).ToString(), null, 0, opacity);

    public void Stroke(Shape shape, Colour colour, double width = 2, double opacity = 1) => Canvas.Add(shape.Map(Place), null, Tone(colour), width, opacity);

    public void Outline(Shape shape, double width = Bold) => Canvas.Add(shape.Map(Place), null, Ink, width, 1);

    /// <summary>A faint inner line.</summary>
    public void Etch(Shape shape, double opacity = 0.35) => Canvas.Add(shape.Map(Place), null, Ink, 1.7, opacity);

    /// <summary>A thick outlined line: a pole, a rail, a stem, a rope.</summary>
    public void Rod(Shape shape, Colour colour, double width = 4)
    {
        Outline(shape, width * Size + 2 * Fine);
        Stroke(shape, colour, width * Size);
    }

    public void Clip(Shape shape, Action draw) => Canvas.Clip(shape.Map(Place), draw);

    /// <summary>A soft shadow under something that stands at the origin.</summary>
    public void Shadow(double radius) => Canvas.Add(Oval(radius * 0.12, 0, radius, radius * 0.42).Map(Place), "#23401c", null, 0, 0.2);

    private Vec Place(Vec point) => Origin + (U * point.X + V * point.Y) * Size;

    private Colour Tone(Colour colour) => Worn ? colour.Dark(Shade * 1.3).Faded() : colour.Dark(Shade);
}
