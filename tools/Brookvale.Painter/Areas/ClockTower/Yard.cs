/*
 * Paints the open ground round the tower for two quests. FlowerClock swaps weeds, brambles and a
 * dead tree for a raised bed laid out as a clock, a hedge and a maple. Cobbles lays the paving and
 * sets a bench, a lamp and birds along it. They share nothing but the plot's coordinates, so
 * either can change alone.
 */
using static Brookvale.Painter.Kit.Monuments;

namespace Brookvale.Painter.Areas.ClockTower;

internal static class Yard
{
    /// <summary>
    /// X and Y are the middle of the flower clock. Edge is a line near the front border of the
    /// plot, used for the hedge and the lamp.
    /// </summary>
    private const double X = -150, Y = 160, Edge = 248;

    public static void FlowerClock(Quest quest)
    {
        quest.Messy.Flat("DryGrass", p => p.DryGrass());
        quest.Messy.Each("Brambles", [(X - 34, Y - 10), (X + 30, Y - 20), (X + 6, Y + 44)], (p, seed) => p.Brambles(38, seed));
        quest.Messy.Each("Weeds", [(225, 20), (80, 225), (225, -215)], (p, seed) => p.Weeds(seed));
        // The maple below uses the same spot, so the new tree takes the place of the dead one.
        quest.Messy.Stand("DeadTree", 20, -215, p => p.DeadTree());
        quest.Repaired.Stand("FlowerClock", X, Y, p =>
        {
            Colour[] hours = [Red, Gold, Plum];
            p.Cylinder(104, 12, Brick, Marble, courses: 1);
            p.Draw(Puff(0, 16, 96, 49, 22), Leaf.Dark(0.15), Pen.Fine);
            p.Draw(Oval(0, 17, 62, 30), Cream, Pen.Fine);
            foreach (var (i, colour) in hours.Index())
            {
                // Each colour takes four places 90 degrees apart, and each next colour starts 30
                // further on. Red gets 0, 90, 180 and 270, gold 30, 120, 210 and 300, so the three
                // together mark twelve hours.
                p.Blooms(Enumerable.Range(0, 4).Select(n => Rim(n * 90 + i * 30, 78, 18)), colour, 10);
            }

            p.Draw(Blade((0, 18), (50, 30), 9) + Blade((0, 18), (-30, 33), 10), Blue.Dark(), 1.8);
            p.Ball(0, 19, 6, Gold);
        });
        quest.Repaired.Stand("Maple", 20, -215, p => p.Tree(Orange)).Idle(Clip.Sway);
        quest.Repaired.Run("Hedge", (Edge - 8, -220), (Edge - 8, 70), 2, (p, a, b) => p.Hedge(a, b, 26, Gold));
        quest.Repaired.Each("Flowers", [(-64, 240), (110, 240), (240, 120), (-85, 85)], (p, seed) => p.Flowers(seed % 2 == 0 ? Pink : White, 6, 22, seed));
        // The order value of 120 is far above the (x + y) / 2 = 5 of the bed, so it is set by hand
        // for a thing in the air.
        quest.Repaired.Perch("Butterfly", (X, Y, 84), 120, p => p.Butterfly(Pink)).Idle(Clip.Flutter);
    }

    public static void Cobbles(Quest quest)
    {
        // The outline runs back to y = -20 by the shop, whose front is at -8, and to -110 by the
        // tower, so no bare strip shows at the foot of the walls. The arm from x = -42 to 42 is
        // the path to the front.
        quest.Repaint.Flat("Cobbles", p => p.Paving(
            Rounded(26, (-215, -20), (-60, -20), (-60, -110), (100, -110), (100, -60), (190, -60), (190, 80), (42, 80), (42, 280), (-42, 280), (-42, 62), (-215, 62)),
            Stone.Mix(Sand, 0.5).Light(0.2),
            Finish.Slates));
        quest.Messy.Flat("Leaves", p => p.At(0, 160).Litter(70));
        quest.Messy.Each("Dust", [(0, 100), (0, 205), (130, 10)], (p, seed) => p.Dust(44, seed));
        quest.Repaired.Stand("Bench", 150, -30, p => p.Bench(Red));
        quest.Repaired.Stand("Lamp", 60, Edge, p => p.LampPost());
        quest.Repaired.Stand("Pigeon", 110, 40, p => p.Dove(Steel)).Idle(Clip.Peck).Sound("Bird");
        quest.Repaired.Stand("Pigeon", 150, 44, p => p.Flipped().Dove(White)).Idle(Clip.Hop);
    }
}
