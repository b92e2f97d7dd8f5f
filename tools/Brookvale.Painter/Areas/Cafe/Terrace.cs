/*
 * Builds the café's outdoor setting in four independent stages: garden, paving, planters and lamps
 * with a string of lanterns. Each stage takes its own quest and shares nothing with the others
 * except the pen's drawing helpers. Planters and lamps go under Replace, and the planters'
 * callback branches on Pen.Worn.
 */
namespace Brookvale.Painter.Areas.Cafe;

internal static class Terrace
{
    public static void Garden(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Stand("DeadTree", 226, -216, p => p.DeadTree());
        quest.Messy.Each("Brambles", [(190, -130), (-236, 6)], (p, seed) => p.Brambles(32, seed));
        // Takes the exact position of the dead tree above, so the two must move together.
        quest.Repaired.Stand("PlumTree", 226, -216, p => p.Tree(fruit: Plum, seed: 2)).Idle(Clip.Sway);
        quest.Repaired.Each("Roses", [(186, -140), (-232, -10), (236, -110)], (p, seed) => p.Bush(24, seed == 1 ? White : Pink, seed));
    }

    public static void Paving(Quest quest)
    {
        quest.Repaint.Flat("Terrace", p =>
        {
            p.Paving(Rect(-34, 200, 68, 70), Cream.Dark(0.06));
            // The path above reaches y = 270 and tucks 18 under this terrace, leaving no seam. The
            // brick line that follows is inset by 11 on every side.
            p.Paving(Rect(-216, -44, 450, 262, 30), Cream.Dark(0.06));
            p.Ground().Stroke(Rect(-205, -33, 428, 240, 24), Brick.Light(0.2), 5);
            p.Ground().Edge(Circle(0, 110, 44), Brick.Light(0.45), Brick, 3);
            p.Ground().Fill(Star(0, 110, 38, 17, 8), White);
        });
        quest.Messy.Flat("Grime", p =>
        {
            p.At(10, 130).Puddle(50);
            p.At(-90, 40).Litter(70);
            p.At(90, 60).Litter(70, 2);
        });
        quest.Messy.Each("Dust", [(-20, 90), (10, 200)], (p, seed) => p.Dust(44, seed));
    }

    public static void Lavender(Quest quest)
    {
        quest.Replace.Each("Planter", [(-190, 238), (-96, 238), (96, 238), (190, 238)], (p, seed) =>
        {
            var box = Block.Centred(76, 22, 18);
            p.Box(box, White, Finish.Planks, Soil, Pen.Fine);
            if (p.Worn)
            {
                p.Move(0, 20).Weeds(seed, 30);
                // Worn planters stop at the weeds; the lavender below is for the mended ones.
                return;
            }

            p.Rows(box, 3, 1, (at, _, _) => at.LavenderTuft());
        });
        quest.Repaired.Perch("Butterfly", (-140, 240, 70), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }

    public static void Lights(Quest quest)
    {
        const double X = -226;
        quest.Replace.Each("Lamp", [(X, 30), (X, 204)], (p, _) => p.LampPost(Teal.Dark(0.3)));
        quest.Repaired.Perch("Lanterns", (X, 204, 98), (X + 30) / 2, p =>
        {
            // On this plane u grows as y falls, so the string runs from the lamp at y = 204 to the
            // one at y = 30, a length of 174.
            var line = p.Right();
            Colour[] colours = [Pink, Gold, Teal.Light(), Orange, Plum.Light()];
            line.Outline(Bow((0, 0), (87, -30), (174, 0)), 1.8);
            foreach (var (i, colour) in colours.Index())
            {
                // Six equal gaps for five lanterns; the 6 is the number of colours plus one, and
                // 6.0 avoids integer division.
                var share = (i + 1) / 6.0;
                // The drop -60 * share * (1 - share) is that of a quadratic curve with its control
                // point at -30, matching the string. A further 11 hangs the lantern, whose radius
                // is 10, just beneath it. The middle one has share 0.5 and lands at (87, -26).
                var lantern = line.Move(174 * share, -60 * share * (1 - share) - 11).At(0, 0);
                lantern.Ball(0, 0, 10, colour);
                lantern.Etch(Oval(0, 0, 4.5, 10));
            }
        });
    }
}
