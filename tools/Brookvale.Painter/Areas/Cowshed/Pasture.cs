/*
 * Paints the grazing ground: clover, dry stone walls, a hay rack and two cows. Clover and HayRack
 * have quests of their own, while Walls and Herd take quests that the byre uses as well. Walls and
 * rack are each one drawing for both states, with Worn choosing the ruined shape.
 */
namespace Brookvale.Painter.Areas.Cowshed;

internal static class Pasture
{
    private const double Edge = 245;

    public static void Clover(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Thistles", [(90, 110), (200, 140), (90, 200), (190, 205)], (p, seed) => p.Weeds(seed, 52));
        quest.Messy.Stand("Brambles", 140, 156, p => p.Brambles(36, 2));
        quest.Repaired.Flat("Clover", p =>
        {
            // The points are spread round (145, 145), projected to the picture, and flipped in y
            // because the pen counts upwards. The list is built once, so leaves and flowers use
            // the same places.
            var places = new Dice(5).Spread(24, 88, 84).Select(at => (at + (145, 145)).Projected()).Select(at => new Vec(at.X, -at.Y)).ToList();
            p.Ground().Fill(Rect(42, 40, 198, 200, 50), Leaf, 0.4);
            p.Fill(All(places.Select(at => Puff(at.X + 9, at.Y - 4, 8, 5, 3))), Leaf.Dark(0.15));
            // A remainder of 0 gives a white flower and 1 a gold one. Places with 2 keep only
            // their leaves.
            p.Blooms(places.Where((_, i) => i % 3 == 0), White, 5);
            p.Blooms(places.Where((_, i) => i % 3 == 1), Gold, 5);
        });
        quest.Repaired.Each("Buttercups", [(-218, 140), (-70, 120)], (p, seed) => p.Flowers(Gold, 4, 16, seed));
        quest.Repaired.Perch("Butterfly", (90, 130, 70), 200, p => p.Butterfly(Pink)).Idle(Clip.Flutter);
    }

    public static void Walls(Quest quest)
    {
        static void Wall(Pen p, Vec from, Vec to)
        {
            // A worn stretch stops at 45 percent and is 14 high instead of 20, with rubble at 78
            // percent. Over 100 units that is wall to 45, then a heap at 78.
            p.StoneWall(from, p.Worn ? from.Towards(to, 0.45) : to, p.Worn ? 14 : 20);
            if (p.Worn)
            {
                var gap = from.Towards(to, 0.78);
                // The seed comes from the position, so heaps at different sums of x and y get
                // different seeds, and the same heap gets the same one on each run.
                p.At(gap.X, gap.Y).Scaled(0.6).Rubble((int)(gap.X + gap.Y));
            }
        }

        // The two runs along this edge stop at -48 and 48, which leaves a gateway 96 wide for the
        // cobbled path.
        quest.Replace.Run("Wall", (-Edge + 20, Edge), (-48, Edge), 2, Wall);
        quest.Replace.Run("Wall", (Edge, -30), (Edge, Edge - 14), 2, Wall);
        quest.Replace.Run("Wall", (48, Edge), (Edge, Edge), 2, Wall);
    }

    public static void HayRack(Quest quest)
    {
        quest.Replace.Stand("HayRack", 196, 22, p =>
        {
            var cross = Line((-18, 0), (22, 56)) + Line((18, 0), (-22, 56));
            p.Shadow(46);
            // The rack is drawn from back to front: far legs, hay, bars, near legs. Another order
            // would put the hay over the bars that hold it.
            p.Left(0, -32).Rod(cross, Timber, 4);
            if (!p.Worn)
            {
                p.Merge(Many(4, i => Puff(i * 16 - 24, 38 + i * 8, 24, 21, 9, i + 1)), Straw, Pen.Fine);
                p.Etch(Many(5, i => Line((i * 14 - 34, 44 + i * 6), (i * 14 - 30, 52 + i * 6))));
                p.Blooms([(-24, 54), (2, 62), (24, 74)], White, 6);
            }

            // A worn rack keeps bars 0, 2 and 4 of the five.
            var bars = Enumerable.Range(0, 5).Where(i => !p.Worn || i % 2 == 0).Select(i => Solids.Wire((2, i * 16 - 32, 24), (21, i * 16 - 32, 52)));
            // The top rail drops from 52 to 8 at one end when worn, so it hangs aslant.
            p.Rod(All(bars) + Solids.Wire((21, -36, 52), (21, 36, p.Worn ? 8 : 52)) + Solids.Wire((2, -32, 24), (2, 32, 24)), Wood, 2.5);
            p.Left(0, 32).Rod(cross, Timber, 4);
        });
    }

    public static void Herd(Quest quest)
    {
        quest.Repaired.Stand("Cow", 172, 132, p => p.Flipped().Cow(Cattle.Brown)).Idle(Clip.Breathe).Sound("Cow");
        quest.Repaired.Stand("Cow", 106, 190, p => p.Scaled(1.05).Cow(Cattle.Black)).Idle(Clip.Breathe).Sound("Cow");
        // The notes start 16 less in x and 15 more in y than the second cow, about 31 to her left,
        // where her head is.
        quest.Emit(Particle.Notes, (90, 205, 80));
    }
}
