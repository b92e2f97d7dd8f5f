/*
 * Builds the outlines that pens draw, from simple polygons to curves read out of path text.
 * Everything ends up as a list of M, L, Q, C and Z steps in a Shape, and the richer makers are
 * composed of the simpler ones, so a change to Line, Arc or Rounded reaches many others. Round
 * forms are made about the origin at unit size, then scaled and moved into place.
 */
using System.Text.RegularExpressions;

namespace Brookvale.Painter.Geometry;

/// <summary>Makes shapes. On walls and upright planes v points up, so a rectangle is given by its lower left corner.</summary>
public static partial class Shapes
{
    public static Shape Line(params Vec[] points) => new(points.Select((point, i) => new Step(i == 0 ? 'M' : 'L', point)));

    public static Shape Poly(params Vec[] points) => new([.. Line(points).Steps, new('Z')]);

    public static Shape Rect(double u, double v, double width, double height, double round = 0)
    {
        Vec[] corners = [(u, v), (u + width, v), (u + width, v + height), (u, v + height)];
        return round > 0 ? Rounded(round, corners) : Poly(corners);
    }

    /// <summary>A polygon with its corners rounded off.</summary>
    public static Shape Rounded(double round, params Vec[] corners)
    {
        // Finds where the rounding starts on a side. The cap of one half stops two neighbouring
        // corners from overlapping: a round of 10 takes a quarter of a side of 40, but only half
        // of a side of 12.
        Vec Near(Vec corner, Vec other) => corner.Towards(other, Math.Min(0.5, round / (other - corner).Length));
        // Each corner becomes a line to a point short of it and a curve to a point past it, with
        // the corner itself as the pull. Adding Length before the remainder keeps the index of the
        // first corner's predecessor from going negative.
        return new([.. corners.SelectMany((corner, i) => new Step[]
        {
            new(i == 0 ? 'M' : 'L', Near(corner, corners[(i + corners.Length - 1) % corners.Length])),
            new('Q', corner, Near(corner, corners[(i + 1) % corners.Length])),
        }), new('Z')]);
    }

    public static Shape Circle(double u, double v, double radius) => Oval(u, v, radius, radius);

    public static Shape Oval(double u, double v, double across, double up) => new([.. Arc(u, v, across, up, 0, 360).Steps, new('Z')]);

    /// <summary>Part of an oval, between two angles in degrees.</summary>
    public static Shape Arc(double u, double v, double across, double up, double from, double to)
    {
        // One cubic curve follows a circle closely only over a short sweep, so the arc is cut into
        // equal pieces of at most 90 degrees: 180 gives two, 200 gives three of 66.7.
        var count = (int)Math.Ceiling(Math.Abs(to - from) / 90);
        var sweep = (to - from) / count;
        // The usual handle length for a circular arc, 4/3 of the tangent of a quarter of the
        // sweep. TanPi takes half turns, hence 720; for 90 degrees it gives about 0.552.
        var handle = 4.0 / 3 * double.TanPi(sweep / 720);
        var curves = Enumerable.Range(0, count).Select(i => from + i * sweep).Select(a => new Step(
            'C', Vec.Polar(a) + Vec.Polar(a + 90, handle), Vec.Polar(a + sweep) - Vec.Polar(a + sweep + 90, handle), Vec.Polar(a + sweep)));
        return new Shape([new('M', Vec.Polar(from)), .. curves]).Scaled(across, up).Moved(u, v);
    }

    /// <summary>Open shapes joined end to end and closed.</summary>
    public static Shape Joined(params Shape[] parts) =>
        new([.. parts.SelectMany(part => part.Steps).Select((step, i) => i > 0 && step.Verb == 'M' ? step with { Verb = 'L' } : step), new('Z')]);

    /// <summary>A rectangle with a round top.</summary>
    public static Shape Arch(double u, double v, double width, double height) =>
        Joined(Line((u, v), (u + width, v)), Arc(u + width / 2, v + height - width / 2, width / 2, width / 2, 0, 180));

    /// <summary>
    /// Corners alternate between the outer and inner radius, starting at 90 degrees; five points
    /// make ten corners, 36 degrees apart.
    /// </summary>
    public static Shape Star(double u, double v, double outer, double inner, int points = 5) =>
        Poly([.. Enumerable.Range(0, points * 2).Select(i => Vec.Polar(90 + i * 180.0 / points, i % 2 == 0 ? outer : inner) + (u, v))]);

