/*
 * Draws the shell of a building from one Roof, which carries the block under it, the ridge axis
 * and the gable section. Walls, Roofing, OnRoof, Chimney and Dormer read that same Roof, which is
 * what makes their edges meet. Walls go first, then the roof that overhangs them, then whatever
 * stands on the slope, since later calls cover earlier ones. Slope is the shared step for tilted
 * faces: it turns corners in space into a flat shape on a tilted pen, so finishes follow the
 * pitch.
 */
namespace Brookvale.Painter.Kit;

public static class Buildings
{
    /// <summary>The two visible walls under a roof, gable end included, on a stone plinth of the given height.</summary>
    public static void Walls(this Pen p, Roof roof, Colour colour, Finish finish = Finish.Plaster, double plinth = 18)
    {
        var block = roof.Block;
        // The left wall runs along x and so carries the gable when the ridge runs along y; the
        // right wall is the reverse.
        foreach (var (wall, width, gabled) in new[] { (p.Left(block), block.Width, roof.Ridge == Axis.Y), (p.Right(block), block.Depth, roof.Ridge == Axis.X) })
        {
            Vec[] top = gabled && roof.Form != RoofForm.Hip ? roof.Section : [(0, 0), (width, 0)];
            // With the ridge along y the section runs against the wall's u, so it is mirrored and
            // its order reversed to keep points going left to right. A level top is unchanged: (0,
            // 0), (width, 0) maps onto itself.
            var edge = roof.Ridge == Axis.Y ? top.Reverse().Select(at => new Vec(width - at.X, at.Y)) : top;
            var line = edge.Select(at => at + (0, block.Height)).ToArray();
            wall.Surface(Poly([(0, 0), .. line, (width, 0)]), colour, finish);
            // A faint band follows the roofline down the wall as the shadow of the eaves. It is 34
            // deep, or half the wall if that is less: 19 on a wall 38 high.
            wall.Fill(Poly([.. line, .. line.Reverse().Select(at => at - (0, Math.Min(34, block.Height / 2)))]), Ink, 0.13);
            if (plinth > 0)
            {
                wall.Surface(Rect(0, 0, width, plinth), Stone, Finish.Stones, Pen.Fine);
            }
        }
    }

    public static void Roofing(this Pen p, Roof roof, Colour colour, Finish finish = Finish.Tiles, Colour? trim = null)
    {
        if (roof.Form == RoofForm.Hip)
        {
            Hip(p, roof, colour, finish);
            return;
        }

        // Distances along the ridge: the roof starts one overhang before the block and ends one
        // overhang past it.
        var (far, near, eaves) = (-roof.Overhang, roof.Length + roof.Overhang, roof.Eaves);
        // Runs from the last stretch of the section to the first, so the near slope is painted
        // last and covers the ones behind it.
        for (var i = eaves.Length - 2; i >= 0; i--)
        {
            var (a, b) = (eaves[i], eaves[i + 1]);
            // Slope expects its lower edge first, whichever way this stretch climbs.
            var (low, high) = a.Y < b.Y ? (a, b) : (b, a);
            // Iso maps (1, 1, 1) to zero, so that is the line of sight, and a stretch falling away
            // is visible only while its drop is less than its run. A run of 30 with a drop of 20
            // shows; a drop of 30 does not.
            if (a.Y - b.Y < b.X - a.X)
            {
                var shade = (roof.Ridge == Axis.Y ? a.Y < b.Y : a.Y > b.Y) ? 0.15 : 0;
                p.Slope(colour.Dark(shade), finish, roof.Point(far, low), roof.Point(near, low), roof.Point(near, high), roof.Point(far, high));
            }
            else
            {
                // This slope faces away: only the underside of its overhang shows.
                p.Face(Timber.Dark(0.4), roof.Point(roof.Length, a), roof.Point(near, a), roof.Point(near, b), roof.Point(roof.Length, b));
            }
        }

        // The trim follows the near eaves and then climbs over the near gable end, covering the
        // cut edges of the slopes.
        p.At(0, 0).Rod(Solids.Wire([roof.Point(far, eaves[0]), .. eaves.Select(at => roof.Point(near, at))]), trim ?? Timber, 6);
        var ridge = eaves.MaxBy(at => at.Y);
        p.Beam(roof.Point(far, ridge), roof.Point(near, ridge), colour.Light(0.3), 8);
    }

