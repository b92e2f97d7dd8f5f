/*
 * Paints the garden round the shop in four quests: paths, lavender with its hive, tulips, and the
 * rose arch with its hedges. Each method puts the neglected ground on the messy layer and the
 * tended garden on the repaired one; the hedges go through the replacing layer instead. Flat
 * ground is laid in area coordinates, and the plants then stand on it.
 */
namespace Brookvale.Painter.Areas.FlowerShop;

/// <summary>The ground where Rosa grows her stock.</summary>
internal static class Nursery
{
    /// <summary>
    /// The line along which the hedges and the arch stand, on the front side and, for one hedge, on
    /// the right.
    /// </summary>
    private const double Edge = 243;

    public static void Paths(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Flat("Leaves", p => p.At(0, 70).Litter(110));
        quest.Messy.Each("Weeds", [(-60, 20), (20, -20), (-6, 100), (10, 170)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Flat("Paths", p =>
            p.Patch(
                Rounded(28, (-236, -60), (-50, -60), (-50, -92), (150, -92), (150, -40), (50, -40), (32, 60), (32, 268), (-32, 268), (-32, 84), (-236, 84)),
                Sand.Light(0.3)));
        quest.Repaired.Flat("Stones", p => p.SteppingStones((0, 200), (0, 156), (0, 112), (-12, 68), (-44, 32), (-84, -4), (6, 18), (26, -28), (68, -62)));
    }

    public static void Lavender(Quest quest)
    {
        quest.Messy.Each("Brambles", [(-195, 150), (-130, 190), (-96, 136)], (p, seed) => p.Brambles(38, seed));
        quest.Repaired.Flat("Earth", p => p.Patch(Rect(-232, 118, 136, 104, 22), Soil));
        // Each row spreads four tufts over 124, centred on the earth's middle at -164, which
        // leaves 6 free at either end of the 136 wide bed.
        quest.Repaired.Each("Lavender", [(-164, 138), (-164, 172), (-164, 206)], (p, _) => p.Rows(Block.Centred(124, 1, 0), 4, 1, (at, _, _) => at.LavenderTuft()));
        quest.Repaired.Stand("Hive", -236, 104, p =>
        {
            p.Stool(Wood);
            p.Round(Curve("M-19 22Q0 10 19 22Q22 58 0 60Q-22 58 -19 22Z"), Straw, Pen.Fine);
            p.Etch(Curve("M-19 32Q0 22 19 32M-17 42Q0 33 17 42M-12 52Q0 45 12 52"), 0.6);
            p.Fill(Arch(-8, 18, 9, 11), Gloom);
        });
        quest.Repaired.Perch("Bee", (-160, 130, 66), 60, p =>
        {
            p.Draw(Oval(-2, 8, 4, 6) + Oval(5, 7, 4, 5), White, 1.3);
            p.Draw(Oval(0, 0, 9, 6), Gold, 1.6);
            p.Outline(Curve("M-1 -5L-1 5M4 -4L4 4"), 2.4);
        }).Idle(Clip.Flutter);
    }

    public static void Tulips(Quest quest)
    {
        var bed = new Block(84, -22, 148, 88, 8);
        quest.Messy.Flat("Mud", p => p.At(160, 20).Puddle(48));
        // Paths has four weed spots, so adding 4 keeps these seeds apart from those as long as
        // seeds count up by one.
        quest.Messy.Each("Weeds", [(116, 20), (190, -16), (206, 50)], (p, seed) => p.Weeds(seed + 4));
        quest.Repaired.Flat("Bed", p => p.Bed(bed));
        foreach (var (row, colour) in new[] { Red, Gold, Pink }.Index())
        {
            // Each colour is a stand of its own, set 27 nearer than the last, at y -4, 23 and 50,
            // so that nearer rows overlap farther ones.
            quest.Repaired.Stand("Tulips", bed.X + bed.Width / 2, bed.Y + 18 + row * 27, p =>
            {
                // Seven roots, i from -3 to 3, follow the bed's slant: 19 across for 9.5 down,
                // from (-57, 36.5) to (57, -20.5). Leaves and flowers both use the list, so they
                // stay aligned.
                var roots = Enumerable.Range(-3, 7).Select(i => new Vec(i * 19, bed.Top - i * 9.5)).ToList();
                Shape Row(string data) => All(roots.Select(at => Curve(data).Moved(at.X, at.Y)));
                p.Edge(Row("M0 0Q-10 4 -9 16Q-3 12 -1 6L-1 20 1 20 1 6Q3 12 9 15Q9 3 0 0Z"), Leaf, Pine.Dark(0.5), 1.3);
                p.Draw(Row("M0 17Q-9 18 -7 32L-3 28 0 33 3 28 7 32Q9 18 0 17Z"), colour, 1.5);
            });
        }

        quest.Repaired.Perch("Butterfly", (190, 10, 74), 150, p => p.Butterfly(Blue)).Idle(Clip.Flutter);
    }

    public static void RoseArch(Quest quest)
    {
        static void Hedge(Pen p, Vec from, Vec to) => p.Hedge(from, to, 24, White);
        // This hedge stops 20 short of the corner, which the second one fills.
        quest.Replace.Run("Hedge", (70, Edge), (Edge - 20, Edge), 1, Hedge);
        quest.Replace.Run("Hedge", (Edge, 100), (Edge, Edge), 1, Hedge);
        quest.Messy.Flat("Planks", p => p.At(0, Edge - 10).LoosePlanks());
        quest.Repaired.Stand("Arch", 0, Edge, p =>
        {
            // One continuous line: up the left post, over a half circle of radius 40 and down the
            // right post. The pieces must stay in this order to meet end to end.
            var hoop = Line((-40, 0), (-40, 82)) + Arc(0, 82, 40, 40, 180, 0) + Line((40, 82), (40, 0));
            // Nine knots lie 22.5 degrees apart over the top, the fifth at (0, 124), and five more
            // go down the posts. Even ones bear red roses and odd ones pink, seven of each.
            var knots = Enumerable.Range(0, 9).Select(i => Vec.Polar(i * 22.5, 42) + (0, 82)).Concat([(-41, 62), (-39, 42), (-42, 22), (41, 62), (39, 44)]).ToList();
            // The rear hoop, 14 behind, is drawn first; leaves and roses go on the front hoop
            // only.
            p.Left(0, -14).Rod(hoop, White, 4);
            p.Left().Rod(hoop, White, 4);
            p.Left().Merge(All(knots.Select(at => Puff(at.X, at.Y, 12, 12, 6))), Leaf, 1.8);
            p.Left().Blooms(knots.Where((_, i) => i % 2 == 0), Red, 7);
            p.Left().Blooms(knots.Where((_, i) => i % 2 == 1), Pink, 6);
        });
    }
}
