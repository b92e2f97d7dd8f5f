/*
 * Paints decay, from weeds and litter to broken roofs and dust, mostly through the pen's Unfaded
 * form with colours set here. Methods that take a seed build their own Dice from it, so the order
 * and number of rolls are part of the picture: adding a roll shifts the ones after it. Shapes are
 * often written in unit coordinates and scaled to the size asked for.
 */
namespace Brookvale.Painter.Kit;

/// <summary>Signs of neglect. They have their own dull colours, and stand at the pen's origin unless they take (u, v).</summary>
public static class Mess
{
    private static readonly Colour Weed = "#7f8a3e", OldWood = "#a3825c";

    public static void Weeds(this Pen p, int seed = 1, double height = 46)
    {
        var (pen, dice) = (p.Unfaded, new Dice(seed));
        pen.Shadow(26);
        // Both heads are rolled before any blade, one on the left and one on the right, and they
        // stand above the leaves at 1.1 and 1.25 times the height.
        Vec[] heads = [(dice.Between(-18, -8), height * 1.1), (dice.Between(8, 18), height * 1.25)];
        pen.Rod(All(heads.Select(head => Bow((0, 0), (0, height * 0.7), head))), Weed, 0.6);
        pen.Draw(All(heads.Select(head => Star(head.X, head.Y, 8, 4.5, 7))), seed % 2 == 0 ? "#d9d2b8" : "#9c7fa0", 1.6);
        // The darker, full-height layer comes first and the lighter one, at 62 percent, covers its
        // foot.
        foreach (var (colour, size) in new[] { (Weed.Dark(0.15), 1.0), (Weed.Light(0.2), 0.62) })
        {
            // Blades fan from 155 down to 25 degrees in steps of 26, each up to 8 degrees off. At
            // height 46 the back layer's lengths run from 34.5 to 48.3.
            pen.Merge(Many(6, i => Blade((i * 4 - 10, -2), Vec.Polar(155 - i * 26 + dice.Between(-8, 8), height * size * dice.Between(0.75, 1.05)), 9)), colour, 1.9);
        }
    }

    public static void Brambles(this Pen p, double radius = 42, int seed = 1)
    {
        var (pen, dice) = (p.Unfaded, new Dice(seed));
        pen.Shadow(radius * 1.1);
        pen.Foliage(0, radius * 0.45, radius, radius * 0.62, "#6d7440", seed);
        // The list must be made once: thorns and canes both read it, and a lazy sequence would
        // roll the dice again and put the thorns on different curves. Roots are 0.3 of the radius
        // apart, and the index's parity sends the tips left or right.
        var canes = Enumerable.Range(0, 5).Select(i => (i - 2) * radius * 0.3).Select((u, i) =>
            Bow((u, 0), (u * 1.3, radius * dice.Between(1.5, 2.2)), (u + (i % 2 * 2 - 1) * radius * 0.75, radius * dice.Between(0.15, 0.6)))).ToList();
        // Skipping the first traced point keeps thorns off the root; the canes are then drawn over
        // the thorns.
        pen.Fill(All(canes.SelectMany(cane => cane.Trace().Skip(1)).Select(at => Star(at.X, at.Y, 7.5, 2, 3))), Ink);
        pen.Rod(All(canes), "#8a6248", 1.8);
    }

    public static void DeadTree(this Pen p)
    {
        p.Shadow(36);
        // Branches come before the trunk so that it covers their joints.
        p.Rod(Curve("M0 60Q-30 84 -44 128M-30 96L-58 102M2 70Q30 96 40 140M26 104L56 112M0 70L-4 156M-3 124L14 148"), Timber, 6);
        p.Round(Curve("M-18 -2Q-8 14 -9 66Q0 84 9 66Q8 14 18 -2Q0 -9 -18 -2Z"), Timber);
        p.Fill(Oval(0, 42, 4, 7), Gloom);
    }

