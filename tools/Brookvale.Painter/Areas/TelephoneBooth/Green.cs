/*
 * Dresses the ground around the booth with planting, paving, lamps and a little book hutch. A
 * method takes one Quest and adds named drawings to its Messy, Repaired or Replace part, each with
 * a callback that draws through the Pen it is given. The methods share no state, so what ties the
 * drawings together is matching coordinates, such as the dead tree and the chestnut at one spot.
 */
namespace Brookvale.Painter.Areas.TelephoneBooth;

internal static class Green
{
    public static void Lawn(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", -200, -90, p => p.Scaled(1.4).DeadTree());
        quest.Messy.Each("Brambles", [(-130, -200), (-200, -170), (-214, 30)], (p, seed) => p.Brambles(42, seed));
        quest.Repaired.Stand("Chestnut", -200, -90, p =>
        {
            p.Scaled(1.5).Tree(seed: 4);
            // Scaled gave back a new pen, so p still has its own size here: the ropes and the red
            // seat do not grow with the 1.5 tree.
            p.Stroke(Curve("M-78 118L-78 26M-52 116L-52 18"), Timber, 2.4);
            p.Draw(Poly((-86, 28), (-46, 16), (-42, 21), (-80, 33)), Red, Pen.Fine);
        }).Idle(Clip.Sway);
        quest.Repaired.Each("Hydrangea", [(-140, -222), (-226, 20), (-226, 76)], (p, seed) => p.Bush(32, seed % 2 == 0 ? Pink : Glass, seed));
    }

    public static void Paths(Quest quest)
    {
        quest.Messy.Each("Rubble", [(0, 130), (-6, 200), (84, -20)], (p, seed) => p.Scaled(0.8).Rubble(seed));
        quest.Repaired.Flat("Paths", p =>
        {
            p.Paving(Rect(-30, 60, 60, 208), Stone.Light(0.4));
            p.Paving(Rounded(18, (40, -60), (84, -104), (204, -104), (204, -36), (40, -10)), Stone.Light(0.4));
            // Later paving covers earlier. This circle reaches y = 88 and hides the path's start
            // at y = 60; the cream circle of 80 then leaves a brick ring 18 wide.
            p.Paving(Circle(-10, -10, 98), Brick.Light(0.35), Finish.Bricks);
            p.Paving(Circle(-10, -10, 80), Cream, Finish.Flags);
        });
        quest.Replace.Run("Railing", (-250, -170), (-250, 110), 2, (p, from, to) => p.Railing(from, to, Iron));
        quest.Replace.Stand("Bench", -130, 20, p => p.Bench(Wood, Axis.Y));
    }

    public static void Beds(Quest quest)
    {
        quest.Messy.Each("Weeds", [(84, 130), (134, 84), (126, 130)], (p, seed) => p.Weeds(seed));
        quest.Repaired.Flat("Bed", p =>
        {
            p.Ground().Rod(Circle(112, 112, 50), White, 8);
            // Comes after the rim and is only 1 smaller, so the soil laps over the inner part of
            // the 8 wide band.
            p.Patch(Circle(112, 112, 49), Soil);
        });
        quest.Repaired.Each("Lavender", [(82, 104), (104, 82), (80, 134), (134, 80)], (p, _) => p.LavenderTuft());
        quest.Repaired.Each("Daisies", [(112, 140), (140, 112), (138, 138)], (p, seed) => p.Flowers(seed == 3 ? Gold : White, 4, 14, seed));
        quest.Repaired.Perch("Butterfly", (130, 90, 66), 150, p => p.Butterfly(Orange)).Idle(Clip.Flutter);
    }

    public static void Lamps(Quest quest) => quest.Replace.Each("Lamp", [(48, 232), (-10, -140)], (p, _) =>
    {
        p.LampPost(Pine.Dark(0.2));
        // The basket and its bracket belong to the tidy lamp alone; the post above is drawn in
        // either state.
        if (!p.Worn)
        {
            p.Outline(Curve("M0 92L22 92M14 70L22 92 30 70"), 1.6);
            p.Draw(Curve("M11 70Q22 52 33 70Z"), Straw, 1.8);
            p.Draw(Puff(22, 72, 14, 7, 7), Leaf, 1.6);
            p.Blooms([(14, 72), (23, 76), (30, 70)], Pink, 5);
        }
    });

    public static void BookSwap(Quest quest)
    {
        Colour[] spines = [Red, Gold, Teal, Plum, White];
        quest.Messy.Stand("Crate", 228, 56, p => p.Crate(32));
        quest.Messy.Stand("Sacks", 214, 116, p => p.Sacks());
        quest.Repaired.Flat("Rug", p =>
        {
            p.Ground().Draw(Rect(182, 94, 64, 72, 6), White, Pen.Fine);
            // Both sets of stripes are added into one shape, so the half opacity applies once and
            // the crossings come out no darker than the stripes.
            p.Ground().Fill(Many(4, i => Rect(186 + i * 16, 96, 8, 68)) + Many(4, i => Rect(184, 101 + i * 16, 60, 8)), Blue, 0.5);
            p.At(226, 118).CheeseWedge();
            p.At(208, 148).Draw(Curve("M0 0Q-8 5 -17 2L-14 14Q-6 16 0 11Q6 16 14 14L17 2Q8 5 0 0L0 11Z"), Cream, 1.6);
        });
        quest.Repaired.Stand("Books", 232, 56, p =>
        {
            var hutch = Block.Centred(42, 20, 36, 28);
            var roof = new Roof(hutch, 18, Ridge: Axis.Y, Overhang: 5);
            p.Rod(Line((0, 0), (0, 30)), Timber, 6);
            p.Walls(roof, Gold, Finish.Plain, 0);
            foreach (var (i, spine) in spines.Index())
            {
                // Spines alternate between 25 and 20 high. Five of them at 6.4 run from 5 to 37,
                // which leaves 5 free at either end of the 42 wide hutch.
                p.Left(hutch).Draw(Rect(5 + i * 6.4, 4, 6.4, 25 - i % 2 * 5), spine, 1.4);
            }

            // Painted last, so that the roof's overhang covers the wall and spines beneath it.
            p.Roofing(roof, Red, Finish.Plain, White);
        });
    }
}
