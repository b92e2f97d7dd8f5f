/*
 * Draws plants as layered shapes on a pen, back parts first, so that what is drawn later covers
 * what came before. Foliage gives Bush, Tree and Poplar their leaves, and Blooms puts heads on
 * Bush, Flowers and Climber. Blooms and Tree both look at the pen's Worn, so flower heads and
 * fruit drop out while leaves and stalks stay. Seeds pass down to Puff and Dice, which vary the
 * outlines and the scattered places.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Things that grow, standing at the pen's origin. Flowers and fruit are left out when worn.</summary>
public static class Plants
{
    /// <summary>A mass of leaves with its shade, its sunlit top and a few leaf marks.</summary>
    public static void Foliage(this Pen p, double u, double v, double across, double up, Colour colour, int seed = 1)
    {
        // The count of lobes grows with the width but stays within 7 to 12: 20 across gives 7, 38
        // gives 9 and 58 gives 12.
        var shape = Puff(u, v, across, up, (int)Math.Clamp(across / 6 + 3, 7, 12), seed);
        p.Draw(shape, colour.Dark(0.2), across < 22 ? Pen.Fine : Pen.Bold);
        // Smaller than the dark shape and shifted up and left, so a rim of shade is left, widest
        // below and on the right.
        p.Fill(Puff(u - across * 0.07, v + up * 0.13, across * 0.82, up * 0.74, 9, seed + 1), colour);
        p.Fill(Puff(u - across * 0.25, v + up * 0.38, across * 0.46, up * 0.36, 7, seed + 2), colour.Light(0.38));
        // One mark for each full 9 of width, so 58 across gets 6. The spread is narrower than the
        // leaves, to keep marks off the outline.
        var marks = new Dice(seed).Spread((int)(across / 9), across * 0.68, up * 0.55);
        p.Stroke(All(marks.Select(at => Curve("M-5 0Q0 -6 5 0").Moved(u + at.X, v + at.Y - up * 0.1))), colour.Dark(0.42), 1.8, 0.7);
    }

    /// <summary>
    /// Flower heads centred on the given places, or nothing on a worn pen; callers draw their own
    /// stalks and leaves.
    /// </summary>
    public static void Blooms(this Pen p, IEnumerable<Vec> places, Colour colour, double size = 6)
    {
        if (p.Worn)
        {
            return;
        }

        // The places are walked twice, for petals and for centres. The list fixes them, so a
        // sequence that rolls dice can't part the two.
        var heads = places.ToList();
        p.Edge(All(heads.Select(at => Puff(at.X, at.Y, size, size, 5))), colour, colour.Dark(0.7), 1.2);
        // Gold centres would vanish on gold petals, so those get brown ones.
        p.Dots(heads, colour == Gold ? Timber : Gold, size * 0.62);
    }

    /// <summary>Round dots, far cheaper than circles.</summary>
    public static void Dots(this Pen p, IEnumerable<Vec> places, Colour colour, double width) =>
        p.Stroke(All(places.Select(at => Line(at, at + (0.2, 0)))), colour, width);

    /// <summary>
    /// Null blooms give a plain bush, and null leaves give the usual green.
    /// </summary>
    public static void Bush(this Pen p, double radius = 32, Colour? blooms = null, int seed = 1, Colour? leaves = null)
    {
        p.Shadow(radius * 1.1);
        p.Foliage(0, radius * 0.58, radius, radius * 0.74, leaves ?? Leaf, seed);
        if (blooms is { } colour)
        {
            // The count follows the radius, 7 heads for 32, and their spread is smaller than the
            // foliage so that they stay on it.
            p.Move(0, radius * 0.62).Blooms(new Dice(seed).Spread((int)(radius / 4.5), radius * 0.76, radius * 0.52), colour);
        }
    }

    /// <summary>A broad tree about 200 tall; scale the pen for others.</summary>
    public static void Tree(this Pen p, Colour? leaves = null, Colour? fruit = null, int seed = 1)
    {
        var colour = leaves ?? Leaf;
        p.Shadow(58);
        p.Round(Curve("M-19 -2Q-9 12 -10 50L-24 84 24 84 10 50Q9 12 19 -2Q0 -10 -19 -2Z"), Timber);
        p.Etch(Curve("M-2 8Q-4 24 -2 36M4 30L4 46"));
        // The side masses come before the crown, which overlaps them. Foliage uses its seed and
        // the next two, so steps of three give each mass its own.
        p.Foliage(36, 104, 44, 37, colour.Dark(0.1), seed + 3);
        p.Foliage(-36, 102, 44, 37, colour, seed + 6);
        p.Foliage(0, 146, 58, 50, colour, seed);
        // Fruit doesn't go through Blooms, so Worn has to be tested here.
        if (fruit is { } ripe && !p.Worn)
        {
            var places = new Dice(seed).Spread(10, 62, 46).Select(at => at + (0, 126)).ToList();
            p.Draw(All(places.Select(at => Circle(at.X, at.Y, 6.5))), ripe, 1.8);
            p.Dots(places.Select(at => at + (-2, 2)), White, 2.8);
        }
    }

    /// <summary>A fir about 200 tall.</summary>
    public static void Fir(this Pen p, Colour? needles = null)
    {
        p.Shadow(48);
        p.Round(Rect(-9, -3, 18, 40, 5), Timber);
        // Tiers go from the bottom up, each covering the tip of the one below. Their feet are at
        // 30, 67, 104 and 141, their scales 1, 0.81, 0.62 and 0.43, so the top tip is near 182.
        for (var i = 0; i < 4; i++)
        {
            var tier = p.Move(0, 30 + i * 37).Scaled(1 - i * 0.19);
            var colour = (needles ?? Pine).Light(i * 0.06);
            tier.Round(Curve("M0 96Q-24 40 -58 10Q-48 -4 -32 4Q-20 -12 -4 -2Q14 -13 28 3Q46 -5 58 10Q24 40 0 96Z"), colour);
            tier.Stroke(Curve("M-38 16Q-28 24 -22 34M-14 12L-10 28"), colour.Light(0.5), 3);
        }
    }

    /// <summary>A slim tree about 210 tall.</summary>
    public static void Poplar(this Pen p, Colour? leaves = null, int seed = 1)
    {
        p.Shadow(34);
        p.Round(Rect(-7, -3, 14, 56, 5), Timber);
        p.Foliage(0, 122, 38, 90, leaves ?? Leaf, seed);
    }

    /// <summary>A clump of flowers on stalks.</summary>
    public static void Flowers(this Pen p, Colour colour, int count = 5, double spread = 18, int seed = 1)
    {
        var roots = new Dice(seed).Spread(count, spread, spread * 0.45);
        // The middle blade ends 22 above the root, just where the head is placed below; change
        // both together.
        p.Merge(All(roots.Select(at => Blade(at, at + (-10, 13), 6) + Blade(at, at + (10, 14), 6) + Blade(at, at + (0, 22), 3))), Leaf, 1.5);
        p.Blooms(roots.Select(at => at + (0, 22)), colour, 7);
    }

    /// <summary>
    /// The height runs to the middle of the head, so the petals reach about 17 higher. The leaves
    /// sit at fractions of it and move with it.
    /// </summary>
    public static void Sunflower(this Pen p, double height = 78)
    {
        p.Rod(Bow((0, 0), (4, height / 2), (0, height)), Leaf, 2.5);
        p.Draw(Blade((2, height * 0.3), (24, height * 0.48), 11) + Blade((1, height * 0.45), (-21, height * 0.6), 11), Leaf, 1.8);
        p.Draw(Puff(0, height, 17, 17, 11), Gold, 1.8);
        p.Draw(Circle(0, height, 8), Timber, 1.6);
    }

    public static void Cabbage(this Pen p)
    {
        p.Draw(Puff(0, 6, 16, 11, 6), Leaf.Dark(0.1), 1.8);
        p.Draw(Circle(0, 10, 8.5) + Curve("M-3 2Q-3 12 5 16"), Leaf.Light(0.6), 1.6);
    }

    public static void Carrot(this Pen p)
    {
        p.Draw(Oval(0, 2, 6, 5), Orange, 1.8);
        // The three leaves fan out to -10, 0 and 10, with the middle one 5 taller.
        p.Merge(Many(3, i => Blade((0, 5), (i * 10 - 10, 22 + i % 2 * 5), 6)), Leaf, 1.5);
    }

    public static void Pumpkin(this Pen p)
    {
        p.Draw(Oval(0, 10, 16, 12), Orange, Pen.Fine);
        p.Etch(Oval(0, 10, 7, 11.5));
        p.Rod(Curve("M0 20Q0 26 4 27"), Leaf, 2);
    }

    public static void Wheat(this Pen p)
    {
        p.Stroke(Many(3, i => Line((i * 3 - 3, 0), (i * 8 - 8, 22))), Straw.Dark(0.35), 2);
        // The ears start at 18, below the stalk ends at 22, so no gap shows between them.
        p.Draw(Many(3, i => Blade((i * 7 - 7, 18), (i * 11 - 11, 38 + i % 2 * 5), 7)), Straw, 1.5);
    }

    public static void Reeds(this Pen p)
    {
        // Tips spread wider than feet, and heights fall away from the middle: 28, 35, 42, 35, 28.
        p.Merge(Many(5, i => Blade((i * 4 - 8, 0), (i * 10 - 20, 42 - Math.Abs(i - 2) * 7), 5)), Leaf, 1.5);
        p.Rod(Line((-7, 36), (-9, 48)) + Line((8, 30), (10, 42)), Timber, 4);
    }

    /// <summary>Draws something at each place of a grid on the ground, from back to front.</summary>
    public static void Rows(this Pen p, Block bed, int alongX, int alongY, Action<Pen, int, int> plant)
    {
        // X runs fastest, so a whole row is planted before the next, nearer one. With 3 along X, n
        // = 4 gives i = 1, j = 1.
        foreach (var (i, j) in Enumerable.Range(0, alongX * alongY).Select(n => (n % alongX, n / alongX)))
        {
            // The half puts each plant mid-cell: three across a width of 60 stand at 10, 30 and
            // 50.
            plant(p.At(bed.X + bed.Width * (i + 0.5) / alongX, bed.Y + bed.Depth * (j + 0.5) / alongY, bed.Top), i, j);
        }
    }

    /// <summary>A climber on a wall, from (u, 0) up.</summary>
    public static void Climber(this Pen wall, double u, double height, Colour? blooms = null, int seed = 1)
    {
        var dice = new Dice(seed);
        // One knot for each full 12 of height, none below 12, swaying at most 13 to either side.
        // The list keeps the dice from rolling again when leaves and blooms reuse the knots.
        var knots = Enumerable.Range(1, (int)(height / 12)).Select(i => new Vec(u + Math.Sin(i * 1.1 + seed) * 9 + dice.Between(-4, 4), i * 12)).ToList();
        wall.Merge(All(knots.Select(at => Puff(at.X, at.Y, 13, 11, 6))), Leaf, 1.8);
        wall.Fill(All(knots.Select(at => Blade(at + (-8, 1), at + (2, 6), 5))), Leaf.Light(0.45));
        if (blooms is { } colour)
        {
            // Blooms sit 5 to the left and right of the stem in turn.
            wall.Blooms(knots.Select((at, i) => at + (i % 2 * 10 - 5, 0)), colour, 5);
        }
    }
}
