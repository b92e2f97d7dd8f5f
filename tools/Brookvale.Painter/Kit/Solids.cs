namespace Brookvale.Painter.Kit;

/// <summary>Plain solids. Round ones stand on the pen's origin, and their radius is half their width in the picture.</summary>
public static class Solids
{
    public static void Box(this Pen p, Block block, Colour colour, Finish finish = Finish.Plain, Colour? top = null, double outline = Pen.Bold)
    {
        p.Left(block).Surface(Rect(0, 0, block.Width, block.Height), colour, finish, outline);
        p.Right(block).Surface(Rect(0, 0, block.Depth, block.Height), colour, finish, outline);
        p.Ground(block.Top).Draw(Rect(block.X, block.Y, block.Width, block.Depth), top ?? colour.Light(), outline);
    }

    /// <summary>Any flat face, by its corners in space.</summary>
    public static void Face(this Pen p, Colour colour, params Vec3[] corners) => p.At(0, 0).Draw(Joined(Wire(corners)), colour);

    /// <summary>A line through points in space, for a pen that faces the viewer.</summary>
    public static Shape Wire(params Vec3[] points) => Line([.. points.Select(point => point.Projected())]).Scaled(1, -1);

    public static void Beam(this Pen p, Vec3 from, Vec3 to, Colour colour, double width = 5) => p.At(0, 0).Rod(Wire(from, to), colour, width);

    /// <summary>Gives a wall's shape a thickness behind it: a vehicle's body, a headstone, an arch.</summary>
    public static void Slab(this Pen wall, Shape shape, double thickness, Colour colour, Colour? side = null)
    {
        var slices = (int)Math.Clamp(thickness / 3, 1, 24);
        var planes = Enumerable.Range(0, slices + 1).Select(i => wall.Out(-thickness * i / slices)).ToList();
        planes.ForEach(plane => plane.Outline(shape, Pen.Bold * 1.8));
        planes.ForEach(plane => plane.Fill(shape, side ?? colour.Dark()));
        wall.Draw(shape, colour, Pen.Fine);
    }

    /// <summary>A cylinder, or with another top radius a tub or a tapering tower.</summary>
    public static void Cylinder(this Pen p, double radius, double height, Colour colour, Colour? top = null, double? topRadius = null, int courses = 0)
    {
        var upper = topRadius ?? radius;
        var outline = radius < 20 ? Pen.Fine : Pen.Bold;
        p.Round(Joined(Hoop(radius, 0), Line((upper, height), (-upper, height))), colour, outline);
        p.Etch(Many(courses, i =>
        {
            var (r, low, high) = (radius + (upper - radius) * i / courses, height * i / courses, height * (i + 1) / courses);
            var joints = Enumerable.Range(0, 5).Select(j => Vec.Polar(198 + j * 32 + i % 2 * 16, r));
            return Hoop(r, low) + All(joints.Select(j => Line((j.X, low + j.Y / 2), (j.X, high + j.Y / 2))));
        }));
        p.Draw(Oval(0, height, upper, upper / 2), top ?? colour.Light(), outline);
    }

    /// <summary>The near half of a level ring.</summary>
    public static Shape Hoop(double radius, double height) => Arc(0, height, radius, radius / 2, 180, 360);

    public static void Cone(this Pen p, double radius, double height, Colour colour, int courses = 0)
    {
        p.Round(Joined(Hoop(radius, 0), Line((0, height))), colour);
        p.Etch(Many(courses, i => Hoop(radius * (i + 1) / (courses + 1), height * (courses - i) / (courses + 1))));
    }

    public static void Dome(this Pen p, double radius, double height, Colour colour)
    {
        p.Round(Joined(Hoop(radius, 0), Arc(0, 0, radius, height, 0, 180)), colour);
        var rims = Enumerable.Range(0, 4).Select(i => Vec.Polar(216 + i * 36, radius));
        p.Etch(All(rims.Select(rim => Bow((rim.X, rim.Y / 2), (rim.X, height * 0.85), (0, height)))));
        p.Stroke(Arc(0, 0, radius * 0.78, height * 0.8, 120, 160), White, 3, 0.6);
    }

    public static void Ball(this Pen p, double u, double v, double radius, Colour colour)
    {
        p.Draw(Circle(u, v, radius), colour, radius < 14 ? Pen.Fine : Pen.Bold);
        p.Fill(Oval(u - radius * 0.35, v + radius * 0.35, radius * 0.28, radius * 0.22), White, 0.7);
    }

    /// <summary>The shadow that a building throws to its right; draw it in a flat sprite.</summary>
    public static void CastShadow(this Pen p, Block block)
    {
        var reach = Math.Min(block.Height * 0.5, 70);
        var shadow = Rounded(
            12, (block.X - 6, block.Y), (block.X1 + reach, block.Y - 14), (block.X1 + reach, block.Y1 - 6), (block.X1, block.Y1 + 12), (block.X - 6, block.Y1 + 12));
        p.Unfaded.Ground().Fill(shadow, "#23401c", 0.2);
    }
}
