/*
 * Lays out the ground of the chicken yard in three steps: a brick path, a feeding place and a
 * raised herb bed. Each method takes one quest and adds named items to its layers, passing a
 * callback that does the drawing with a pen. The methods share no state and do not call each
 * other; the birds come from the pen extensions in Poultry.
 */
namespace Brookvale.Painter.Areas.ChickenCoop;

internal static class HenYard
{
    public static void Path(Quest quest)
    {
        quest.Messy.Each("Nettles", [(-76, 76), (-30, 124), (20, 168), (-18, 212)], (p, seed) => p.Weeds(seed + 2, 52));
        quest.Repaired.Flat(
            "Path",
            p => p.Paving(Curve("M-138 26L-80 26Q-76 70 -30 100Q30 140 28 268L-28 268Q-26 170 -64 140Q-134 96 -138 26Z"), Brick.Light(0.35), Finish.Bricks));
        quest.Repaired.Stand("Hen", -22, 168, p => p.Hen(Poultry.Ginger)).Idle(Clip.Peck).Sound("Hen");
        foreach (var (x, y) in new[] { (2, 150), (20, 136) })
        {
            quest.Repaired.Stand("Chick", x, y, p => p.Chick()).Idle(Clip.Hop).Sound("Bird");
        }
    }

    public static void Feeders(Quest quest)
    {
        quest.Messy.Flat("Mud", p => p.At(50, 40).Puddle(50, 2));
        quest.Messy.Stand("Dust", 76, 66, p => p.Dust(40));
        quest.Repaired.Flat("Grain", p =>
        {
            p.Patch(Blob(50, 30, 80, 52, 2), Sand);
            // Shifts the scattered points by (50, 42) to bring them over the sand, and comes after
            // the patch so that the grain lies on top.
            p.Ground().Dots(new Dice(3).Spread(26, 52, 26).Select(at => at + (50, 42)), Orange, 3.4);
        });
        quest.Replace.Stand("Trough", 20, 6, p => p.FeedTrough(64, Blue, Gold));
        quest.Replace.Stand("Drinker", 104, 6, p =>
        {
            p.Cylinder(21, 6, Red, Water);
            // The tank starts at 6, the height of the tray, and is 22 tall, so the lid goes at 28.
            // Change one height and the parts above it must move too.
            p.At(0, 0, 6).Cylinder(13, 22, White);
            p.At(0, 0, 28).Cone(16, 18, Red);
        });
        quest.Repaired.Stand("Hen", 44, 50, p => p.Hen(White)).Idle(Clip.Peck).Sound("Hen");
        quest.Repaired.Stand("Hen", -20, 40, p => p.Flipped().Hen(Slate.Light(0.2))).Idle(Clip.Hop).Sound("Hen");
    }

    public static void Herbs(Quest quest)
    {
        const double X = -160, Y = 168;
        quest.Messy.Each("Brambles", [(X - 22, Y - 8), (X + 28, Y + 14)], (p, seed) => p.Brambles(38, seed + 1));
        quest.Repaired.Stand("Herbs", X, Y, p =>
        {
            Colour[] blooms = [White, Blue, Gold, Pink, White];
            p.Cylinder(68, 16, Stone, Soil, courses: 1);
            p.At(-4, -4, 16).Cylinder(36, 20, Stone, Soil, courses: 2);
            p.At(-4, -4, 34).Bush(31, Blue.Light(), leaves: Pine.Light(0.15));
            // Goes from the outer bushes inwards so that nearer ones overlap those behind: y is 13
            // for 0 and 4, about -5 for 1 and 3, and -12.5 for 2, which is painted last.
            foreach (var i in new[] { 0, 4, 1, 3, 2 })
            {
                var at = Vec.Polar(180 + i * 45, 51);
                p.Move(at.X, 13 + at.Y / 2).Bush(21, blooms[i], i + 1, Leaf.Light(i % 2 * 0.3));
            }
        });
        quest.Repaired.Perch("Butterfly", (X + 20, Y - 30, 84), 120, p => p.Butterfly(Gold)).Idle(Clip.Flutter);
    }
}