    /// <summary>A pen on the near slope, from the left end of its wall: u along the eaves, v up the slope.</summary>
    public static Pen OnRoof(this Pen p, Roof roof)
    {
        // The left end of the near wall is at ridge distance 0 when the ridge runs along x, but at
        // the full length when it runs along y. Both axes are unit vectors before projection, so v
        // counts distance on the slope itself, not height.
        var (from, to) = roof.Ridge == Axis.X ? (0, roof.Length) : (roof.Length, 0.0);
        var origin = roof.Point(from, (0, 0));
        return p.On(origin, (roof.Point(to, (0, 0)) - origin).Unit().Projected(), (roof.Point(from, roof.Section[1]) - origin).Unit().Projected(), 0);
    }

    /// <summary>Any sloping face with a finish. The first two corners are its lower edge.</summary>
    public static void Slope(this Pen p, Colour colour, Finish finish, params Vec3[] corners)
    {
        var u = (corners[1] - corners[0]).Unit();
        var up = corners[2] - corners[0];
        // Removing the part of up that lies along u makes v square to the lower edge. For corners
        // (0,0,0), (10,0,0), (10,8,6), up loses its 10 along u, v is (0, 0.8, 0.6) and the third
        // corner becomes (10, 10). The corners must share one plane, and the third must lie off
        // the line of the first two.
        var v = (up - u * up.Dot(u)).Unit();
        var shape = Poly([.. corners.Select(corner => corner - corners[0]).Select(at => new Vec(at.Dot(u), at.Dot(v)))]);
        p.On(corners[0], u.Projected(), v.Projected(), 0).Surface(shape, colour, finish);
    }

    /// <summary>A stack that rises out of the near slope, placed along the ridge and in from the near wall.</summary>
    public static void Chimney(this Pen p, Roof roof, double along, double across, double height, Colour colour)
    {
        const double Side = 28;
        var pitch = roof.Section[1].Y / roof.Section[1].X;
        var foot = roof.Point(along + Side, (across, across * pitch));
        var stack = new Block(foot.X - Side, foot.Y - Side, Side, Side, height, foot.Z);
        // The foot of one wall is slanted to sit on the slope: at pitch 0.5 its back end starts 28
        // * 0.5 = 14 higher. The ridge axis decides which wall that is; the other has a level
        // foot.
        var (left, right) = roof.Ridge == Axis.X ? (0, Side * pitch) : (Side * pitch, 0.0);
        p.Left(stack).Surface(Poly((0, left), (Side, 0), (Side, height), (0, height)), colour, Finish.Bricks);
        p.Right(stack).Surface(Poly((0, 0), (Side, right), (Side, height), (0, height)), colour, Finish.Bricks);
        p.Box(stack.Cap(8, 4), Stone);
        p.At(foot.X - Side / 2, foot.Y - Side / 2, stack.Top + 8).Cylinder(10, 15, Brick, Gloom);
    }

