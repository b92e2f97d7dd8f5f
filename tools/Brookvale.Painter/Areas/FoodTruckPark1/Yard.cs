/*
 * Paints what surrounds the trucks: ground, tables, grill, fence and lanterns, with one method for
 * each quest that FoodTruckPark1.Paint passes in. Messy and Repaired calls carry things that
 * belong to one state only. Replace calls share one painter between both states, and where the
 * look differs that painter asks p.Worn. The dishes on the tables come from Mascots.
 */
namespace Brookvale.Painter.Areas.FoodTruckPark1;

internal static class Yard
{
    private const double Edge = 243;

    public static void Ground(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Flat("Litter", p => p.At(0, 120).Litter(100));
        quest.Messy.Each("Weeds", [(-10, 150), (20, 200), (-90, -80), (130, -80), (60, 130)], (p, seed) => p.Weeds(seed));
        // The strip between x -36 and 36 runs on to y 272, past the fence at 243, so the gravel
        // leads out between the gate posts.
        quest.Repaired.Flat("Gravel", p =>
            p.Patch(Rounded(44, (-244, -244), (246, -244), (246, 76), (90, 84), (36, 170), (36, 272), (-36, 272), (-36, 140), (-244, 140)), Sand));
        quest.Repaired.Stand("Tree", -218, -214, p => p.Scaled(1.15).Tree(seed: 5)).Idle(Clip.Sway);
    }

    public static void Tables(Quest quest)
    {
        // Picked by seed, which counts from 1, so the three tables get burger, taco and hot dog in
        // turn. A fourth table needs a fourth dish, or the index runs off the array.
        Action<Pen>[] dishes = [Mascots.Burger, Mascots.Taco, Mascots.HotDog];
        quest.Replace.Each("PicnicTable", [(-28, -24), (112, -14), (-14, 92)], (p, seed) =>
        {
            // Gives 8, -8 and 8 for seeds 1, 2 and 3. Just the table top uses this pen; legs and
            // benches stay straight.
            var top = p.Turned(p.Worn ? seed % 2 * 16 - 8 : 0);
            p.Shadow(54);
            p.Box(new Block(-38, -34, 76, 13, 4, 14), Wood, outline: Pen.Fine);
            p.Right(-28, 0).Rod(Curve("M-26 0L-10 30M-30 13L0 13"), Timber, 3);
            p.Right(30, 0).Rod(Curve("M-26 0L-10 30M26 0L10 30M-30 13L30 13"), Timber, 3);
            // A worn table has lost its near bench, and loose planks lie where it stood.
            if (p.Worn)
            {
                p.At(0, 34).LoosePlanks(seed);
            }
            else
            {
                p.Box(new Block(-38, 22, 76, 13, 4, 14), Wood, outline: Pen.Fine);
            }

            top.Box(Block.Centred(78, 34, 5, 30), Wood, outline: Pen.Fine);
            // The top is 5 thick and starts at 30, so 35 is its surface. The flask and plate below
            // use the same 35 and must follow any change of height.
            top.Ground(35).Etch(Curve("M-39 -6L39 -6M-39 6L39 6"));
            if (!p.Worn)
            {
                p.At(-22, 0, 35).Flask(Red);
                p.At(12, 0, 35).Draw(Oval(0, 0, 18, 9), White, 1.6);
                dishes[seed - 1](p.At(12, 0, 35).Scaled(0.22));
            }
        });
        quest.Repaired.Stand("Pigeon", 20, 168, p => p.Dove(Steel)).Idle(Clip.Peck).Sound("Bird");
    }

    public static void Grill(Quest quest)
    {
        quest.Replace.Stand("Grill", 212, 14, p =>
        {
            p.Shadow(30);
            var grill = p.Turned(p.Worn ? -16 : 0);
            grill.Rod(Curve("M-12 24L-20 0M12 24L20 0M0 20L0 -7"), Iron, 2);
            grill.Round(Curve("M-30 42C-28 8 28 8 30 42Z"), Red, Pen.Fine);
            grill.Draw(Oval(0, 42, 30, 14), p.Worn ? Gloom : Orange.Dark(0.5), Pen.Fine);
            if (!p.Worn)
            {
                p.Rod(Many(3, i => Line((i * 15 - 24, 33), (i * 15 - 6, 53))), Cream, 0.4);
                foreach (var (j, colour) in new[] { Gold, Leaf, White }.Index())
                {
                    // Each further colour sits 5 to the left and 5.5 lower, which follows the
                    // slope of the sticks (18 across for 20 up) and keeps the pieces threaded on
                    // them.
                    p.Draw(Many(3, i => Rect(i * 15 - 14 - j * 5, 45 - j * 5.5, 8, 7, 2)), colour, 1.3);
                }
            }
        });
        quest.Repaired.Stand("Pineapple", 222, -38, p =>
        {
            p.Crate(24);
            p.Move(0, 23).Pineapple();
        });
        // Repeats the grill's x and y, so the steam must be moved along with it.
        quest.Emit(Particle.Steam, (212, 14, 56));
    }

    public static void Fence(Quest quest)
    {
        static void Rails(Pen p, Vec from, Vec to) => p.RailFence(from, to, Wood);
        // The two front runs stop at -68 and 68 to leave the entrance open, with the gate posts
        // standing inside the gap.
        quest.Replace.Run("Fence", (-220, Edge), (-68, Edge), 1, Rails);
        quest.Replace.Run("Fence", (68, Edge), (Edge, Edge), 1, Rails);
        quest.Replace.Run("Fence", (Edge, 90), (Edge, Edge), 1, Rails);
        quest.Repaired.Each("GatePost", [(-48, Edge), (48, Edge)], (p, seed) =>
        {
            p.Box(Block.Centred(20, 20, 26), Stone, Finish.Stones, outline: Pen.Fine);
            p.Move(0, 25).Scaled(2.4).Flask(seed == 1 ? Red : Gold);
        });
    }

    public static void Lanterns(Quest quest)
    {
        Colour[] paper = [Red, Gold, Teal, Orange];
        quest.Messy.Flat("Puddle", p => p.At(-130, 185).Puddle(40));
        quest.Messy.Stand("Bin", -140, 180, p => p.SpiltBin());
        quest.Repaired.Each("Pole", [(-222, 196), (-66, 196)], (p, _) => p.PlantTub(Teal, top =>
        {
            top.Rod(Line((0, 0), (0, 88)), White, 3.5);
            top.Flowers(Orange, 3, 12);
        }));
        // The perch sits at the origin, so the garland's ends are scene coordinates. They repeat
        // the positions of the two poles above, and the three calls must move together.
        quest.Repaired.Perch("Lanterns", default, 66, p => p.Garland((-222, 196, 108), (-66, 196, 108), 5, (at, i) =>
        {
            // The modulo starts the colours again when there are more lamps than papers.
            at.GlowBulb(paper[i % paper.Length], 10);
            at.Etch(Oval(0, -10, 4.5, 10));
        }));
        quest.Repaired.Stand("Bench", -146, 196, p => p.Bench(Teal));
    }
}
