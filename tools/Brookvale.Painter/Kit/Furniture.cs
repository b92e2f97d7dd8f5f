/*
 * Draws garden and yard objects, some from solids such as boxes and cylinders, others from flat
 * outlines facing the viewer. Shadows and supports come first, then the bodies they carry, then
 * details, because later calls cover earlier ones. Some pieces are built from others: LampPost
 * hangs a Lantern on its own tilted pen, and FlowerPot plants flowers on a scaled one. Wheel is
 * the exception to the ground origin, as it takes its centre on any plane.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Things that stand at the pen's origin.</summary>
public static class Furniture
{
    /// <summary>A bench whose seat runs along the given axis, facing the viewer's side.</summary>
    public static void Bench(this Pen p, Colour colour, Axis axis = Axis.X)
    {
        // The back stands 12 behind the centre; moving out by 22 puts the front legs 10 before it,
        // under the seat drawn last.
        var back = axis == Axis.X ? p.Left(0, -12) : p.Right(-12, 0);
        p.Shadow(44);
        back.Rod(Line((-30, 0), (-30, 50)) + Line((30, 0), (30, 50)), Iron, 3);
        back.Out(22).Rod(Line((-30, 0), (-30, 20)) + Line((30, 0), (30, 20)), Iron, 3);
        back.Draw(Rect(-38, 29, 76, 9, 3) + Rect(-38, 42, 76, 10, 3), colour, Pen.Fine);
        p.Box(axis == Axis.X ? Block.Centred(76, 24, 5, 18) : Block.Centred(24, 76, 5, 18), colour, outline: Pen.Fine);
    }

    public static void Lantern(this Pen p)
    {
        // The glow lies behind the glass, so it has to come first; a worn lantern is unlit and has
        // none.
        if (!p.Worn)
        {
            p.Fill(Circle(0, 13, 23), Gold.Light(0.5), 0.3);
        }

        p.Draw(Poly((-7, 0), (7, 0), (11, 23), (-11, 23)), p.Worn ? Gloom : Gold.Light(0.45), Pen.Fine);
        p.Etch(Line((0, 0), (0, 23)), 0.6);
        p.Draw(Poly((-15, 23), (15, 23), (3, 33), (0, 38), (-3, 33)) + Rect(-8, -3, 16, 4), Iron, Pen.Fine);
    }

    /// <summary>A street lamp about 140 tall; it leans when worn.</summary>
    public static void LampPost(this Pen p, Colour? colour = null)
    {
        p.Shadow(16);
        // Post, crossbar and lantern share the tilted pen and lean as one, while the shadow above
        // stays level.
        var post = p.Turned(p.Worn ? -9 : 0);
        post.Round(Curve("M-10 -2Q0 -7 10 -2L8 14 3.5 22 3 104 -3 104 -3.5 22 -8 14Z"), colour ?? Iron, Pen.Fine);
        post.Rod(Line((-10, 92), (10, 92)), colour ?? Iron, 1.5);
        post.Move(0, 105).Lantern();
    }

    public static void Barrel(this Pen p, Colour? top = null)
    {
        p.Shadow(24);
        p.Round(Curve("M-17 2Q0 -12 17 2Q25 22 17 42L-17 42Q-25 22 -17 2Z"), Wood, 2.8);
        p.Etch(Curve("M-7 -3Q-10 18 -7 36M7 -3Q10 18 7 36"));
        p.Stroke(Curve("M-19 12Q0 -1 19 12M-19 32Q0 19 19 32"), Iron, 3.5);
        p.Draw(Oval(0, 42, 17, 8), top ?? Wood.Light(), Pen.Fine);
    }

    /// <summary>A crate, closed or heaped with something round.</summary>
    public static void Crate(this Pen p, double size = 30, Colour? goods = null)
    {
        // With goods the crate is open and only 0.6 as high, which puts its single slat line at
        // 0.3, halfway up.
        var box = Block.Centred(size, size, goods is null ? size : size * 0.6);
        p.Box(box, Wood, top: goods is null ? (Colour?)null : Timber, outline: Pen.Fine);
        var marks = goods is null ? Rect(4, 4, size - 8, size - 8) + Line((4, 4), (size - 4, size - 4)) : Line((0, size * 0.3), (size, size * 0.3));
        p.Left(box).Etch(marks, 0.55);
        p.Right(box).Etch(marks, 0.55);
        // A worn open crate stays empty and shows its dark inside.
        if (goods is { } colour && !p.Worn)
        {
            // Shrinking the box by 2 keeps the three by three heap inside the rim; a crate of 30
            // holds rounds of radius 6.
            p.Rows(box.Grown(-2), 3, 3, (at, _, _) => at.Draw(Circle(0, 3, size / 5), colour, 1.6));
        }
    }

    public static void FlowerPot(this Pen p, Colour blooms, Colour? pot = null)
    {
        p.Cylinder(9, 18, pot ?? Brick, Soil, 13);
        p.Move(0, 17).Scaled(0.8).Flowers(blooms, 3, 11);
    }

    public static void HayBale(this Pen p, double z = 0)
    {
        var bale = Block.Centred(46, 28, 24, z);
        p.Box(bale, Straw, outline: 2.6);
        p.Left(bale).Etch(Curve("M3 7L9 7M17 15L28 15M20 6L27 6M37 17L43 17"));
        // Each string climbs the left face and crosses the top, the sides in view; the points at y
        // 14 and -14 must follow the bale's depth of 28.
        p.Stroke(Many(2, i => Solids.Wire((i * 22 - 11, 14, z), (i * 22 - 11, 14, z + 24), (i * 22 - 11, -14, z + 24))), Timber, 2);
    }

    public static void Table(this Pen p, Colour top, double radius = 28)
    {
        p.Shadow(radius);
        p.Rod(Curve("M0 30L0 8M-12 -2Q0 16 12 -2"), Iron, 2.5);
        p.At(0, 0, 29).Cylinder(radius, 4, top);
    }

    public static void Stool(this Pen p, Colour seat)
    {
        p.Rod(Curve("M-6 18L-9 0M6 18L9 0M0 18L0 -3"), Timber, 1.6);
        p.At(0, 0, 17).Cylinder(12, 4, seat);
    }

    public static void Parasol(this Pen p, Colour colour, double height = 92)
    {
        p.Rod(Line((0, 0), (0, height + 36)), White, 2.5);
        // Six points from 180 to 360 degrees trace the near half of the rim, flattened to 0.3: the
        // outer ones lie at the given height and the middle two about 16 lower.
        var rim = Enumerable.Range(0, 6).Select(i => Vec.Polar(180 + i * 36, 56)).Select(at => new Vec(at.X, height + at.Y * 0.3)).ToList();
        Vec tip = (0, height + 32);
        for (var i = 0; i < 5; i++)
        {
            var (a, b) = (rim[i], rim[i + 1]);
            // The three bows run tip to a, a to b and b to tip, so each starts where the last
            // ended and they close the panel. Six rim points make five panels, with the colour on
            // both outer ones.
            var panel = Joined(Bow(tip, (a.X * 0.75, height + 26), a), Bow(a, a.Towards(b, 0.5) - (0, 8), b), Bow(b, (b.X * 0.75, height + 26), tip));
            p.Draw(panel, i % 2 == 0 ? colour : White, Pen.Fine);
        }
    }

    /// <summary>A spoked wheel about (u, v) on any plane.</summary>
    public static void Wheel(this Pen p, double u, double v, double radius, Colour colour)
    {
        var hub = p.Move(u, v);
        // Four full diameters, 45 degrees apart, make eight spokes.
        hub.Rod(Many(4, i => Line((-radius, 0), (radius, 0)).Turned(i * 45)), colour, 0.8);
        hub.Rod(Circle(0, 0, radius), colour, 3);
        hub.Draw(Circle(0, 0, 3.5), Iron, 1.6);
    }

    public static void Rock(this Pen p, double radius = 22, int seed = 1)
    {
        p.Shadow(radius * 1.15);
        p.Draw(Blob(0, radius * 0.4, radius, radius * 0.68, seed), Stone.Dark(0.12), 2.6);
        // The next seed gives the highlight an outline of its own instead of a smaller copy of the
        // rock.
        p.Fill(Blob(-radius * 0.2, radius * 0.62, radius * 0.5, radius * 0.26, seed + 1), Stone.Light(0.5));
    }

    public static void LogPile(this Pen p)
    {
        p.Shadow(40);
        // A log is listed after the two it rests on. Centres 18 apart match the radius of 9, so
        // neighbours in a row touch.
        foreach (var (u, v) in new (double, double)[] { (-18, 9), (0, 9), (-9, 24), (18, 9), (9, 24), (0, 39) })
        {
            p.Beam((u, -18, v), (u, 14, v), Timber, 16);
            // The cut end sits at y 14, where the beam stops, and covers its near end.
            p.At(u, 14, v).Draw(Circle(0, 0, 9), Wood.Light(0.4), Pen.Fine);
            p.At(u, 14, v).Etch(Circle(0, 0, 4));
        }
    }
}
