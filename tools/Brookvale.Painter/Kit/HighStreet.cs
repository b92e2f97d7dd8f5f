/*
 * Draws street furniture, plants, animals and wheels by stacking shapes from back to front. Some
 * methods draw only the support and hand a moved pen to a callback, which adds the picture, the
 * plant or the hanging thing in its own local coordinates. The callback runs after the support is
 * painted, so its work lies on top.
 */
namespace Brookvale.Painter.Kit;

/// <summary>What shopkeepers put out, and who comes by. Things stand at the pen's origin unless they take points.</summary>
public static class HighStreet
{
    /// <summary>A chalk board on legs; the picture is drawn about its middle.</summary>
    public static void Easel(this Pen p, Action<Pen> picture)
    {
        p.Shadow(20);
        p.Beam((15, -14, 0), (15, 0, 50), Timber, 2.5);
        var board = p.Left(0, 4);
        board.Rod(Line((-15, 0), (-15, 20)) + Line((15, 0), (15, 20)), Wood, 2.5);
        board.Draw(Rect(-19, 10, 38, 46, 5), Wood, Pen.Fine);
        board.Fill(Rect(-14, 15, 28, 36, 3), "#39504c");
        board.Stroke(Curve("M-9 25L9 25M-9 20L3 20"), White, 1.6);
        // The picture's origin is 6 above the slate's middle at 33, which leaves room for the two
        // chalk lines at 25 and 20.
        picture(board.Move(0, 39));
    }

    /// <summary>A sagging string between two points in space, with something hung along it.</summary>
    public static void Garland(this Pen p, Vec3 from, Vec3 to, int count, Action<Pen, int> hang)
    {
        // Projected y grows downwards and the pen's grows upwards, hence the sign change.
        static Vec Seen(Vec3 at) => (at.Projected().X, -at.Projected().Y);
        var (a, b, face) = (Seen(from), Seen(to), p.At(0, 0));
        // The control point hangs 34 below the midpoint, but the curve itself sags only half of
        // that, 17, at its middle.
        var pull = a.Towards(b, 0.5) - (0, 34);
        face.Outline(Bow(a, pull, b), 1.8);
        for (var i = 0; i < count; i++)
        {
            var share = (i + 1.0) / (count + 1);
            // Blending twice by the same share gives the point on the quadratic curve through this
            // control point, so the hung things stay on the string. A count of 3 uses shares 0.25,
            // 0.5 and 0.75, leaving both ends bare.
            var at = a.Towards(pull, share).Towards(pull.Towards(b, share), share);
            hang(face.Move(at.X, at.Y), i);
        }
    }

    /// <summary>A light that hangs from the origin.</summary>
    public static void GlowBulb(this Pen p, Colour colour, double radius = 5)
    {
        // The halo is painted first, under the bulb, and shares its centre one radius below the
        // origin, so the bulb's top touches the hanging point.
        p.Fill(Circle(0, -radius, radius * 1.9), Gold.Light(0.5), 0.35);
        p.Draw(Circle(0, -radius, radius), colour, 1.6);
    }

    public static void LavenderTuft(this Pen p)
    {
        // Stems lean from 130 to 50 degrees in steps of 20, with lengths alternating between 36
        // and 32.
        var tips = Enumerable.Range(0, 5).Select(i => Vec.Polar(130 - i * 20, 36 - i % 2 * 4)).ToList();
        p.Draw(Puff(0, 7, 15, 10, 7), "#7fb77a", 1.8);
        p.Draw(All(tips.Select(tip => Blade(tip * 0.35, tip, 7))), Plum, 1.4);
    }

    /// <summary>A wooden tub with something growing from it.</summary>
    public static void PlantTub(this Pen p, Colour colour, Action<Pen> plant)
    {
        p.Shadow(22);
        p.Cylinder(14, 22, colour, Soil, 18);
        plant(p.Move(0, 22));
    }

    /// <summary>A small standard tree about 80 tall.</summary>
    public static void Lollipop(this Pen p, Colour fruit)
    {
        p.Rod(Line((0, 0), (0, 36)), Timber, 3.5);
        p.Foliage(0, 54, 28, 26, Leaf);
        p.Draw(All(new Dice(2).Spread(6, 20, 18).Select(at => Circle(at.X, at.Y + 54, 4.5))), fruit, 1.5);
    }

    public static void Dove(this Pen p, Colour feathers)
    {
        p.Stroke(Curve("M-2 0L-2 6M3 0L3 6"), Red, 1.8);
        p.Draw(Curve("M-12 24L-18 21 -12 19Z"), Orange, 1.3);
        p.Draw(Curve("M-13 21Q-12 29 -6 27Q-2 25 -1 18L20 13Q12 3 0 4Q-14 6 -13 21Z"), feathers, 1.9);
        p.Stroke(Curve("M-11 17Q-7 14 -3 18"), Teal, 2.6);
        p.Fill(Blade((-2, 13), (15, 11), 6), feathers.Dark(0.3));
        p.Dots([(-9, 23)], Ink, 2.4);
    }

    /// <summary>A little dog, sitting up hopefully.</summary>
    public static void Terrier(this Pen p, Colour fur, Colour patch)
    {
        p.Shadow(18);
        // The tail goes before the body, which hides its root; likewise the collar goes before the
        // head.
        p.Rod(Curve("M13 6Q24 8 23 21"), patch, 3.5);
        p.Draw(Curve("M-13 0Q-12 14 -9 27L4 27Q19 14 15 0Q0 -4 -13 0Z"), fur, Pen.Fine);
        p.Fill(Oval(8, 11, 5.5, 7), patch);
        p.Etch(Curve("M-5 -1L-5 11M3 -1Q0 6 5 9"), 0.6);
        p.Rod(Curve("M-10 24Q-2 19 5 25"), Red, 1.5);
        p.Draw(Oval(-15, 25, 3, 4.5), Pink, 1.3);
        p.Draw(Curve("M-14 39Q-12 48 -2 47Q9 45 8 34Q5 25 -8 26Q-24 26 -23 35Q-21 39 -14 39Z"), fur, Pen.Fine);
        p.Draw(Curve("M-1 46Q12 50 12 31Q2 28 -1 46Z"), patch, 1.8);
        p.Dots([(-8, 39)], Ink, 3.4);
        p.Dots([(-22, 35)], Ink, 5);
    }

    /// <summary>A bin that has spilled its rubbish.</summary>
    public static void SpiltBin(this Pen p)
    {
        p.Shadow(32);
        // The rubbish is painted before the bin, so the bin overlaps it.
        p.Draw(Blob(-22, 2, 11, 7) + Blob(-36, -4, 7, 5, 2) + Blob(-14, -9, 8, 5, 3), Cream, 1.8);
        var bin = p.Move(8, 0).Turned(16);
        bin.Cylinder(15, 38, Steel, Gloom, 18);
        bin.Etch(Curve("M-8 0L-9 26M0 -3L0 24M8 0L9 26"));
    }

    public static void Tyre(this Pen side, double u)
    {
        side.Draw(Circle(u, 16, 18), Gloom.Light(0.1));
        // Repeating the circle 3 further out, slightly smaller, leaves the first one showing as
        // the tyre's thickness.
        side.Out(3).Draw(Circle(u, 16, 17), Iron, Pen.Fine);
        side.Out(3).Ball(u, 16, 8, White);
    }
}