    /// <summary>A small gabled window on the near slope of a roof whose ridge runs along x.</summary>
    public static void Dormer(this Pen p, Roof roof, double along, double across, Colour wall, Colour tiles)
    {
        const double Half = 25, Side = 36, Peak = 60;
        var pitch = roof.Section[1].Y / roof.Section[1].X;
        var foot = roof.Point(along, (across, across * pitch));
        var d = p.At(foot.X, foot.Y, foot.Z);
        // The cheek is a triangle because the roof climbs to the height of Side at Side / pitch
        // behind the front: 40 back at pitch 0.9.
        d.Face(wall.Dark(), (Half, 0, 0), (Half, 0, Side), (Half, -Side / pitch, Side));
        d.Left().Draw(Poly((-Half, 0), (Half, 0), (Half, Side), (0, Peak), (-Half, Side)), wall);
        d.Left().Window(0, 7, 26, 34, arched: true);
        // Eaves and peak run back to where the main roof reaches their own heights, 31 and 60,
        // hence the divisions by pitch. In front, both jut out by 6, the offset that the white
        // trim uses too.
        d.Face(tiles, (-Half - 6, 6, Side - 5), (0, 6, Peak), (0, -Peak / pitch, Peak), (-Half - 6, (5 - Side) / pitch, Side - 5));
        d.Slope(tiles.Dark(0.15), Finish.Tiles, (Half + 6, 6, Side - 5), (Half + 6, (5 - Side) / pitch, Side - 5), (0, -Peak / pitch, Peak), (0, 6, Peak));
        d.Left(0, 6).Rod(Line((-Half - 6, Side - 5), (0, Peak), (Half + 6, Side - 5)), White, 4);
    }

    /// <summary>Steps up to a left wall, the top one given.</summary>
    public static void Steps(this Pen p, Block top, int count, Colour colour)
    {
        for (var i = 0; i < count; i++)
        {
            var rise = top.Height / count;
            // The lowest step is drawn first and is the deepest, so the next one stands on it:
            // three steps add 26, 13 and 0 to the given depth.
            p.Box(top with { Depth = top.Depth + (count - 1 - i) * 13, Z = top.Z + i * rise, Height = rise }, colour, outline: Pen.Fine);
        }
    }

    public static void Column(this Pen p, double radius, double height, Colour colour)
    {
        p.Box(Block.Centred(radius * 2, radius * 2, 7), colour, outline: Pen.Fine);
        // Base and capital take 7 each, so the shaft gets height - 14 and the column must be
        // taller than that.
        p.At(0, 0, 7).Cylinder(radius, height - 14, colour);
        p.Etch(Many(3, i => Line(((i - 1) * radius / 2, 8), ((i - 1) * radius / 2, height - 14))), 0.2);
        p.Box(Block.Centred(radius * 2, radius * 2, 7, height - 7), colour, outline: Pen.Fine);
    }

    private static void Hip(Pen p, Roof roof, Colour colour, Finish finish)
    {
        var b = roof.Block.Grown(roof.Overhang);
        // Half the shorter side puts the hips on the diagonals in plan. A block of 100 by 60 gets
        // an inset of 30 and a ridge from 30 to 70; a square one closes to a point.
        var inset = Math.Min(b.Width, b.Depth) / 2;
        Vec3 back = (b.X, b.Y, b.Top), left = (b.X, b.Y1, b.Top), front = (b.X1, b.Y1, b.Top), right = (b.X1, b.Y, b.Top);
        Vec3 far = (b.X + inset, b.Y + inset, b.Top + roof.Rise), near = (b.X1 - inset, b.Y1 - inset, b.Top + roof.Rise);
        // The left corner joins the far ridge end when the ridge runs along x, and the near one
        // otherwise.
        var (overLeft, overRight) = b.Width >= b.Depth ? (far, near) : (near, far);
        // The back slopes show only below 45 degrees, the same line-of-sight test as for gabled
        // roofs, and go first so the front ones cover them.
        if (roof.Rise < inset)
        {
            p.Slope(colour.Dark(0.1), finish, back, right, overRight, far);
            p.Slope(colour.Light(0.15), finish, back, left, overLeft, far);
        }

        p.Slope(colour, finish, left, front, near, overLeft);
        p.Slope(colour.Dark(0.2), finish, front, right, overRight, near);
        p.At(0, 0).Rod(Solids.Wire(left, front, right), colour.Dark(0.3), 5);
        p.At(0, 0).Rod(Solids.Wire(left, overLeft) + Solids.Wire(right, overRight) + Solids.Wire(front, near, far), colour.Light(0.3), 5);
    }
}
