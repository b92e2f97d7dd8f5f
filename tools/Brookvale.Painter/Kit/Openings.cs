/*
 * Puts doors, windows, signs and other fittings on a wall by moving its pen to the fitting's
 * position and drawing round that local origin. Frames are painted before what they surround, and
 * parts that stand out from the wall use Out, Across or Jutting. Door and Window share Opening for
 * their outlines, while Window and Porthole share Glaze for the glass. Worn is read from the pen
 * and changes colours, tilt or missing pieces, so callers pass no flag for it.
 */
namespace Brookvale.Painter.Kit;

/// <summary>What goes on a wall. Call these on a wall's pen; u is the middle of the thing and v its lower edge.</summary>
public static class Openings
{
    public static void Door(this Pen wall, double u, Colour colour, double width = 48, double height = 88, bool arched = true, bool glazed = true, Colour? frame = null)
    {
        var p = wall.Move(u, 0);
        // The frame is 12 wider and 6 taller than the door, and is drawn beneath it, so 6 shows at
        // the sides and top but none at the foot.
        p.Draw(Opening(width + 12, height + 6, arched), frame ?? Stone.Light(), Pen.Fine);
        p.Surface(Opening(width, height, arched), colour, Finish.Planks, Pen.Fine);
        if (glazed)
        {
            p.Draw(Circle(0, height * 0.72, 9), p.Worn ? Gloom : Glass, Pen.Fine);
        }

        p.Stroke(Line((-width / 2, height * 0.2), (-width / 5, height * 0.2)) + Line((-width / 2, height * 0.55), (-width / 5, height * 0.55)), Iron, 3.5);
        p.Draw(Circle(width * 0.3, height * 0.42, 3.6), Gold, 1.6);
    }

    /// <summary>A pair of cross-braced doors.</summary>
    public static void BarnDoors(this Pen wall, double u, double width, double height, Colour colour, Colour trim)
    {
        var p = wall.Move(u - width / 2, 0);
        p.Surface(Rect(0, 0, width, height), colour, Finish.Planks);
        // One leaf is a frame with both diagonals; the second is the same shape moved by half the
        // width.
        var leaf = Rect(0, 2, width / 2, height - 2) + Line((0, 2), (width / 2, height)) + Line((0, height), (width / 2, 2));
        p.Rod(leaf + leaf.Moved(width / 2, 0), trim, 5);
    }

    /// <summary>A window; dark and cracked when worn.</summary>
    public static void Window(
        this Pen wall, double u, double v, double width = 38, double height = 44, Colour? shutters = null, bool arched = false, Colour? frame = null, int panes = 2)
    {
        var p = wall.Move(u, v);
        if (shutters is { } paint)
        {
            var leaves = Rect(-width / 2 - 17, -2, 14, height + 4) + Rect(width / 2 + 3, -2, 14, height + 4);
            p.Draw(leaves, paint, Pen.Fine);
            // Parity picks the left or right shutter and i / 2 the row, giving four slats a side
            // at fifths of the height. At width 38 they centre on -29 and 29, the middles of the
            // leaves.
            p.Etch(Many(8, i => Line((-4, 0), (4, 0)).Moved((width / 2 + 10) * (i % 2 * 2 - 1), height * (i / 2 + 1) / 5)));
        }

        // Growing the opening by 8 and lowering it by 4 leaves an even margin of 4 all round.
        p.Draw(Opening(width + 8, height + 8, arched).Moved(0, -4), frame ?? White, Pen.Fine);
        Glaze(p, Opening(width, height, arched));
        // Upright bars divide the width evenly: 2 panes put one bar at the centre, 3 put bars a
        // sixth of the width either side of it, and 1 gives none.
        var bars = Many(panes - 1, i => Line((0, 1), (0, height - 1)).Moved(width * ((i + 1.0) / panes - 0.5), 0));
        p.Stroke(bars + Line((1 - width / 2, height * 0.55), (width / 2 - 1, height * 0.55)), frame ?? White, 2.6);
        p.Out(3).Draw(Rect(-width / 2 - 6, -7, width + 12, 5), frame ?? White, Pen.Fine);
    }

    /// <summary>A round window about (u, v).</summary>
    public static void Porthole(this Pen wall, double u, double v, double radius = 15)
    {
        var p = wall.Move(u, v);
        p.Draw(Circle(0, 0, radius + 4), White, Pen.Fine);
        Glaze(p, Circle(0, 0, radius));
        p.Stroke(Line((-radius, 0), (radius, 0)) + Line((0, -radius), (0, radius)), White, 2.4);
    }

    /// <summary>Glass in any shape.</summary>
    public static void Glaze(this Pen p, Shape shape)
    {
        var (box, middle) = (shape.Bounds, shape.Bounds.Centre);
        // Both marks are drawn in a unit box and stretched to the glass's bounds, a branching
        // crack when worn and two glints otherwise. They stay within 0.3 of the middle, clear of
        // the bounds.
        var unit = p.Worn ? Curve("M-.3 .3L-.05 .05 -.2 -.1M-.05 .05L.15 0 .3 -.3") : Curve("M-.3 0L-.05 .3M-.2 -.25L.25 .28");
        p.Unfaded.Draw(shape, p.Worn ? "#46424c" : Glass, 1.8);
        p.Stroke(unit.Scaled(box.Width, box.Height).Moved(middle.X, middle.Y), White, p.Worn ? 1.3 : 3, 0.7);
    }

