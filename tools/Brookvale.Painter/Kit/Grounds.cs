/*
 * Paints surfaces that lie flat, on pens taken from Ground at a given height. Things that must
 * stay upright or face the viewer have their ground points projected first, and are then drawn
 * with an ordinary pen after their y is negated. Scattered detail comes from Dice with seeds fixed
 * here, and its amount follows the size of the shape.
 */
namespace Brookvale.Painter.Kit;

/// <summary>What lies flat. Shapes and points are in ground (x, y).</summary>
public static class Grounds
{
    /// <summary>The whole plot.</summary>
    public static readonly Shape Yard = Rect(-Plots.Half, -Plots.Half, Plots.Half * 2, Plots.Half * 2, 80);

    public static readonly Shape Tuft = Curve("M-5 0L-8 7M0 0L0 10M5 0L8 7");

    /// <summary>Parched grass over the map's green: the mess that makes a whole area look neglected.</summary>
    public static void DryGrass(this Pen p, Shape? shape = null)
    {
        var (patch, ground, dice) = (shape ?? Yard, p.Unfaded.Ground(), new Dice(4));
        var inner = patch.Bounds.Grown(-34);
        // One tuft per 5000 square units, plus one, and a third as many darker blotches: an inner
        // box of 400 by 250 gives 21 tufts and 7 blotches.
        var count = (int)(inner.Width * inner.Height / 5000) + 1;
        Colour dry = "#b3aa72";
        ground.Stroke(patch, dry, 26, 0.45);
        ground.Fill(patch, dry);
        ground.Clip(patch, () => ground.Fill(All(Enumerable.Range(1, count / 3).Select(i => (At: dice.In(inner), Seed: i))
            .Select(spot => Blob(spot.At.X, spot.At.Y, dice.Between(20, 50), dice.Between(20, 40), spot.Seed))), "#a3926a", 0.7));
        // Roots are rolled on the ground, then projected and flipped, so the blades stand up
        // instead of lying in the plane.
        p.Unfaded.At(0, 0).Stroke(All(Enumerable.Range(0, count).Select(_ => dice.In(inner).Projected()).Select(at => Tuft.Moved(at.X, -at.Y))), "#7f7a45", 2);
    }

    public static void Paving(this Pen p, Shape shape, Colour colour, Finish finish = Finish.Flags) => p.Ground().Surface(shape, colour, finish, Pen.Fine);

    /// <summary>Gravel, sand, straw or bare earth.</summary>
    public static void Patch(this Pen p, Shape shape, Colour colour)
    {
        var (ground, box) = (p.Ground(), shape.Bounds);
        // ToList fixes the points because both dot passes read them; even ones become dark grit
        // and odd ones light.
        var grit = new Dice(2).Spread((int)(box.Width * box.Height / 500), box.Width * 0.44, box.Height * 0.44).Select(at => at + box.Centre).ToList();
        ground.Edge(shape, colour, colour.Dark(0.25), 2.5);
        ground.Clip(shape, () =>
        {
            ground.Dots(grit.Where((_, i) => i % 2 == 0), colour.Dark(0.2), 3.5);
            ground.Dots(grit.Where((_, i) => i % 2 == 1), colour.Light(0.5), 3.5);
        });
    }

    public static void SteppingStones(this Pen p, params Vec[] places)
    {
        var stones = All(places.Select((at, i) => Blob(at.X, at.Y, 19, 14, i + 1)));
        // The same outlines are laid twice, dark on the ground and pale 3 higher, which leaves a
        // dark edge as the stones' thickness.
        p.Ground().Draw(stones, Stone.Dark(0.25), Pen.Fine);
        p.Ground(3).Draw(stones, Stone.Light(0.45), Pen.Fine);
    }

    /// <summary>Water in any shape at any height; green and still when worn.</summary>
    public static void Pool(this Pen p, Shape shape, double z = 0)
    {
        var (water, box) = (p.Unfaded.Ground(z), shape.Bounds);
        var colour = p.Worn ? "#7d8358" : Water;
        water.Fill(shape, colour.Dark(0.25));
        // The surface is the same shape shifted by (6, 6) and clipped to the pool, so a strip of
        // the darker fill stays visible along two sides as the bank's depth.
        water.Clip(shape, () => water.Draw(shape.Moved(6, 6), colour, 0));
        water.Outline(shape, Pen.Fine);
        var ripples = new Dice(1).Spread((int)(box.Width / 22), box.Width * 0.3, box.Height * 0.3).Select(at => at + box.Centre);
        water.Stroke(All(ripples.Select(at => Line(at + (-4, 4), at + (4, -4)))), colour.Light(0.7), 2.4);
    }

    /// <summary>A pond with stones round it, at the pen's origin.</summary>
    public static void Pond(this Pen p, double radius)
    {
        p.Pool(Circle(0, 0, radius));
        var count = (int)(radius / 3.4);
        // A radius of 35 gives 10 stones, 36 degrees apart and 38 from the centre. The parity of
        // the truncated x sorts them into two groups, and that key, 0 or 1, also sets how light
        // the group is.
        var rim = Enumerable.Range(0, count).Select(i => Vec.Polar(i * 360.0 / count, radius + 3).Projected()).ToLookup(at => (int)Math.Abs(at.X) % 2);
        foreach (var stones in rim)
        {
            p.Draw(All(stones.Select((at, i) => Blob(at.X, 2 - at.Y, 12, 8, i + 1))), Stone.Light(stones.Key * 0.5), Pen.Fine);
        }
    }

    /// <summary>A raised bed of furrowed soil.</summary>
    public static void Bed(this Pen p, Block bed)
    {
        p.Box(bed, Wood, outline: Pen.Fine);
        // The soil is inset by 5 on all sides at the box's top height, so a wooden rim shows round
        // it.
        p.Ground(bed.Top).Surface(Rect(bed.X + 5, bed.Y + 5, bed.Width - 10, bed.Depth - 10), Soil, Finish.Boards, 1.6);
    }
}