    /// <summary>An oval with a scalloped edge: foliage, wool, petals.</summary>
    public static Shape Puff(double u, double v, double across, double up, int lobes = 9, int seed = 0)
    {
        var dice = new Dice(seed);
        var step = 360.0 / lobes;
        // Seed 0 gives even lobes; any other seed shifts each start by up to a fifth of a lobe,
        // the same way on every run.
        var angles = Enumerable.Range(0, lobes).Select(i => 15 + (i + (seed == 0 ? 0 : dice.Between(-0.2, 0.2))) * step).ToList();
        // The last lobe must end exactly where the first began, so the first angle is repeated one
        // turn on.
        angles.Add(angles[0] + 360);
        // Lobes meet at this radius and bulge towards handles outside 1: for nine lobes, about
        // 0.84 and 1.1.
        var dip = 1 - 1.4 / lobes;
        var curves = angles.Zip(angles.Skip(1), (a, b) => new Step(
            'C', Vec.Polar(a + step * 0.1, 1 + 0.9 / lobes), Vec.Polar(b - step * 0.1, 1 + 0.9 / lobes), Vec.Polar(b, dip)));
        return new Shape([new('M', Vec.Polar(angles[0], dip)), .. curves, new('Z')]).Scaled(across, up).Moved(u, v);
    }

    /// <summary>An uneven oval: a puddle, a stone, a patch.</summary>
    public static Shape Blob(double u, double v, double across, double up, int seed = 1)
    {
        var dice = new Dice(seed);
        // The huge round always meets the cap of one half, so the seven corners melt into one
        // smooth curve through the middles of the sides. The seed also turns the figure by 23
        // degrees per step.
        return Rounded(double.MaxValue, [.. Enumerable.Range(0, 7).Select(i => Vec.Polar(i * 360.0 / 7 + seed * 23, dice.Between(0.88, 1.25)))])
            .Scaled(across, up).Moved(u, v);
    }

    /// <summary>A pointed leaf from its stalk to its tip.</summary>
    public static Shape Blade(Vec from, Vec to, double width)
    {
        // A vector square to the leaf and as long as width. A quadratic curve reaches only halfway
        // to its pull, so each side bulges by half of it and the leaf is width across at its
        // middle. The two ends must differ.
        var side = new Vec(from.Y - to.Y, to.X - from.X) * (width / (to - from).Length);
        var middle = from.Towards(to, 0.5);
        return new([new('M', from), new('Q', middle + side, to), new('Q', middle - side, from), new('Z')]);
    }

    /// <summary>A curve from one point to another, pulled towards a third.</summary>
    public static Shape Bow(Vec from, Vec pull, Vec to) => new([new('M', from), new('Q', pull, to)]);

    public static Shape All(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Steps));

    public static Shape Many(int count, Func<int, Shape> make) => All(Enumerable.Range(0, count).Select(make));

    /// <summary>Path data with the absolute commands M, L, Q, C and Z.</summary>
    public static Shape Curve(string data) => new(Command().Matches(data).SelectMany(command =>
    {
        var verb = command.Value[0];
        // Numbers are taken in pairs, so a command with an odd count of them fails on the last.
        var points = Numeral().Matches(command.Value).Select(n => double.Parse(n.Value)).Chunk(2).Select(n => new Vec(n[0], n[1]));
        // Capital letters only; others throw. The place in "LQC" plus one is the points per step,
        // so "L22 92 30 70" becomes two L steps, while further points after an M become lines.
        return verb switch
        {
            'Z' => [new Step('Z')],
            'M' => Line([.. points]).Steps,
            'L' or 'Q' or 'C' => points.Chunk("LQC".IndexOf(verb) + 1).Select(chunk => new Step(verb, chunk)),
            _ => throw new FormatException($"Only M, L, Q, C and Z are understood: {data}"),
        };
    }));

    /// <summary>
    /// A command runs from its letter to the next letter, so numbers cannot be written with an
    /// exponent.
    /// </summary>
    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex Command();

    /// <summary>
    /// A minus sign starts a new number even without a space, so "18-6" reads as 18 and -6.
    /// </summary>
    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex Numeral();
}