    public static void FlowerBox(this Pen wall, double u, double v, double width, Colour blooms)
    {
        var p = wall.Move(u, v).Out(8);
        var count = (int)(width / 11);
        p.Draw(Puff(0, 13, width / 2 + 3, 10, 10), Leaf, Pen.Fine);
        p.Slab(Rect(-width / 2, -3, width, 12), 5, Timber.Light(0.2));
        // A width of 44 gives 4 blooms, 11 apart from -16.5 to 16.5, at heights alternating
        // between 14 and 19.
        p.Blooms(Enumerable.Range(0, count).Select(i => new Vec((i + 0.5) * width / count - width / 2, 14 + i % 2 * 5)), blooms, 5.5);
    }

    /// <summary>A striped awning hung from height v; it has gaps in its fringe when worn.</summary>
    public static void Awning(this Pen wall, double u, double v, double width, Colour colour, Colour? stripe = null, double reach = 36)
    {
        const double Drop = 22;
        // The count is odd so that both outer bands have the main colour: a width of 100 gives 5
        // bands of 20, and anything under 34 gives one.
        var count = (int)(width / 34) * 2 + 1;
        var each = width / count;
        var p = wall.Move(u - width / 2, v);
        p.Fill(Rect(0, -Drop - 26, width, Drop + 26), Ink, 0.13);
        p.Across(width).Draw(Poly((0, 0), (reach, -Drop), (0, -Drop)), colour.Dark(), Pen.Fine);
        p.Across(0).Draw(Poly((0, 0), (reach, -Drop), (0, -Drop)), colour.Dark(), Pen.Fine);
        // On this pen a height of 1 spans the whole slope of the cloth, so bands are given as
        // rectangles one unit high.
        var cloth = p.Jutting(reach, Drop);
        cloth.Draw(Rect(0, 0, width, 1), colour, 0);
        cloth.Fill(Many(count / 2, i => Rect((2 * i + 1) * each, 0, each, 1)), stripe ?? White);
        cloth.Outline(Rect(0, 0, width, 1));
        // Flaps are grouped by parity to match the bands above, and flipped so that the arches
        // hang down. When worn, flaps 1, 4, 7 and so on are left out. A single band has no odd
        // group, and the lookup then yields an empty sequence.
        var flaps = Enumerable.Range(0, count).Where(i => !p.Worn || i % 3 != 1).ToLookup(i => i % 2, i => Arch(i * each, 0, each, each / 2 + 5).Scaled(1, -1));
        p.Out(reach).Move(0, -Drop).Draw(All(flaps[0]), colour.Dark(0.1), Pen.Fine);
        p.Out(reach).Move(0, -Drop).Draw(All(flaps[1]), (stripe ?? White).Dark(0.08), Pen.Fine);
    }

    /// <summary>A board flat on the wall, askew when worn. The emblem is drawn about its middle.</summary>
    public static void Sign(this Pen wall, double u, double v, double width, double height, Colour colour, Action<Pen> emblem)
    {
        // The origin moves to the board's middle before the turn, so the board pivots there and
        // the emblem tilts with it.
        var p = wall.Out(4).Move(u, v + height / 2).Turned(wall.Worn ? -9 : 0);
        p.Slab(Rect(-width / 2, -height / 2, width, height, 8), 4, colour);
        p.Stroke(Rect(4 - width / 2, 4 - height / 2, width - 8, height - 8, 6), colour.Light(0.6), 1.6);
        emblem(p);
    }

    public static void WallLamp(this Pen wall, double u, double v)
    {
        wall.Move(0, v).Across(u).Rod(Curve("M0 20Q8 32 14 22"), Iron, 1);
        // The lantern hangs 14 out from the wall, where the bracket's curve ends, so the two
        // numbers must change together.
        wall.Move(u, v).Out(14).At(0, 0).Scaled(0.7).Lantern();
    }

    /// <summary>A string of pennants between two points of a plane.</summary>
    public static void Bunting(this Pen p, Vec from, Vec to, params Colour[] colours)
    {
        // The control point lies 26 below the midpoint, so the string sags by 13.
        var pull = from.Towards(to, 0.5) - (0, 26);
        var count = (int)((to - from).Length / 19);
        // This gives the point of the string's own curve at i / count, which keeps the pennants
        // attached; i is a double, so the division keeps its fraction.
        Vec On(double i) => from.Towards(pull, i / count).Towards(pull.Towards(to, i / count), i / count);
        p.Outline(Bow(from, pull, to), 1.8);
        // Grouping lets pennants of one colour go down in a single draw. Pass at least one colour,
        // because the remainder by zero throws as soon as the string is long enough, 19 or more,
        // for a pennant.
        foreach (var flags in Enumerable.Range(0, count).GroupBy(i => colours[i % colours.Length]))
        {
            p.Draw(All(flags.Select(i => Poly(On(i + 0.1), On(i + 0.9), On(i + 0.5) - (0, 17)))), flags.Key, 1.7);
        }
    }

    /// <summary>
    /// Either outline is centred on x 0 and stands on y 0, so callers can enlarge it for a frame
    /// and keep the two aligned.
    /// </summary>
    private static Shape Opening(double width, double height, bool arched) => arched ? Arch(-width / 2, 0, width, height) : Rect(-width / 2, 0, width, height);
}