    public static void Rubble(this Pen p, int seed = 1, Colour? colour = null)
    {
        var dice = new Dice(seed);
        p.Shadow(40);
        // Pieces higher up are painted first, so the nearer ones overlap them.
        foreach (var at in dice.Spread(8, 30, 13).OrderByDescending(at => at.Y))
        {
            // Corners are 72 degrees apart and shift by at most 20, so neighbours stay at least 32
            // degrees apart and keep their order round the chunk.
            var chunk = Poly([.. Enumerable.Range(0, 5).Select(i => Vec.Polar(i * 72 + dice.Between(-20, 20), dice.Between(9, 14)))]).Scaled(1.1, 0.8);
            // The lift shrinks away from the middle, from 16 at x 0 to 4 at x 30, which heaps the
            // pieces into a mound.
            p.Draw(chunk.Moved(at.X, at.Y + 16 - Math.Abs(at.X) * 0.4), (colour ?? Stone).Dark(dice.Between(0, 0.4)), Pen.Fine);
        }
    }

    public static void LoosePlanks(this Pen p, int seed = 1)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 3; i++)
        {
            var plank = Poly((-34, -6), (34, -6), (28, 0), (36, 6), (-34, 6)).Turned(i * 55 + dice.Between(-20, 20));
            // Each plank is a dark copy with a lighter one 3 above it, and the next plank starts 4
            // higher, so the three stack in the order they are painted.
            p.Unfaded.Ground(i * 4).Draw(plank, OldWood.Dark(0.4), Pen.Fine);
            p.Unfaded.Ground(i * 4 + 3).Draw(plank, OldWood.Light(i * 0.08), Pen.Fine);
        }
    }

    public static void Sacks(this Pen p)
    {
        p.Shadow(36);
        // The right sack stands further back, so it is drawn first and the left one overlaps it.
        foreach (var sack in new[] { p.Move(14, 5).Turned(-12), p.Move(-12, -2).Turned(8) })
        {
            sack.Draw(Curve("M-5 34Q-26 18 -19 2Q0 -6 19 2Q26 18 5 34L10 45 0 41 -10 45Z"), Sand.Dark(0.25), 2.6);
            sack.Etch(Curve("M-6 34L6 34M-3 30L-8 20M4 8L12 8 12 16 4 16Z"), 0.7);
        }
    }

    public static void Puddle(this Pen p, double radius = 34, int seed = 1)
    {
        // Mud goes down first and wider than the water, 40.8 by 34 against 28.9 by 22.1 at the
        // default radius, so a muddy margin remains.
        p.Unfaded.Ground().Fill(Blob(0, 0, radius * 1.2, radius, seed), "#7d6648");
        p.Unfaded.Ground().Edge(Blob(0, 0, radius * 0.85, radius * 0.65, seed + 1), "#8f9c94", "#5f4e3a");
        p.Unfaded.Stroke(Curve("M-0.6 0.1Q-0.4 0.25 -0.1 0.24M0.1 -0.12L0.45 -0.08").Scaled(radius, radius), "#c9d3c8", 2.6);
        p.Unfaded.Ground().Fill(Blob(radius * 1.3, radius * 0.5, 7, 6, seed) + Blob(-radius * 0.6, radius * 1.15, 9, 6, seed + 2), "#7d6648");
    }

    /// <summary>Fallen leaves and scraps on the ground.</summary>
    public static void Litter(this Pen p, double radius = 50, int seed = 1)
    {
        var dice = new Dice(seed);
        foreach (var colour in new Colour[] { "#a8793f", "#84603a", "#c9bd9a" })
        {
            // A radius of 50 gives 7 leaves per colour, 21 in all; below 7 there are none.
            var places = Enumerable.Range(0, (int)(radius / 7)).Select(_ => Vec.Polar(dice.Between(0, 360), dice.Between(8, radius)));
            p.Unfaded.Ground().Draw(All(places.Select(at => Blade(at, at + Vec.Polar(dice.Between(0, 360), 15), 9))), colour, 1.4);
        }
    }

    /// <summary>A jagged hole with bare rafters, on a roof or a wall.</summary>
    public static void Hole(this Pen p, double u, double v, double radius, int seed = 1)
    {
        var (pen, dice) = (p.Unfaded.Move(u, v), new Dice(seed));
        // Even corners reach 0.95 to 1.15 of the radius and odd ones 0.62 to 0.85. The ranges
        // don't meet, so the edge stays jagged for any seed.
        var hole = Poly([.. Enumerable.Range(0, 12).Select(i => Vec.Polar(i * 30, radius * (i % 2 == 0 ? dice.Between(0.95, 1.15) : dice.Between(0.62, 0.85))))]);
        pen.Fill(hole, Gloom);
        // Rafters run to 1.2 radii, past the edge, and the clip trims them; the outline follows so
        // that it covers the cut ends.
        pen.Clip(hole, () => pen.Rod(Curve("M-.35 -1.2L-.35 1.2M.3 -1.2L.3 .3M-1.2 -.15L1.2 -.15").Scaled(radius, radius), OldWood, 4));
        pen.Outline(hole);
    }

    /// <summary>Boards nailed over an opening, about (u, v).</summary>
    public static void BoardedUp(this Pen wall, double u, double v, double width = 56)
    {
        // The steep board is last and crosses the other two.
        foreach (var (up, tilt) in new[] { (11, -12), (-11, 8), (0, 32) })
        {
            var board = wall.Unfaded.Out(3).Move(u, v + up).Turned(tilt);
            // The divisor must be 200.0, since tilt is an int and would otherwise truncate to 0.
            // Tilts of -12, 8 and 32 give lightness 0, 0.1 and 0.22.
            board.Draw(Rect(-width / 2, -5.5, width, 11), OldWood.Light(tilt / 200.0 + 0.06), Pen.Fine);
            board.Dots([(5 - width / 2, 0), (width / 2 - 5, 0)], Ink, 2.6);
        }
    }

    /// <summary>
    /// The unit curve runs down from (u, v) for the full length, with a side branch starting 0.45
    /// of the way along.
    /// </summary>
    public static void Crack(this Pen p, double u, double v, double length = 46) =>
        p.Outline(Curve("M0 0L-.14 -.25 .1 -.45 -.08 -.72 .04 -1M.1 -.45L.34 -.6").Scaled(length, length).Moved(u, v), 2);

    /// <summary>Damp or moss about (u, v).</summary>
    public static void Stain(this Pen p, double u, double v, double radius, int seed = 1) =>
        p.Unfaded.Fill(Puff(u, v, radius, radius * 0.6, 7, seed) + Circle(u + radius * 1.2, v - 4, radius * 0.2), "#69743c", 0.6);

    /// <summary>A web that hangs down and to the right of a corner; flip the pen for the other side.</summary>
    public static void Cobweb(this Pen p, double u, double v, double size = 34)
    {
        var spokes = Many(4, i => Line((0, 0), Vec.Polar(-i * 30, size)));
        // The remainder picks one of three 30-degree sectors and the quotient one of three rings,
        // at 10.2, 20.4 and 30.6 for size 34. The control point at 0.8 makes the threads sag
        // towards the corner.
        var threads = Many(9, i => Bow(Vec.Polar(0), Vec.Polar(-15, 0.8), Vec.Polar(-30)).Turned(i % 3 * -30).Map(at => at * (size * 0.3 * (i / 3 + 1))));
        p.Unfaded.Move(u, v).Stroke(spokes + threads, White, 1.3, 0.85);
    }

    /// <summary>A bank of dust or fog, for <see cref="Motion.CloudAnim"/>.</summary>
    public static void Dust(this Pen p, double radius = 70, int seed = 1)
    {
        // One outline serves both the fill and the faint etching, so the two coincide; a paler,
        // smaller bank is then laid over it.
        var cloud = Puff(0, radius * 0.4, radius, radius * 0.5, 9, seed);
        p.Unfaded.Fill(cloud, "#bdb4a4", 0.85);
        p.Etch(cloud, 0.55);
        p.Unfaded.Fill(Puff(-radius * 0.15, radius * 0.52, radius * 0.65, radius * 0.3, 7, seed + 1), "#ddd6c8", 0.85);
        p.Etch(Curve("M-0.5 0.3Q-0.3 0.12 -0.1 0.28M0.2 0.36Q0.5 0.2 0.56 0.46Q0.46 0.6 0.36 0.48").Scaled(radius, radius));
        p.Unfaded.Dots([(-radius * 1.1, radius * 0.8), (radius * 0.7, radius * 1.05), (radius * 1.15, radius * 0.7)], "#bdb4a4", 5);
    }
}
